using System.Text;

namespace Engine.Serialization;

/// <summary>The keys a part of a file may hold, as text for messages and as UTF-8 to match raw names against.</summary>
internal sealed class KnownKeys
{
    private readonly byte[][] _utf8;

    public KnownKeys(params string[] names)
    {
        Names = names;
        _utf8 = Array.ConvertAll(names, Encoding.UTF8.GetBytes);
    }

    public string[] Names { get; }

    public bool Matches(System.Text.Json.JsonProperty property)
    {
        foreach (var key in _utf8)
            if (property.NameEquals(key))
                return true;
        return false;
    }
}
