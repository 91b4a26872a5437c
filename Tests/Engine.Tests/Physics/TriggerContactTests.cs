/*
 * Checks when overlapping colliders start and end a trigger contact, which objects are told, and
 * in what order. Tests place Zone triggers and Mover spheres, call host.Step, and compare the
 * lines that ContactLog components add to one shared static list. A line names the object that was
 * told, then + for an enter or - for an exit, then the other object. Contacts change only during a
 * step, so a test moves or disables things first and reads the list after stepping.
 */
using Engine.Physics;
using PhysicsApi = Engine.Physics.Physics;

namespace Engine.Tests.Physics;

public class TriggerContactTests : IDisposable
{
    private const float Fixed = 0.02f;

    /// <summary>
    /// xUnit makes a new instance for each test, so the constructor and Dispose empty the static
    /// list around every one.
    /// </summary>
    public TriggerContactTests() => ContactLog.Entries.Clear();

    public void Dispose() => ContactLog.Entries.Clear();

    /// <summary>
    /// A trigger of radius 1 without a body. It meets a Mover when their centres are less than 1.5
    /// apart.
    /// </summary>
    private static SphereCollider Zone(Vector3 position, string name = "zone")
    {
        var zone = Shapes.Sphere(position, 1f, name);
        zone.IsTrigger = true;
        zone.SceneObject.AddComponent<ContactLog>();
        return zone;
    }

    /// <summary>
    /// A solid sphere of radius 0.5. The kinematic body lets it take part in contacts while it
    /// stays where the test puts it.
    /// </summary>
    private static SphereCollider Mover(Vector3 position, string name = "mover", bool withBody = true)
    {
        var mover = Shapes.Sphere(position, 0.5f, name);
        mover.SceneObject.AddComponent<ContactLog>();
        if (withBody) mover.SceneObject.AddComponent<PhysicsBody>()!.IsKinematic = true;
        return mover;
    }

    [Fact]
    public void BodyEnteringAndLeavingATriggerTellsBothObjectsOnce()
    {
        using var host = new EngineHost(new EngineOptions());
        Zone(Vector3.zero);
        var mover = Mover(new Vector3(5, 0, 0));
        host.Step(Fixed);
        Assert.Empty(ContactLog.Entries);

        // At 1.2 the spheres overlap, as the radii add up to 1.5. The second step below shows that
        // a lasting overlap is not reported again.
        mover.Transform.Position = new Vector3(1.2f, 0, 0);
        host.Step(Fixed);
        host.Step(Fixed);
        Assert.Equal(new[] { "zone+mover", "mover+zone" }, ContactLog.Entries);

        ContactLog.Entries.Clear();
        mover.Transform.Position = new Vector3(5, 0, 0);
        host.Step(Fixed);
        Assert.Equal(new[] { "zone-mover", "mover-zone" }, ContactLog.Entries);
    }

    [Theory]
    [InlineData(-0.01f, true)]
    [InlineData(0.01f, false)]
    public void BoxTriggerMeetsATurnedBoxAtItsCorner(float beyondTouch, bool touches)
    {
        using var host = new EngineHost(new EngineOptions());
        var zone = Shapes.Box(Vector3.zero, new Vector3(2, 2, 2), "zone");
        zone.IsTrigger = true;
        zone.SceneObject.AddComponent<ContactLog>();
        // Turned 45 degrees, the crate's corner reaches √2 toward the zone.
        var crate = Shapes.Box(new Vector3(1f + MathF.Sqrt(2f) + beyondTouch, 0, 0), new Vector3(2, 2, 2), Quaternion.Euler(0, 45, 0), "crate");
        // The crate has a body but no ContactLog, so only the zone's line can appear.
        crate.SceneObject.AddComponent<PhysicsBody>()!.IsKinematic = true;
        host.Step(Fixed);
        Assert.Equal(touches ? new[] { "zone+crate" } : Array.Empty<string>(), ContactLog.Entries);
    }

    [Fact]
    public void ATriggerCarriedByAFastBodyMeetsWhatItReachesInThatStep()
    {
        using var host = new EngineHost(new EngineOptions());
        Mover(Vector3.zero, "post", withBody: false);
        var probe = Zone(new Vector3(-3, 0, 0), "probe");
        var body = probe.SceneObject.AddComponent<PhysicsBody>()!;
        body.UseGravity = false;
        // 150 units per second for 0.02 seconds is 3 units, which carries the probe from x = -3
        // onto the post. They are apart before the step, so the contact is found only if overlaps
        // are tested after bodies move.
        body.Velocity = new Vector3(150, 0, 0);
        host.Step(Fixed);
        Assert.Equal(new[] { "probe+post", "post+probe" }, ContactLog.Entries);
    }

    [Fact]
    public void WithoutABodyOrControllerOnEitherSideThereIsNoContact()
    {
        using var host = new EngineHost(new EngineOptions());
        Zone(Vector3.zero);
        // The spheres share a centre, yet neither has a body, so the overlap alone makes no
        // contact.
        Mover(Vector3.zero, withBody: false);
        host.Step(Fixed);
        Assert.Empty(ContactLog.Entries);

        // A character controller counts as a body does. The bodiless mover still overlaps the zone
        // and still adds nothing, and the walker has no log of its own.
        var walker = Shapes.Character(new Vector3(0, -1, 0), "walker");
        host.Step(Fixed);
        Assert.Equal(new[] { "zone+walker" }, ContactLog.Entries);
        Assert.NotNull(walker);
    }

    [Fact]
    public void IgnoredPairsAndBodiesThatDetectNoCollisionsMakeNoContact()
    {
        using var host = new EngineHost(new EngineOptions());
        var zone = Zone(Vector3.zero);
        var ignored = Mover(Vector3.zero, "ignored");
        var quiet = Mover(Vector3.zero, "quiet");
        // This mover overlaps the zone throughout the test, so its absence from the final list
        // shows that turning detection off holds in every step.
        quiet.SceneObject.GetComponent<PhysicsBody>()!.DetectCollisions = false;
        PhysicsApi.IgnoreCollision(zone, ignored);
        host.Step(Fixed);
        Assert.Empty(ContactLog.Entries);

        // Lifting the ignore starts the contact at the next step; ignoring it again ends it.
        PhysicsApi.IgnoreCollision(zone, ignored, false);
        host.Step(Fixed);
        PhysicsApi.IgnoreCollision(zone, ignored);
        host.Step(Fixed);
        Assert.Equal(new[] { "zone+ignored", "ignored+zone", "zone-ignored", "ignored-zone" }, ContactLog.Entries);
    }

    [Fact]
    public void EntersComeBeforeExitsEachInTriggerThenOtherIdOrder()
    {
        using var host = new EngineHost(new EngineOptions());
        var zoneA = Zone(Vector3.zero, "A");
        var zoneB = Zone(new Vector3(10, 0, 0), "B");
        var one = Mover(new Vector3(10, 0, 0), "one");
        var two = Mover(new Vector3(10.2f, 0, 0), "two");
        host.Step(Fixed);
        ContactLog.Entries.Clear();

        // Both movers leave B and enter A in the same step.
        two.Transform.Position = new Vector3(0.2f, 0, 0);
        // The movers are moved in the reverse of their creation order, so the expected order
        // cannot come from the order of the moves.
        one.Transform.Position = Vector3.zero;
        host.Step(Fixed);
        Assert.Equal(new[]
        {
            "A+one", "one+A", "A+two", "two+A",
            "B-one", "one-B", "B-two", "two-B",
        }, ContactLog.Entries);
        // The expected list rests on ids rising in creation order. This check shows whether that
        // assumption, rather than the sorting, has failed.
        Assert.True(zoneA.InstanceId < zoneB.InstanceId && one.InstanceId < two.InstanceId);
    }

    [Fact]
    public void DisabledDeactivatedAndDestroyedCollidersExitAtTheNextStep()
    {
        using var host = new EngineHost(new EngineOptions());
        var zone = Zone(Vector3.zero);
        var off = Mover(Vector3.zero, "off");
        var hidden = Mover(Vector3.zero, "hidden");
        var gone = Mover(Vector3.zero, "gone");
        host.Step(Fixed);
        ContactLog.Entries.Clear();

        off.Enabled = false;
        hidden.SceneObject.SetActive(false);
        EngineObject.Destroy(gone.SceneObject);
        // Disabling, deactivating and destroying report nothing by themselves; the exits wait for
        // the step.
        Assert.Empty(ContactLog.Entries);
        host.Step(Fixed);
        // The destroyed object hears nothing; the others and the zone hear of every exit.
        Assert.Equal(new[] { "zone-off", "off-zone", "zone-hidden", "hidden-zone", "zone-gone" }, ContactLog.Entries);
        Assert.NotNull(zone);
    }

    [Fact]
    public void TwoTriggersMakeOnePairAndAThrowingHookDoesNotStopTheOthers()
    {
        using var host = new EngineHost(new EngineOptions());
        var first = Zone(Vector3.zero, "first");
        first.SceneObject.AddComponent<PhysicsBody>()!.IsKinematic = true;
        first.SceneObject.AddComponent<Thrower>();
        // This second log is attached after the Thrower, while Zone attached the first one before
        // it. Both must hear the enter, hence the repeated line. The other zone's single line
        // shows that two triggers form one pair, not two.
        first.SceneObject.AddComponent<ContactLog>();
        Zone(Vector3.zero, "second");
        host.Step(Fixed);
        Assert.Equal(new[] { "first+second", "first+second", "second+first" }, ContactLog.Entries);
    }

    private sealed class Thrower : Component
    {
        protected internal override void OnOverlapEnter(Collider other) => throw new InvalidOperationException("hook failed");
    }
}
