/*
 * Draws small scenes off screen and compares single pixels with colours worked out by hand. The
 * constructor sets up the camera, sun and ground that the tests share; a test adds its objects,
 * and Expect steps the stage, captures a picture and checks the points that At has projected. At
 * uses the camera as it stands when called, so the camera must be moved before the points are
 * listed. The renderer's counters describe its latest drawing, so they are read after Expect or
 * Draw.
 */
using Kelvra.Desktop;
using Tarqoon.Content.Modelling;

namespace Tarqoon.Tests.Desktop;

/// <summary>White ground, seen from straight above, under a white sun that throws shadows along x and leaves them blue.</summary>
public sealed class RendererTests : IDisposable
{
    private static readonly Color s_Red = new(1, 0, 0);
    private static readonly Color s_Green = new(0, 1, 0);
    private static readonly Color s_Shade = new(0.5f, 0.5f, 1);
    /// <summary>
    /// The box stands on y = 0 and spans -2 to 2 in x and z. Sharing one mesh also lets many cubes
    /// go into one draw call.
    /// </summary>
    private static readonly Mesh s_Cube = Solids.Box(4, 4, 4, Color.White).ToMesh();

    private readonly OffscreenRenderer m_Renderer = new();
    private readonly TestStage m_Stage = new();
    private readonly Camera m_Camera = SceneObject.Create("Camera").Add(new Camera { Size = 20, Background = Color.Black });

    public RendererTests()
    {
        // Size is half the view's height, so 40 units fill 200 pixels: 5 pixels to a unit, with x
        // and z from -20 to 20 in view.
        m_Stage.Engine.ScreenSize = new Vector2(200);
        m_Camera.Object.Position = new Vector3(0, 100, 0);
        m_Camera.Object.Angles = new Vector3(90, 0, 0);
        // At 45 degrees a shadow is as long as its caster is high: a cube at x = 0 shades the
        // ground from x = 2 to 6, which is why the tests look at x = 4.
        SceneObject.Create("Sun").Add(new Sun { Light = Color.White, Shade = s_Shade }).Object.Angles = new Vector3(45, 90, 0);
        SceneObject.Create("Ground").Add(new MeshView { Mesh = Solids.Tile(900, 900, Color.White).ToMesh(), IsStatic = true });
    }

    [WindowFact]
    public void ShadowsFollowWhatMovesOrGoesStaticOrNot()
    {
        // Each round ends with its cube disabled and the camera moved back, so the second starts
        // from the same empty ground.
        foreach (bool isStatic in new[] { true, false })
        {
            var cube = Cube(0, 0, s_Red);
            cube.IsStatic = isStatic;
            Expect(At(0, 0, s_Red), At(4, 0, s_Shade), At(-4, 0, Color.White));

            // The old place must turn white as well, or a shadow left over from before the move
            // would go unnoticed.
            cube.Object.Position = new Vector3(0, 0, 10);
            Expect(At(4, 10, s_Shade), At(4, 0, Color.White));

            // The cube is out of view now, but its shadow is not.
            m_Camera.Object.Position += new Vector3(22.5f, 0, 0);
            Expect(At(4, 10, s_Shade));

            cube.Enabled = false;
            Expect(At(4, 10, Color.White));
            m_Camera.Object.Position -= new Vector3(22.5f, 0, 0);
        }
    }

    [WindowFact]
    public void AShadowKeptWhileItsCasterRestsFollowsItWhenItMovesOrGoes()
    {
        var cube = Cube(0, 0, s_Red);
        // Lets the cube rest for 41 frames, so that a shadow kept from earlier frames is what the
        // moves below must replace.
        for (int frame = 0; frame <= 40; frame++)
        {
            m_Stage.Step();
            m_Renderer.Draw(m_Stage.Engine);
        }

        Expect(At(4, 0, s_Shade));
        cube.Object.Position = new Vector3(0, 0, 10);
        Expect(At(4, 10, s_Shade), At(4, 0, Color.White));

        cube.Enabled = false;
        Expect(At(4, 10, Color.White));
    }

    [WindowFact]
    public void AWideMeshDrawsOnlyThePartsInView()
    {
        // A strip of small tiles far wider than the view, laid from one end to the other.
        var builder = new MeshBuilder();
        // Makes 2400 tiles, or 4800 triangles. Steps of 0.5 are exact in a float, so neighbouring
        // tiles meet without gaps.
        for (float x = -600; x < 600; x += 0.5f)
        {
            // Vertex returns the new corner's index, and the three corners after it are taken to
            // follow in sequence. Their order makes both triangles face up.
            int first = builder.Vertex(new Vector3(x, 0.1f, -1), Vector3.UnitY, s_Green);
            builder.Vertex(new Vector3(x, 0.1f, 1), Vector3.UnitY, s_Green);
            builder.Vertex(new Vector3(x + 0.5f, 0.1f, 1), Vector3.UnitY, s_Green);
            builder.Vertex(new Vector3(x + 0.5f, 0.1f, -1), Vector3.UnitY, s_Green);
            builder.Triangle(first, first + 1, first + 2);
            builder.Triangle(first, first + 2, first + 3);
        }

        var strip = SceneObject.Create("Strip").Add(new MeshView { Mesh = builder.ToMesh(), IsStatic = true });
        strip.Material.CastsShadow = false;
        strip.Material.Unlit = true;

        Expect(At(0, 0, s_Green), At(-9.5f, 0, s_Green), At(9.5f, 0, s_Green), At(0, 3, Color.White));
        // The limit is a quarter of the strip, 1200 triangles. The view is 40 of its 1200 units
        // wide, about 160 triangles, which leaves room for coarse parts and the ground.
        Assert.InRange(m_Renderer.Triangles, 1, strip.Mesh!.Indices.Length / 3 / 4);
    }

    [WindowFact]
    public void MaterialsAreSeeThroughUnlitMirroredOrCut()
    {
        // Half red over white gives (1, 0.5, 0.5). The white expected at x = -6, where a solid
        // cube's shadow would fall, shows that a see-through one casts none.
        Cube(-10, 10, s_Red.WithAlpha(0.5f));
        // A negative scale reverses the winding of the triangles, yet the top must still show and
        // the shadow still fall.
        Cube(10, 10, s_Green).Object.LocalScale = new Vector3(-1, 1, 1);
        // An uncut cube would shade x from -8 to -4, so white at -5.5 shows that the shadow is cut
        // along with the cube.
        Cube(-10, -10, s_Red).Material.SetFloat(Material.CutHeight, 1);
        // Three times as high, this cube shades the ground from x = 12 to 24. The white cube at 16
        // stands in that shadow and stays white because it is unlit.
        Cube(10, -10, s_Red).Object.LocalScale = new Vector3(1, 3, 1);
        Cube(16, -10, Color.White).Material.Unlit = true;

        Expect(
            At(-10, 10, new Color(1, 0.5f, 0.5f)), At(-6, 10, Color.White),
            At(10, 10, s_Green), At(14, 10, s_Shade),
            At(-10, -10, new Color(0.8f, 0, 0)), At(-5.5f, -10, Color.White),
            At(15, -10, Color.White));
    }

    [WindowFact]
    public void CamerasDrawInDepthOrderEachSeeingOnlyItsLayers()
    {
        int layer = Layers.Of("Overlay");
        m_Camera.CullingMask = ~(1 << layer);
        var overlay = SceneObject.Create("Overlay").Add(new Camera { Size = 20, Depth = 1, CullingMask = 1 << layer });
        (overlay.Object.Position, overlay.Object.Angles) = (m_Camera.Object.Position, m_Camera.Object.Angles);

        // Under the ground, so only a camera that draws later and sees nothing else can show it.
        var buried = Cube(0, 0, s_Green);
        (buried.Object.Layer, buried.Object.Position, buried.Material.Unlit) = (layer, new Vector3(0, -10, 0), true);
        // White at x = 10 shows that the later camera leaves the earlier picture standing where it
        // draws nothing.
        Expect(At(0, 0, s_Green), At(10, 0, Color.White));

        // Now the overlay draws first, and the main camera paints the ground over it.
        overlay.Depth = -1;
        Expect(At(0, 0, Color.White));
    }

    [WindowFact]
    public void AProjectorDarkensWhatLiesUnderTheOpaqueCastersThatItsCameraSees()
    {
        // The casters hang where only the projector's camera sees them, and throw no shadow from the sun.
        int casters = Layers.Of("Casters"), ignored = Layers.Of("Ignored");
        m_Camera.CullingMask = ~(1 << casters);
        var grey = new Color(0.5f, 0.5f, 0.5f);
        var projector = SceneObject.Create("Projector").Add(new Projector { Orthographic = true, Size = 25, Far = 150 });
        (projector.Object.Position, projector.Object.Angles) = (new Vector3(0, 100, 0), new Vector3(90, 0, 0));
        (projector.IgnoreLayers, projector.Material.Tint) = (1 << ignored, grey);
        var cover = new RenderTexture(256, 256, depthBuffer: false, RenderTextureFormat.R8) { AntiAliasing = 1 };
        projector.Material.SetTexture(Material.ShadowTexture, cover);
        // Sits on the projector's own object with the same Size and Far, so that a point in the
        // cover texture matches the point the projector darkens.
        var camera = projector.Object.Add(new Camera { Size = 25, Far = 150, Target = cover, CullingMask = 1 << casters });
        camera.Background = Color.Black;
        // Objects tagged Opaque are drawn in flat white on black, which makes the texture a mask
        // of what covers the ground. The Cutout and half transparent casters must leave no mark in
        // it.
        camera.SetReplacementShader(new Shader("Silhouette").Fill("Opaque", Color.White), Material.RenderType);

        MeshView Above(float x, float z, Color tint)
        {
            var caster = Cube(x, z, tint);
            (caster.Object.Layer, caster.Object.Position) = (casters, new Vector3(x, 10, z));
            return caster;
        }

        Above(-12, 0, s_Red);
        Above(0, 0, s_Red).Material.SetTag(Material.RenderType, "Cutout");
        Above(12, 0, s_Red.WithAlpha(0.5f));
        Above(-12, 12, s_Red);
        Above(-12, -12, s_Red);
        // Both receivers lie under a caster. The one on the ignored layer must stay red, while the
        // other is multiplied by the grey tint to (0.5, 0, 0).
        foreach (var (z, layer) in new[] { (12, ignored), (-12, Layers.Default) })
        {
            var receiver = Cube(-12, z, s_Red);
            (receiver.Object.Layer, receiver.Material.Unlit, receiver.Material.CastsShadow) = (layer, true, false);
        }

        var above = m_Camera.WorldToScreen(new Vector3(-12, 4, 12)).XY();
        var darkened = m_Camera.WorldToScreen(new Vector3(-12, 4, -12)).XY();
        Expect(
            At(-12, 0, grey), At(0, 0, Color.White), At(12, 0, Color.White), At(-6, 0, Color.White),
            (above, s_Red), (darkened, new Color(0.5f, 0, 0)));

        projector.Enabled = false;
        Expect(At(-12, 0, Color.White), (darkened, s_Red));
    }

    [WindowFact]
    public void ASteadyFrameTakesFewCallsAndNoMemory()
    {
        // The first hundred cubes share a mesh and are in view. The others, at x = 500, have a
        // mesh each, so failing to skip them would raise the number of calls.
        for (int i = 0; i < 100; i++)
        {
            Cube(i % 10, i / 10, s_Red);
            Cube(500, i, s_Red).Mesh = Solids.Box(1, 1, 1, Color.White).ToMesh();
        }

        // Two drawings come first, so that what the renderer sets up once is not counted. The
        // count covers this thread's allocations alone.
        m_Renderer.Draw(m_Stage.Engine);
        m_Renderer.Draw(m_Stage.Engine);
        long before = GC.GetAllocatedBytesForCurrentThread();
        m_Renderer.Draw(m_Stage.Engine);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        // The ground, the cubes in view, and their shadows.
        Assert.Equal(3, m_Renderer.DrawCalls);
    }

    [WindowFact]
    public void ACanvasShowsModelsInItsOrderAndWhatACameraDrew()
    {
        Cube(0, 10, s_Red);
        var film = SceneObject.Create("Film").Add(new Camera { Size = 20, Target = new RenderTexture(64, 64) });
        (film.Object.Position, film.Object.Rotation) = (m_Camera.Object.Position, m_Camera.Object.Rotation);
        var canvas = SceneObject.Create("Canvas").Add<Canvas>().Object;
        SceneObject.Create("Behind", canvas).Add(new Image { Color = Color.Black });
        // Scaled by 10, the cube covers x 80 to 120 and y 100 to 140. The image added after it
        // covers 110 to 130 both ways and must hide it at (115, 120), however deep the model is.
        var model = SceneObject.Create("Model", canvas).Add(new MeshView { Mesh = s_Cube });
        model.Material = new Material { Tint = s_Green, Unlit = true };
        model.Object.LocalScale = new Vector3(10);
        SceneObject.Create("Over", canvas).Add(new Image { Color = s_Shade }).Rect.Pin(Anchors.Center, new(20, 20), new(20));
        var photo = SceneObject.Create("Photo", canvas).Add(new Image { Texture = film.Target });
        // The photo shows 40 units in 48 pixels, 1.2 to a unit, so the cube at z = 10 appears at
        // 24 + 12 = 36.
        photo.Rect.Pin(Anchors.BottomLeft, default, new(48));

        Expect(
            (new(70, 70), Color.Black), (new(100, 120), s_Green), (new(115, 120), s_Shade),
            (new(24, 36), s_Red), (new(24, 12), Color.White));
    }

    /// <summary>
    /// The white model hides the red one before the group fades, giving half white over black.
    /// Fading them one by one would let red through and give (0.75, 0.5, 0.5).
    /// </summary>
    [WindowFact]
    public void AFadingGroupFadesItsModelsAsOneLayer()
    {
        var canvas = SceneObject.Create("Canvas").Add<Canvas>().Object;
        SceneObject.Create("Behind", canvas).Add(new Image { Color = Color.Black });
        var group = SceneObject.Create("Group", canvas).Add(new CanvasGroup { Alpha = 0.5f }).Object;
        foreach (var (tint, z) in new[] { (s_Red, 200), (Color.White, 0) })
        {
            var model = SceneObject.Create("Model", group).Add(new MeshView { Mesh = s_Cube });
            model.Material = new Material { Tint = tint, Unlit = true };
            (model.Object.LocalScale, model.Object.LocalPosition) = (new Vector3(10), new Vector3(0, 0, z));
        }

        Expect((new(100, 120), new Color(0.5f, 0.5f, 0.5f)));
    }

    public void Dispose()
    {
        m_Renderer.Dispose();
        m_Stage.Dispose();
    }

    /// <summary>
    /// The initializer sets the tint on the material the view already has and does not replace it.
    /// </summary>
    private static MeshView Cube(float x, float z, Color tint)
    {
        var view = SceneObject.Create("Cube").Add(new MeshView { Mesh = s_Cube, Material = { Tint = tint } });
        view.Object.Position = new Vector3(x, 0, z);
        return view;
    }

    private (Vector2, Color) At(float x, float z, Color color) => (m_Camera.WorldToScreen(new Vector3(x, 0, z)).XY(), color);

    private void Expect(params (Vector2 Screen, Color Color)[] pixels)
    {
        m_Stage.Step();
        var picture = m_Renderer.Capture(m_Stage.Engine);
        foreach (var (screen, color) in pixels)
        {
            // Screen positions count up from the bottom, but the picture's rows start at the top,
            // four bytes to a pixel. In a 200 x 200 picture, (100, 100) is row 99 and starts at
            // byte 79600.
            int start = ((picture.Height - 1 - (int)screen.Y) * picture.Width + (int)screen.X) * 4;
            var found = new Vector3(picture.Pixels[start], picture.Pixels[start + 1], picture.Pixels[start + 2]) / 255;
            Assert.True(Vector3.Distance(found, color.ToVector().AsVector3()) < 0.05f, $"At {screen}: {found}, not {color}.");
        }
    }
}
