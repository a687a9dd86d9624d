/*
 * Sets up studio scenes of vehicles, boxes, prizes and particle effects, and one scene that puts
 * workers and props together at the size of a phone screen. Small helpers build each model in the
 * wanted state and hand it back, so a scene is mostly a list of models and a layout. Animated
 * models are held still by a FrozenPose, which lets the studio run on for particles without moving
 * them. Worker poses come from WorkerPictures.Posed.
 */
using Tarqoon.Content.Actors;
using Tarqoon.Content.Modelling;
using Tarqoon.Content.Models.Boxes;
using Tarqoon.Content.Models.Effects;
using Tarqoon.Content.Models.Materials;
using Tarqoon.Content.Models.Vehicles;

namespace Tarqoon.Tools.Gallery;

/// <summary>The trucks, the boxes and the effects.</summary>
public sealed class PropPictures : IPictureGroup
{
    public IEnumerable<Picture> Pictures() =>
    [
        Picture.CloseUp(
            "actors/trucks",
            () => [.. Enumerable.Range(0, 4).Select(Parked), Bay.Locked.ToObject("Bay"), TrashBin.Create()],
            columns: 3,
            turn: 205),
        Picture.InStudio("actors/effects", studio =>
        {
            SceneObject[] effects =
            [
                Effect.Dust(), Effect.Dig(Deposit.ChipColor(3)), Effect.Confetti(),
                Effect.LevelUp(), Effect.CoinBurst(), Effect.SpeedPuffs(),
            ];
            foreach (var (i, effect) in effects.Index())
            {
                // Three to a row, with whole-number division for the row: effect 0 stands at x
                // -20, z 8, and effect 4 at x 0, z -18.
                effect.Position = new Vector3((i % 3 - 1) * 20, 0, i / 3 * -26 + 8);
                studio.Add(effect).Require<ParticleEmitter>().Play();
            }

            // Long enough for particles to spread, short enough that the bursts are still in view.
            studio.Run(0.28f);
        }),
        Picture.InStudio("actors/boxes", studio =>
        {
            var boxes = studio.Show(
                [
                    Frozen(TapTemplates.SeatBox(), "Main", 0), Frozen(TapTemplates.SeatBox(), "Main", 0.38f),
                    Frozen(TapTemplates.HireBox(), "Wait", 0),
                    Occupied(TapTemplates.HireBox(), WorkerTemplates.Hunter(), "Open", 0.45f),
                    Occupied(TapTemplates.HireBox(), WorkerTemplates.Hunter(), "Open", 1), Tip(),
                    Occupied(TapTemplates.LeavingBox(), WorkerTemplates.Special(), "Close", 0.14f),
                    Frozen(TapTemplates.LeavingBox(), "Close", 0.4f), OpenBin(),
                ],
                columns: 3);
            // Show has already placed the boxes, so this spreads its layout by 1.4 to make room.
            // Frame has to come after it, or the camera would be set for the tighter layout.
            boxes.ForEach(box => box.Position *= 1.4f);
            studio.Run(0.6f);
            studio.Frame(boxes);
        }),
        Picture.InStudio("actors/prizes", studio =>
        {
            SceneObject[] prizes =
                [OutfitChest.Small(), OutfitChest.Big(), Frozen(OutfitChest.Big(), "Open", 0.55f), BalloonGift.Create()];
            foreach (var (i, prize) in prizes.Index())
            {
                // Subtracting 1.5 centres four prizes: they stand at x -12.75, -4.25, 4.25 and
                // 12.75. A fifth would need 2.
                studio.Add(prize).Position = new Vector3((i - 1.5f) * 8.5f, 0, 0);
            }

            studio.Ground.Enabled = false;
            // Zero angles make the camera look level. They are set before LookAt, which then aims
            // along that direction.
            studio.Camera.Object.Angles = Vector3.Zero;
            studio.LookAt(Vector3.Zero, 7.5f);
            studio.Run(0.02f);
        }, 1400, 600),
        Picture.InStudio("actors/game-scale", AtGameScale, 750, 1334),
    ];

    private static void AtGameScale(Studio studio)
    {
        string[] states = ["Stand", "Walk", "Carry", "Dig", "Drive", "Cruise"];
        foreach (var (row, state) in states.Index())
        {
            for (int i = 0; i < 5; i++)
            {
                var template = i < 4 ? WorkerTemplates.Hunter() : WorkerTemplates.Special();
                var worker = studio.Add(WorkerPictures.Posed(template, state, 0.45f));
                // Columns run from x -22 to 22, and the six rows from z 55 down to -20. The props
                // below use the same columns at z -45, so a seventh row at -35 would crowd them.
                worker.Position = new Vector3(i * 11 - 22, 0, 55 - row * 15);
                // Steps of 80 degrees show each state from five sides in one row, with the special
                // worker in the last column.
                worker.Angles = new Vector3(0, i * 80 + 200, 0);
            }
        }

        SceneObject[] props =
            [TapTemplates.SeatBox(), TapTemplates.HireBox(), Tip(), TrashBin.Create(), Bay.Locked.ToObject("Bay")];
        foreach (var (i, prop) in props.Index())
        {
            studio.Add(prop).Position = new Vector3(i * 11 - 22, 0, -45);
        }

        studio.LookAt(Vector3.Zero, 55);
        studio.Run(1.3f);
    }

    private static SceneObject Tip()
    {
        var tip = TapTemplates.Tip();
        tip.Require<TipBind>().lb_text.text = "1.25K";
        return tip;
    }

    private static SceneObject OpenBin()
    {
        var bin = Frozen(TrashBin.Create(), "Trash_Open", 1);
        bin.LocalAngles = new Vector3(0, 205, 0);
        return bin;
    }

    private static SceneObject Frozen(SceneObject model, string state, float at)
    {
        // FrozenPose requires an Animator on its own object, so it goes where the animator is,
        // which may be a child. The model is changed in place and returned for chaining.
        model.GetInChildren<Animator>()!.Object.Add(new FrozenPose { State = state, At = at });
        return model;
    }

    private static SceneObject Occupied(SceneObject box, SceneObject worker, string state, float at)
    {
        // The box is frozen before the worker goes in, so the search for an animator cannot meet
        // the worker's. The box is returned, and the caller places both as one.
        Frozen(box, state, at).AddChild(worker).LocalAngles = new Vector3(0, 190, 0);
        return box;
    }

    private static SceneObject Parked(int number)
    {
        var truck = new Truck(number);
        // Goods count from 1, so number 0 carries kind 1, and the remainder wraps round when there
        // are fewer kinds than trucks.
        truck.Bed.AddMesh("Load", Goods.Raw(number % Goods.RawCount + 1));
        var bay = Bay.Open.ToObject("Bay");
        bay.AddChild(truck.Root);
        // The truck is a child of the bay and turns with it: 0, 55, 110 and 165 degrees for the
        // four.
        bay.LocalAngles = new Vector3(0, number * 55, 0);
        return bay;
    }
}
