using Engine;
using Engine.Serialization;

namespace Desktop.Figures;

/// <summary>
/// Bends each arm of a figure so it ends at its hand. Clips pose the hands themselves (the sword rides the right
/// one, so its path must not depend on the body); after animation the upper and lower arm turn to reach the hand
/// from the shoulder wherever the chest has moved it, the elbow bending down and back.
/// </summary>
public sealed class ArmReach : Component
{
    [Serialized] private ArmChain[] m_Arms = [];

    private (Transform Upper, Transform Lower, Transform Hand, float Side)[] _arms = [];

    protected override void OnAwake()
    {
        var found = new List<(Transform, Transform, Transform, float)>();
        foreach (var arm in m_Arms)
        {
            if (arm is null) continue;
            var upper = FigureParts.Find(Transform, arm.UpperArm);
            var lower = FigureParts.Find(Transform, arm.LowerArm);
            var hand = FigureParts.Find(Transform, arm.Hand);
            if (upper is null || lower is null || hand is null)
            {
                Log.Warning(Log.Located($"ArmReach on \"{Name}\": no part named \"{(upper is null ? arm.UpperArm : lower is null ? arm.LowerArm : arm.Hand)}\"; that arm is left as posed", this), this);
                continue;
            }
            var side = Transform.InverseTransformPoint(upper.Position).x < 0f ? -1f : 1f;
            found.Add((upper, lower, hand, side));
        }
        _arms = found.ToArray();
    }

    protected override void OnLateUpdate()
    {
        for (var i = 0; i < _arms.Length; i++)
        {
            var (upper, lower, hand, side) = _arms[i];
            if (!upper.IsPresent() || !lower.IsPresent() || !hand.IsPresent()) continue;
            // Measured in the world, so a scaled figure reaches as far as it looks; the forearm to the hand's
            // centre is a little shorter than the upper arm.
            var a = (lower.Position - upper.Position).Magnitude;
            Reach(upper, lower, hand.Position, a, a * 0.95f, side);
        }
    }

    private static void Reach(Transform upper, Transform lower, Vector3 target, float a, float b, float side)
    {
        var body = upper.Parent ?? upper;
        var shoulder = upper.Position;
        var toTarget = target - shoulder;
        var distance = toTarget.Magnitude;
        if (!(distance > 1e-4f)) return;
        var direction = toTarget / distance;
        // Bones too short to bend (a zero or mangled length) leave the arm as posed.
        float shortest = Math.Abs(a - b) + 1e-3f, longest = a + b - 1e-3f;
        if (!(shortest <= longest)) return;
        var reach = Math.Clamp(distance, shortest, longest);
        // The angle at the shoulder between the hand and the elbow, from the sides of the triangle.
        var cosine = Math.Clamp((a * a + reach * reach - b * b) / (2f * a * reach), -1f, 1f);
        var sine = MathF.Sqrt(1f - cosine * cosine);
        var hint = body.TransformDirection(new Vector3(side * 0.35f, -1f, -0.6f));
        var bend = hint - direction * Vector3.Dot(hint, direction);
        if (!(bend.SqrMagnitude > 1e-8f)) bend = body.TransformDirection(Vector3.back) - direction * Vector3.Dot(body.TransformDirection(Vector3.back), direction);
        bend = bend.Normalized;
        var elbow = shoulder + (direction * cosine + bend * sine) * a;
        upper.Rotation = Pointing(elbow - shoulder, body.Forward);
        lower.Rotation = Pointing(target - elbow, body.Forward);
    }

    // A rotation whose down axis runs along the segment, its front kept as near the body's front as it allows.
    private static Quaternion Pointing(Vector3 segment, Vector3 front)
    {
        var up = -segment.Normalized;
        var forward = front - up * Vector3.Dot(front, up);
        if (!(forward.SqrMagnitude > 1e-8f)) forward = Vector3.Cross(up, Vector3.right);
        return Quaternion.LookRotation(forward.Normalized, up);
    }
}
