namespace Engine;

/// <summary>Unique ids drawn from the host's seeded random, so runs with the same seed give the same ids.</summary>
public static class Guids
{
    /// <summary>A random (version 4) id as 36 lower-case characters with hyphens.</summary>
    public static string NewText()
    {
        Span<byte> bytes = stackalloc byte[16];
        EngineHost.Require().GuidRandom.NextBytes(bytes);
        bytes[7] = (byte)((bytes[7] & 0x0F) | 0x40);
        bytes[8] = (byte)((bytes[8] & 0x3F) | 0x80);
        return new Guid(bytes).ToString("D");
    }
}
