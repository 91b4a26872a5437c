using Engine.Serialization;

namespace Orvanta.StateMachine.Runtime;

/// <summary>A type stored by name, resolved only among the host's own types (and the any-value type).</summary>
[Serializable]
public sealed class SerializableType : ISerializationHooks
{
    public string serializedType = "";
    [NonSerialized] public Type? type;

    public SerializableType() { }

    public SerializableType(Type type)
    {
        this.type = type;
        serializedType = TypeNames.Write(type);
    }

    public void OnBeforeSerialize()
    {
        if (type is not null)
            serializedType = TypeNames.Write(type);
    }

    public void OnAfterDeserialize() => type = Resolve(serializedType);

    private static Type? Resolve(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        // The relay's any-value type lives outside the host assemblies but is always safe.
        if (name == TypeNames.Write(typeof(object)))
            return typeof(object);
        return TypeNames.Resolve(name, typeof(object));
    }
}
