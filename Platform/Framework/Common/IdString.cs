using Engine;
using Engine.Serialization;

namespace Tessaline.Runtime.Common;

/// <summary>An identifier text compared by its stable hash.</summary>
public readonly struct IdString : IEquatable<IdString>
{
    public static readonly IdString EMPTY = new(string.Empty);

    [Serialized] private readonly string m_String;
    // Zero after a load (only the text is stored); the hash is then computed from the text.
    [NonSerialized] private readonly int m_Hash;

    public IdString(string text)
    {
        m_String = text ?? string.Empty;
        m_Hash = StableHash.Of(m_String);
    }

    public string String => m_String ?? string.Empty;

    public int Hash => m_Hash != 0 ? m_Hash : StableHash.Of(m_String);

    public bool Equals(IdString other) => Hash == other.Hash;

    public override bool Equals(object? obj) => obj is IdString other && Equals(other);

    public override int GetHashCode() => Hash;

    public override string ToString() => String;

    public static bool operator ==(IdString a, IdString b) => a.Equals(b);

    public static bool operator !=(IdString a, IdString b) => !a.Equals(b);
}
