using Engine;
using Engine.Input;

namespace Desktop.Input;

/// <summary>Key names in an input script: the names of <see cref="Key"/> in any case, and a lone digit for its
/// Digit key.</summary>
internal static class ScriptKeys
{
    private static readonly string[] Names = Enum.GetNames<Key>();

    public static Key? Find(string word)
    {
        if (word.Length == 1 && char.IsAsciiDigit(word[0])) return Key.Digit0 + (word[0] - '0');
        foreach (string name in Names)
            if (string.Equals(name, word, StringComparison.OrdinalIgnoreCase)) return Enum.Parse<Key>(name);
        return null;
    }

    /// <summary>Why the word names no key: the nearest name when one is close, else every name.</summary>
    public static string Unknown(string word) => NearestName.Of(word, Names) is { } nearest
        ? $"unknown key \"{word}\" (did you mean {nearest}?)"
        : $"unknown key \"{word}\"; the keys are {string.Join(", ", Names)} (digits also as 0 to 9)";
}
