/*
 * Draws sprites into 64 by 64 pixel buffers and checks the colours that come out, for one
 * hand-made model and for the rows of the content's sprite table.
 */
using KelvraGameFrame;
using Tarqoon.Content;
using Tarqoon.Content.Interface;
using Tarqoon.Content.Modelling;

namespace Tarqoon.Tests.Interface;

public class SpriteTests
{
    private const int Side = 64;

    [Fact]
    public void APictureOfAModelShowsItsNearestPartLitInsideAnOutline()
    {
        // The small red ball at the origin lies in front of the larger blue one, so the middle
        // pixel must hold no blue or green.
        Model balls = [Solids.Sphere(2, new Color(0, 0, 1)).At(0, 0, 3), Solids.Sphere(1, new Color(1, 0, 0))];
        byte[] pixels = ModelPicture.Of(() => balls, turn: 0, pitch: 0, pixels: Side).ToPixels(Side, Side);
        uint At(int x, int y) => BitConverter.ToUInt32(pixels, 4 * (y * Side + x));
        // Red sits in the lowest byte of a packed pixel and blue in bits 16 to 23.
        uint Blue(int x, int y) => At(x, y) >> 16 & 255;

        Assert.Equal(0u, At(0, 0));
        Assert.Equal(0xFF000000, At(32, 32) & 0xFFFFFF00);
        Assert.Contains(Colors.Ink.Packed, Enumerable.Range(0, 8).Select(x => At(x, 32)));
        Assert.True(Blue(17, 17) > Blue(47, 47));
    }

    // Sprites are drawn when first shown, so a faulty one would otherwise wait for a player to find it.
    [Fact]
    public void EveryNamedSpriteDrawsSomething() => Assert.All(
        GameContent.Create().LoadAll<SpriteConfig>(BaseConfigurationTable.Folder).Single().tableList,
        row => Assert.True(row.ImageSprite.ToPixels(Side, Side).Any(part => part > 0), row.ImageName));
}
