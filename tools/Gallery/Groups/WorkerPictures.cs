/*
 * Shows workers in poses, outfits and flight. Posed and Wearing prepare one worker each, Turned
 * sets its direction, and Sheet lays a series out in a grid and frames it. The models are changed
 * in place, so each cell needs a worker made for it. Flight places its own rows, because its
 * workers move and leave trails. PropPictures uses Posed as well.
 */
using Tarqoon.Content.Actors;
using Tarqoon.Content.Modelling;
using Tarqoon.Content.Models.Materials;
using Tarqoon.Content.Models.Outfits;
using Tarqoon.Content.Models.Vehicles;

namespace Tarqoon.Tools.Gallery;

/// <summary>The workers in their poses and outfits.</summary>
public sealed class WorkerPictures : IPictureGroup
{
    /// <summary>
    /// Worn outfits are numbered from 1 to this count; 0 is the model that the template starts
    /// with.
    /// </summary>
    private const int OutfitCount = Outfit.Qualities * Outfit.Designs;

    private static readonly (string State, float At)[] s_Poses =
    [
        ("Stand", 0.72f), ("Walk", 0), ("Walk", 0.25f), ("Carry", 0), ("Dig", 0.48f), ("Dig", 0.64f),
        ("Climb", 0), ("ClimbCarrying", 0), ("Cruise", 0), ("CruiseCarrying", 0), ("Hold", 0), ("Drive", 0),
    ];

    public IEnumerable<Picture> Pictures() =>
    [
        Picture.InStudio("actors/workers", studio =>
        {
            studio.Show([WorkerTemplates.Hunter(), WorkerTemplates.Special()], columns: 2, turn: 195);
            studio.Ground.Material.Tint = Palette.Road;
            studio.Run(0.4f);
        }),
        Picture.InStudio("actors/poses-front", studio => Poses(studio, WorkerTemplates.Hunter, 215)),
        Picture.InStudio("actors/poses-side", studio => Poses(studio, WorkerTemplates.Hunter, 95)),
        Picture.InStudio("actors/poses-special", studio => Poses(studio, WorkerTemplates.Special, 20)),
        Picture.InStudio("actors/outfits-front", studio => Dressed(studio, pitch: 12, turn: 195)),
        Picture.InStudio("actors/outfits-back", studio => Dressed(studio, pitch: 35, turn: 15)),
        Picture.InStudio("actors/flight", Flight),
        Picture.InStudio("actors/outfits-alone", studio => Sheet(studio, pitch: 22, columns: 9, new(6.8f, 5.8f),
            from quality in Enumerable.Range(0, Outfit.Qualities)
            from slot in Enum.GetValues<DressType>()
            from design in Enumerable.Range(1, Outfit.Designs)
            select Outfit.Alone(slot, Outfit.Index(quality, design)).TurnY(15).ToMesh().ToObject("Outfit")), 1800, 760),
    ];

    /// <summary>A worker frozen in a state, with the tool, load or truck that goes with it; returns all of that.</summary>
    internal static SceneObject Posed(SceneObject worker, string state, float at)
    {
        var bind = worker.Require<ServeCharacterBind>();
        bind.DigWorkObj.SetActive(state == "Dig");
        // A walking worker shows this object only past the first moment, so the two Walk poses
        // give one picture without it and one with it.
        bind.DigShowObj.SetActive(state == "Walk" && at > 0);
        if (state is "Carry" or "Hold" || state.EndsWith("Carrying", StringComparison.Ordinal))
        {
            // The load hangs from a different parent when cruising, so a new carrying state needs
            // a choice here.
            var hands = state == "CruiseCarrying" ? bind.ItemParent2 : bind.ItemParent;
            hands.AddMesh("Load", Goods.Build(state == "Hold" ? 3 : 1));
        }

        var animator = worker.GetInChildren<Animator>()!;
        animator.Object.Add(new FrozenPose { State = state, At = at });
        // Matches Climb and Cruise, with or without a load, and leaves out Carry. A new state that
        // begins with C would be lifted too.
        if (state.StartsWith('C') && state != "Carry")
        {
            // Lifts the animated body and not the worker's root, so callers can still set the
            // root's position without undoing the height.
            animator.Object.LocalPosition = new Vector3(0, 1.5f, 0);
            bind.shadow.SetActive(false);
        }

        if (state != "Drive")
        {
            return worker;
        }

        var truck = new Truck(1);
        // The worker becomes a child of the truck, so the caller must place the returned root;
        // moving the worker would shift it off its seat.
        truck.Seat.AddChild(worker);
        truck.Bed.AddMesh("Load", Goods.Raw(3));
        return truck.Root;
    }

    /// <summary>
    /// Takes a function and not a worker, because Posed leaves tools, loads and a frozen pose
    /// behind on the model it is given.
    /// </summary>
    private static void Poses(Studio studio, Func<SceneObject> worker, float turn) =>
        Sheet(studio, pitch: 50, columns: 4, new(9.5f, 8.5f),
            s_Poses.Select(pose => Turned(Posed(worker(), pose.State, pose.At), turn)));

    private static void Dressed(Studio studio, float pitch, float turn) =>
        Sheet(studio, pitch, columns: 6, new(7, 11), Enumerable.Range(1, OutfitCount).Select(i => Turned(Wearing(i), turn)));

    private static void Flight(Studio studio)
    {
        // Starts at 0 to include the worker in its first models, and adds the special worker at
        // the end.
        SceneObject[] flyers = [.. Enumerable.Range(0, OutfitCount + 1).Select(Wearing), WorkerTemplates.Special()];
        foreach (var (i, template) in flyers.Index())
        {
            var flyer = studio.Add(Turned(Posed(template, "Cruise", 0), 90));
            // Four to a row: flyer 5 starts at x -15, z 6.
            flyer.Position = new Vector3(i % 4 * 16 - 31, 0, 20 - i / 4 * 14);
            // Forward is read after the turn, so each worker flies the way it faces. The loop
            // below covers half of the one-second move, about 4 units at an even pace, and the
            // picture catches them in flight.
            flyer.MoveTo(flyer.Position + flyer.Forward * 8, 1).Eased(Easing.Linear);
            // Single throws unless exactly one model of this slot is active, which Wearing sees to
            // for its workers.
            var pack = flyer.Require<ServeCharacterBind>().Dress3Types.Single(model => model.IsActive);
            pack.GetInChildren<ParticleEmitter>()!.Play();
        }

        // Particles are born when they are sampled, and a trail needs that in every frame.
        for (int frame = 0; frame < 50; frame++)
        {
            // Fifty steps of 0.01 make half a second; fewer, longer steps would leave gaps in the
            // trails.
            studio.Run(0.01f);
            foreach (var emitter in studio.Engine.Active<ParticleEmitter>())
            {
                emitter.Sample();
            }
        }
    }

    /// <summary>
    /// Swaps the first model of each slot for the one at the index. With 0 the same model is
    /// switched off and on again, so the worker stays as it was.
    /// </summary>
    private static SceneObject Wearing(int index)
    {
        var bind = WorkerTemplates.Hunter().Require<ServeCharacterBind>();
        foreach (var slot in new[] { bind.Dress1Types, bind.Dress2Types, bind.Dress3Types })
        {
            slot[0].SetActive(false);
            slot[index].SetActive(true);
        }

        return bind.Object;
    }

    /// <summary>Sets the models out in cells of a size as the camera sees it.</summary>
    private static void Sheet(Studio studio, float pitch, int columns, Vector2 cell, IEnumerable<SceneObject> models)
    {
        studio.Camera.Object.Angles = new Vector3(pitch, 0, 0);
        // The list is made once, because going through the query again would build and add a
        // second set of models.
        List<SceneObject> shown = [.. models.Select(studio.Add)];
        foreach (var (i, model) in shown.Index())
        {
            // Seen from a pitch, depth on the ground looks shorter by the sine of the angle, so
            // the row distance is divided by it. At pitch 50 a cell 8.5 high needs about 11.1 on
            // the ground. The pitch must not be 0, which would put the rows infinitely far away.
            model.Position = new Vector3(i % columns * cell.X, 0, -(i / columns) * cell.Y / float.SinPi(pitch / 180));
        }

        // Models with a mesh on their own root, such as single outfits, may reach below zero, so
        // the ground is lowered by 2 for them. Workers stand on it at 0.
        studio.Ground.Object.Position = shown.Any(model => model.Get<MeshView>() is not null) ? new Vector3(0, -2, 0) : default;
        studio.Run(0.1f);
        studio.Frame(shown);
    }

    /// <summary>
    /// Sets the turn outright, so an earlier one is lost. For a driver this turns the whole truck.
    /// </summary>
    private static SceneObject Turned(SceneObject model, float turn)
    {
        model.LocalAngles = new Vector3(0, turn, 0);
        return model;
    }
}
