/*
 * Wraps an engine with a lit lawn and a main camera, so that models can be set out, run for a
 * while and pictured. Show is the usual way in: it spawns copies, measures them, spaces them on a
 * grid and calls Frame, which measures them again from the camera's side and aims through LookAt.
 * Callers get the spawned copies back and must change those, not the models they passed in. Run
 * advances the engine in fixed frames, and disposing the studio disposes its engine.
 */
using Microsoft.Extensions.Time.Testing;

namespace Tarqoon.Tools.Gallery;

/// <summary>An engine with a lawn, a sun and a camera that looks down as the game's does.</summary>
public sealed class Studio : IDisposable
{
    private const float FrameSeconds = 1f / 60;
    private const float CameraDistance = 400;

    public Studio(Vector2 size, AssetCatalog assets)
    {
        // The fake clock and the fixed seed keep time and chance from varying between runs.
        Engine = new Engine(new Host { Clock = new FakeTimeProvider(), Seed = 1, Log = LogTrouble, ScreenSize = size }, assets);
        Sun = SceneObject.Create("Sun").Add<Sun>();
        Sun.Object.Angles = Sun.UsualAngles;
        Ground = SceneObject.Create("Ground").Add(new MeshView { Mesh = Lawn(), IsStatic = true });
        Ground.Material.Tint = Color.Hex(0x8CCB5E);
        Ground.Material.CastsShadow = false;
        Camera = SceneObject.Create("Camera").Add(new Camera { IsMain = true, Background = Color.Hex(0x5CC4E8) });
        Camera.CullingMask = ~(1 << Layers.UI);
        // The angles must be set before LookAt, which backs the camera away along its current
        // forward direction.
        Camera.Object.Angles = new Vector3(50, 0, 0);
        LookAt(Vector3.Zero, 25);
    }

    public Engine Engine { get; }

    public Sun Sun { get; }

    /// <summary>White under its tint.</summary>
    public MeshView Ground { get; }

    public Camera Camera { get; }

    /// <summary>Puts a copy of the model where it stands, and returns the copy.</summary>
    public SceneObject Add(SceneObject model) => model.Spawn();

    /// <summary>Sets copies of the models out in a grid, each turned about y by some degrees, and frames them.</summary>
    public List<SceneObject> Show(IEnumerable<SceneObject> models, int columns = 4, float turn = 0)
    {
        List<SceneObject> shown = [.. models.Select(Add)];
        shown.ForEach(model => model.Rotation = Rotations.FromAngles(0, turn, 0) * model.Rotation);
        List<Bounds> boxes = [.. shown.Select(model => Measure([model], Matrix4x4.Identity))];
        // The largest size on each axis sets one cell for the whole grid, so at least one model is
        // needed: Aggregate without a seed throws on an empty list.
        var cell = boxes.Select(box => box.Size).Aggregate(Vector3.Max);
        var step = new Vector3(cell.X * 1.15f + cell.Y * 0.2f, 0, -(cell.Z * 1.1f + cell.Y * 0.8f));
        for (int i = 0; i < shown.Count; i++)
        {
            // With three columns, model 4 goes to column 1 of row 1. Subtracting the box's centre
            // puts the model's middle, not its pivot, on the grid point, and its height is left
            // alone.
            shown[i].Position += step * new Vector3(i % columns, 0, i / columns) - boxes[i].Center.WithY(0);
        }

        Frame(shown);
        return shown;
    }

    /// <summary>Fills the picture with these objects, from the angle that the camera has.</summary>
    public void Frame(params IEnumerable<SceneObject> subjects)
    {
        var rotation = Camera.Object.Rotation;
        // The conjugate undoes the camera's rotation, so the box is measured along the picture's
        // own axes; the next line turns its centre back into world space.
        var seen = Measure(subjects, Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation)));
        // Whichever side is tighter decides. At an aspect of 1.4, a subject 14 wide and 8 high
        // counts as 10, which gives a size of 5.8.
        LookAt(Vector3.Transform(seen.Center, rotation), MathF.Max(seen.Size.Y, seen.Size.X / Camera.Aspect) * 0.58f);
    }

    public void LookAt(Vector3 point, float size)
    {
        Camera.Size = size;
        Camera.Object.Position = point - Camera.Object.Forward * CameraDistance;
    }

    public void Run(float seconds)
    {
        // Rounds up to whole frames: 0.21 s takes 13 steps. Zero or less takes none.
        for (float time = 0; time < seconds; time += FrameSeconds)
        {
            Engine.Step(FrameSeconds);
        }
    }

    public void Dispose() => Engine.Dispose();

    private static void LogTrouble(LogLevel level, string message)
    {
        if (level >= LogLevel.Warning)
        {
            EngineLog.ToConsole(level, message);
        }
    }

    /// <summary>
    /// Works from the vertices themselves, so turned models get a tight box. Without a single
    /// vertex, a default box around the origin stands in.
    /// </summary>
    private static Bounds Measure(IEnumerable<SceneObject> subjects, Matrix4x4 space) => subjects
        .SelectMany(subject => subject.GetAllInChildren<MeshView>())
        .SelectMany(view => (view.Mesh?.Vertices.ToArray() ?? []).Select(vertex => view.Object.ToWorldPoint(vertex.Position)))
        .Select(point => Bounds.Around(Vector3.Transform(point, space), Vector3.Zero))
        .DefaultIfEmpty(Bounds.Around(Vector3.Zero, new Vector3(10)))
        .Aggregate((all, next) => all.Including(next));

    private static Mesh Lawn()
    {
        static MeshVertex Corner(float x, float z) =>
            new(new Vector3(x * 600, -0.02f, z * 600), Vector3.UnitY, Color.White.Packed);

        return new Mesh([Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1)], [0, 1, 2, 0, 2, 3]);
    }
}
