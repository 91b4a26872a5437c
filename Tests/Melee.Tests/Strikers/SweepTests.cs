/*
 * Checks how a shape turns a section's movement into overlap queries and hits. Start takes the
 * section's first pose; Collect then samples the way from the last pose to the current one and
 * returns the objects it met. RecordingShape shows where the samples fall without asking physics,
 * while the other tests run sphere and capsule shapes against real colliders, stepping the host
 * before they collect.
 */
using Engine;
using Engine.Physics;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Melee;

namespace Melee.Tests.Strikers;

/// <summary>A shape that queries nothing and remembers where it was asked to.</summary>
[Serializable]
public sealed class RecordingShape : TStrikerShape
{
    public readonly List<Vector3> Queries = new();

    /// <summary>
    /// Without an offset or turn of its own, the shape is queried exactly where the section is
    /// sampled.
    /// </summary>
    public override Vector3 Position => Vector3.zero;

    public override Vector3 Rotation => Vector3.zero;

    protected override int Cast(Vector3 position, Quaternion rotation, int layerMask)
    {
        Queries.Add(position);
        // Reporting no hits leaves Collect with nothing to gather, so only the number and order of
        // the queries matter.
        return 0;
    }

    protected override Vector3 GetPoint(SceneObject hit, Vector3 position, Quaternion rotation) => position;

    protected override void DrawGizmos(Vector3 position, Quaternion rotation) { }
}

public class SweepTests
{
    private static SceneObject Target(string name, Vector3 at, float radius = 0.25f)
    {
        var target = new SceneObject(name, typeof(SphereCollider));
        target.Transform.Position = at;
        target.GetComponent<SphereCollider>()!.Radius = radius;
        return target;
    }

    /// <summary>
    /// The prediction count is the number of steps the way is split into, with both ends sampled: 4
    /// steps over 4 units give x = 0, 1, 2, 3, 4. Without movement the second sample would repeat
    /// the first, so one is enough. At -1 not even the starting pose is queried.
    /// </summary>
    [Theory]
    [InlineData(1, 4f, new[] { 0f, 4f })]
    [InlineData(4, 4f, new[] { 0f, 1f, 2f, 3f, 4f })]
    [InlineData(4, 0f, new[] { 0f })]
    [InlineData(-1, 4f, new float[0])]
    public void ASweepSamplesTheWayFromTheLastPoseAndStopsOnceItRepeats(int predictions, float moved, float[] samples)
    {
        using var host = new MeleeHost();
        var section = new SceneObject("Blade").Transform;
        var shape = new RecordingShape();
        shape.Start(section);
        // The arming update sweeps too: previous and current pose coincide, so one query.
        shape.Collect(section, Physics.AllLayers, predictions);
        Assert.Equal(predictions < 0 ? 0 : 1, shape.Queries.Count);
        // Drops the arming query, so that the comparison below sees only the sweep after the move.
        shape.Queries.Clear();

        section.Position = new Vector3(moved, 0f, 0f);
        shape.Collect(section, Physics.AllLayers, predictions);

        Assert.Equal(samples, shape.Queries.Select(q => q.x));
    }

    [Fact]
    public void AnObjectIsReportedOnceWithThePointOfItsFirstSample()
    {
        using var host = new MeleeHost();
        // Spans x = 0.8 to 3.2, so of the samples at 0 to 4 with radius 0.1, those at 1, 2 and 3
        // touch it, and 1 is the first.
        SceneObject twice = Target("Twice", new Vector3(2f, 0f, 0f), 1.2f);
        // A second collider on the same object doubles the overlaps in a sample; the result must
        // still hold the object once.
        twice.AddComponent<SphereCollider>()!.Radius = 1.2f;
        var section = new SceneObject("Blade").Transform;
        var shape = Json.FromJson<StrikerSphere>("{\"m_Radius\": 0.1}")!;
        shape.Start(section);
        host.Step(0.02f);

        section.Position = new Vector3(4f, 0f, 0f);
        IReadOnlyList<StrikeOutput> hits = shape.Collect(section, Physics.AllLayers, 4);

        StrikeOutput hit = Assert.Single(hits);
        Assert.Same(twice, hit.GameObject);
        Assert.Equal(new Vector3(1f, 0f, 0f), hit.Point);
        // Two outputs for the same object are equal even when their points differ, here (1, 0, 0)
        // and zero.
        Assert.Equal(new StrikeOutput(twice, Vector3.zero), hit);
    }

    /// <summary>
    /// The axis ends lie half the height from the centre: with height 2, a target at x = 5 is
    /// clamped to 1 and one at -5 to -1, while 0.5 is kept. With height 0 both ends fall on the
    /// centre.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.5f, 0.5f, 0f)]
    [InlineData(2f, 0.5f, 0.5f, 0.5f)]
    [InlineData(2f, 0.5f, 5f, 1f)]
    [InlineData(2f, 0.5f, -5f, -1f)]
    public void ACapsulePointIsTheTargetProjectedOntoItsAxisAndClampedToItsEnds(float height, float along, float targetX, float pointX)
    {
        using var host = new MeleeHost();
        // A radius of 5 keeps the target in touch even when its centre lies far past the capsule's
        // end: from (5, 0.5) to (1, 0) is about 4.03.
        SceneObject target = Target("Target", new Vector3(targetX, along, 0f), 5f);
        var section = new SceneObject("Blade").Transform;
        var shape = Json.FromJson<StrikerCapsule>($"{{\"m_Height\": {height}, \"m_Radius\": 0.1, \"m_Direction\": \"X\"}}")!;
        shape.Start(section);
        host.Step(0.02f);

        StrikeOutput hit = Assert.Single(shape.Collect(section, Physics.AllLayers, 1));

        Assert.Same(target, hit.GameObject);
        Assert.Equal(pointX, hit.Point.x, 4);
        // The target sits at y = 0.5, so a y of 0 shows that the point lies on the axis.
        Assert.Equal(0f, hit.Point.y, 4);
    }

    [Fact]
    public void TheShapeSitsAtItsOffsetThroughTheSectionsScaleAndTurn()
    {
        using var host = new MeleeHost();
        var section = new SceneObject("Blade").Transform;
        section.Rotation = Quaternion.Euler(0f, 90f, 0f);
        section.LocalScale = new Vector3(2f, 2f, 2f);
        var shape = Json.FromJson<StrikerSphere>("{\"m_Position\": {\"x\": 0, \"y\": 0, \"z\": 1}, \"m_Radius\": 0.1}")!;
        // With a radius of 0.25 the target is out of reach of a shape that skips the scale (x = 1)
        // or the turn (z = 2).
        SceneObject target = Target("Target", new Vector3(2f, 0f, 0f));
        shape.Start(section);
        host.Step(0.02f);

        // Local +z turned a quarter to the right is world +x, two units out at scale 2.
        Assert.Same(target, Assert.Single(shape.Collect(section, Physics.AllLayers, 1)).GameObject);
    }

    [Fact]
    public void OneSampleSeesAtMostTheSharedBufferOfColliders()
    {
        using var host = new MeleeHost();
        // The centres spread over only 0.29 units, so the buffer and not the distance limits the
        // count.
        for (int i = 0; i < 30; i++) Target($"Crowd {i}", new Vector3(0f, 0f, i * 0.01f));
        var section = new SceneObject("Blade").Transform;
        var shape = new StrikerSphere();
        shape.Start(section);
        host.Step(0.02f);

        // The section hasn't moved, so there is a single sample: 25 of the 30 are reported and 5
        // are left out without an error.
        Assert.Equal(25, shape.Collect(section, Physics.AllLayers, 1).Count);
    }
}
