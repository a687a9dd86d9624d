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
                [Effect.Dust(), Effect.Dig(Deposit.ChipColor(3)), Effect.Confetti(), Effect.LevelUp(), Effect.CoinBurst(), Effect.SpeedPuffs()];
            foreach (var (i, effect) in effects.Index())
            {
                effect.Position = new Vector3((i % 3 - 1) * 20, 0, i / 3 * -26 + 8);
                studio.Add(effect).Require<ParticleEmitter>().Play();
            }

            studio.Run(0.28f);
        }),
    ];

    private static SceneObject Parked(int number)
    {
        var truck = new Truck(number);
        truck.Bed.AddMesh("Load", Goods.Raw(number % Goods.RawCount + 1));
        var bay = Bay.Open.ToObject("Bay");
        bay.AddChild(truck.Root);
        bay.LocalAngles = new Vector3(0, number * 55, 0);
        return bay;
    }
}
