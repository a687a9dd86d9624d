/*
 * Provides the scene that the entity tests run in, with helpers to build boxes, list shown
 * entities and turn the mouse wheel. The constructor starts the scene, adds the canvas, installs
 * the fake game hooks and makes one step, so a test begins with everything in place.
 */
using KelvraGameFrame;

namespace Tarqoon.Tests.Entities;

/// <summary>A started scene with the components that entities, lists and input need, and a screen-sized canvas.</summary>
public sealed class EntityStage : FrameworkStage
{
    public EntityStage(bool handheld = false)
        : base(root => root.Add<EntityComponent>().Object.Add<TouchScreenComponent>(), handheld: handheld)
    {
        Screen = SceneObject.Create("Screen");
        Screen.Add<Canvas>();
        GameHooks.Install(Game);
        Step();
    }

    public EntityComponent Entities => Get<EntityComponent>();

    public SceneObject Screen { get; }

    /// <summary>
    /// Each stage installs its own instance, so the count of presses starts at 0 in each test.
    /// </summary>
    public FakeGame Game { get; } = new();

    /// <summary>
    /// Half of a 750 by 1334 screen.
    /// </summary>
    public static Vector2 Middle => new(375, 667);

    /// <summary>A rectangle in the middle of its parent.</summary>
    public static CanvasRect Box(SceneObject? parent, string name, float width, float height)
    {
        var rect = new SceneObject(name).Add(new CanvasRect { SizeDelta = new Vector2(width, height) });
        rect.Object.SetParent(parent);
        return rect;
    }

    public List<T> Shown<T>() where T : EntityLogic
    {
        List<T> shown = [];
        Entities.GetEntities(shown);
        return shown;
    }

    public void Wheel(Vector2 at, int notches)
    {
        Engine.Pointer.QueueWheel(at, notches);
        // One step for each notch and one more, whichever way the wheel turns: -3 notches take 4
        // steps.
        Step(Math.Abs(notches) + 1);
    }

    public sealed class FakeGame : IGameHooks
    {
        public bool IsRewardedAdReady { get; set; }

        /// <summary>
        /// The id of the touch event is borrowed here, so a plain click also counts as the news
        /// that an ad has loaded.
        /// </summary>
        public int AdLoadedEventId => ShowTouchEventArg.EventId;

        public int Presses { get; private set; }

        public void CountButtonPress() => Presses++;

        public void Vibrate()
        {
        }
    }
}

/// <summary>
/// Fills the type parameter of views that have nothing to bind.
/// </summary>
public sealed class EmptyBind : UIBindMonBehaviour;
