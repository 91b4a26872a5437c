namespace Orvanta.Runtime.Factions;

/// <summary>Key comparisons by invariant lower-case form, without allocating; none reads as the empty text.</summary>
internal static class KeyText
{
    public static bool SameLowerInvariant(string? a, string? b)
    {
        a ??= "";
        b ??= "";
        if (a.Length != b.Length) return false;
        for (var i = 0; i < a.Length; i++)
        {
            if (char.ToLowerInvariant(a[i]) != char.ToLowerInvariant(b[i])) return false;
        }
        return true;
    }

    /// <summary>Points getters are numbers; points are whole, truncated toward zero (the cast saturates, NaN reads 0).</summary>
    public static int Points(double value) => (int)value;
}
