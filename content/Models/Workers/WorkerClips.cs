/*
 * Builds the animation graph that WorkerRig gives to its Animator. The clips are layered: Stride
 * moves the legs for Walk and for the carrying walk, Hover does so for climbing and cruising, and
 * Holding and Arms then pose the arms. Step drives one leg from Foot, which gives the foot's path
 * over a cycle, and LegAngle, which gives the tilt that reaches it.
 */
using Tarqoon.Content.Models.Vehicles;
using static Tarqoon.Content.Models.Workers.Anatomy;

namespace Tarqoon.Content.Models.Workers;

/// <summary>How a worker moves. A positive turn about x leans the body forwards and swings a limb back.</summary>
public static class WorkerClips
{
    /// <summary>Units a second at which a planted foot stands still on the ground.</summary>
    public const float WalkSpeed = 11;

    private const float StrideSeconds = 0.37f;
    private const float PlantedShare = 0.42f;
    /// <summary>
    /// Half the ground covered while a foot is planted: 11 * 0.37 * 0.42 / 2 is about 0.85.
    /// Deriving it keeps the planted foot moving back at exactly WalkSpeed when the stride is
    /// retimed.
    /// </summary>
    private const float Reach = WalkSpeed * StrideSeconds * PlantedShare / 2;

    /// <summary>The share of a step that the leg makes by sliding at the hip, which spares short legs the splits.</summary>
    private const float HipSlide = 0.15f;

    /// <summary>
    /// These paths start below the object that has the animator, and must match the names that
    /// WorkerRig gives its points.
    /// </summary>
    private const string Hips = "Hips";
    private const string LegL = "Hips/LegL";
    private const string LegR = "Hips/LegR";
    private const string Body = "Hips/Body";
    private const string Neck = "Hips/Body/Neck";
    private const string ArmL = "Hips/Body/ArmL";
    private const string ArmR = "Hips/Body/ArmR";
    private const string Load = "Load";

    /// <summary>
    /// The rules run from the most demanding to an unconditional Stand, so their order matters.
    /// With IsFly and IsTake on but IsFlyUp off, the climbing rules fail and CruiseCarrying is
    /// chosen; were Cruise listed before it, the load would be ignored. Carry bobs Load separately
    /// because that point hangs outside the body.
    /// </summary>
    public static AnimationGraph Graph { get; } = new AnimationGraph()
        .State("Stand", Stand(), steady: true)
        .State("Walk", Walk())
        .State("Hold", Holding(Clip.Loop(1.2f)), steady: true)
        .State("Carry", Holding(Stride()).Bob(Load, new(0, 0.14f, 0), phase: 0.3f, times: 2))
        .State("Drive", Drive(), steady: true)
        .State("Dig", Dig())
        .State("Climb", Hover().Arms(-15, 40), steady: true)
        .State("ClimbCarrying", Holding(Hover()), steady: true)
        .State("Cruise", Cruise().Arms(35, 55), steady: true)
        .State("CruiseCarrying", Cruise().Arms(-92, 6), steady: true)
        .Go("*", "Drive", When.On("Driving"))
        .Go("*", "Dig", When.On("Work"), When.Trigger("StarWork"))
        .Go("*", "Dig", When.On("Work"))
        .Go("*", "ClimbCarrying", When.On("IsFly"), When.On("IsFlyUp"), When.On("IsTake"))
        .Go("*", "Climb", When.On("IsFly"), When.On("IsFlyUp"))
        .Go("*", "CruiseCarrying", When.On("IsFly"), When.On("IsTake"))
        .Go("*", "Cruise", When.On("IsFly"))
        .Go("*", "Carry", When.On("IsTake"), When.Above("Speed", 0.1f))
        .Go("*", "Hold", When.On("IsTake"))
        .Go("*", "Walk", When.Above("Speed", 0.1f))
        .Go("*", "Stand");

    /// <summary>Breathes, looks about and waves.</summary>
    private static Clip Stand() => Clip.Loop(6)
        .Arms(0, 14)
        .Bob(Body, new(0, 0.045f, 0), times: 4)
        .Swing(ArmL, new(0, 0, 4), times: 4)
        .Turn(Neck, (0.1f, 0), (0.16f, 0, -28, 0), (0.28f, 0, -28, 0), (0.36f, 0, 28, 0), (0.48f, 0, 28, 0), (0.54f, 0))
        .Turn(Neck, (0.66f, 0), (0.72f, 0, 0, 10), (0.88f, 0, 0, 10), (0.94f, 0))
        .Turn(ArmR, (0.66f, 0), (0.72f, -25, 0, 120), (0.76f, -25, 0, 85), (0.8f, -25, 0, 120), (0.84f, -25, 0, 85),
            (0.88f, -25, 0, 120), (0.94f, 0));

    /// <summary>
    /// The arms swing half a cycle apart, and the neck's -7 undoes the body's lean of 7 to keep the
    /// face level.
    /// </summary>
    private static Clip Walk() => Stride()
        .Arms(0, 16)
        .Swing(ArmL, new(48, 0, 0), phase: 0.29f)
        .Swing(ArmR, new(48, 0, 0), phase: 0.79f)
        .Turn(Body, (0, 7, 0, 0))
        .Swing(Body, new(0, 9, 0), phase: 0.79f)
        .Turn(Neck, (0, -7, 0, 0));

    /// <summary>
    /// The legs run half a cycle apart. As each is planted for only 0.42 of it, both feet are off
    /// the ground from 0.42 to 0.5 and from 0.92 to 1.
    /// </summary>
    private static Clip Stride() => Clip.Loop(StrideSeconds)
        .Step(LegL, phase: 0)
        .Step(LegR, phase: 0.5f)
        .Bob(Body, new(0, 0.13f, 0), phase: 0.35f, times: 2)
        .Swing(Neck, new(0, 0, 4))
        .Event(0.4f, "AddSpeed");

    /// <summary>High and well out, so that the load shows over the hat from behind.</summary>
    private static Clip Holding(Clip legs) => legs
        .Arms(-94, 0)
        .Scale(ArmL, (0, 1, 1.65f, 1))
        .Scale(ArmR, (0, 1, 1.65f, 1))
        .Turn(Body, (0, -12, 0, 0))
        .Turn(Neck, (0, 8, 0, 0));

    /// <summary>
    /// The hips rest at LegLength, so this offset brings them to the seat's height, with the thighs
    /// swung forwards.
    /// </summary>
    private static Clip Drive() => Clip.Loop(0.7f)
        .Move(Hips, (0, 0, Truck.SeatHeight - LegLength, 0))
        .Turn(LegL, (0, -78, 0, 0))
        .Turn(LegR, (0, -78, 0, 0))
        .Turn(ArmL, (0, -76, 20, 0))
        .Turn(ArmR, (0, -76, -20, 0))
        .Bob(Body, new(0, 0.08f, 0), times: 2)
        .Swing(Neck, new(0, 0, 5));

    /// <summary>A slow wind-up on tiptoe, a quick blow and a rebound.</summary>
    private static Clip Dig() => Clip.Loop(0.75f)
        .Turn(ArmR, (0, -70, 0, 12), (0.42f, -185, 0, 42), (0.52f, -190, 0, 42), (0.64f, -72, -10, 0), (0.74f, -86, -10, 4))
        .Turn(ArmL, (0, -45, 20, -10), (0.46f, -70, 0, -40), (0.64f, 30, 0, -35))
        .Turn(Body, (0, 10, 0, 0), (0.48f, -18, 24, 0), (0.64f, 24, -20, 0), (0.78f, 18, -14, 0))
        .Turn(Neck, (0, -8, 0, 0), (0.48f, 8, -18, 0), (0.66f, -16, 14, 0))
        .Move(Hips, (0.1f, 0), (0.5f, 0, 0.35f, -0.15f), (0.64f, 0, -0.05f, 0.1f))
        .Turn(LegL, (0, -20, 0, -6))
        .Turn(LegR, (0, 20, 0, 6))
        .Event(0.63f, "ShowEffect");

    private static Clip Hover() => Clip.Loop(0.7f)
        .Turn(Hips, (0, 8, 0, 0))
        .Turn(LegL, (0, 30, 0, -6), (0.5f, 0, 0, -6))
        .Turn(LegR, (0, 0, 0, 6), (0.5f, 30, 0, 6));

    private static Clip Cruise() => Hover().Lasting(1.1f)
        .Move(Hips, (0, 0, 0.9f, 0), (0.5f, 0, 1.15f, 0))
        .Turn(Hips, (0, 55, 0, 0))
        .Turn(Neck, (0, -60, 0, 0))
        .Swing(Body, new(0, 8, 0));

    /// <summary>
    /// The sideways angle has opposite signs on the two arms, so that a positive value spreads
    /// both. A negative back raises them in front.
    /// </summary>
    private static Clip Arms(this Clip clip, float back, float outwards) =>
        clip.Turn(ArmL, (0, back, 0, -outwards)).Turn(ArmR, (0, back, 0, outwards));

    private static Clip Step(this Clip clip, string leg, float phase) => clip
        .Turn(leg, time => new Vector3(-float.RadiansToDegrees(LegAngle(Foot(time + phase))), 0, 0))
        .Move(leg, time =>
        {
            var foot = Foot(time + phase);
            // A tilted straight leg reaches less far down, so the hip end drops by the difference
            // to keep a planted foot on the ground. At full reach the tilt is about 35.5 degrees
            // and the drop about 0.23.
            return new Vector3(0, foot.Y - LegLength * (1 - MathF.Cos(LegAngle(foot))), foot.X * HipSlide);
        });

    /// <summary>
    /// The slide covers 0.15 of the distance and the tilt the rest. The foot swings out to about
    /// 1.14 times Reach, which makes the ratio 0.66; a faster or longer stride must keep it within
    /// 1, or Asin gives NaN.
    /// </summary>
    private static float LegAngle(Vector2 foot) => MathF.Asin(foot.X * (1 - HipSlide) / LegLength);

    /// <summary>Ahead of the hips and above the ground: evenly back while planted, then forwards in an arc.</summary>
    private static Vector2 Foot(float time)
    {
        time %= 1;
        // Negative while planted, then 0 to 1 through the air: a time of 0.71 gives 0.29 / 0.58 =
        // 0.5, the top of the arc.
        float swing = (time - PlantedShare) / (1 - PlantedShare);
        // The two paths meet at -Reach on lifting and at +Reach on landing, so the loop has no
        // jump. The sine term carries the foot a little past each end before it turns back.
        return swing < 0
            ? new Vector2(Reach * (1 - 2 * time / PlantedShare), 0)
            : new Vector2(-Reach * (float.CosPi(swing) + 0.3f * float.SinPi(2 * swing)), 0.5f * float.SinPi(swing));
    }
}
