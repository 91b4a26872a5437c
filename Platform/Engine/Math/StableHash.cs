namespace Engine;

/// <summary>
/// Hashes that stay the same across runs and machines (32-bit FNV-1a over UTF-8), for ids that are stored or compared
/// between sessions; the runtime's string hash is randomised per process.
/// </summary>
public static class StableHash
{
    private const uint OffsetBasis = 2166136261;
    private const uint Prime = 16777619;

    /// <summary>The hash of the text's UTF-8 bytes; null and "" give 0.</summary>
    public static int Of(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return 0;
        uint hash = OffsetBasis;
        for (int i = 0; i < text.Length; i++)
        {
            int codePoint = text[i];
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                codePoint = char.ConvertToUtf32(text[i], text[i + 1]);
                i++;
            }
            else if (char.IsSurrogate(text[i]))
            {
                codePoint = 0xFFFD; // a lone surrogate encodes as the replacement character, as the UTF-8 encoder does
            }

            if (codePoint < 0x80)
            {
                hash = Step(hash, codePoint);
            }
            else if (codePoint < 0x800)
            {
                hash = Step(hash, 0xC0 | (codePoint >> 6));
                hash = Step(hash, 0x80 | (codePoint & 0x3F));
            }
            else if (codePoint < 0x10000)
            {
                hash = Step(hash, 0xE0 | (codePoint >> 12));
                hash = Step(hash, 0x80 | ((codePoint >> 6) & 0x3F));
                hash = Step(hash, 0x80 | (codePoint & 0x3F));
            }
            else
            {
                hash = Step(hash, 0xF0 | (codePoint >> 18));
                hash = Step(hash, 0x80 | ((codePoint >> 12) & 0x3F));
                hash = Step(hash, 0x80 | ((codePoint >> 6) & 0x3F));
                hash = Step(hash, 0x80 | (codePoint & 0x3F));
            }
        }
        return unchecked((int)hash);
    }

    /// <summary>The hash of the type's full name.</summary>
    public static int Of(Type type) => Of(type.FullName);

    public static int Combine(int a, int b) => unchecked((a * (int)Prime) ^ b);

    private static uint Step(uint hash, int b) => unchecked((hash ^ (uint)b) * Prime);
}
