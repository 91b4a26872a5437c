namespace Engine;

/// <summary>The name a mistyped word most likely meant: the nearest by edits, ignoring case, when it is close.</summary>
public static class NearestName
{
    public static string? Of(string word, IEnumerable<string> names)
    {
        string? nearest = null;
        int best = int.MaxValue;
        foreach (string name in names)
        {
            int distance = Distance(word.ToUpperInvariant(), name.ToUpperInvariant());
            if (distance < best) (best, nearest) = (distance, name);
        }
        // Short words are close only one edit away, or nearly anything would be.
        return best <= (word.Length >= 4 ? 2 : 1) ? nearest : null;
    }

    // Edits (insert, delete, replace) that turn one word into the other.
    private static int Distance(string a, string b)
    {
        var previous = new int[b.Length + 1];
        var current = new int[b.Length + 1];
        for (int j = 0; j <= b.Length; j++) previous[j] = j;
        for (int i = 1; i <= a.Length; i++)
        {
            current[0] = i;
            for (int j = 1; j <= b.Length; j++)
                current[j] = Math.Min(Math.Min(current[j - 1], previous[j]) + 1, previous[j - 1] + (a[i - 1] == b[j - 1] ? 0 : 1));
            (previous, current) = (current, previous);
        }
        return previous[b.Length];
    }
}
