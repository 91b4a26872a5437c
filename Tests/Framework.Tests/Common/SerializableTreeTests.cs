/*
 * Checks a tree whose nodes are addressed by integer ids: adding, asking for parents and children,
 * removing, and storing as JSON. The id -1 is reserved for "no parent", so no node may carry it.
 * Callers keep the ids returned by AddToRoot and AddChild, and a parent must exist before a child
 * can be added to it.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Framework.Tests.Common;

public class SerializableTreeTests
{
    [Fact]
    public void IdsAreNeverMinusOneAndUniqueWithinTheTree()
    {
        using var host = new TestHost();
        var tree = new TSerializableTree<string>();
        var ids = new HashSet<int>();

        var root = tree.AddToRoot("root");
        ids.Add(root);
        // HashSet.Add answers false for a value it already holds, so each of the 200 children is
        // checked against the root and all earlier children.
        for (var i = 0; i < 200; i++) Assert.True(ids.Add(tree.AddChild($"child {i}", root)));

        Assert.DoesNotContain(-1, ids);
    }

    [Fact]
    public void KeepsRootAndChildOrderAndAnswersParents()
    {
        using var host = new TestHost();
        var tree = new TSerializableTree<string>();
        var a = tree.AddToRoot("a");
        var b = tree.AddToRoot("b");
        var a1 = tree.AddChild("a1", a);
        var a2 = tree.AddChild("a2", a);

        Assert.Equal([a, b], tree.RootIds);
        Assert.Equal([a1, a2], tree.Children(a));
        Assert.Empty(tree.Children(b));
        Assert.Equal(a, tree.Parent(a2));
        Assert.Equal(-1, tree.Parent(a));
        Assert.Equal("a2", tree.Get(a2));
    }

    /// <summary>
    /// Questions about an unknown id get an empty answer: false, null, no children or -1. AddChild
    /// throws instead, since the new node would have nowhere to go.
    /// </summary>
    [Fact]
    public void UnknownIdsAnswerNothing()
    {
        using var host = new TestHost();
        var tree = new TSerializableTree<string>();
        tree.AddToRoot("a");

        Assert.False(tree.Contains(12345));
        Assert.Null(tree.Get(12345));
        Assert.Empty(tree.Children(12345));
        Assert.Equal(-1, tree.Parent(12345));
        Assert.False(tree.Remove(12345));
        Assert.Throws<ArgumentException>(() => tree.AddChild("orphan", 12345));
    }

    [Fact]
    public void RemoveTakesTheWholeSubtreeAndDetachesIt()
    {
        using var host = new TestHost();
        var tree = new TSerializableTree<string>();
        var root = tree.AddToRoot("root");
        var keep = tree.AddChild("keep", root);
        var branch = tree.AddChild("branch", root);
        var leaf = tree.AddChild("leaf", branch);
        var deeper = tree.AddChild("deeper", leaf);

        // Removing branch must also take leaf and deeper, which lies two levels below it, while
        // its sibling keep stays.
        Assert.True(tree.Remove(branch));

        Assert.Equal([keep], tree.Children(root));
        Assert.False(tree.Contains(branch));
        Assert.False(tree.Contains(leaf));
        Assert.False(tree.Contains(deeper));
        // A removed node answers like an unknown one, with -1, and no longer names its former
        // parent.
        Assert.Equal(-1, tree.Parent(leaf));

        Assert.True(tree.Remove(root));
        Assert.Empty(tree.RootIds);
        Assert.False(tree.Contains(keep));
    }

    [Fact]
    public void RoundTripKeepsIdsAndOrder()
    {
        using var host = new TestHost();
        var tree = new TSerializableTree<string>();
        var a = tree.AddToRoot("a");
        var b = tree.AddToRoot("b");
        var b1 = tree.AddChild("b1", b);
        var b2 = tree.AddChild("b2", b);
        var b11 = tree.AddChild("b11", b1);

        // The ids noted before storing are used on the copy, so loading has to restore the same
        // ids and may not hand out new ones.
        var copy = Json.FromJson<TSerializableTree<string>>(Json.ToJson(tree))!;

        Assert.Equal([a, b], copy.RootIds);
        Assert.Equal([b1, b2], copy.Children(b));
        Assert.Equal([b11], copy.Children(b1));
        Assert.Equal(b1, copy.Parent(b11));
        Assert.Equal("b11", copy.Get(b11));
    }

    [Fact]
    public void ABrokenStoredNodeIsDroppedAndTheRestLoads()
    {
        using var host = new TestHost();
        // The three lists belong together by position. Node 5 is a root and 7 is its child; 6
        // names a parent 99 that does not exist, the third entry uses the reserved -1, and the
        // last repeats id 5. Those three are dropped with one warning each, and the first node 5
        // keeps its value "a".
        const string json = """{ "m_Ids": [5, 6, -1, 7, 5], "m_Parents": [-1, 99, -1, 5, -1], "m_Values": ["a", "b", "c", "d", "e"] }""";

        var tree = Json.FromJson<TSerializableTree<string>>(json)!;

        Assert.Equal([5], tree.RootIds);
        Assert.Equal([7], tree.Children(5));
        Assert.Equal("a", tree.Get(5));
        Assert.False(tree.Contains(6));
        Assert.Equal(3, Log.Entries.Count(e => e.Level == LogLevel.Warning));
    }
}
