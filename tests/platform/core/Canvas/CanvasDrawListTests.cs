/*
 * Checks what a canvas hands to the renderer: batches, clips, textures and vertices. Each test
 * puts widgets on the stage's canvas, fills the shared List through Draw or Shown, and reads the
 * outcome from List or from the returned vertices. Draw only fills the list, while Shown fills it
 * inside an engine step, so a test that needs time or input to move on has to step as well. Four
 * vertices in a row form one quad, with corners 0 and 2 opposite each other.
 */
using SkiaSharp;

namespace Tarqoon.Tests;

public sealed class CanvasDrawListTests : CanvasStage
{
    private static readonly Sprite s_Panel = new(64, 64, canvas => canvas.Clear(SKColors.Red), new Edges(20));

    [Fact]
    public void OnlyMasksAndModelsSplitABatch()
    {
        Put(new Image());
        Put(new Image { Sprite = s_Panel });
        Write("Gold 金币").OutlineWidth = 3;
        var mask = Put(new RectMask(), 50, 100).Object;
        Put(new Image(), parent: mask);
        // Moved up by 200, this 100-high image spans 150 to 250 above the mask's centre, while the
        // mask ends at 50, so it must add nothing to the clipped batch.
        Put(new Image(), parent: mask).Rect.AnchoredPosition = new Vector2(0, 200);
        var model = Put(new MeshView { Mesh = new Mesh([], []) });

        var vertices = Draw();

        Assert.Equal(3, List.Batches.Length);
        // A 50 by 100 mask centred on (375, 667) gives a clip of 350 to 400 by 617 to 717. The
        // count of 6 is two triangles, the one image left inside.
        Assert.Equal((new Area(new(350, 617), new(400, 717)), 6), (List.Batches[1].Clip, List.Batches[1].Count));
        Assert.Equal((null, model, true), (List.Batches[2].Texture, List.Models[0], CanvasDrawList.Claims(model)));
        // The canvas plane and the camera's far limit are both at 300, so the list's projection
        // must still leave the vertices well inside the depth range.
        Assert.InRange(Vector3.Transform(vertices[0].Position, List.ViewProjection).Z, -0.9f, 0.9f);
    }

    [Theory]
    [InlineData(750, 1334)]
    [InlineData(541, 963)]
    [InlineData(2561, 1440)]
    public void TexelsLandOnPixelsAtAnyScreenSize(float width, float height)
    {
        // Filling once at the first screen size makes the new size a change to a canvas that has
        // already been drawn.
        Draw();
        Engine.ScreenSize = new Vector2(width, height);
        Write("Crisp 清晰").OutlineWidth = 3;
        Put(new Image { Sprite = s_Panel, Sliced = false }, 71, 45).Rect.AnchoredPosition = new Vector2(3.3f);

        foreach (var quad in Draw().Chunk(4))
        {
            AssertNear(Vector2.Round(PixelOf(quad[0])), PixelOf(quad[0]));
            // Texture coordinates are fractions of the texture, so this gives the quad's size in
            // texels, which must match its size in pixels. Using Width for both axes relies on a
            // square texture.
            var texels = Vector2.Abs(quad[2].Uv - quad[0].Uv) * List.Batches[0].Texture!.Width;
            AssertNear(texels, PixelOf(quad[2]) - PixelOf(quad[0]));
        }
    }

    [Fact]
    public void AFilledSlicedBarEndsAtItsAmount()
    {
        Put(new Image { Sprite = s_Panel, FillAmount = 0.25f }, 400, 20);

        var columns = Draw().Select(vertex => MathF.Round(PixelOf(vertex).X)).Distinct().Order();

        // The bar runs from 175 to 575, and a quarter of 400 ends it at 275. Borders of 20 do not
        // fit twice into a height of 20, so they shrink to 10 and the left one ends at 185. The
        // right border lies past the cut.
        Assert.Equal([175f, 185, 275], columns);
    }

    [Fact]
    public void AButtonBrightensSinksAndGreysWithItsChildren()
    {
        var button = Put(new Button());
        Put(new Image(), parent: button.Object);
        var resting = Draw()[0];

        Engine.Pointer.QueueMove(Middle);
        Step();
        Assert.True(Draw()[0].Light > resting.Light);

        Engine.Pointer.QueuePress(Middle);
        Step();
        AssertNear(PixelOf(resting) - new Vector2(0, button.SinkDepth), PixelOf(Draw()[0]));

        button.Interactable = false;
        // No step runs after the button is disabled, so the next fill alone must undo the light
        // and the sinking; the whole vertex is compared, not just its tint.
        Assert.Equal(resting with { Color = button.DisabledTint.Packed, Grey = 1 }, Draw()[0]);
    }

    [Fact]
    public void ZoomingAWorldCanvasRasterisesItOnlyAFewTimes()
    {
        int drawn = 0;
        var sign = SceneObject.Create("Sign").Add(new Canvas { Mode = CanvasMode.World }).Object;
        sign.Position = Camera.Object.Position + Vector3.UnitZ;
        Put(new Image { Sprite = new Sprite(8, 8, _ => drawn++) }, 2, 2, sign);

        for (Camera.Size = 25; Camera.Size < 75; Camera.Size += 0.5f)
        {
            Assert.Equal(4, Draw().Length);
        }

        // The loop draws 100 zoom levels over a threefold range. At least one redraw keeps the
        // picture sharp, but one for each level would be far too many.
        Assert.InRange(drawn, 2, 5);
        Assert.Null(Engine.Ui.HitTest(Middle));
        Camera.CullingMask = 0;
        Assert.Empty(Draw());
    }

    [Theory]
    [InlineData(false, new[] { 4, 8, 12, 12 })]
    [InlineData(true, new[] { 12, 12, 12, 12 })]
    public void PicturesThatTakeLongToMakeComeInOverTheNextFramesUnlessTheCanvasIsDrawnWhole(bool whole, int[] expected)
    {
        Root.Require<Canvas>().DrawnWhole = whole;
        foreach (int place in (int[])[-200, 0, 200])
        {
            // Moving the clock on inside the drawing callback makes each picture seem to cost 20
            // ms without any waiting. One then fits into a frame, adding 4 vertices at a time.
            var slow = new Sprite(8, 8, _ => Clock.Advance(TimeSpan.FromMilliseconds(20)));
            Put(new Image { Sprite = slow }).Rect.AnchoredPosition = new Vector2(place, 0);
        }

        int[] shown = [.. Enumerable.Range(0, 4).Select(_ => Shown())];

        Assert.Equal(expected, shown);
    }

    [Fact]
    public void APictureOfPixelsIsStretchedAndABigOneHasATextureOnlyWhileShown()
    {
        var pixels = Sprite.FromPixels(16, 16, () => new byte[16 * 16 * 4]);
        var stretched = Put(new Image { Sprite = pixels }, 600, 600);
        var quad = Draw();
        // The quad still covers just 16 texels although it is 600 wide, so the pixels were not
        // rasterised again at the larger size.
        Assert.Equal(16, (quad[2].Uv.X - quad[0].Uv.X) * List.Batches[0].Texture!.Width, 0.01);

        stretched.Object.SetActive(false);
        var backdrop = Put(new Image { Sprite = new Sprite(8, 8, canvas => canvas.Clear(SKColors.Blue)) }, 700, 1200);
        Draw();
        var own = List.Batches[0].Texture!;
        // The texture is two pixels larger than the 700 by 1200 picture in each direction.
        Assert.Equal((702, 1202), (own.Width, own.Height));

        backdrop.Object.SetActive(false);
        Engine.TrimMemory();
        Shown();
        backdrop.Object.SetActive(true);
        Draw();
        Assert.NotSame(own, List.Batches[0].Texture);
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        var row = Put(new RowLayout()).Object;
        Put(new Image { Sprite = s_Panel }, parent: Put(new Button(), parent: row).Object);
        Put(new ScrollView { Content = row.Require<CanvasRect>() }, 1, 1);
        Write("Steady").OutlineWidth = 2;
        Engine.Pointer.QueueMove(Middle);
        // Created once, outside the measured loop, so that the delegate itself does not count as
        // an allocation.
        Action draw = () => List.Fill(Camera);
        long before = 0;
        for (int frame = 0; frame < 20; frame++)
        {
            // Overwritten in each pass, so only the last of the 20 frames is measured and the
            // earlier ones serve as warm-up.
            before = GC.GetAllocatedBytesForCurrentThread();
            Engine.Step(FrameSeconds, draw);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>Runs a frame that draws the canvas, and counts the vertices that it drew.</summary>
    private int Shown()
    {
        Engine.Step(FrameSeconds, () => List.Fill(Camera));
        return List.Vertices.Length;
    }
}
