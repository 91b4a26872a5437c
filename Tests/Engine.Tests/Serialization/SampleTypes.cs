using Engine.Animation;
using Engine.Serialization;

namespace Engine.Tests.Serialization;

[Serializable]
public abstract class Shape
{
    public string Label = "";
}

[Serializable]
public sealed class Circle : Shape
{
    public float Radius = 1;
}

[Serializable]
public sealed class Group : Shape
{
    [Polymorphic] public Shape? Inner;
    [Polymorphic] public Shape?[] Members = [];
}

[Serializable]
public sealed class Boxed<T> : Shape
{
    public T? Value;
}

/// <summary>A shape whose constructor always fails.</summary>
[Serializable]
public sealed class Fragile : Shape
{
    public Fragile() => throw new InvalidOperationException("no fragile shapes today");
}

public enum Mood { Calm, Angry }

[Serializable]
public struct Range2
{
    public float Low, High;
}

[Serializable]
public sealed class Drawing
{
    [Polymorphic] public List<Shape?> Shapes = new();
    public Vector3 Offset;
    public Color Tint = Color.white;
    public Mood Mood;
    public int[] Numbers = [];
    public List<string> Names = new();
    public Range2 Limits;
    public float Never = float.NegativeInfinity;
    public AnimationClip? Clip;
    [Serialized] private int m_Hidden = 5;
    [NonSerialized] public int Transient = 7;
    private int _runtime = 11;
    public int Property { get; set; } = 13;

    public int Hidden { get => m_Hidden; set => m_Hidden = value; }
    public int Runtime { get => _runtime; set => _runtime = value; }
}

/// <summary>Records its hook calls in the journal.</summary>
[Serializable]
public sealed class Hooked : ISerializationHooks
{
    public string Name = "";
    public Hooked? Child;

    public void OnBeforeSerialize() => HookJournal.Lines.Add($"before {Name}");

    public void OnAfterDeserialize() => HookJournal.Lines.Add($"after {Name}");
}

/// <summary>Hook calls in the order they happened; each test that reads it clears it first.</summary>
public static class HookJournal
{
    public static readonly List<string> Lines = new();
}

/// <summary>A component with one field of each kind a scene file stores.</summary>
public sealed class Probe : Component
{
    public float Speed = 1;
    public int Count;
    public AnimationClip? Clip;
    public SceneObject? Target;
    public Probe? Partner;
    public Transform? Anchor;
    public SceneObject? Template;
    public Settings? Config;
    [Polymorphic] public List<Shape?> Shapes = new();

    [NonSerialized] public bool PartnerKnownAtAwake;
    [NonSerialized] public int Awakes;

    protected internal override void OnAwake()
    {
        Awakes++;
        HookJournal.Lines.Add($"awake {Name}");
        PartnerKnownAtAwake = Partner is not null;
    }
}

/// <summary>An asset that journals its enable hook and counts its disable hook.</summary>
public sealed class Settings : Asset
{
    public int Level;
    public Settings? Next;
    [NonSerialized] public int Enables;
    [NonSerialized] public int Disables;

    protected internal override void OnDisable() => Disables++;

    protected internal override void OnEnable()
    {
        Enables++;
        HookJournal.Lines.Add($"enable {Name}");
    }
}

/// <summary>Data that <see cref="Needy"/> requires.</summary>
public sealed class Helper : Component
{
    public int Value;
}

[Requires(typeof(Helper))]
public sealed class Needy : Component;

/// <summary>Fields that must hold a value next to ones that may be empty.</summary>
[Serializable]
public sealed class Defaults
{
    public string Title = "untitled";
    public string? Note = "note";
    public Circle Plain = new() { Radius = 2 };
    public Circle? Optional = new() { Radius = 3 };
    [Polymorphic] public Shape Kind = new Circle { Radius = 4 };
    [Polymorphic] public Shape? MaybeKind = new Circle { Radius = 5 };
    public Circle Unset = null!;
    [Polymorphic] public List<Shape> Required = new();
    [Polymorphic] public Shape[] RequiredArray = [];
    [Polymorphic] public List<Shape?> Slots = new();
}

/// <summary>At most one to an object.</summary>
[OnePerObject]
public sealed class Solo : Component
{
    public int Value;
}

/// <summary>Fails in its start hook.</summary>
public sealed class FailsOnStart : Component
{
    protected internal override void OnStart() => throw new InvalidOperationException("no start today");
}

/// <summary>Loads another scene beside its own while its fields are read, as a hook that loads content may.</summary>
public sealed class LoadsWhileRead : Component, ISerializationHooks
{
    public string Scene = "";
    [NonSerialized] public Scene? Loaded;

    public void OnBeforeSerialize() { }

    public void OnAfterDeserialize() => Loaded = Scenes.Load(Scene, LoadMode.Additive);
}

/// <summary>Copies its own object as it is enabled: without a bound, copies of copies without end.</summary>
public sealed class CopiesItselfOnEnable : Component
{
    protected internal override void OnEnable() => SceneObject.Instantiate(SceneObject);
}
