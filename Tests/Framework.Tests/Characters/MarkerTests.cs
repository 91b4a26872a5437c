/*
 * Checks how markers are found by radius and how a character's move to a marker reports its end.
 * Markers and walker are scene objects in an engine host stepped at 60 frames per second, and the
 * finish callback writes into a list, so both its value and the number of calls can be checked.
 * The interaction radius test uses a bare MotionUnit without a host.
 */
using Engine;
using Engine.Physics;
using Tessaline.Runtime.Characters;
using Tests.Common;

namespace Framework.Tests.Characters;

public class MarkerTests
{
    private const float FRAME = 1f / 60f;

    /// <summary>
    /// The marker is enabled at the origin and moved afterwards, so a search must use its current
    /// position rather than the one it was enabled at.
    /// </summary>
    private static Marker MarkerAt(string name, Vector3 position)
    {
        var marker = new SceneObject(name).AddComponent<Marker>()!;
        marker.Transform.Position = position;
        return marker;
    }

    private static Character Walker()
    {
        return new SceneObject("Walker", typeof(CharacterController), typeof(Character)).GetComponent<Character>()!;
    }

    [Fact]
    public void FindAnswersTheEnabledMarkersWithinTheRadiusInTheOrderTheyWereEnabled()
    {
        using var host = new EngineHost(new EngineOptions());
        MarkerAt("Edge", new Vector3(3f, 0f, 0f));
        MarkerAt("Near", new Vector3(0f, 0f, 1f));
        MarkerAt("Out", new Vector3(3.01f, 0f, 0f));
        Marker off = MarkerAt("Off", Vector3.zero);
        off.Enabled = false;
        var found = new List<Marker>();

        // The radius is inclusive: distance 3 is found, 3.01 is not. Edge comes first although
        // Near is closer, so results are not sorted by distance.
        Marker.Find(Vector3.zero, 3f, found);

        Assert.Equal(["Edge", "Near"], found.Select(m => m.SceneObject.Name));
    }

    [Fact]
    public void AMoveToAMarkerWalksThereAndFinishesOnceWithinTheStopDistance()
    {
        using var host = new EngineHost(new EngineOptions());
        Floor.Make();
        Character walker = Walker();
        Marker marker = MarkerAt("Post", new Vector3(0f, 0f, 3f));
        var finished = new List<(Character, bool)>();
        host.Step(FRAME);

        walker.Motion.MoveToMarker(marker, 0.5f, (character, arrived) => finished.Add((character, arrived)), 1);
        // This host takes the frame count first and the frame length second. One second must be
        // enough to reach z = 2.5, which is 3 less the stop distance.
        host.Step(60, FRAME);

        Assert.Equal([(walker, true)], finished);
        Assert.InRange(walker.Transform.Position.z, 2.4f, 2.6f);
    }

    [Fact]
    public void AMoveReplacedAtItsPriorityFinishesUnarrivedAndAnotherPriorityLeavesItRunning()
    {
        using var host = new EngineHost(new EngineOptions());
        Floor.Make();
        Character walker = Walker();
        Marker marker = MarkerAt("Post", new Vector3(0f, 0f, 30f));
        var finished = new List<bool>();
        host.Step(FRAME);

        walker.Motion.MoveToMarker(marker, 0.5f, (_, arrived) => finished.Add(arrived), 1);
        walker.Motion.MoveToDirection(Vector3.zero, Space.World, 0);
        host.Step(FRAME);
        // Read before the next request, because that one uses the move's own priority and ends it
        // with arrived set to false.
        bool keptByOtherPriority = finished.Count == 0;
        walker.Motion.MoveToDirection(new Vector3(1f, 0f, 0f), Space.World, 1);
        host.Step(FRAME);

        Assert.True(keptByOtherPriority);
        Assert.Equal([false], finished);
        Assert.True(walker.Transform.Position.x > 0f);
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void ANonFiniteInteractionRadiusIsIgnored(float radius)
    {
        var motion = new MotionUnit { InteractionRadius = 3f };
        motion.InteractionRadius = radius;
        Assert.Equal(3f, motion.InteractionRadius);
    }
}
