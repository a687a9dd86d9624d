/*
 * Checks the small helpers for rotation, sprites, random values, tiers, grid slots, lists and
 * sequences. Several of them report bad input through the log and carry on, so the tests read the
 * errors back with TakeErrors. The last test follows the static runner object of SequenceRunner
 * through being disabled, replaced and cleared.
 */
using KelvraGameFrame;

namespace Tarqoon.Tests;

public sealed class ExtensionTests : IDisposable
{
    private readonly FrameworkStage m_Stage = new();

    public void Dispose() => m_Stage.Dispose();

    [Fact]
    public void AnyOwnAxisCanBePointedAtATarget()
    {
        var (start, target) = (new Vector3(1, 2, 3), new Vector3(-4, 6, 5));
        Vector3[] axes = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        Assert.All(axes, axis => AssertNear(
            (target - start).Normalized(), Vector3.Transform(axis, KelvraExtension.GetLookTarget(start, target, axis))));

        // With the view along Z and up set to X, the object's own Y axis has to end up on X.
        var rolled = KelvraExtension.GetLookTarget(Vector3.Zero, Vector3.UnitZ, up: Vector3.UnitX);
        AssertNear(Vector3.UnitX, Vector3.Transform(Vector3.UnitY, rolled));
        // Equal points give no direction, and the result is no rotation.
        Assert.Equal(Quaternion.Identity, KelvraExtension.GetLookTarget(start, start));
    }

    [Fact]
    public void AnUnknownSpriteNameKeepsTheOldSprite()
    {
        var coin = new Sprite(4, 4, _ => { });
        m_Stage.Tables.LoadDataTable(new SpriteConfig { tableList = [new() { ID = 1, ImageName = "coin", ImageSprite = coin }] });
        var image = new SceneObject().Add<Image>();
        image.SetImage("coin");
        image.SetImage("gem");
        Assert.Same(coin, image.Sprite);
        Assert.Equal(["imageName:gem is not find in SpriteConfigInfo"], m_Stage.TakeErrors());
    }

    [Fact]
    public void RandomValuesSkipWhatIsExcluded()
    {
        // Both ends can be drawn. With 200 draws from three values, missing one is practically
        // impossible.
        Assert.Equal([1, 3, 5], Enumerable.Range(0, 200).Select(_ => ComTool.GetRandomValue(1, 5, [4, 2])).Distinct().Order());
        // For floats the exclusions are read in pairs: 1 to 3 and 4 to 7 are cut out, which leaves
        // the whole parts 0, 3 and 7. The last number has no partner and does not remove 7.
        var wholeParts = Enumerable.Range(0, 200).Select(_ => (int)ComTool.GetRandomValue(0f, 8f, [1f, 3f, 4f, 7f, 7.5f]));
        Assert.Equal([0, 3, 7], wholeParts.Distinct().Order());
    }

    [Fact]
    public void TiersAndSlotsAreFoundAtTheirEdges()
    {
        float[] values = [-1, 5, 10, 25];
        // A lower edge belongs to its tier, so 10 gives "b". Values outside the edges take the
        // nearest tier: -1 gives "a" and 25 gives "b".
        Assert.Equal("aabb", string.Concat(values.Select(value => ComTool.GetSectionValue([0, 10, 20], ["a", "b"], value))));
        // Two tiers need three edges, so this call logs an error and returns null.
        Assert.Null(ComTool.GetSectionValue([0, 10], ["a", "b"], 5));
        Assert.Equal(["sections length:2 != sectionValues length:2+1"], m_Stage.TakeErrors());
        // As 11 = 2 + 1 * 3 + 1 * 6, the slot is 2 along x and 1 along both other directions, each
        // multiplied by its own spacing.
        Assert.Equal(new Vector3(2, 100, 10), ComTool.GetNodeInBox(11, 3, 2, 1, 10, 100));
    }

    [Fact]
    public void ListHelpersCopeWithTiesAndEmptyLists()
    {
        List<string> words = ["a", "ccc", "ddd"];
        // The comparison is strict, so of two equally long words the first is kept, at index 1.
        Assert.Equal((1, 3), (words.SelectValue(word => word.Length, (best, next) => next > best, 0, out int longest), longest));
        Assert.Equal(("ddd", "a", "ccc"), (words.Pop(), words.Shift(), words.Pop()));
        Assert.Null(words.Pop() ?? words.Shift());
    }

    [Fact]
    public void TheRunnerIsReplacedAfterItWasDisabled()
    {
        int steps = 0;
        SequenceRunner.Start(Count());
        var first = SequenceRunner.RunnerObj!;
        first.SetActive(false);
        SequenceRunner.Start(Count());
        m_Stage.Step(3);
        // One sequence adds 1 in each step, so 3 means that the one on the disabled runner added
        // nothing.
        Assert.Equal((3, true), (steps, first.IsDestroyed));

        // The test class disposes the stage once more afterwards, so Dispose has to bear a second
        // call.
        m_Stage.Dispose();
        Assert.Null(SequenceRunner.RunnerObj);

        IEnumerator<Wait> Count()
        {
            while (true)
            {
                yield return Wait.Frame;
                steps++;
            }
        }
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.InRange(Vector3.Distance(expected, actual), 0, 1e-4);
}
