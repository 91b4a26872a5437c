/*
 * Pairs an object with a contact point; both Equals overloads and the operators reduce to one
 * reference check, so a hash set keeps one entry per object.
 */
using Engine;

namespace Tessaline.Runtime.Melee;

/// <summary>One object a sweep touched and where; two outputs are the same when their objects are.</summary>
public readonly struct StrikeOutput : IEquatable<StrikeOutput>
{
    public static readonly StrikeOutput NONE = new(null, Vector3.zero);

    public StrikeOutput(SceneObject? gameObject, Vector3 point)
    {
        GameObject = gameObject;
        Point = point;
    }

    public SceneObject? GameObject { get; }

    public Vector3 Point { get; }

    /// <summary>
    /// Point is ignored: hits at x = 0 and x = 1 on one object are equal, and a null object equals
    /// NONE.
    /// </summary>
    public bool Equals(StrikeOutput other) => ReferenceEquals(GameObject, other.GameObject);

    public override bool Equals(object? obj) => obj is StrikeOutput other && Equals(other);

    /// <summary>
    /// Adding Point here would give equal outputs different hashes.
    /// </summary>
    public override int GetHashCode() => GameObject?.GetHashCode() ?? 0;

    public static bool operator ==(StrikeOutput a, StrikeOutput b) => a.Equals(b);

    public static bool operator !=(StrikeOutput a, StrikeOutput b) => !a.Equals(b);
}
