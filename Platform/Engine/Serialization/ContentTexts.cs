namespace Engine.Serialization;

/// <summary>Short texts read from content, kept per host, so loading the same names and ids again makes no new
/// strings. Long texts and texts past the cap are made afresh each time.</summary>
internal sealed class ContentTexts
{
    public const int LongestKept = 64;
    private const int MostKept = 4096;

    private readonly HashSet<string> _kept = new(StringComparer.Ordinal);
    private readonly HashSet<string>.AlternateLookup<ReadOnlySpan<char>> _byLetters;

    public ContentTexts() => _byLetters = _kept.GetAlternateLookup<ReadOnlySpan<char>>();

    public string Of(ReadOnlySpan<char> letters)
    {
        if (_byLetters.TryGetValue(letters, out var kept))
            return kept;
        var text = letters.ToString();
        if (letters.Length <= LongestKept && _kept.Count < MostKept)
            _kept.Add(text);
        return text;
    }
}
