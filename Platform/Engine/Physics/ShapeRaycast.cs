/*
 * Finds the entry point of a ray into a capsule, sphere or oriented box. Cast picks the routine by
 * IsBox and applies the distance limit afterwards. The capsule path takes the nearest of two end
 * spheres and the cylinder side between them, while the box path turns the ray into the box's own
 * axes and narrows an enter/exit interval axis by axis. Both refuse a start strictly inside the
 * shape before looking for hits. Distances equal ray parameters only because the direction is of
 * unit length.
 */
namespace Engine.Physics;

/// <summary>Where a ray first meets a world shape. A ray that starts inside a shape does not hit it.</summary>
internal static class ShapeRaycast
{
    // Local direction components below this count as parallel to the face planes across them.
    private const float Parallel = 1e-6f;

    /// <summary>The direction is of unit length; the distance found is at most <paramref name="maxDistance"/>.</summary>
    public static bool Cast(in WorldShape shape, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        bool hit = shape.IsBox
            ? CastBox(shape, origin, direction, out distance, out normal)
            : CastCapsule(shape, origin, direction, out distance, out normal);
        // A hit beyond the limit returns false but leaves its distance and normal filled in, so
        // read them only on true.
        return hit && distance <= maxDistance;
    }

    private static bool CastCapsule(in WorldShape capsule, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        distance = float.PositiveInfinity;
        normal = Vector3.zero;
        float radius = capsule.Radius;
        if ((origin - ShapeGeometry.ClosestOnSegment(capsule.A, capsule.B, origin)).SqrMagnitude < radius * radius) return false;

        float best = float.PositiveInfinity;
        if (CastSphere(capsule.A, radius, origin, direction, out float t)) best = t;
        if (CastSphere(capsule.B, radius, origin, direction, out t) && t < best) best = t;
        Vector3 axis = capsule.B - capsule.A;
        float length = axis.Magnitude;
        // With coinciding ends (a sphere) there is no axis to normalise, and the end spheres alone
        // decide.
        if (length > 1e-6f)
        {
            axis /= length;
            Vector3 w = origin - capsule.A;
            Vector3 across = direction - axis * Vector3.Dot(direction, axis);
            Vector3 offset = w - axis * Vector3.Dot(w, axis);
            float a = Vector3.Dot(across, across), b = Vector3.Dot(offset, across), c = Vector3.Dot(offset, offset) - radius * radius;
            float discriminant = b * b - a * c;
            if (a > 1e-12f && discriminant >= 0f)
            {
                // The smaller root is the entry. For radius 1 and a start 3 from the axis, heading
                // straight at it: a = 1, b = -3, c = 8, so t = 2.
                t = (-b - MathF.Sqrt(discriminant)) / a;
                float along = Vector3.Dot(w + direction * t, axis);
                // The cylinder is endless in the equation, so hits past either end are dropped and
                // left to the end spheres.
                if (t >= 0f && along >= 0f && along <= length && t < best) best = t;
            }
        }
        if (float.IsPositiveInfinity(best)) return false;
        distance = best;
        Vector3 point = origin + direction * best;
        normal = (point - ShapeGeometry.ClosestOnSegment(capsule.A, capsule.B, point)).Normalized;
        return true;
    }

    private static bool CastSphere(Vector3 center, float radius, Vector3 origin, Vector3 direction, out float distance)
    {
        Vector3 fromCenter = origin - center;
        float b = Vector3.Dot(fromCenter, direction);
        float c = Vector3.Dot(fromCenter, fromCenter) - radius * radius;
        float discriminant = b * b - c;
        // The clamp avoids the root of a negative number on a miss; the next line still rejects it
        // by the unclamped discriminant.
        distance = -b - MathF.Sqrt(MathF.Max(discriminant, 0f));
        return discriminant >= 0f && distance >= 0f;
    }

    private static bool CastBox(in WorldShape box, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        distance = float.PositiveInfinity;
        normal = Vector3.zero;
        Quaternion toLocal = Quaternion.Inverse(box.Rotation);
        Vector3 o = toLocal * (origin - box.Center);
        Vector3 d = toLocal * direction;
        Vector3 h = box.Half;
        if (MathF.Abs(o.x) < h.x && MathF.Abs(o.y) < h.y && MathF.Abs(o.z) < h.z) return false;

        float enter = float.NegativeInfinity, exit = float.PositiveInfinity;
        Vector3 face = Vector3.zero;
        for (var axis = 0; axis < 3; axis++)
        {
            float start = axis == 0 ? o.x : axis == 1 ? o.y : o.z;
            float step = axis == 0 ? d.x : axis == 1 ? d.y : d.z;
            float reach = axis == 0 ? h.x : axis == 1 ? h.y : h.z;
            // A turned box's local direction keeps float rounding where the world direction had none.
            if (MathF.Abs(step) < Parallel)
            {
                if (start < -reach - ShapeGeometry.Touch || start > reach + ShapeGeometry.Touch) return false;
                continue;
            }
            float near = (-reach - start) / step, far = (reach - start) / step;
            // A negative step reaches the far face first: start 5, reach 1, step -1 gives 6 and 4,
            // swapped to 4 and 6.
            if (near > far) (near, far) = (far, near);
            // The last axis entered gives the face hit; on a tie at an edge the earlier axis keeps
            // it.
            if (near > enter)
            {
                enter = near;
                float outward = step > 0f ? -1f : 1f;
                face = axis == 0 ? new Vector3(outward, 0f, 0f) : axis == 1 ? new Vector3(0f, outward, 0f) : new Vector3(0f, 0f, outward);
            }
            // Leaving a face within the touch distance of another still touches the box, as in overlaps.
            exit = MathF.Min(exit, far + ShapeGeometry.Touch / MathF.Abs(step));
            if (enter > exit) return false;
        }
        // Rejects a box behind the start, and a zero direction, which leaves enter at negative
        // infinity.
        if (!(enter >= 0f)) return false;
        distance = enter;
        normal = box.Rotation * face;
        return true;
    }
}
