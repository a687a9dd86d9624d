/*
 * Assembles both kinds of worker through Create, which hangs a rig, navigation, a ground mesh, a
 * walking effect and outfits on a new object and passes the parts to ServeCharacterBind. Hunter
 * receives the whole outfit lists, Special a single item of each kind and a halo in place of the
 * shadow. The static meshes are built once and shared, while the rig and the object are new on
 * each call.
 */
using Tarqoon.Content.Modelling;
using Tarqoon.Content.Models.Effects;
using Tarqoon.Content.Models.Outfits;
using Tarqoon.Content.Models.Workers;
using static Tarqoon.Content.Modelling.Palette;
using static Tarqoon.Content.Modelling.Solids;

namespace Tarqoon.Content.Actors;

/// <summary>The workers as entities.</summary>
public static class WorkerTemplates
{
    /// <summary>Clears the paving and the opened boxes that workers walk on.</summary>
    private const float ShadowHeight = 0.27f;

    private static readonly Mesh s_Head = Anatomy.Head().TurnY(180).ToMesh();
    private static readonly Mesh s_Pickaxe = Anatomy.Pickaxe(Steel).ToMesh();
    /// <summary>
    /// A flat disc whose alpha runs from 0.5 in the middle to 0 at the rim, 1.7 out; the Max stops
    /// rounding at the rim from giving a negative alpha.
    /// </summary>
    private static readonly Mesh s_Shadow = Lathe([new(1.7f, 0), new(0, 0)], Ink, sides: 10)
        .Painted((at, _, color) => color.WithAlpha(0.5f * MathF.Max(0, 1 - at.Length() / 1.7f))).ToMesh();

    private static readonly Mesh s_Halo = Lathe([new(2.5f, 0), new(2.1f, 0)], Gold, sides: 20).ToMesh();

    /// <summary>Carries every outfit, with the plain ones switched on.</summary>
    public static SceneObject Hunter() =>
        Create(nameof(Hunter), new WorkerRig(s_Head, s_Pickaxe), s_Shadow, Hats.All, Suits.All, Packs.All);

    public static SceneObject Special()
    {
        var rig = new WorkerRig(Robot.Head, Robot.Pickaxe);
        var robot = Create("Hunter_Special", rig, s_Halo, [Robot.Antenna], [Robot.Plating], [Robot.Cape]);
        robot.AddEmitter(Robot.Aura, new(0, 3, 0), playing: true);
        return robot;
    }

    private static SceneObject Create(string name, WorkerRig rig, Mesh shadow, Hat[] hats, Clothes[] suits, Pack[] packs)
    {
        var worker = new SceneObject(name);
        worker.AddChild(rig.Root);
        worker.Add<NavAgent>();
        worker.Add<Seeker>();
        worker.Add(new Clambering { Figure = rig.Root });
        worker.Add(new ServeCharacterBind
        {
            ItemParent = rig.Load,
            ItemParent2 = rig.SlungLoad,
            shadow = worker.AddMesh("Shadow", shadow, new(0, ShadowHeight, 0)).Glowing(),
            DigShowObj = rig.CarriedTool,
            DigWorkObj = rig.WorkingTool,
            WalkEffect = worker.AddEffect(Effect.SpeedPuffs(), new(0, 0.4f, -0.8f), interval: 0.2f),
            Dress1Types = FirstOn([.. hats.Select(rig.Wear)]),
            Dress2Types = FirstOn([.. suits.Select(rig.Wear)]),
            Dress3Types = FirstOn([.. packs.Select(rig.Wear)]),
        });
        return worker;
    }

    /// <summary>
    /// Leaves only the first model on and returns the same array, so the order of an outfit list
    /// decides what a new worker wears. An empty array passes through, because models[0] is read
    /// only inside the loop.
    /// </summary>
    private static SceneObject[] FirstOn(SceneObject[] models)
    {
        foreach (var model in models)
        {
            model.SetActive(model == models[0]);
        }

        return models;
    }
}
