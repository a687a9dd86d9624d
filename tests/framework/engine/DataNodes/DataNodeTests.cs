/*
 * Checks the tree of named data nodes: how paths are spelled and resolved, and when stored values
 * are released. Paths can start at the root or at a given node, and a DataNodeVariable attaches
 * itself to the node named by its key when it is created.
 */
using GameFrame;
using KelvraGameFrame;

namespace Tarqoon.Tests.Kernel;

public sealed class DataNodeTests
{
    [Fact]
    public void EverySpellingOfAPathNamesOneNodeAndOneKey()
    {
        using var stage = new FrameworkStage();
        var nodes = stage.Get<DataNodeComponent>();
        var node = nodes.GetOrAddNode("World1/Produce2");
        Assert.Equal("<Root>.World1.Produce2: <Null>", node.ToString());
        // Dots, slashes and backslashes all separate names, and empty names between or around them
        // are skipped.
        Assert.All(["World1..Produce2", @"World1\Produce2", "/World1/Produce2/"], path => Assert.Same(node, nodes.GetNode(path)));
        // Names are case-sensitive.
        Assert.Null(nodes.GetNode("world1.Produce2"));
        Refusal.Says("Data node is not exist, path 'Level', node '<Root>.World1.Produce2'.", () => nodes.GetData("Level", node));
        Refusal.Says("Name of data node is invalid.", () => node.GetOrAddChild("a.b"));
    }

    [Fact]
    public void TheTreeReleasesWhatIsReplacedOrRemoved()
    {
        using var stage = new FrameworkStage();
        var nodes = stage.Get<DataNodeComponent>();
        var first = DataNodeVariable.Create<Record>("Line");
        // The same key leads to the same node, so this replaces and releases the first record.
        var second = DataNodeVariable.Create<Record>("Line");
        VarInt32 level = 3;
        // The path is relative to the record's node, which puts the level at Line.Level and lets
        // it go when Line is removed.
        nodes.SetData("Level", level, second.SelfDataNode);
        nodes.SetData<VarInt32>("Other", 1);
        Assert.Null(first.SelfDataNode);
        Assert.Equal([second], nodes.Root.GetAllChildData<Record>());

        // Removing a path that does not exist, or an empty one, leaves the tree alone: Line and
        // Other are both still there.
        nodes.RemoveNode("Missing.Line");
        nodes.RemoveNode("");
        Assert.Equal(2, nodes.Root.ChildCount);
        nodes.RemoveNode("Line");
        Assert.Null(second.SelfDataNode);
        // The release reached the child node, and the released variable went back to 0.
        Assert.Equal(0, level.Value);
        Assert.Equal((1, 1), (nodes.GetData<VarInt32>("Other").Value, nodes.Root.ChildCount));
        Assert.Null(nodes.GetNode("Line"));
        Assert.Same(DataNodeVariable.Create<Record>("Line").SelfDataNode, nodes.GetNode("Line"));
    }

    private sealed class Record : DataNodeVariable
    {
        public override string ToDataString() => Key;
    }
}
