using KelvraGameFrame;
using Tarqoon.Content.Modelling;
using static Tarqoon.Content.Modelling.Palette;
using static Tarqoon.Content.Models.Effects.Particles;

namespace Tarqoon.Content.Models.Effects;

/// <summary>The templates of the effects that play once.</summary>
public static class Effect
{
    /// <summary>A ring of dust that rolls out along the ground, about 12 across.</summary>
    public static SceneObject Dust() => Of(nameof(Dust), DustRing);

    /// <summary>Sparks, and chips in the colour of what was struck.</summary>
    public static SceneObject Dig(Color chips) => Of(
        $"{nameof(Dig)}_{chips.Packed:X8}",
        Shards with { Burst = 8, Volume = new(1.2f, 0.5f, 1.2f), Colors = [chips, chips.Lighter(0.25f), chips.Darker(0.15f)] },
        Stars with { Burst = 5, Life = (0.25f, 0.4f), Cone = (20, 80), Speed = (16, 24), Drag = 4, Size = (0.9f, 1.5f) },
        Puffs with { Burst = 4, Speed = (8, 12), Size = (1, 1.6f) });

    /// <summary>For what is unlocked, opened or finished: a cloud of dust and a shower of paper.</summary>
    public static SceneObject Confetti() => Of(
        nameof(Confetti),
        Flakes with { Burst = 60, Volume = new(1.5f, 0.5f, 1.5f) },
        Stars with { Burst = 8, Cone = (20, 75), Speed = (22, 32), Drag = 3.5f, Size = (1.6f, 2.6f) },
        DustRing);

    /// <summary>Stars that rise from a ring; light enough to play several times a second.</summary>
    public static SceneObject LevelUp() => Of(
        nameof(LevelUp),
        Stars with { Burst = 9, Cone = (75, 88), Speed = (14, 20), Drag = 4, Gravity = -45, Size = (1.3f, 2.2f) },
        Glints with { Burst = 8, Volume = new(3, 0, 3), Cone = 0, Speed = (4, 10), Gravity = -12, Colors = [Diamond, White] });

    public static SceneObject CoinBurst() => Of(
        nameof(CoinBurst),
        Glints with { Mesh = Coin, Burst = 6, Cone = (10, 35), Speed = (14, 19), Size = (0.5f, 0.7f), Life = (0.6f, 0.8f) },
        Stars with { Burst = 6, Life = (0.3f, 0.5f), Cone = (40, 100), Speed = (12, 18), Drag = 4, Size = (1, 1.6f) });

    /// <summary>What a hurrying worker kicks up.</summary>
    public static SceneObject SpeedPuffs() =>
        Of(nameof(SpeedPuffs), Puffs with { Burst = 2, Volume = new(0.5f, 0, 0.3f), Speed = (1, 3), Size = (0.55f, 0.85f) });

    /// <summary>Adds a child that plays the effect at its own place, as big as its local scale, and returns its player.</summary>
    public static ShowEffectComponent AddEffect(
        this SceneObject parent, SceneObject effect, Vector3 at = default, float interval = 0) =>
        parent.AddPoint(effect.Name, at).Add(new ShowEffectComponent { ShowEffect = effect, IntervalTime = interval });

    private static ParticleStyle Glints => Shards with { Unlit = true };

    private static ParticleStyle DustRing => Puffs with { Burst = 18, Cone = (78, 88), Speed = (18, 26), Size = (1.2f, 2) };

    private static SceneObject Of(string name, params ReadOnlySpan<ParticleStyle> styles)
    {
        var effect = new SceneObject($"Effect_{name}");
        effect.Add<ParticleEmitter>();
        foreach (var style in styles)
        {
            effect.AddEmitter(style);
        }

        return effect;
    }
}
