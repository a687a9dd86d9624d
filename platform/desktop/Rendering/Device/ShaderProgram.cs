/*
 * Builds a program from two embedded shader sources and sets its uniforms by name. The constructor
 * compiles both stages, links them and throws a DisplayException with the driver's log if a step
 * fails. Afterwards call Use before Set, because uniforms go to the program in use, whichever
 * object Set is called on.
 */
namespace Kelvra.Desktop;

/// <summary>The pair of shaders of one name in the Shaders folder, compiled and linked.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL m_Gl;
    private readonly uint m_Handle;
    /// <summary>
    /// Locations are fixed once the program is linked, so each name is looked up once.
    /// </summary>
    private readonly Dictionary<string, int> m_Uniforms = [];

    public ShaderProgram(GL gl, string name, string defines = "")
    {
        m_Gl = gl;
        m_Handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, $"{name}.vert", defines);
        Attach(ShaderType.FragmentShader, $"{name}.frag", defines);
        gl.LinkProgram(m_Handle);
        if (gl.GetProgram(m_Handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new DisplayException($"The graphics driver cannot link the shader '{name}': {gl.GetProgramInfoLog(m_Handle)}");
        }
    }

    public void Use() => m_Gl.UseProgram(m_Handle);

    public void Set(string name, float value) => m_Gl.Uniform1(Find(name), value);

    /// <summary>For a sampler, the texture unit that it reads.</summary>
    public void Set(string name, int value) => m_Gl.Uniform1(Find(name), value);

    public void Set(string name, Vector2 value) => m_Gl.Uniform2(Find(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => m_Gl.Uniform3(Find(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => m_Gl.Uniform4(Find(name), value.X, value.Y, value.Z, value.W);

    /// <summary>A matrix for row vectors arrives as the same one for column vectors.</summary>
    public void Set(string name, Matrix4x4 value) => m_Gl.UniformMatrix4(Find(name), 1, false, (float*)&value);

    private int Find(string name)
    {
        if (!m_Uniforms.TryGetValue(name, out int location))
        {
            // A name that the program does not use gives -1, which is kept as well; OpenGL ignores
            // values set there.
            m_Uniforms[name] = location = m_Gl.GetUniformLocation(m_Handle, name);
        }

        return location;
    }

    private void Attach(ShaderType type, string file, string defines)
    {
        // The file must be embedded as a resource under exactly this name.
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        uint shader = m_Gl.CreateShader(type);
        // The version has to come before other code, so the defines are put after it.
        m_Gl.ShaderSource(shader, $"#version 330 core\n{defines}\n{source.ReadToEnd()}");
        m_Gl.CompileShader(shader);
        if (m_Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new DisplayException($"The graphics driver cannot compile '{file}': {m_Gl.GetShaderInfoLog(shader)}");
        }

        m_Gl.AttachShader(m_Handle, shader);
        // Only marks the shader for deletion; it lives on while attached to the program.
        m_Gl.DeleteShader(shader);
    }
}
