using KelvraGameFrame;
using Tarqoon.Content.Modelling;
using Tarqoon.Content.Models.Effects;
using Tarqoon.Content.Models.Materials;

namespace Tarqoon.Content.Stations;

/// <summary>A deposit that workers dig.</summary>
public static class MineStation
{
    public static SceneObject Create(int materialId, Season season)
    {
        var (root, heap, pieces) = Deposit.Create(materialId, season);
        pieces.Add(new RandomPointComponent { InCludeSelf = false });

        // Diggers keep their distance from the capsule, not from the rock: a thin one brings them within the pick's reach.
        root.Add(new CapsuleCollider { Radius = 1 });
        root.Add(new MiningSiteBind
        {
            MaterialID = materialId,
            Mineral_Base = heap,
            ShowEffect = root.AddEffect(Effect.Dig(Deposit.ChipColor(materialId)), new(0, 2.5f, 0)),
        });
        return root;
    }
}
