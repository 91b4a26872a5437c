/*
 * Checks that Json.ToJson, FromJson and FromJsonOverwrite keep an object's stored state, by
 * comparing both the text written and the object read back. Each test opens a ContentHost before
 * it touches Json or Assets, and some end by reading its Problems list, where reading reports what
 * it could not use. References to assets go through the Assets registry, so a clip has to be
 * registered before it is written for its id to reach the text. The hook test reads the static
 * HookJournal, which it clears before each phase so that one phase's lines do not count in the
 * next.
 */
using Engine.Animation;
using Engine.Serialization;

namespace Engine.Tests.Serialization;

public class JsonRoundTripTests
{
    [Fact]
    public void PolymorphicListKeepsConcreteTypesNullSlotsAndNestedValues()
    {
        using var content = new ContentHost();
        var drawing = new Drawing
        {
            Shapes =
            {
                new Circle { Label = "sun", Radius = 3.5f },
                null,
                new Group { Label = "pair", Inner = new Circle { Radius = 2 }, Members = [null, new Group { Label = "deep" }] },
            },
        };

        var json = Json.ToJson(drawing);
        var read = Json.FromJson<Drawing>(json)!;

        // The list is declared as Shape, which is abstract, so the text has to name the concrete
        // type and its assembly for the reader to know what to build.
        Assert.Contains("\"$type\":\"Engine.Tests.Serialization.Circle, Engine.Tests\"", json);
        Assert.Equal(3, read.Shapes.Count);
        Assert.Equal(3.5f, Assert.IsType<Circle>(read.Shapes[0]).Radius);
        Assert.Equal("sun", read.Shapes[0]!.Label);
        Assert.Null(read.Shapes[1]);
        var group = Assert.IsType<Group>(read.Shapes[2]);
        Assert.Equal(2f, Assert.IsType<Circle>(group.Inner).Radius);
        Assert.Null(group.Members[0]);
        Assert.Equal("deep", Assert.IsType<Group>(group.Members[1]).Label);
        Assert.Empty(content.Problems);
    }

    [Fact]
    public void PlainValuesRoundTripAndOnlyStoredFieldsAreWritten()
    {
        using var content = new ContentHost();
        var drawing = new Drawing
        {
            Offset = new Vector3(1, -2, 0.25f),
            Tint = new Color(0.1f, 0.2f, 0.3f, 0.4f),
            Mood = Mood.Angry,
            Numbers = [3, 1, 2],
            Names = { "a", "b" },
            Limits = new Range2 { Low = -1, High = 9 },
            Hidden = 42,
            Transient = 70,
            Runtime = 110,
            Property = 130,
        };

        var json = Json.ToJson(drawing);
        var read = Json.FromJson<Drawing>(json)!;

        Assert.Contains("\"Mood\":\"Angry\"", json);
        // JSON has no number for infinity, so it is written as a string. The test never sets this
        // field, which shows that a field still at its default is written too.
        Assert.Contains("\"Never\":\"-Infinity\"", json);
        Assert.DoesNotContain("Transient", json);
        Assert.DoesNotContain("Property", json);
        // The backing field is private and unmarked, so it stays out of the text. m_Hidden is
        // private as well, but its Serialized attribute stores it, and so 42 comes back below
        // instead of the initial 5.
        Assert.DoesNotContain("_runtime", json);
        Assert.True(new Vector3(1, -2, 0.25f).Equals(read.Offset));
        Assert.True(new Color(0.1f, 0.2f, 0.3f, 0.4f).Equals(read.Tint));
        Assert.Equal(Mood.Angry, read.Mood);
        Assert.Equal([3, 1, 2], read.Numbers);
        Assert.Equal(["a", "b"], read.Names);
        Assert.Equal((-1f, 9f), (read.Limits.Low, read.Limits.High));
        Assert.Equal(float.NegativeInfinity, read.Never);
        Assert.Equal(42, read.Hidden);
        // Fields that are not stored start at their initialisers.
        Assert.Equal((7, 11, 13), (read.Transient, read.Runtime, read.Property));
    }

    [Fact]
    public void AssetReferencesAreStoredByIdAndReadBackAsTheSameAsset()
    {
        using var content = new ContentHost();
        var clip = Asset.Create<AnimationClip>();
        Assets.Register(clip, "Characters/Run");
        // Without a call to Register this clip has no id to write, so its field is stored as null
        // instead of as a reference.
        var unregistered = Asset.Create<AnimationClip>();

        var json = Json.ToJson(new Drawing { Clip = clip });
        var read = Json.FromJson<Drawing>(json)!;
        var withoutId = Json.ToJson(new Drawing { Clip = unregistered });

        Assert.Contains("\"Clip\":{\"$asset\":\"Characters/Run\"}", json);
        // The id leads back to the registered instance itself; an equal copy would fail here.
        Assert.Same(clip, read.Clip);
        Assert.Contains("\"Clip\":null", withoutId);
    }

    [Fact]
    public void AbstractTopLevelTypeIsReadFromItsStoredTypeName()
    {
        using var content = new ContentHost();
        var json = """{"$type": "Engine.Tests.Serialization.Circle, Engine.Tests", "Radius": 4}""";

        // Shape cannot be constructed, so the result depends on the reader taking Circle from the
        // stored name even at the top level, where no field is marked Polymorphic.
        var shape = Json.FromJson<Shape>(json);

        Assert.Equal(4f, Assert.IsType<Circle>(shape).Radius);
    }

    [Fact]
    public void OverwriteReplacesOnlyTheFieldsTheTextHolds()
    {
        using var content = new ContentHost();
        var drawing = new Drawing { Mood = Mood.Angry, Numbers = [1], Hidden = 3, Runtime = 99 };

        // Keys are field names, so the private field is addressed as m_Hidden and not through its
        // property Hidden. The unknown key is reported, and the fields beside it are still
        // applied.
        Json.FromJsonOverwrite("""{"Numbers": [5, 6], "m_Hidden": 8, "Unknown": true}""", drawing);

        Assert.Equal([5, 6], drawing.Numbers);
        Assert.Equal(8, drawing.Hidden);
        Assert.Equal(Mood.Angry, drawing.Mood);
        // Runtime is not stored, so 99 survives only because the given object is filled in place;
        // a newly built Drawing would hold 11.
        Assert.Equal(99, drawing.Runtime);
        Assert.Equal("JSON text: $.Unknown: no field 'Unknown' on Drawing", Assert.Single(content.Problems).Message);
    }

    [Fact]
    public void HooksRunBeforeWritingOuterFirstAndAfterReadingInnerFirst()
    {
        using var content = new ContentHost();
        var tree = new Hooked { Name = "outer", Child = new Hooked { Name = "inner" } };
        HookJournal.Lines.Clear();

        var json = Json.ToJson(tree);
        // An object's hook runs before its child is written. The inner object's own Child is null
        // and adds no line.
        Assert.Equal(["before outer", "before inner"], HookJournal.Lines);

        HookJournal.Lines.Clear();
        // Only the journal matters here, so the result is dropped. The inner hook runs first, so
        // the outer one meets a child that is already complete.
        Json.FromJson<Hooked>(json);
        Assert.Equal(["after inner", "after outer"], HookJournal.Lines);

        HookJournal.Lines.Clear();
        // The target starts with no Child, so the overwrite has to create one, and its hook must
        // still run before the target's.
        Json.FromJsonOverwrite(json, new Hooked());
        Assert.Equal(["after inner", "after outer"], HookJournal.Lines);
    }

    [Fact]
    public void ClipOverridesSurviveARoundTripThroughTheirStoredArrays()
    {
        using var content = new ContentHost();
        var walk = Asset.Create<AnimationClip>();
        var climb = Asset.Create<AnimationClip>();
        Assets.Register(walk, "Clips/Walk");
        Assets.Register(climb, "Clips/Climb");
        var set = Asset.Create<ClipOverrideSet>();
        set["walk"] = walk;
        set["climb"] = climb;
        // Assigning null leaves no entry for this key in the copy, so its keys are walk and hang.
        // The same clip stored under hang is unaffected.
        set["climb"] = null;
        set["hang"] = climb;

        var copy = Json.FromJson<ClipOverrideSet>(Json.ToJson(set))!;

        Assert.Equal(["walk", "hang"], copy.Overrides.Keys);
        Assert.Same(walk, copy["walk"]);
        Assert.Same(climb, copy["hang"]);
        // Looking up a key that has no entry gives null and does not throw.
        Assert.Null(copy["climb"]);
    }
}
