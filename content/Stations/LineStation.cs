/*
 * Builds one production line: a root that takes taps, a workshop on it and a row of machines
 * inside the workshop. Create fills a ProduceBind with the line's parts, and Seat does the same
 * with a ProduceSeatBind for each machine. The line starts out with the workshop showing and the
 * locked plot hidden.
 */
using KelvraGameFrame;
using Tarqoon.Content.Interface;
using Tarqoon.Content.Modelling;
using Tarqoon.Content.Models.Effects;
using Tarqoon.Content.Models.Workshops;

namespace Tarqoon.Content.Stations;

/// <summary>A production line: a workshop with two machines, or the plot on which it will stand.</summary>
public static class LineStation
{
    /// <summary>
    /// Also the step between the material numbers of neighbouring lines, so a change here renumbers
    /// what the machines make.
    /// </summary>
    private const int SeatCount = 2;
    private const float TapHeight = 7;

    /// <summary>A held button buys levels faster than stars can be told apart.</summary>
    private const float LevelEffectInterval = 0.15f;

    /// <summary>Lines are numbered from 1.</summary>
    public static SceneObject Create(int line, Season season)
    {
        var root = new SceneObject($"Line{line}");
        // Centred at half its height, the box stands on the ground and covers the whole footprint
        // up to TapHeight.
        root.Add(new BoxCollider
        {
            Center = new(0, TapHeight / 2, 0),
            Size = new(Workshop.Footprint.X, TapHeight, Workshop.Footprint.Y),
        });
        root.Add(new TouchItemComponent { touchType = TouchType.ShowUnlockFactory | TouchType.ShowFactoryInfo });

        var workshop = root.AddChild(Workshop.Create(line, season));
        var bind = root.Add(new ProduceBind
        {
            WorldID = (int)season,
            Unlock = workshop,
            Lock = root.AddMesh("Plot", Workshop.LockedPlot(line, season), isStatic: true).Hidden(),
            UILockParent = root.AddPoint("LockedAnchor", new(0, 6, 0)),
            UILevelInfo = root.AddPoint("LevelAnchor", new(0, 9, 2)),
            UnlockEffect = root.AddEffect(Effect.Confetti(), new(0, 1, 0)),
            LevelEffect = root.AddEffect(Effect.LevelUp(), new(0, 8, 3), LevelEffectInterval),
            ProduceSeatParent = workshop.AddPoint("Seats"),
        });
        bind.UnlockEffect.Object.LocalScale = new Vector3(1.8f);
        bind.LevelEffect.Object.LocalScale = new Vector3(1.4f);
        // The machines hang under a point of the workshop, so they are hidden together with it
        // while the line is locked.
        for (int seat = 0; seat < SeatCount; seat++)
        {
            bind.ProduceSeatParent.AddChild(Seat(line, seat)).LocalPosition = Workshop.SeatPosition(seat);
        }

        return root;
    }

    private static SceneObject Seat(int line, int seat)
    {
        var machine = new Machine(buildMaterialId: SeatCount * (line - 1) + seat + 1);
        machine.Works.Add<AnimationEvent>();
        machine.Root.AddEffect(Effect.LevelUp(), new(0, 2, 0), LevelEffectInterval);

        var bind = new ProduceSeatBind
        {
            SetMaterialPos = machine.DropStand,
            GetMaterialPos = machine.PickStand,
            RawMaterialSetPos = machine.Intake,
            BuildMaterialParent = machine.Output.Add(new RandomPointComponent { InCludeSelf = false }),
            EndAnimationTime = Machine.EndSeconds,
        };
        // The meter stays hidden until something shows ProgressShow; Progress is the fill inside
        // it.
        var meter = Signs.Meter(Colors.Gold, 88, out bind.Progress);
        bind.ProgressShow = machine.Overhead.AddChild(Signs.FacingCamera(meter).Hidden());
        return machine.Root.Add(bind).Object;
    }
}
