using Engine;

namespace Tessaline.Runtime.Common;

internal static class InputMagnitude
{
    /// <summary>The input of larger magnitude; the first on a tie.</summary>
    public static Vector2 Larger(Vector2 first, Vector2 second) => second.SqrMagnitude > first.SqrMagnitude ? second : first;
}
