using Tarqoon.Content.Modelling;
using static Tarqoon.Content.Modelling.Palette;

namespace Tarqoon.Content.Models.Parts;

/// <summary>Recolours a model that was painted for spring.</summary>
public static class Weather
{
    /// <summary>Autumn turns the leaves; winter lights the windows and lays snow on lawns and on level faces.</summary>
    public static Model In(this Model model, Season season) => season switch
    {
        Season.Autumn => model.Painted(Autumn),
        Season.Winter => model.Painted(Winter),
        _ => model,
    };

    private static Color Autumn(Vector3 position, Vector3 normal, Color color) =>
        color == Leaf ? AutumnLeaf : color == GrassDark ? AutumnGrassDark : color == Blossom ? Red : color;

    private static Color Winter(Vector3 position, Vector3 normal, Color color)
    {
        if (color == Glass)
        {
            return Lamplight;
        }

        if (color == Leaf)
        {
            return normal.Y > 0.6f ? Snow : Pine;
        }

        // Paving is swept, and chimneys stay open.
        bool settles = normal.Y > 0.97f && position.Y > 1.3f && color != Ink;
        return settles ? Snow : color == GrassDark ? SnowShade : color;
    }
}
