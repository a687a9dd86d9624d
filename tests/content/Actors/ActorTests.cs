/*
 * Checks workers, their clothes, the tap boxes and a truck by spawning them from their templates
 * and stepping the engine by hand. Start spawns an animated template and makes this class the
 * receiver of its animation events, which collect in m_Events. Run then advances the stage in
 * fixed steps, so a test sets parameters, runs some seconds, and looks at the state reached or the
 * events raised. Expected numbers come from the start scene's own tuning where it holds them.
 */
using KelvraGameFrame;
using Tarqoon.Content.Actors;
using Tarqoon.Content.Models.Outfits;
using Tarqoon.Content.Models.Vehicles;
using Tarqoon.Content.Models.Workers;
using Tarqoon.Content.Start;

namespace Tarqoon.Tests;

public sealed class ActorTests : IDisposable, IAnimationInter
{
    private readonly TestStage m_Stage = new();
    /// <summary>
    /// Holds the event arguments in the order they were raised. It fills only for animators that
    /// went through Start.
    /// </summary>
    private readonly List<string> m_Events = [];

    public void Dispose() => m_Stage.Dispose();

    void IAnimationInter.OnModelAnimationEvent(SceneObject sender, string argument) => m_Events.Add(argument);

    [Fact]
    public void EveryOutfitThatCanBeWonHasAModelOfItsOwnAndEveryPackATrail()
    {
        var bind = WorkerTemplates.Hunter().Spawn().Require<ServeCharacterBind>();
        int designs = Tuning().IconAllCount;
        Assert.Equal(Outfit.Designs, designs);
        foreach (var slot in new[] { bind.Dress1Types, bind.Dress2Types, bind.Dress3Types })
        {
            int meshes = slot.Select(model => model.Require<MeshView>().Mesh).Distinct().Count();
            // One model for the plain look and one for each pair of design and quality: 10 designs
            // in 4 qualities would need 41. Counting distinct meshes makes the test fail when two
            // models share one.
            Assert.Equal(1 + designs * Enum.GetValues<ItemQualitType>().Length, meshes);
            // Exactly one model may be active after the spawn, and it must be the first, the plain
            // one.
            Assert.Same(slot[0], Assert.Single(slot, model => model.IsActive));
        }

        Assert.All(bind.Dress3Types, pack => Assert.True(pack.GetInChildren<ParticleEmitter>()!.Style!.Rate > 0));
    }

    [Fact]
    public void ChangingClothesChangesTheSleevesOfThatWorkerAlone()
    {
        var template = WorkerTemplates.Hunter();
        var (owner, hire) = (template.Spawn(), template.Spawn());
        var suits = owner.Require<ServeCharacterBind>().Dress2Types;
        static Mesh? Sleeve(SceneObject worker) => worker.Find("Figure/Hips/Body/ArmL")!.Require<MeshView>().Mesh;

        // Both workers come from one template, so a sleeve changed on anything they share would
        // show on the hire as well.
        suits[5].SetActive(true);
        Assert.NotNull(Sleeve(hire));
        Assert.NotSame(Sleeve(hire), Sleeve(owner));
    }

    [Theory]
    [InlineData("Stand")]
    [InlineData("Walk", "Speed")]
    [InlineData("Hold", "IsTake")]
    [InlineData("Carry", "IsTake", "Speed")]
    [InlineData("Drive", "Driving")]
    [InlineData("Dig", "Work", "StarWork")]
    [InlineData("Climb", "IsFly", "IsFlyUp", "Speed")]
    [InlineData("ClimbCarrying", "IsFly", "IsFlyUp", "IsTake", "Speed")]
    [InlineData("Cruise", "IsFly", "Speed")]
    [InlineData("CruiseCarrying", "IsFly", "IsTake", "Speed")]
    public void AWorkerFollowsHisParametersThereAndBack(string state, params string[] parameters)
    {
        var animator = Start(WorkerTemplates.Hunter());
        // Every parameter goes through SetFloat, with 1 to set it and 0 to clear it, so the same
        // list leads into the state and back to Stand.
        Array.ForEach(parameters, name => animator.SetFloat(name, 1));
        Run(3);
        Assert.Equal(state, animator.State);
        // Three seconds of digging raise the effect four times; no other state may raise it at
        // all.
        Assert.Equal(state == "Dig" ? 4 : 0, m_Events.Count(name => name == "ShowEffect"));

        Array.ForEach(parameters, name => animator.SetFloat(name, 0));
        Run(0.1f);
        Assert.Equal("Stand", animator.State);
    }

    [Fact]
    public void APlantedFootStaysWhereItIsAtTheBaseSpeed()
    {
        var animator = Start(WorkerTemplates.Hunter());
        var (worker, leg) = (animator.Object.Parent!, animator.Object.Find("Hips/LegL")!);
        animator.AlwaysPose = true;
        animator.SetFloat("Speed", 1);
        animator.Play("Walk");
        float speed = Tuning().HirerSpeed;
        List<Vector3> soles = [];
        for (int frame = 0; frame < 9; frame++)
        {
            // The worker is carried forward by one frame's share of the base speed while the walk
            // swings the leg back. The two must cancel out for the nine frames in which the foot
            // is down.
            worker.Position += Vector3.UnitZ * speed / 60;
            m_Stage.Engine.Step(1f / 60);
            soles.Add(leg.ToWorldPoint(new Vector3(0, -Anatomy.LegLength, 0)));
        }

        // Measured from the first sole's place at height zero, so a foot that floats or sinks
        // fails just as one that slides does.
        Assert.All(soles, sole => Assert.InRange(Vector3.Distance(sole, soles[0].WithY(0)), 0, 0.02f));
    }

    /// <summary>
    /// At 3 frames a second each step lasts a third of a second, so a single step can pass over
    /// several moments of an animation. The events must still all come, in the same order.
    /// </summary>
    [Theory]
    [InlineData(true, 60, "ShowServeCharacter Opened", "Closed")]
    [InlineData(true, 3, "ShowServeCharacter Opened", "Closed")]
    [InlineData(false, 60, "Opened", "IsClose Closed")]
    [InlineData(false, 3, "Opened", "IsClose Closed")]
    public void AWorkersBoxRaisesItsEventsInOrderInEachUse(bool isHire, int framesASecond, string opening, string closing)
    {
        var animator = Start(isHire ? TapTemplates.HireBox() : TapTemplates.LeavingBox());
        for (int use = 0; use < 2; use++)
        {
            m_Events.Clear();
            Run(2, framesASecond);
            // A box that has not been told to open stays silent. In the second round this also
            // shows that nothing is left over from the first use.
            Assert.Empty(m_Events);
            animator.SetTrigger("IsOpen");
            Run(2, framesASecond);
            Assert.Equal(opening, string.Join(' ', m_Events));
            animator.SetBool("IsClose", true);
            Run(2, framesASecond);
            Assert.Equal($"{opening} {closing}", string.Join(' ', m_Events));
            // Switching the box off and on must bring it back to its closed start, since the
            // second round expects the same events again.
            animator.Object.SetActive(false);
            animator.Object.SetActive(true);
        }
    }

    [Fact]
    public void ATrucksWheelsRollWithoutSlipping()
    {
        var truck = new Truck(0).Root.Spawn();
        var top = Vector3.UnitY * Truck.WheelRadius;
        // The distance rolled is the angle times the radius, so π/2 radii make a quarter turn,
        // which brings the wheel's top point round to the front.
        truck.Position += Vector3.UnitZ * (MathF.PI / 2 * Truck.WheelRadius);
        Run(0.1f);

        var turned = Vector3.Transform(top, truck.Find("Front")!.LocalRotation);
        Assert.InRange(Vector3.Distance(turned, Vector3.UnitZ * Truck.WheelRadius), 0, 0.01f);
    }

    private static Lauch Tuning() => StartScene.Build().GetInChildren<Lauch>(includeInactive: true)!;

    private Animator Start(SceneObject template)
    {
        var animator = template.Spawn().GetInChildren<Animator>()!;
        animator.Object.Require<AnimationEvent>().sendTarget = this;
        return animator;
    }

    private void Run(float seconds, int framesASecond = 60)
    {
        // A part of a frame counts as a whole step. Run(2, 3) makes six steps of a third of a
        // second.
        for (int frame = 0; frame < seconds * framesASecond; frame++)
        {
            m_Stage.Engine.Step(1f / framesASecond);
        }
    }
}
