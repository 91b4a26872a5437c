/*
 * Checks what Json.Clone copies and what it shares. Plain data is copied at every depth,
 * references to engine objects are kept as they are, and the serialization hooks run once per
 * object. The tests change the copy or compare references, then look at the original.
 */
using Engine.Animation;
using Engine.Serialization;

namespace Engine.Tests.Serialization;

public class CloneTests
{
    [Fact]
    public void CopyIsIndependentOfTheOriginalAtEveryLevel()
    {
        using var content = new ContentHost();
        var original = new Drawing
        {
            Shapes = { new Group { Label = "g", Members = [new Circle { Radius = 1 }] } },
            Numbers = [1, 2],
            Runtime = 500,
        };

        var copy = Json.Clone(original);
        // The casts also check that the concrete types survive, since the members are reached
        // through the list's element type.
        var copiedGroup = (Group)copy.Shapes[0]!;
        copiedGroup.Label = "changed";
        ((Circle)copiedGroup.Members[0]!).Radius = 9;
        copy.Numbers[0] = 100;
        copy.Shapes.Add(null);

        var originalGroup = (Group)original.Shapes[0]!;
        Assert.NotSame(originalGroup, copiedGroup);
        Assert.Equal("g", originalGroup.Label);
        Assert.Equal(1f, ((Circle)originalGroup.Members[0]!).Radius);
        Assert.Equal([1, 2], original.Numbers);
        Assert.Single(original.Shapes);
        // The original's 500 is not carried over, so Runtime is not part of the cloned data.
        Assert.Equal(11, copy.Runtime);
    }

    [Fact]
    public void EngineObjectsStayTheSameLiveObjects()
    {
        using var content = new ContentHost();
        // The clip is never registered, so no lookup by id could find it; only passing on the live
        // reference makes the check hold.
        var codeBuilt = Asset.Create<AnimationClip>();
        var target = new SceneObject("Target");
        var holder = new SceneObject("Holder", typeof(Probe));
        var probe = holder.GetComponent<Probe>()!;
        probe.Clip = codeBuilt;
        probe.Target = target;
        probe.Anchor = target.Transform;
        var record = new Holder { Probe = probe, Target = target, Clip = codeBuilt };

        var copy = Json.Clone(record);

        Assert.Same(probe, copy.Probe);
        Assert.Same(target, copy.Target);
        Assert.Same(codeBuilt, copy.Clip);
        // Outside a scene file a record cannot name scene objects.
        Assert.Contains("\"Target\":null", Json.ToJson(record));
    }

    [Fact]
    public void CloneRunsTheWriteHookOnTheOriginalAndTheReadHookOnTheCopy()
    {
        using var content = new ContentHost();
        // The journal is static and may hold lines from earlier work, which would spoil the exact
        // comparison.
        HookJournal.Lines.Clear();

        Json.Clone(new Hooked { Name = "root", Child = new Hooked { Name = "leaf" } });

        // The write hook runs on the parent before its child, the read hook on the child first, so
        // a parent's read hook sees finished children.
        Assert.Equal(["before root", "before leaf", "after leaf", "after root"], HookJournal.Lines);
    }

    /// <summary>
    /// Plain data and no engine object itself, so the record is copied while the three references
    /// in it stay the same.
    /// </summary>
    [Serializable]
    public sealed class Holder
    {
        public Probe? Probe;
        public SceneObject? Target;
        public AnimationClip? Clip;
    }
}
