using Tarqoon.Content.Modelling;
using static Tarqoon.Content.Modelling.Palette;
using static Tarqoon.Content.Modelling.Solids;

namespace Tarqoon.Content.Models.Workshops;

/// <summary>
/// A seat of a production line, as a detached model: an intake tray, the works and a pallet, from left to right.
/// </summary>
public sealed class Machine
{
    /// <summary>The length of the animation that ends a cycle.</summary>
    public const float EndSeconds = 3;

    private const float TrayOffset = 3.4f;
    private const int StrokesAtEnd = 3;

    /// <summary>The machine that makes the build material with this id, from 1.</summary>
    public Machine(int buildMaterialId)
    {
        var design = MachineDesigns.For(buildMaterialId);
        Root = new SceneObject("Machine");
        Works = Root.AddMesh("Works", Model.Group(Bench(), design.Frame).ToStandingMesh(1.5f));
        Works.Add(new Animator { Graph = Graph(design) });
        Works.AddFumes(design.Fumes, design.FumesAt).SetActive(false);
        foreach (var part in design.Parts)
        {
            Works.AddMesh(part.Name, part.Shape.ToMesh(), part.Pivot).Require<MeshView>().Material.CastsShadow = false;
        }

        Intake = Root.AddPoint("Intake", new(-TrayOffset, 1.3f, -0.4f));
        Output = Root.AddPoint("Output", new(TrayOffset, 0.95f, -0.4f));
        Output.AddPoint("Piece");
        DropStand = Root.AddPoint("DropStand", new(-2.6f, 0, -4.6f));
        PickStand = Root.AddPoint("PickStand", new(2.6f, 0, -4.6f));
        Overhead = Root.AddPoint("Overhead", new(0, 8, 0));
    }

    /// <summary>What a collider should cover, standing on the origin.</summary>
    public static Vector3 Size => new(9.4f, 5.5f, 4.6f);

    public SceneObject Root { get; }

    /// <summary>Carries the animator, which obeys "Work" and "WorkEnd" and sends "ShowBuildMaterial".</summary>
    public SceneObject Works { get; }

    /// <summary>Where raw material lands.</summary>
    public SceneObject Intake { get; }

    /// <summary>The top of the pallet; its one child is where the finished piece shows.</summary>
    public SceneObject Output { get; }

    /// <summary>Open ground in front of the intake, facing the machine.</summary>
    public SceneObject DropStand { get; }

    /// <summary>Open ground in front of the pallet, facing the machine.</summary>
    public SceneObject PickStand { get; }

    /// <summary>A place for the progress bar.</summary>
    public SceneObject Overhead { get; }

    private static Model Bench() =>
    [
        Prism(Outlines.RoundedRectangle(Size.X, Size.Z, 0.7f, steps: 2), 0.4f, Stone.Lighter(0.15f), StoneDark),
        Model.Group(Taper(1.6f, 1.3f, 2, 2.3f, 2.8f, Steel), Tile(1.8f, 2.3f, Slate).Up(1.33f)).At(-TrayOffset, 0.4f, -0.4f),
        Model.Group(
            Box(2.2f, 0.3f, 2.3f, TimberDark),
            Box(0.65f, 0.2f, 2.6f, Timber).Row(3, 0.82f).Up(0.3f)).At(TrayOffset, 0.4f, -0.4f),
    ];

    private static AnimationGraph Graph(MachineDesign design)
    {
        Clip Running(Clip clip, int strokes) =>
            design.Parts.Aggregate(clip.Show(nameof(Fumes)), (motion, part) => part.Motion(motion, part.Name, strokes));

        return new AnimationGraph()
            .State("Idle", Clip.Rest)
            .State("Work", Running(Clip.Loop(design.StrokeSeconds), 1), steady: true)
            .State("WorkEnd", Running(Clip.Once(EndSeconds), StrokesAtEnd).Event(0.85f, "ShowBuildMaterial"))
            .Go("Idle|Work", "WorkEnd", When.On("WorkEnd"))
            .Go("Idle", "Work", When.On("Work"))
            .Go("Work", "Idle", When.Off("Work"))
            .Go("WorkEnd", "Idle", When.Ended, When.Off("WorkEnd"));
    }
}
