using KelvraGameFrame;
using Tarqoon.Content.Interface;
using static Tarqoon.Content.Interface.Kit;

namespace Tarqoon.Content.Screens;

/// <summary>Small things that move over the screen: the guide's finger, the lines' badges and the flying icons.</summary>
public static class Pointers
{
    /// <summary>The hand draws back, taps, and a ripple spreads from its tip.</summary>
    private static readonly AnimationGraph s_Tap = AnimationGraph.Of(Clip.Loop(1)
        .Move("Hand", (0, 0, 0, 0), (0.15f, 0, 0, 0), (0.65f, 9, -14, 0))
        .Scale("Hand", (0, 0.92f), (0.15f, 0.92f), (0.65f, 1.04f))
        .Scale("Ripple", time => new Vector3(0.2f + Easing.OutQuad(MathF.Min(time / 0.45f, 1))))
        .Show("Ripple", 0, 0.4f));

    // The logic aims a little right of and below each target, so the tip lies up and to the left of the entity.
    public static SceneObject Finger() => Bound<FingerBind>(bind => Frame(0, 0,
        Frame(0, 0,
            Icon(Icons.Ring, 76).Named("Ripple").Tinted(Colors.White.WithAlpha(0.85f)),
            Icon(Icons.Finger, 124).Named("Hand").Set<CanvasRect>(rect => rect.Pivot = Icons.FingerTip))
            .With(new Animator { Graph = s_Tap }).At(-14, 12).As(out bind.finger)).Named(nameof(Finger)));

    public static SceneObject LevelBadge() => Badge("LevelPoint", Icons.Upgrade, Colors.Buy);

    public static SceneObject UnlockBadge() => Badge("RedPoint", Icons.Hammer, Colors.Alert);

    public static SceneObject Flights() => Overlay<UIEffect, UIEffectBind>(WindowType.Tips, bind =>
    [
        Icon(Icons.Gold, 68).Hidden().As(out bind.Gold),
        Icon(Icons.Diamond, 68).Hidden().As(out bind.Diamond),
        Icon(Icons.Ticket, 72).Hidden().As(out bind.Tick),
    ]);

    /// <summary>A map pin with an icon in its head.</summary>
    private static SceneObject Badge(string name, Sprite icon, Color color)
    {
        var pin = Pen.Sheet(100, 116, pen => pen
            .Solid(Shapes.Circle(50, 49, 44) + "M70 84L54 107Q50 112 46 107L30 84Z", color, lip: 5)
            .Fade(Shapes.Circle(50, 47, 35), Colors.Sand, Colors.White)
            .Stamp(icon, 50, 47, 60));
        return Bound<RedPointBind>(_ => Frame(96, 104, Icon(pin, 104).Bobbing()).Clickable(name));
    }
}
