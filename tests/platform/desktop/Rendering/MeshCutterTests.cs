/*
 * Cuts small models at a height and measures the lid that closes the cut. The expected areas
 * follow from the models' sizes, so a lid that is missing, doubled or laid where nothing is solid
 * changes the sum.
 */
using Kelvra.Desktop;
using Tarqoon.Content.Modelling;
using static Tarqoon.Content.Modelling.Solids;

namespace Tarqoon.Tests.Desktop;

public class MeshCutterTests
{
    private static readonly Model s_Block = Box(4, 6, 4, Color.White);

    private static readonly Dictionary<string, Model> s_Models = new()
    {
        ["block"] = s_Block.TurnY(30),
        ["overlapping"] = [s_Block, s_Block.At(2, 0, 2)],
        ["apart"] = [s_Block, s_Block.At(9, 0, 0)],
        ["panes"] = [s_Block, Panel(2, 5, Color.White).At(0, 0, -2.1f).Ring(4)],
        ["pyramid"] = Taper(4, 4, 4, 0, 0, Color.White),
    };

    /// <summary>
    /// Overlapping blocks share 2 x 2, so 16 + 16 - 4 = 28. The panes are flat sheets and add
    /// nothing to the block's 16. Halfway up, the pyramid measures 2 x 2.
    /// </summary>
    [Theory]
    [InlineData("block", 2, 16)]
    [InlineData("block", 0, 0)]
    [InlineData("overlapping", 2, 28)]
    [InlineData("apart", 2, 32)]
    [InlineData("panes", 2, 16)]
    [InlineData("pyramid", 2, 4)]
    public void TheCutIsClosedWhereTheModelIsSolid(string model, float height, float area)
    {
        var cut = MeshCutter.Below(s_Models[model].ToStandingMesh(), height);

        // Half the cross product's Y is a triangle's signed area seen from above, so a lid wound
        // the wrong way would subtract.
        float facingUp = cut.Indices.ToArray()
            .Select(index => cut.Vertices[index].Position)
            .Chunk(3)
            .Where(corners => corners.All(corner => MathF.Abs(corner.Y - height) < 1e-4f))
            .Sum(corners => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Y / 2);
        Assert.Equal(area, facingUp, tolerance: 0.01f);
        Assert.Equal(height, cut.Bounds.Max.Y, tolerance: 1e-4f);
    }
}
