/*
 * Computes a spot near the To object, on the side where From stands; subclasses choose both
 * objects.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

/// <summary>
/// A location at a distance from one object on the horizontal line toward another, optionally facing it.
/// </summary>
[Serializable]
public abstract class TGetLocationTrack : PropertyTypeGetLocation
{
    [Serialized] protected PropertyGetDecimal m_Distance = GetDecimalConstant.Create(1);
    [Serialized] protected bool m_Rotate = true;

    protected abstract SceneObject? From(Args args);

    protected abstract SceneObject? To(Args args);

    public override Location Get(Args args)
    {
        SceneObject? from = From(args);
        SceneObject? to = To(args);
        if (!from.IsPresent() || !to.IsPresent()) return Location.None;

        Vector3 anchor = to!.Transform.Position;
        Vector3 offset = from!.Transform.Position - anchor;
        // Dropping the height keeps the spot level with To: From (3, 5, 0), To (0, 1, 0) and
        // distance 1 give (1, 1, 0).
        offset.y = 0;
        Vector3 direction = offset.Normalized;
        // A normalized vector has length 1 or 0, so this catches From directly above, below or at
        // To and uses the side behind To.
        if (direction.SqrMagnitude < 0.5f) direction = -to.Transform.Forward;

        Vector3 position = anchor + direction * (float)m_Distance.Get(args);
        if (!m_Rotate) return new Location(position, null);
        return new Location(position, Quaternion.LookRotation(anchor - position, Vector3.up));
    }
}
