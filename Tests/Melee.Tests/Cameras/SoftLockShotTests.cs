/*
 * Checks the soft-lock camera shot: how far it widens with the distance between player and target,
 * where it orbits, and how input, pauses and shot changes act on its angles. SoftLockRig supplies
 * both fighters and a camera already showing the shot, and its Step advances the engine in frames
 * of 0.02 s unless told otherwise. The system keeps target angles (Pitch, Yaw) apart from the
 * smoothed CurrentAngles, and many tests depend on that gap. Tests of settled values therefore
 * step for several seconds, while others assert straight after a call or a single frame.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Cameras;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Melee;

namespace Melee.Tests.Cameras;

public class SoftLockShotTests
{
    /// <summary>
    /// The view direction for a pitch of 30° and a yaw of 0: y is -sin 30°, z is cos 30°.
    /// </summary>
    private static readonly Vector3 Down30 = new(0f, -0.5f, 0.8660254f);

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True((expected - actual).Magnitude < tolerance, $"expected {expected}, got {actual}");

    [Theory]
    // enemy x, z; camera forward x, y, z; min, max; ratio
    [InlineData(2f, 0f, 0f, 0f, 1f, 1f, 3f, 0.5f)]     // side by side, 2 apart
    [InlineData(4f, 0f, 0f, 0f, 1f, 1f, 3f, 1f)]       // beyond the maximum
    [InlineData(0.5f, 0f, 0f, 0f, 1f, 1f, 3f, 0f)]     // within the minimum
    [InlineData(0f, 5f, 0f, 0f, 1f, 1f, 3f, 0f)]       // lined up with the view: no distance across the screen
    [InlineData(2f, 5f, 0f, 0f, 1f, 1f, 3f, 0.5f)]     // 5.4 apart, but only the 2 across the view count
    [InlineData(2f, 0f, 0f, 0f, 1f, 2f, 2f, 0f)]       // min = max: no widening
    [InlineData(0.5f, 0f, 0f, 0f, 1f, 3f, 1f, 1f)]     // min above max: inverted, the nearer the wider
    public void TheRatioIsTheDistanceAcrossTheScreenBetweenMinimumAndMaximum(float x, float z, float fx, float fy, float fz,
        float min, float max, float ratio)
    {
        using var rig = new SoftLockRig(new Vector3(x, 0f, z));
        // Sets the two distances through the stored field names. No step follows, so the ratio is
        // worked out from the positions and the camera rotation as placed here.
        Json.FromJsonOverwrite($$"""{"m_MinDistance": {{min}}, "m_MaxDistance": {{max}}}""", rig.System);
        rig.Camera.Transform.Rotation = Quaternion.LookRotation(new Vector3(fx, fy, fz));

        // For 2 apart between 1 and 3 this is (2 - 1) / (3 - 1) = 0.5. In the inverted case (0.5 -
        // 3) / (1 - 3) = 1.25, which is held to 1.
        Assert.Equal(ratio, rig.System.ComputeRatio(rig.Type), 4);
    }

    [Fact]
    public void WithoutATargetOrALookTargetTheRatioIsZeroAndTheOrbitKeepsItsLastPoint()
    {
        using var rig = new SoftLockRig(new Vector3(4f, 0f, 0f));
        // 300 frames are 6 s, enough for the smoothed ratio to come within two decimals of its
        // goal.
        rig.Step(300);
        Assert.Equal(1f, rig.System.CurrentRatio, 2);

        rig.Player.Combat.Targets.Primary = null;
        // ComputeRatio answers for the present state at once; CurrentRatio only follows while
        // frames are stepped.
        Assert.Equal(0f, rig.System.ComputeRatio(rig.Type));
        // The list keeps two places, player first, with null standing in for whoever is missing.
        Assert.Equal([rig.Player.Transform, null], rig.Type.Ignore);

        rig.Player.Combat.Targets.Primary = rig.Enemy.SceneObject;
        Assert.Equal([rig.Player.Transform, rig.Enemy.Transform], rig.Type.Ignore);
        Vector3 last = rig.System.LastTargetPosition;
        // Without the player there is no look target. The ratio eases back to 0 in the following 6
        // s, but the orbit point must stay exactly where it was.
        EngineObject.Destroy(rig.Player.SceneObject);
        rig.Step(300);

        Assert.Equal(0f, rig.System.ComputeRatio(rig.Type));
        Assert.Equal(0f, rig.System.CurrentRatio, 2);
        Assert.Equal(last, rig.System.LastTargetPosition);
        Assert.Equal([null, null], rig.Type.Ignore);
    }

    [Theory]
    // enemy x; height and radius once settled
    [InlineData(1f, 0.5f, 3f)]
    [InlineData(2f, 1.5f, 4.5f)]
    [InlineData(4f, 2.5f, 6f)]
    public void TheCameraOrbitsAboveTheMidpointAtTheWidenedRadius(float x, float height, float radius)
    {
        using var rig = new SoftLockRig(new Vector3(x, 0f, 0f));
        rig.System.SetRotation(30f, 0f);

        // 8 s, so that ratio, angles and position have all settled before they are compared.
        rig.Step(400);

        // The expected centre is halfway between the fighters and rises with the ratio. For x = 2
        // it is (1, 1.5, 0), and 4.5 back along the view puts the camera near (1, 3.75, -3.9).
        Vector3 centre = new Vector3(x / 2f, height, 0f);
        AssertNear(centre, rig.System.LastTargetPosition);
        AssertNear(centre - Down30 * radius, rig.Type.Position);
    }

    [Fact]
    public void OrbitInputTurnsTheTargetsOnlyWhileShownAndThePitchStopsAtHalfItsRange()
    {
        using var rig = new SoftLockRig(new Vector3(2f, 0f, 0f));
        rig.System.SetRotation(0f, 0f);
        var input = new HeldInput(new Vector2(1f, 0.5f));
        rig.System.InputOrbit.Change(input);

        // One step of 0.1 s turns full input into 18°, a rate of 180° per second, and half input
        // into 9°.
        rig.Step(1, 0.1f);
        Assert.Equal(18f, rig.System.Yaw, 3);
        Assert.Equal(9f, rig.System.Pitch, 3);

        // Far more than the pitch allows, so the target stops at exactly 30.
        input.Value = new Vector2(0f, 100f);
        rig.Step();
        Assert.Equal(30f, rig.System.Pitch);

        rig.Camera.ChangeShot(rig.Other);
        // Would raise the yaw and lower the pitch if it were still read; both targets must stay
        // put while the other shot is showing.
        input.Value = new Vector2(1f, -1f);
        float before = rig.System.CurrentAngles.x;
        rig.Step(10);
        Assert.Equal(18f, rig.System.Yaw, 3);
        Assert.Equal(30f, rig.System.Pitch);
        // Not shown, still smoothing toward its targets.
        Assert.True(rig.System.CurrentAngles.x > before);
    }

    /// <summary>
    /// 1e300 is finite as a double but overflows to infinity as a float; NaN is not finite in
    /// either.
    /// </summary>
    [Theory]
    [InlineData(1e300)]
    [InlineData(double.NaN)]
    public void AnOrbitStepThatIsNotFiniteIsSkipped(double sensitivity)
    {
        using var rig = new SoftLockRig(new Vector3(2f, 0f, 0f));
        // JSON has no number for NaN, so it is written as a string. The invariant culture keeps
        // the number readable as JSON on every machine.
        string value = double.IsNaN(sensitivity) ? "\"NaN\"" : sensitivity.ToString("R", System.Globalization.CultureInfo.InvariantCulture);
        Json.FromJsonOverwrite("""{"m_InputSensitivityX": {"m_Property": {"$type": "Tessaline.Runtime.Common.GetDecimalConstant, Framework", "m_Value": """ + value + "}}}", rig.System);
        rig.System.SetRotation(10f, 20f);
        rig.System.InputOrbit.Change(new HeldInput(new Vector2(1f, 1f)));

        rig.Step(5);

        // The yaw stays exactly as set, and the position must be finite as well, since one bad
        // angle would spread into it.
        Assert.Equal(20f, rig.System.Yaw);
        Assert.True(float.IsFinite(rig.Type.Position.x) && float.IsFinite(rig.Type.Position.y) && float.IsFinite(rig.Type.Position.z));
    }

    [Fact]
    public void APausedGameInGameTimeHoldsTheAnglesAndTheRatio()
    {
        using var rig = new SoftLockRig(new Vector3(4f, 0f, 0f));
        rig.System.InputOrbit.Change(new HeldInput(new Vector2(1f, 1f)));
        // Only 0.1 s, so angles and ratio are still on their way and any movement during the pause
        // would show.
        rig.Step(5);
        var angles = rig.System.CurrentAngles;
        var targets = new Vector2(rig.System.Pitch, rig.System.Yaw);
        float ratio = rig.System.CurrentRatio;

        Time.TimeScale = 0f;
        rig.Step(5);

        // Compared without a tolerance: a frame of zero length may not move the smoothed values at
        // all, nor may the held input move the targets.
        Assert.Equal(angles, rig.System.CurrentAngles);
        Assert.Equal(targets, new Vector2(rig.System.Pitch, rig.System.Yaw));
        Assert.Equal(ratio, rig.System.CurrentRatio);
    }

    /// <summary>
    /// Each update takes off or adds at most one turn: 730 becomes 370 and only then 10, while -10
    /// becomes 350 and then stays.
    /// </summary>
    [Theory]
    // target yaw set; after one update; after two
    [InlineData(-10f, 350f, 350f)]
    [InlineData(730f, 370f, 10f)]
    [InlineData(-400f, -40f, 320f)]
    public void TheTargetYawWrapsOneTurnPerUpdate(float yaw, float first, float second)
    {
        using var rig = new SoftLockRig(new Vector3(2f, 0f, 0f));
        rig.System.Yaw = yaw;

        rig.Step();
        Assert.Equal(first, rig.System.Yaw, 3);
        rig.Step();
        Assert.Equal(second, rig.System.Yaw, 3);
    }

    [Theory]
    [InlineData(10f, 350f)]
    [InlineData(350f, 10f)]
    [InlineData(-170f, 170f)]
    public void AnglesTurnTheShortWayRound(float current, float target)
    {
        float velocity = 0f;
        // From 10 to 350 the short way is -20, so the result must lie below 10 but less than 20
        // away. The last argument is the time step.
        float next = ShotSystemSoftLock.GetRotationDamp(current, target, ref velocity, 0.5f, 0.1f);

        float turned = next - current;
        Assert.True(MathF.Abs(turned) < 20f && MathF.Sign(turned) == MathF.Sign(Maths.DeltaAngle(current, target)), $"{current} -> {next}");
        // A time step of 0 gives the current angle back unchanged, even with the velocity left
        // over from the call above.
        Assert.Equal(current, ShotSystemSoftLock.GetRotationDamp(current, target, ref velocity, 0.5f, 0f));
    }

    [Fact]
    public void TheCurrentYawStaysWithinOneTurnWhileCirclingOneWay()
    {
        using var rig = new SoftLockRig(new Vector3(2f, 0f, 0f));
        rig.System.SetRotation(0f, 0f);
        rig.System.InputOrbit.Change(new HeldInput(new Vector2(1f, 0f)));

        float previous = rig.System.CurrentAngles.y;
        float turned = 0f;
        for (int i = 0; i < 600; i++)
        {
            rig.Step();
            float yaw = rig.System.CurrentAngles.y;
            Assert.InRange(yaw, 0f, 359.9999f);
            // Adds up the signed short difference per frame, so a wrap from 359 to 1 counts as 2
            // and not as -358.
            turned += Maths.DeltaAngle(previous, yaw);
            previous = yaw;
        }

        // 600 frames are 12 s, or 2160° at full input. The bound is well below that to leave room
        // for smoothing, yet still means more than two full turns.
        Assert.True(turned > 1000f, $"turned {turned}");
    }

    [Fact]
    public void ShowingTheShotAgainStartsFromTheCamerasViewWithoutAYawJump()
    {
        using var rig = new SoftLockRig(new Vector3(2f, 0f, 0f));
        rig.Step(60);
        rig.Camera.ChangeShot(rig.Other);
        rig.Step(60);
        float yaw = rig.Camera.Transform.EulerAngles.y;
        // Moves the camera by hand while the other shot is showing, so the pitch has to be worked
        // out anew from this place.
        rig.Camera.Transform.Position = new Vector3(1f, 1.5f + 2f, -4f);

        rig.Camera.ChangeShot(rig.Shot);

        // No frame is stepped after the change, so showing the shot must itself set both the
        // target and the current angles.
        Assert.Equal(yaw, rig.System.Yaw, 3);
        Assert.Equal(yaw, rig.System.CurrentAngles.y, 3);
        // From (1, 3.5, -4) to the target point (1, 1.5 + r x 2, 0): looking down, within ±30°.
        Assert.InRange(rig.System.Pitch, 0.1f, 30f);
        // Exactly equal: the current pitch starts on its target, leaving nothing to smooth.
        Assert.Equal(rig.System.Pitch, rig.System.CurrentAngles.x);
    }

    [Fact]
    public void TheShotsCatalogTextsAndSystemsAreInPlace()
    {
        using var rig = new SoftLockRig(new Vector3(2f, 0f, 0f));
        Assert.Same(rig.System, rig.Type.GetSystem<ShotSystemSoftLock>(ShotSystemSoftLock.ID));
        Assert.NotNull(rig.Type.GetSystem<ShotSystemLook>(ShotSystemLook.ID));
        Assert.Equal(new Vector3(1f, 0f, 0f), rig.Type.Look.GetLookPosition(rig.Type));

        // Afterwards the targets lead the current angles by 5 in pitch and 7 in yaw, a gap left
        // for the smoothing to close.
        rig.Type.AddRotation(5f, 7f);
        Assert.Equal(new Vector2(rig.System.Pitch, rig.System.Yaw) - new Vector2(5f, 7f), rig.System.CurrentAngles);
    }

    [Fact]
    public void TheGizmosMarkBothFightersAndTheThreeRadii()
    {
        using var rig = new SoftLockRig(new Vector3(2f, 0f, 0f));
        // Must be on before the step, as the gizmos are collected while the frame runs.
        Engine.Rendering.DebugDraw.Enabled = true;

        rig.Step();

        var items = Engine.Rendering.DebugDraw.Items.Where(i => i.Color == ShotGizmos.ACTIVE_SYSTEM_COLOR).ToList();
        Assert.Equal([Vector3.zero, new Vector3(2f, 0f, 0f)],
            items.Where(i => i.Kind == Engine.Rendering.DebugItemKind.Cube).Select(i => i.A));
        // The line between the fighters starts 1 from the midpoint; the circles round it lie at the base and full radius.
        var distances = items.Where(i => i.Kind == Engine.Rendering.DebugItemKind.Line)
            .Select(i => MathF.Round((i.A - new Vector3(1f, 0f, 0f)).Magnitude, 2)).ToHashSet();
        // The measured distances may hold more than these three; only the starting points of the
        // lines are looked at.
        Assert.Superset(new HashSet<float> { 1f, 3f, 6f }, distances);
    }
}
