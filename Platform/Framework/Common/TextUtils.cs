/*
 * Splits identifiers into words at separators, case changes and digits, then capitalizes each
 * word. The type overload strips the generic suffix, passes the name to the string overload and
 * caches the result per type; plain strings are worked out on each call.
 */
using System.Text;

namespace Tessaline.Runtime.Common;

/// <summary>Turns code names into display text ("HeavySlash" reads "Heavy Slash").</summary>
public static class TextUtils
{
    // Type names never change, so the cache is shared by every host.
    private static readonly Dictionary<Type, string> TypeNames = new();

    public static string Humanize(Type type)
    {
        if (TypeNames.TryGetValue(type, out var text)) return text;

        var name = type.Name;
        // A generic type's reflected name ends in a backtick and its parameter count, so List`1 is
        // cut to List.
        var arity = name.IndexOf('`');
        text = Humanize(arity >= 0 ? name[..arity] : name);
        TypeNames[type] = text;
        return text;
    }

    public static string Humanize(string text)
    {
        if (string.IsNullOrEmpty(text)) return string.Empty;

        var spaced = new StringBuilder(text.Length + 8);
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (c is '_' or '-')
            {
                spaced.Append(' ');
                continue;
            }

            // The check on i comes first because StartsWord reads the character before it.
            if (i > 0 && StartsWord(text, i)) spaced.Append(' ');
            spaced.Append(c);
        }

        return CapitalizeWords(spaced);
    }

    private static bool StartsWord(string text, int i)
    {
        var previous = text[i - 1];
        var current = text[i];
        if (char.IsUpper(current))
        {
            if (char.IsLower(previous) || char.IsDigit(previous)) return true;
            // The last capital of a run that goes on in lower case starts a word: "RAMDisk" reads "RAM Disk".
            return char.IsUpper(previous) && i + 1 < text.Length && char.IsLower(text[i + 1]);
        }

        // A digit after a letter starts a word, and so does a capital after a digit: "Vector3D"
        // reads "Vector 3 D".
        return char.IsDigit(current) && char.IsLetter(previous);
    }

    private static string CapitalizeWords(StringBuilder spaced)
    {
        var result = new StringBuilder(spaced.Length);
        var startOfWord = true;
        for (var i = 0; i < spaced.Length; i++)
        {
            var c = spaced[i];
            if (c == ' ')
            {
                startOfWord = true;
                continue;
            }

            // A space is written only when another word follows, so leading, trailing and doubled
            // separators vanish: "_max__speed" reads "Max Speed".
            if (startOfWord && result.Length > 0) result.Append(' ');
            result.Append(startOfWord ? char.ToUpperInvariant(c) : c);
            startOfWord = false;
        }

        return result.ToString();
    }
}
