using Tarqoon.Content;

namespace Tarqoon.Tools.Playing;

/// <summary>The real game from its start scene, worked as a player works it: with the pointer, on what can be seen.</summary>
public class Player : HeadlessRun
{
    /// <summary>How long a player waits for something to appear or to finish its opening animation.</summary>
    private static readonly TimeSpan s_Patience = Seconds(3);

    /// <summary>Launches the game; it is on its loading screen until <see cref="WaitForWorld"/>.</summary>
    /// <param name="assets">The game's own content unless given; a measurement may stage a bigger world in it.</param>
    public Player(RunOptions options, AssetCatalog? assets = null) : base(assets ?? GameContent.Create(), options) =>
        Engine.LoadScene(0);

    public bool IsPlaying => Lauch.Procedure?.CurrentProcedure is ProcedureBattle;

    public WorldInfo World => Lauch.World.WorldInfo;

    public WorldEntity Stations => Lauch.Entity.GetEntity<WorldEntity>()!;

    public double Gold => World.GoldData.Count;

    public void WaitForWorld()
    {
        RunUntil(() => IsPlaying, within: Seconds(60));
        Step(2);
    }

    /// <summary>The open form of a logic class.</summary>
    public T? Form<T>() where T : KelvraGameFrame.UIFormLogic => Lauch.UI.GetUIForm<T>();

    /// <summary>The shown cells of a list, in reading order.</summary>
    public List<T> Shown<T>() where T : KelvraGameFrame.EntityLogic =>
    [
        .. Engine.Scene.FindAll<T>().Where(cell => cell.Available)
            .OrderByDescending(cell => cell.Object.LocalPosition.Y).ThenBy(cell => cell.Object.LocalPosition.X),
    ];

    /// <summary>The buttons and toggles that a click would work now: on the screen, switched on and not covered.</summary>
    public List<Pressable> LiveButtons() => Engine.Scene.FindAll<Pressable>().FindAll(button => AimAt(button) is not null);

    public Pressable? FindButton(string name) =>
        Engine.Scene.FindAll<Pressable>().Find(button => button.Object.Name == name && AimAt(button) is not null);

    public bool CanPress(string name) => FindButton(name) is not null;

    /// <summary>Waits a moment for a live button of that name, and clicks it.</summary>
    public void Press(string name) => Press(() => FindButton(name), name);

    public void Press(Pressable button) => Press(() => button, button.Object.Path);

    /// <summary>Clicks the button if it is live and at rest now, which takes a frame to see.</summary>
    public bool TryPress(Pressable? button)
    {
        if (button is null || AimAt(button) is not { } then)
        {
            return false;
        }

        Step();
        if (AimAt(button) is not { } now || !IsAtRest(now, then))
        {
            return false;
        }

        Click(now);
        return true;
    }

    public bool TryPress(string name) => TryPress(FindButton(name));

    /// <summary>Drags the world by so many pixels from a bare spot, if there is one. With no way to go it taps there.</summary>
    public void DragWorld(Vector2 by)
    {
        var screen = new Area(Vector2.Zero, Engine.ScreenSize);
        if (FirstSpotIn(screen, spot => Engine.Ui.HitTest(spot) is null && TouchTargets.Pick(Camera.Main!, spot) is null) is { } from)
        {
            Drag(from, Vector2.Clamp(from + by, screen.Min, screen.Max));
        }
    }

    /// <summary>The tap targets of a kind in the world, wherever the camera is looking.</summary>
    public List<TouchItemComponent> TapTargets(TouchType kinds) =>
        Engine.Scene.FindAll<TouchItemComponent>().FindAll(item => (item.touchType & kinds) != 0 && item.Object.IsActive);

    /// <summary>Waits a moment for the target to be in plain view, and clicks it.</summary>
    public void Tap(TouchItemComponent target)
    {
        RunUntil(() => AimAt(target) is not null, s_Patience, $"a clear view of '{target.Object.Path}'");
        Click(AimAt(target)!.Value);
    }

    public void Tap(TouchType kinds)
    {
        RunUntil(() => TapTargets(kinds).Count > 0, s_Patience, $"something to tap for {kinds}");
        Tap(TapTargets(kinds)[0]);
    }

    /// <summary>Lines are numbered from 1.</summary>
    public void TapLine(int line) => Tap(Stations.Lines[line - 1].Root.Require<TouchItemComponent>());

    public void TapSeatBox() => Tap(TouchType.UnlockProduceSeat);

    public void TapHireBox() => Tap(TouchType.UnlockHire);

    /// <summary>A screen point at which a click reaches the button, if there is one.</summary>
    public Vector2? AimAt(Pressable button)
    {
        var area = button.Rect.Area;
        var shown = new Area(button.Rect.LocalToScreen(area.Min), button.Rect.LocalToScreen(area.Max));
        return button.CanPress ? FirstSpotIn(shown, spot => Engine.Ui.ClickTarget(spot) == button) : null;
    }

    /// <summary>A screen point at which a tap reaches the target and neither the interface nor a rival target.</summary>
    public Vector2? AimAt(TouchItemComponent target)
    {
        if (Camera.Main is not { } camera || target.Object.Get<Collider>() is not { IsRunning: true } collider)
        {
            return null;
        }

        var shown = new Area(camera.WorldToScreen(collider.Bounds.Min).XY(), camera.WorldToScreen(collider.Bounds.Max).XY());
        return FirstSpotIn(shown, spot => Engine.Ui.HitTest(spot) is null && TouchTargets.Pick(camera, spot) == target);
    }

    /// <summary>A button that is still sliding in would be gone from under the pointer by the time it is released.</summary>
    private static bool IsAtRest(Vector2 now, Vector2 frameBefore) => Vector2.Distance(now, frameBefore) < 4;

    private void Press(Func<Pressable?> find, string name)
    {
        Vector2? spot = null;
        RunUntil(
            () =>
            {
                var before = spot;
                spot = find() is { } button ? AimAt(button) : null;
                return spot is { } now && before is { } then && IsAtRest(now, then);
            },
            s_Patience,
            $"a live button '{name}'");
        Click(spot!.Value);
    }

    /// <summary>Tries the middle first, then further out.</summary>
    private Vector2? FirstSpotIn(Area area, Func<Vector2, bool> works)
    {
        ReadOnlySpan<float> shares = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];
        foreach (float y in shares)
        {
            foreach (float x in shares)
            {
                var spot = area.Min + area.Size * new Vector2(x, y);
                if (new Area(Vector2.Zero, Engine.ScreenSize).Contains(spot) && works(spot))
                {
                    return spot;
                }
            }
        }

        return null;
    }
}
