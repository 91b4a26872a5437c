/*
 * Tests a reference before use; as an extension method it accepts null and returns false.
 */
using System.Diagnostics.CodeAnalysis;

namespace Engine;

public static class Presence
{
    /// <summary>Set and not destroyed.</summary>
    public static bool IsPresent([NotNullWhen(true)] this EngineObject? obj) => obj is not null && !obj.IsDestroyed;
}
