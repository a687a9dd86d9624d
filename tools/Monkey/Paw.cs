/*
 * Turns random rolls into pointer input for the game. Act picks a gesture, Aim picks its spot, and
 * the gesture notes itself in the report before it queues input and steps the game. Aim prefers
 * tap targets and buttons, and falls back to a random spot on the screen when its choice finds
 * nothing.
 */
using System.Runtime.InteropServices;
using Tarqoon.Tools.Playing;

namespace Tarqoon.Tools.Monkey;

/// <summary>Makes random gestures, most of them aimed at something that would answer.</summary>
internal sealed class Paw(Player game, Watchdog watchdog, Random random, MonkeyReport report)
{
    private const float LongestFrame = 1f / 3;

    private Area Screen => new(Vector2.Zero, game.Engine.ScreenSize);

    public void Act()
    {
        // Left to chance, hardly an ad would be watched to its end.
        if (Cover.IsAdShowing && random.OneIn(3))
        {
            Wait(LocalAds.RewardedSeconds);
            return;
        }

        // Out of 100 rolls, 58 click, 20 double-click, 4 hold, 8 drag, 6 scroll and 4 wait. A drag
        // may end outside the window.
        switch (random.Next(100))
        {
            case < 58: Click(Aim()); break;
            case < 78: DoubleClick(Aim()); break;
            case < 82: Hold(Aim()); break;
            case < 90: Drag(Aim(), random.SpotIn(new Area(-0.2f * Screen.Size, 1.2f * Screen.Size))); break;
            case < 96: Scroll(Aim(), random.Next(-4, 5)); break;
            default: Wait(random.NextSingle() * (random.OneIn(10) ? 30 : 2)); break;
        }
    }

    private void Click(Vector2 spot)
    {
        report.Note($"click at {spot:0}");
        PressAndRelease(spot, frames: 1);
        game.Step(random.Next(3));
    }

    private void DoubleClick(Vector2 spot)
    {
        report.Note($"double click at {spot:0}");
        // The till has to be told before the first press and after the second release, so that
        // both clicks fall inside the bracket.
        watchdog.Till.BeginDoubleClick();
        PressAndRelease(spot, frames: 1);
        game.Step(random.Next(4));
        PressAndRelease(spot, frames: 1);
        watchdog.Till.EndDoubleClick();
    }

    /// <summary>A slow click, during which the screen may change under the pointer.</summary>
    private void Hold(Vector2 spot)
    {
        report.Note($"hold at {spot:0}");
        PressAndRelease(spot, random.Next(2, 20));
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        report.Note($"drag from {from:0} to {to:0}");
        game.Drag(from, to, random.Next(1, 6));
    }

    private void Scroll(Vector2 spot, int notches)
    {
        report.Note($"turn the wheel by {notches} at {spot:0}");
        game.TurnWheel(spot, notches);
    }

    private void Wait(float seconds)
    {
        report.Note($"wait {seconds:0.0} s");
        // Takes at least one frame and always overshoots a little: 1.5 s becomes 5 frames of a
        // third of a second.
        game.Step((int)(seconds / LongestFrame) + 1, LongestFrame);
    }

    private void PressAndRelease(Vector2 spot, int frames)
    {
        game.Engine.Pointer.QueuePress(spot);
        // The game must step between press and release to see the button held, and once more
        // afterwards to handle the release.
        game.Step(frames);
        game.Engine.Pointer.QueueRelease(spot);
        game.Step();
    }

    /// <summary>
    /// With a dialog open, the first case is skipped and its rolls fall to live buttons, raising
    /// their share from 49 to 84 in 100.
    /// </summary>
    private Vector2 Aim() => random.Next(100) switch
    {
        < 35 when Cover.TopDialog is null => AtTapTarget(),
        < 84 => AtButton(mustBeLive: true),
        < 91 => AtButton(mustBeLive: false),
        < 94 => AtTapTarget(),
        _ => null,
    } ?? random.SpotIn(Screen);

    private Vector2? AtButton(bool mustBeLive)
    {
        // Live buttons are sought only in the ad's card or the top dialog, if there is one;
        // otherwise the whole UI is searched.
        var within = Cover.IsAdShowing ? watchdog.AdCard : Cover.TopDialog?.Object;
        var buttons = ((mustBeLive ? within : null) ?? Lauch.UI.InstanceRoot!).GetAllInChildren<Pressable>();
        random.Shuffle(CollectionsMarshal.AsSpan(buttons));
        foreach (var button in buttons)
        {
            var spot = button.Rect.LocalToScreen(random.SpotIn(button.Rect.Area));
            // A live button must be what a click at this spot would hit. The other kind need only
            // be on the screen, so covered buttons get clicked at too.
            if (Screen.Contains(spot) && (!mustBeLive || game.Engine.Ui.ClickTarget(spot) == button))
            {
                return spot;
            }
        }

        return null;
    }

    private Vector2? AtTapTarget()
    {
        List<Collider> targets = [];
        foreach (var collider in game.Engine.Active<Collider>())
        {
            if (collider.Object.Get<TouchItemComponent>() is not null)
            {
                targets.Add(collider);
            }
        }

        // One target is picked without a second try, so one outside the window gives null and Aim
        // falls back.
        return targets.Count > 0 && Camera.Main!.WorldToScreen(random.Pick(targets).Bounds.Center).XY() is var spot
            && Screen.Contains(spot)
            ? spot
            : null;
    }
}
