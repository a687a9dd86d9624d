/*
 * Builds the boxes and the tip in code, as a new object on each call. The two unlock boxes go
 * through UnlockBox, which adds a touch target and a twinkle to what Box makes. The leaving box
 * takes Box alone, so it has a collider but no TouchItemComponent. Tip is put together separately
 * and gets its amount text from AmountLabel; its coin animation is one static graph that the tips
 * share.
 */
using KelvraGameFrame;
using Tarqoon.Content.Modelling;
using Tarqoon.Content.Models.Boxes;
using Tarqoon.Content.Models.Effects;

namespace Tarqoon.Content.Actors;

/// <summary>The boxes and the tip as entities.</summary>
public static class TapTemplates
{
    // Where targets overlap, a tip wins over a box, and a box over the line that it stands on.
    private const int BoxRank = 10;
    private const int TipRank = 20;

    private const float CameraPitch = 50;

    // The coin lingers with its face to the camera and flips quickly, or it would be a thin line half the time.
    private static readonly AnimationGraph s_CoinSpin = AnimationGraph.Of(Clip.Loop(1.3f)
        .Turn("Coin", time => new Vector3(0, 180 * Easing.InOutCubic(time), 0))
        .Bob("Coin", new(0, 0.3f, 0), phase: 0.75f));

    public static SceneObject SeatBox() => UnlockBox("UnlockBox_Seat", Crate.Create(), TouchType.UnlockProduceSeat);

    public static SceneObject HireBox() => UnlockBox("UnlockBox_Hunter", WorkerBox.Arriving(), TouchType.UnlockHire);

    public static SceneObject LeavingBox() => Box("HideBoxEntity", WorkerBox.Leaving());

    public static SceneObject Tip()
    {
        var tip = new SceneObject(nameof(Tip));
        tip.Add(new CapsuleCollider { Center = new(0, 2.2f, 0), Radius = 3.4f });
        tip.Add(new TouchItemComponent { touchType = TouchType.GetTip, SortID = TipRank });

        // The stand holds the tilt and the size, so that the clip, which moves only the child
        // named Coin, plays inside that tilted frame. The mesh name below must match the name in
        // s_CoinSpin.
        var stand = tip.AddPoint("Stand", new(0, 2.2f, 0));
        stand.LocalAngles = new Vector3(35, 0, 0);
        stand.LocalScale = new Vector3(1.6f);
        stand.AddMesh("Coin", Particles.Coin).Require<MeshView>().Material.Unlit = true;
        stand.Add(new Animator { Graph = s_CoinSpin });

        tip.Add(new TipBind { TouchEffectParent = tip.AddEffect(Effect.CoinBurst(), new(0, 2, 0)), lb_text = AmountLabel(tip) });
        return tip;
    }

    private static SceneObject UnlockBox(string name, SceneObject model, TouchType touchType)
    {
        var box = Box(name, model);
        box.Add(new TouchItemComponent { touchType = touchType, SortID = BoxRank });
        box.AddEmitter(Particles.Twinkle(new(4.5f, 2.5f, 4.5f)), new(0, 4.5f, 0), playing: true);
        return box;
    }

    private static SceneObject Box(string name, SceneObject model)
    {
        var box = new SceneObject(name);
        box.AddChild(model);
        // Centred at half its height, so it spans 0 to 7 upwards and 3.75 to each side of the
        // origin.
        box.Add(new BoxCollider { Center = new(0, 3.5f, 0), Size = new(7.5f, 7, 7.5f) });
        box.Add(new BoxBind { UnlockEffct = box.AddEffect(Effect.Confetti(), new(0, 1.5f, 0)) });
        return box;
    }

    private static CustomLabel AmountLabel(SceneObject tip)
    {
        var canvas = tip.AddPoint("Canvas", new(0, 4.6f, 2));
        canvas.Add(new Canvas { Mode = CanvasMode.World });
        canvas.LocalAngles = new Vector3(CameraPitch, 0, 0);
        // Turns canvas units into world units: the label's 200 by 44 becomes 12 by 2.64.
        canvas.LocalScale = new Vector3(0.06f);

        var label = canvas.AddPoint("Amount");
        label.Add(new PlainLabel
        {
            Font = Fonts.Main,
            FontSize = 32,
            Alignment = Anchors.Center,
            OutlineWidth = 3,
            OutlineDrop = 2,
            OutlineColor = Palette.Ink,
        }).Rect.Size = new Vector2(200, 44);
        return label.Add<CustomLabel>();
    }
}
