/*
 * Formats values for the String texts of the getter kinds; a missing or destroyed object shows as
 * "(none)".
 */
using System.Globalization;
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Display texts of vectors and colours, culture-independent.</summary>
internal static class PropertyText
{
    public static string Of(Vector3 v) => $"({N(v.x)}, {N(v.y)}, {N(v.z)})";

    public static string Of(Color c) => $"RGBA({N(c.r)}, {N(c.g)}, {N(c.b)}, {N(c.a)})";

    public static string Of(EngineObject? obj) => obj.IsPresent() ? obj!.Name : "(none)";

    /// <summary>
    /// Keeps at most three decimals and drops trailing zeros: 1.5 gives "1.5" and 2 gives "2".
    /// </summary>
    private static string N(float value) => value.ToString("0.###", CultureInfo.InvariantCulture);
}
