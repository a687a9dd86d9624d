/*
 * Holds the fixed colours that models are built from, as fields set once when the class is
 * initialised. None is computed from another, so each can be changed by itself. The solids take a
 * colour as an argument and MeshBuilder packs it into every vertex, so a mesh carries its own copy
 * and needs no lookup here later. Being readonly fields and not constants, they cannot serve as
 * default parameter values. GroundShade differs in use: Model.ToStandingMesh multiplies the other
 * colours by it towards y = 0.
 */
namespace Tarqoon.Content.Modelling;

/// <summary>The colours of the 3D art.</summary>
public static class Palette
{
    // Ground
    public static readonly Color Grass = Color.Hex(0x8CCB5E);
    /// <summary>
    /// A value of its own, not Grass darkened by code: after a change to Grass, this must be
    /// matched by hand. The same holds for the other Dark, Light and Shade variants.
    /// </summary>
    public static readonly Color GrassDark = Color.Hex(0x74B84F);
    public static readonly Color AutumnGrass = Color.Hex(0xC9BE5C);
    public static readonly Color AutumnGrassDark = Color.Hex(0xB5A64C);
    public static readonly Color Snow = Color.Hex(0xF6FAFF);
    public static readonly Color SnowShade = Color.Hex(0xD5E3F5);
    public static readonly Color Ice = Color.Hex(0xB5E4F5);
    /// <summary>
    /// On a face that points straight up, ToStandingMesh gets a depth of 0 from 1 - normal.Y, so a
    /// flat road keeps this exact colour even at y = 0.
    /// </summary>
    public static readonly Color Road = Color.Hex(0xE8CF9A);
    public static readonly Color Quarry = Color.Hex(0xB99A7A);
    public static readonly Color Soil = Color.Hex(0x94683F);
    public static readonly Color Stone = Color.Hex(0x8E8A99);
    public static readonly Color StoneLight = Color.Hex(0xBDB9C6);
    public static readonly Color StoneDark = Color.Hex(0x656176);
    public static readonly Color Water = Color.Hex(0x5CC4E8);

    // Plants
    public static readonly Color Leaf = Color.Hex(0x58B04C);
    public static readonly Color LeafDark = Color.Hex(0x3E9150);
    public static readonly Color Pine = Color.Hex(0x2F7F62);
    public static readonly Color Blossom = Color.Hex(0xFFB3CF);
    public static readonly Color AutumnLeaf = Color.Hex(0xF08A32);
    public static readonly Color AutumnLeafDark = Color.Hex(0xD5532F);
    public static readonly Color Bark = Color.Hex(0x7D4E32);
    public static readonly Color Straw = Color.Hex(0xF0C95C);

    // Building stuff
    public static readonly Color Plaster = Color.Hex(0xFFF3DC);
    public static readonly Color Sandstone = Color.Hex(0xEBCF9F);
    public static readonly Color Timber = Color.Hex(0xA5683F);
    public static readonly Color TimberDark = Color.Hex(0x70452E);
    public static readonly Color Plank = Color.Hex(0xDDA765);
    public static readonly Color CutWood = Color.Hex(0xF6D79B);
    public static readonly Color Brick = Color.Hex(0xCF6448);
    public static readonly Color Clay = Color.Hex(0xE08A5A);
    public static readonly Color Slate = Color.Hex(0x56628A);
    public static readonly Color RoofRed = Color.Hex(0xE2614B);
    public static readonly Color RoofBlue = Color.Hex(0x4F8FD6);
    public static readonly Color RoofYellow = Color.Hex(0xF2B23E);
    public static readonly Color RoofPurple = Color.Hex(0x7B68C8);
    public static readonly Color RoofGreen = Color.Hex(0x3FAE8C);
    public static readonly Color Glass = Color.Hex(0x8FDCF7);
    /// <summary>
    /// Gives no light by itself; MeshNodes.Glowing makes a mesh unlit so that it shows its colours
    /// at full strength.
    /// </summary>
    public static readonly Color Lamplight = Color.Hex(0xFFDD70);
    public static readonly Color Fire = Color.Hex(0xFF8A2A);

    // Metal
    public static readonly Color Iron = Color.Hex(0x4C4A63);
    public static readonly Color Steel = Color.Hex(0xB4C3D6);
    public static readonly Color Copper = Color.Hex(0xE58A4E);
    public static readonly Color Gold = Color.Hex(0xFFC933);
    public static readonly Color Diamond = Color.Hex(0x62DFF5);

    // Paint and cloth
    public static readonly Color Ink = Color.Hex(0x33294A);
    /// <summary>
    /// Under ToStandingMesh an upright side in white equals GroundShade at y = 0, and is halfway
    /// there at 1.5 with the default height of 3: red goes from 255 through 233 to 211.
    /// </summary>
    public static readonly Color White = Color.Hex(0xFFFFFF);
    public static readonly Color Paper = Color.Hex(0xFFF8EA);
    /// <summary>
    /// The digits run red, green, blue: F0 is 240, 50 is 80 and 4A is 74.
    /// </summary>
    public static readonly Color Red = Color.Hex(0xF0504A);
    public static readonly Color Orange = Color.Hex(0xFF9435);
    public static readonly Color Yellow = Color.Hex(0xFFD84A);
    public static readonly Color Green = Color.Hex(0x58C24A);
    public static readonly Color Teal = Color.Hex(0x2FB8B0);
    public static readonly Color Blue = Color.Hex(0x3FA0F0);
    public static readonly Color Navy = Color.Hex(0x35508F);
    public static readonly Color Purple = Color.Hex(0xB26CF2);
    public static readonly Color Pink = Color.Hex(0xFF8FB5);
    public static readonly Color Skin = Color.Hex(0xFFCFA3);

    /// <summary>Multiplies a colour where it meets the ground.</summary>
    public static readonly Color GroundShade = Color.Hex(0xD3CCDE);
}
