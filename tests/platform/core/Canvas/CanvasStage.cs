/*
 * Gives the canvas tests a camera, one root canvas and a draw list, along with helpers to add
 * widgets and read back what was drawn. Put and Write build the tree, Draw turns it into vertices,
 * and PixelOf takes a vertex back to screen pixels so that tests can compare positions there. Draw
 * does not step the engine; tests do that themselves when input or layout has to be handled first.
 */
using Tarqoon.Content;

namespace Tarqoon.Tests;

/// <summary>A stage with one canvas, seen through a far-off camera, whose units are the screen's pixels at first.</summary>
public class CanvasStage : TestStage
{
    public CanvasStage()
    {
        Camera = SceneObject.Create("Camera").Add(new Camera { Far = 300 });
        Camera.Object.Position = new Vector3(1000);
        // Needs Camera to be set already, since AddCanvas hands it to the canvas. Order 1 leaves
        // room for a canvas below at 0 and one above at 2.
        Root = AddCanvas(sortOrder: 1);
    }

    public static Vector2 Middle => new(375, 667);

    public Camera Camera { get; }

    public SceneObject Root { get; }

    public CanvasDrawList List { get; } = new();

    public static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.05f, $"Expected {expected}, found {actual}.");

    public SceneObject AddCanvas(int sortOrder) => SceneObject.Create("Canvas").Add(new Canvas
    {
        Mode = CanvasMode.Camera,
        Camera = Camera,
        PlaneDistance = 300,
        ReferenceSize = new Vector2(750, 1334),
        SortOrder = sortOrder,
    }).Object;

    /// <summary>Puts a component on a new object in the middle of the parent.</summary>
    public T Put<T>(T component, float width = 100, float height = 100, SceneObject? parent = null) where T : Component
    {
        var node = SceneObject.Create(typeof(T).Name, parent ?? Root);
        node.Add(component);
        // Runs after the component is added, so that a component which is itself a CanvasRect is
        // found and sized rather than joined by a second one.
        node.GetOrAdd<CanvasRect>().Size = new Vector2(width, height);
        return component;
    }

    public PlainLabel Write(string text, float width = 200, float height = 200) =>
        Put(new PlainLabel { Text = text, Font = Fonts.Main, FontSize = 40 }, width, height);

    public CanvasVertex[] Draw()
    {
        List.Fill(Camera);
        // Copied, so that a test can hold these vertices against those of a later fill.
        return List.Vertices.ToArray();
    }

    public Vector2 PixelOf(CanvasVertex vertex) => Camera.WorldToScreen(vertex.Position).XY();
}
