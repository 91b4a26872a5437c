namespace Engine;

/// <summary>A name compared by its stable hash, so lookups by name cost an integer comparison.</summary>
public readonly struct PropertyName : IEquatable<PropertyName>
{
    private readonly string? _name;

    public PropertyName(string name)
    {
        _name = name;
        Id = StableHash.Of(name);
    }

    public int Id { get; }

    public string Name => _name ?? "";

    public static bool operator ==(PropertyName a, PropertyName b) => a.Id == b.Id;

    public static bool operator !=(PropertyName a, PropertyName b) => a.Id != b.Id;

    public bool Equals(PropertyName other) => Id == other.Id;

    public override bool Equals(object? obj) => obj is PropertyName other && Equals(other);

    public override int GetHashCode() => Id;

    public override string ToString() => Name;
}
