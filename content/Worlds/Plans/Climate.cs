/*
 * Holds three fixed sets of light and colours, one for each season that a world plan uses. Models
 * take a Climate as they are built and read its colours, or branch on Season and IsWinter where
 * the shape or material changes too. The setters are private, so other code picks a set and can't
 * derive a variant of it. The arrays are shared by all who read them, so their elements must not
 * be overwritten.
 */
using Tarqoon.Content.Modelling;

namespace Tarqoon.Content.Worlds;

/// <summary>The light and the colours of the land in one season.</summary>
public sealed record Climate
{
    /// <summary>
    /// Season does more than name this set: in spring Bridges.Road builds in timber, and
    /// FarmProps.Field grows cabbages or tulips.
    /// </summary>
    public static Climate Spring { get; } = new()
    {
        Season = Season.Spring,
        SunAngles = Sun.UsualAngles,
        Light = new(1.04f, 1.02f, 0.95f),
        Shade = new(0.67f, 0.75f, 0.88f),
        Turf = Palette.Grass,
        TurfDark = Color.Hex(0x7FC157),
        TurfLight = Color.Hex(0x9BD468),
        Verge = Palette.GrassDark,
        Paving = Palette.Road,
        Kerb = Color.Hex(0xD4B57C),
        Inlay = Color.Hex(0xF3E2B8),
        Quarry = Color.Hex(0xC4A584),
        Track = Color.Hex(0xDDC193),
        Cliff = Color.Hex(0xA7A0AE),
        Bank = Color.Hex(0xB5875A),
        Water = Palette.Water,
        Shallows = Color.Hex(0x86DCEE),
        Deep = Color.Hex(0x48AFE0),
        Foliage = [Color.Hex(0x5DB84A), Color.Hex(0x45A34E), Color.Hex(0x86CC4A), Color.Hex(0xFFA9C9)],
        Flowers = [Palette.White, Palette.Yellow, Palette.Pink, Color.Hex(0xA98CF5)],
    };

    /// <summary>
    /// Flowers repeats the first two colours of Foliage, so what lies on the turf matches the
    /// crowns above it. The road bridge is of stone from here on.
    /// </summary>
    public static Climate Autumn { get; } = new()
    {
        Season = Season.Autumn,
        SunAngles = new(44, 56, 0),
        Light = new(1.05f, 1, 0.92f),
        Shade = new(0.69f, 0.68f, 0.85f),
        Turf = Color.Hex(0xAFC25C),
        TurfDark = Color.Hex(0x9BB555),
        TurfLight = Color.Hex(0xCCCB66),
        Verge = Color.Hex(0x8CA34A),
        Paving = Color.Hex(0xE3D5C3),
        Kerb = Color.Hex(0xB59E8E),
        Inlay = Color.Hex(0xDDA98A),
        Quarry = Color.Hex(0xC6A686),
        Track = Color.Hex(0xDEC6A4),
        Cliff = Color.Hex(0xB49C98),
        Bank = Color.Hex(0xA87550),
        Water = Color.Hex(0x4FB8E8),
        Shallows = Color.Hex(0x82D6F0),
        Deep = Color.Hex(0x3D9FE0),
        Foliage = [Palette.AutumnLeaf, Palette.AutumnLeafDark, Color.Hex(0xF6BC38), Color.Hex(0xC23E3E)],
        Flowers = [Palette.AutumnLeaf, Palette.AutumnLeafDark, Palette.Gold],
    };

    /// <summary>
    /// Turf and verge are nearly white here, so paving, quarry and track are darker than the turf,
    /// whereas in autumn the paving is lighter than it. Keep that contrast when changing either, or
    /// the roads fade into the snow.
    /// </summary>
    public static Climate Winter { get; } = new()
    {
        Season = Season.Winter,
        SunAngles = new(46, 52, 0),
        Light = new(1.02f, 1.01f, 1),
        Shade = new(0.66f, 0.73f, 0.93f),
        Turf = Color.Hex(0xEAF2FD),
        TurfDark = Color.Hex(0xDCE8FA),
        TurfLight = Palette.Snow,
        Verge = Color.Hex(0xFAFCFF),
        Paving = Color.Hex(0xB4BFDC),
        Kerb = Color.Hex(0xD0DCF2),
        Inlay = Color.Hex(0xD9A9A2),
        Quarry = Color.Hex(0xC6C6DE),
        Track = Color.Hex(0xAAAFCE),
        Cliff = Color.Hex(0x97A0C4),
        Bank = Color.Hex(0x8189AD),
        Water = Color.Hex(0x4FA6DE),
        Shallows = Color.Hex(0xA8DDF5),
        Deep = Color.Hex(0x3F8BD0),
        Foliage = [Palette.Pine, Color.Hex(0x2C7068), Color.Hex(0x3B9072), Color.Hex(0xCFE6FA)],
        Flowers = [Palette.White],
    };

    public Season Season { get; private init; }

    public Vector3 SunAngles { get; private init; }

    /// <summary>
    /// Channels may go above 1. In all three sets red is the strongest here and blue the strongest
    /// in Shade, which keeps lit sides warm and shaded ones cool.
    /// </summary>
    public Color Light { get; private init; }

    public Color Shade { get; private init; }

    public Color Turf { get; private init; }

    public Color TurfDark { get; private init; }

    public Color TurfLight { get; private init; }

    /// <summary>The turf along roads and over the edges of cliffs.</summary>
    public Color Verge { get; private init; }

    /// <summary>
    /// Also colours the decks of the stone road bridge and the humpback, and the pond's rim outside
    /// winter, so a change here shows in those too.
    /// </summary>
    public Color Paving { get; private init; }

    public Color Kerb { get; private init; }

    /// <summary>The patterns laid into squares.</summary>
    public Color Inlay { get; private init; }

    public Color Quarry { get; private init; }

    /// <summary>The quarry's floor where the cars have worn it.</summary>
    public Color Track { get; private init; }

    public Color Cliff { get; private init; }

    public Color Bank { get; private init; }

    public Color Water { get; private init; }

    /// <summary>
    /// The pond lays this as a wider patch just beneath its patch of Water, so that it shows as a
    /// ring along the bank.
    /// </summary>
    public Color Shallows { get; private init; }

    public Color Deep { get; private init; }

    /// <summary>The crowns of trees; the last is for the showy ones.</summary>
    public Color[] Foliage { get; private init; } = [];

    /// <summary>What dots the turf: flowers, or fallen leaves.</summary>
    public Color[] Flowers { get; private init; } = [];

    /// <summary>
    /// Derived from Season, so the two can't disagree. Models use it to put snow on haystacks and
    /// copings and to leave out the pond's lily pads.
    /// </summary>
    public bool IsWinter => Season == Season.Winter;
}
