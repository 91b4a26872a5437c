/*
 * Pins the conventions of the engine's Quaternion: angles in degrees, positive yaw turning forward
 * to right, and Euler angles applied roll first, then pitch, then yaw. The expected results are
 * worked out by hand or composed from AngleAxis, and the comparisons go mostly through MathAssert,
 * because the same rotation can be reached with slightly different floats. Theory rows supply
 * ordinary and degenerate inputs, such as zero axes, opposite directions and straight up or down,
 * where the plain formulas have no unique answer. The tests share only read-only data, so they can
 * run in any order.
 */
namespace Engine.Tests.Math;

public class RotationTests
{
    /// <summary>
    /// The first three rows turn about a single axis and fix the sign of each. The last three
    /// combine two turns so that the wrong order gives another vector: with (90, 90, 0) pitch takes
    /// forward to down and yaw leaves it there, whereas yaw first would give right, which pitch
    /// cannot move.
    /// </summary>
    public static TheoryData<Vector3, Vector3, Vector3> EulerTurns => new()
    {
        // angles, vector, expected
        { new Vector3(30, 0, 0), Vector3.forward, new Vector3(0, -0.5f, 0.8660254f) },
        { new Vector3(0, 90, 0), Vector3.forward, Vector3.right },
        { new Vector3(0, 0, 90), Vector3.right, Vector3.up },
        { new Vector3(90, 90, 0), Vector3.forward, Vector3.down },   // pitch acts before yaw
        { new Vector3(0, 90, 90), Vector3.up, Vector3.forward },     // roll acts before yaw
        { new Vector3(90, 0, 90), Vector3.right, Vector3.forward },  // roll acts before pitch
    };

    [Theory]
    [MemberData(nameof(EulerTurns))]
    public void EulerAppliesRollThenPitchThenYaw(Vector3 angles, Vector3 vector, Vector3 expected)
    {
        MathAssert.Near(expected, Quaternion.Euler(angles) * vector);
    }

    [Theory]
    [InlineData(30f, 0f, 0f)]
    [InlineData(-40f, 125f, 33f)]
    [InlineData(170f, -60f, 250f)]
    [InlineData(12f, 400f, -725f)]
    public void EulerIsYawTimesPitchTimesRoll(float x, float y, float z)
    {
        // A product of rotations acts from right to left on a vector, so the roll about forward
        // stands last and the yaw about up first. Angles past a full turn, such as 400 and -725,
        // go unreduced into both sides.
        Quaternion composed = Quaternion.AngleAxis(y, Vector3.up) * Quaternion.AngleAxis(x, Vector3.right) * Quaternion.AngleAxis(z, Vector3.forward);
        MathAssert.SameRotation(composed, Quaternion.Euler(x, y, z), 1e-6f);
    }

    /// <summary>
    /// The pitches stay strictly between -90 and 90. Beyond that another triple describes the same
    /// rotation, for example (170, -60, 250) equals (10, 120, 70), so the input could not be
    /// expected back.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(30f, 0f, 0f)]
    [InlineData(-30f, 45f, 10f)]
    [InlineData(10f, 200f, -170f)]
    [InlineData(89f, 10f, 20f)]
    [InlineData(-89.5f, 359.9f, 0.1f)]
    [InlineData(0f, 720f, 0f)]
    public void EulerAnglesRoundTripIntoTheUnitRange(float x, float y, float z)
    {
        Vector3 angles = Quaternion.Euler(x, y, z).EulerAngles;
        foreach (float a in new[] { angles.x, angles.y, angles.z })
        {
            Assert.InRange(a, 0f, 359.99999f);
            // Negative zero compares equal to zero and passes the range check above, so the sign
            // bit needs its own test.
            Assert.False(float.IsNegative(a), "negative zero");
        }
        // An input of -30 has to come back as 330 because the result may not be negative, so the
        // comparison is between angles and not between plain numbers.
        MathAssert.NearAngle(x, angles.x, 0.05f);
        MathAssert.NearAngle(y, angles.y, 0.05f);
        MathAssert.NearAngle(z, angles.z, 0.05f);
    }

    [Theory]
    [InlineData(90f, 30f, 40f)]
    [InlineData(-90f, 10f, 0f)]
    [InlineData(270f, 200f, 15f)]
    [InlineData(89.99f, 10f, 20f)]
    [InlineData(-89.999f, 300f, 70f)]
    public void EulerAnglesAtStraightUpOrDownKeepTheRotation(float x, float y, float z)
    {
        Quaternion q = Quaternion.Euler(x, y, z);
        Vector3 angles = q.EulerAngles;
        // At a pitch of 90 or -90, yaw and roll turn about the same line and only their
        // combination is defined: (90, 30, 40) is the same rotation as (90, 350, 0). So the pitch
        // is compared by itself, while yaw and roll are judged only by the rotation they rebuild.
        MathAssert.NearAngle(x, angles.x, 0.01f);
        MathAssert.SameRotation(q, Quaternion.Euler(angles), 1e-6f);
        var v = new Vector3(0.3f, -0.5f, 0.8f);
        MathAssert.Near(q * v, Quaternion.Euler(angles) * v, 5e-4f);
    }

    [Fact]
    public void LookRotationTurnsForwardOntoTheDirectionKeepingUp()
    {
        var direction = new Vector3(1, 1, 0);
        Quaternion q = Quaternion.LookRotation(direction);
        MathAssert.Near(direction.Normalized, q * Vector3.forward);
        // A level right axis means the look has no roll. An upside-down result would have one too,
        // so the next check also requires up to point upwards.
        Assert.Equal(0f, (q * Vector3.right).y, 1e-5f);
        Assert.True((q * Vector3.up).y > 0f);
        MathAssert.SameRotation(Quaternion.Euler(0, 180, 0), Quaternion.LookRotation(Vector3.back));
        // The length of the direction must not matter, only where it points.
        MathAssert.SameRotation(Quaternion.Euler(0, 90, 0), Quaternion.LookRotation(Vector3.right * 5f));
        // Here the up hint is back. A roll of -90 takes up to right, then the yaw of 90 takes that
        // right to back, while forward ends on right.
        MathAssert.SameRotation(Quaternion.Euler(0, 90, -90), Quaternion.LookRotation(Vector3.right, Vector3.back));
    }

    /// <summary>
    /// In each row either the direction is zero or too short, or the up hint is zero or lies along
    /// the direction, so the two vectors do not span a plane. The expected values pin the fallback:
    /// identity without a direction, otherwise a rotation that still looks along it.
    /// </summary>
    public static TheoryData<Vector3, Vector3, Quaternion> DegenerateLooks => new()
    {
        { Vector3.zero, Vector3.up, Quaternion.identity },
        { new Vector3(0, 0, 1e-6f), Vector3.up, Quaternion.identity },
        { Vector3.up, Vector3.up, Quaternion.AngleAxis(-90, Vector3.right) },
        { Vector3.down * 3f, Vector3.up, Quaternion.AngleAxis(90, Vector3.right) },
        { Vector3.back, Vector3.forward, new Quaternion(0, 1, 0, 0) },   // half turn about +y
        { Vector3.right, Vector3.zero, Quaternion.AngleAxis(90, Vector3.up) },
    };

    [Theory]
    [MemberData(nameof(DegenerateLooks))]
    public void LookRotationDegenerateInputsNeverGiveNaN(Vector3 forward, Vector3 up, Quaternion expected)
    {
        Quaternion q = Quaternion.LookRotation(forward, up);
        // Checked ahead of the comparison so that a NaN or infinity is reported as such and not as
        // a mere mismatch.
        Assert.True(float.IsFinite(q.x) && float.IsFinite(q.y) && float.IsFinite(q.z) && float.IsFinite(q.w));
        MathAssert.SameRotation(expected, q);
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(1e-6f, 0f, 0f)]
    public void AngleAxisWithoutAnAxisIsIdentity(float ax, float ay, float az)
    {
        // An axis of length 1e-6 counts as no axis, just like zero, and the 75 degrees are then
        // ignored instead of being applied about a rounding error.
        Assert.Equal(Quaternion.identity, Quaternion.AngleAxis(75f, new Vector3(ax, ay, az)));
    }

    [Fact]
    public void NormalizingAVanishingQuaternionGivesIdentity()
    {
        // The default quaternion has four zeros, w included, so it is not the identity and
        // dividing by its length would give NaN.
        Assert.Equal(Quaternion.identity, Quaternion.Normalize(default));
        // The length of (0, 0, 3, 4) is 5, hence 0.6 and 0.8.
        Quaternion q = Quaternion.Normalize(new Quaternion(0, 0, 3, 4));
        Assert.Equal(0.6f, q.z, 1e-6f);
        Assert.Equal(0.8f, q.w, 1e-6f);
    }

    /// <summary>
    /// The last three pairs are opposite directions. Their cross product is zero and names no axis,
    /// so the implementation has to pick a perpendicular one.
    /// </summary>
    public static TheoryData<Vector3, Vector3> FromToPairs => new()
    {
        { Vector3.forward, Vector3.right },
        { new Vector3(1, 2, 3), new Vector3(-2, 0.5f, 1) },
        { Vector3.forward, Vector3.back },
        { Vector3.up, Vector3.down },
        { new Vector3(1, 1, 0), new Vector3(-1, -1, 0) },
    };

    [Theory]
    [MemberData(nameof(FromToPairs))]
    public void FromToRotationMapsOneDirectionOntoTheOther(Vector3 from, Vector3 to)
    {
        // A rotation keeps lengths, so both vectors are normalized before they are compared.
        MathAssert.Near(to.Normalized, Quaternion.FromToRotation(from, to) * from.Normalized);
    }

    [Fact]
    public void OppositeDirectionsTurnAboutUp()
    {
        Quaternion q = Quaternion.FromToRotation(Vector3.forward, Vector3.back);
        // Any axis at right angles to forward would carry it to back. Up staying in place shows
        // that the y axis was chosen.
        MathAssert.Near(Vector3.up, q * Vector3.up);
        Assert.Equal(Quaternion.identity, Quaternion.FromToRotation(Vector3.zero, Vector3.up));
    }

    [Fact]
    public void InverseUndoesARotation()
    {
        Quaternion q = Quaternion.Euler(20, -70, 135);
        var v = new Vector3(1, -2, 0.5f);
        MathAssert.Near(v, Quaternion.Inverse(q) * (q * v));
        MathAssert.SameRotation(Quaternion.identity, q * Quaternion.Inverse(q));
    }

    [Fact]
    public void AngleBetweenRotations()
    {
        Quaternion q = Quaternion.Euler(33, 71, -12);
        Assert.Equal(0f, Quaternion.Angle(q, q));
        // Negating all four components gives the same rotation, so the angle must be 0, where an
        // arc cosine of the signed dot product would lead to 360.
        Assert.Equal(0f, Quaternion.Angle(q, new Quaternion(-q.x, -q.y, -q.z, -q.w)));
        Assert.Equal(90f, Quaternion.Angle(Quaternion.identity, Quaternion.Euler(0, 90, 0)), 1e-3f);
    }

    [Fact]
    public void InterpolationTakesTheShortWay()
    {
        Quaternion target = Quaternion.Euler(0, 90, 0);
        // The flipped target is the same rotation but has a negative dot product with identity.
        // Blending towards it without changing the sign would go the long way and give a yaw of
        // -135 halfway instead of 45.
        var flipped = new Quaternion(-target.x, -target.y, -target.z, -target.w);
        MathAssert.SameRotation(Quaternion.Euler(0, 45, 0), Quaternion.Slerp(Quaternion.identity, target, 0.5f), 1e-6f);
        MathAssert.SameRotation(Quaternion.Euler(0, 45, 0), Quaternion.Slerp(Quaternion.identity, flipped, 0.5f), 1e-6f);
        MathAssert.SameRotation(Quaternion.Euler(0, 45, 0), Quaternion.Lerp(Quaternion.identity, flipped, 0.5f), 1e-6f);
        // The blend factor is clamped to 0 to 1: 3 ends on the target, and -1 below stays at the
        // start.
        MathAssert.SameRotation(target, Quaternion.Lerp(Quaternion.identity, target, 3f), 1e-6f);
        MathAssert.SameRotation(Quaternion.identity, Quaternion.Slerp(Quaternion.identity, target, -1f), 1e-6f);
    }

    [Fact]
    public void RotateTowardsStepsWithoutPassingTheTarget()
    {
        Quaternion target = Quaternion.Euler(0, 90, 0);
        MathAssert.SameRotation(Quaternion.Euler(0, 30, 0), Quaternion.RotateTowards(Quaternion.identity, target, 30f), 1e-6f);
        // A step of 200 exceeds the 90 degrees left, so the target itself comes back, compared
        // without a tolerance.
        Assert.Equal(target, Quaternion.RotateTowards(Quaternion.identity, target, 200f));
    }
}
