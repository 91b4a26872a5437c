/*
 * Tests the registry that links type ids, plain types and value wrappers. Framework types are
 * checked by wrapping a value both by id and by its own type, and reading it back. The other tests
 * register a wrapper for a small class hierarchy to show how a plain type finds its registration,
 * what a repeated id does, and that registrations end with their host.
 */
using Engine;
using Engine.Rendering;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;

namespace Framework.Tests.Variables;

public class ValueTypesTests
{
    private class Animal;

    private sealed class Dog : Animal;

    /// <summary>
    /// Unknown to the registry until a test registers it, which has to be done anew in each host.
    /// </summary>
    private sealed class ValueAnimal : TValue
    {
        public static readonly IdString TYPE_ID = new("test-animal");
        private Animal? m_Value;
        public override string ToString() => m_Value?.GetType().Name ?? "(none)";
        public override string Title => "Animal";
        public override IdString TypeID => TYPE_ID;
        public override Type Type => typeof(Animal);
        public override bool CanSave => true;
        /// <summary>
        /// Gives a new wrapper around the same Animal; the animal itself is not copied.
        /// </summary>
        public override TValue Copy => new ValueAnimal { m_Value = m_Value };
        public override object? Get() => m_Value;
        /// <summary>
        /// A value that is not an Animal is stored as null instead of throwing.
        /// </summary>
        public override void Set(object? value) => m_Value = value as Animal;
    }

    public static TheoryData<string, object, bool> FrameworkTypes() => new()
    {
        { "number", 2.5, true },
        { "string", "hello", true },
        { "boolean", true, true },
        { "vector3", new Vector3(1, 2, 3), true },
        { "color", Color.red, true },
        { "game-object", "scene-object", false },
        { "sprite", "sprite", true },
        { "texture", "texture", true },
        { "material", "material", true },
        { "audio-clip", "audio", true },
        { "animation-clip", "animation", true },
    };

    [Theory]
    [MemberData(nameof(FrameworkTypes))]
    public void FrameworkTypesWrapAndGiveBackTheirValues(string id, object plain, bool canSave)
    {
        using var host = new VariablesHost();
        // Engine objects are made here, once a host is open, from the keys in the rows. Anything
        // that is not a key, such as 2.5 or "hello", is used as it is.
        object value = plain switch
        {
            "scene-object" => new SceneObject("Thing"),
            "sprite" => Asset.Create<Sprite>(),
            "texture" => Asset.Create<Texture2D>(),
            "material" => Asset.Create<Material>(),
            "audio" => Asset.Create<AudioClip>(),
            "animation" => Asset.Create<Engine.Animation.AnimationClip>(),
            _ => plain,
        };

        ValueTypeInfo? info = ValueTypes.Get(new IdString(id));
        Assert.NotNull(info);
        // Create finds the wrapper by id and Wrap by the value's own type; both must arrive at the
        // same id.
        TValue? created = ValueTypes.Create(new IdString(id), value);
        TValue? wrapped = ValueTypes.Wrap(value);

        Assert.NotNull(created);
        Assert.Equal(value, created!.Get());
        Assert.Equal(id, created.TypeID.String);
        Assert.Equal(canSave, created.CanSave);
        Assert.Equal(id, wrapped!.TypeID.String);
        Assert.Equal(value, wrapped.Copy.Get());
    }

    [Fact]
    public void PlainTypesResolveExactlyThenToTheNearestBase()
    {
        using var host = new VariablesHost();
        ValueTypes.Register(new ValueTypeInfo(ValueAnimal.TYPE_ID, typeof(Animal), v => new ValueAnimal(), typeof(Animal)));

        // Only Animal is registered, so Dog has no exact match and is resolved through its base
        // class.
        Assert.Equal(ValueAnimal.TYPE_ID, ValueTypes.ForPlainType(typeof(Dog))!.TypeId);
        Assert.Equal(ValueAnimal.TYPE_ID, ValueTypes.ForPlainType(typeof(Animal))!.TypeId);
        Assert.Equal(ValueTexture.TYPE_ID, ValueTypes.ForPlainType(typeof(Texture2D))!.TypeId);
        // A type with no registered type among its bases gives null; there is no catch-all entry
        // for object.
        Assert.Null(ValueTypes.ForPlainType(typeof(Uri)));
        Assert.Null(ValueTypes.Wrap(null));
    }

    [Fact]
    public void AnIdRegisteredTwiceKeepsTheLastAndWarns()
    {
        using var host = new VariablesHost();
        var first = new ValueTypeInfo(ValueAnimal.TYPE_ID, typeof(Animal), v => new ValueAnimal(), typeof(Animal));
        var second = new ValueTypeInfo(ValueAnimal.TYPE_ID, typeof(Dog), v => new ValueAnimal(), typeof(Dog));
        ValueTypes.Register(first);
        // Dog resolves through its base Animal here. Asking before the second registration means
        // that an answer remembered from this lookup would show up below as the wrong one.
        Assert.Same(first, ValueTypes.ForPlainType(typeof(Dog)));

        ValueTypes.Register(second);

        Assert.Same(second, ValueTypes.Get(ValueAnimal.TYPE_ID));
        Assert.Same(second, ValueTypes.ForPlainType(typeof(Dog)));
        // The replaced registration takes its plain type with it: only Dog is left, and a derived
        // type does not serve its base, so Animal finds nothing.
        Assert.Null(ValueTypes.ForPlainType(typeof(Animal)));
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("test-animal"));
    }

    [Fact]
    public void EachHostStartsWithOnlyTheRegisteredTypes()
    {
        using (var first = new VariablesHost())
        {
            ValueTypes.Register(new ValueTypeInfo(ValueAnimal.TYPE_ID, typeof(Animal), v => new ValueAnimal(), typeof(Animal)));
        }
        using var second = new VariablesHost();

        // The id registered under the first host is gone, while the framework's own types are
        // present again without being registered here.
        Assert.Null(ValueTypes.Get(ValueAnimal.TYPE_ID));
        Assert.NotNull(ValueTypes.Get(ValueNumber.TYPE_ID));
    }
}
