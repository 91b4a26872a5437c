/*
 * Tests nodes for random numbers, raycasts, toggling a physics body and turning towards a target.
 * Recording setters keep each value a node writes, so a test can tell a written null from no write
 * at all. Recording getters add their names to a shared journal, which exposes the order in which
 * they are read. Expected hit points follow from box geometry: a box's near face lies half its
 * size in front of its centre.
 */
using Engine;
using Engine.Physics;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;
using Tests.Common;
using Direction = InstructionRaycastCollision.LocalDirection;

namespace CommunityNodes.Tests;

public class PhysicsInstructionTests
{
    /// <summary>
    /// Size is the full edge length, so a unit box centred at z 6.5 has its near face at z 6.
    /// Several expected points and ray lengths below rest on this.
    /// </summary>
    private static BoxCollider Box(string name, Vector3 position, Vector3 size, int layer = 0)
    {
        var box = new SceneObject(name) { Layer = layer }.AddComponent<BoxCollider>()!;
        box.Transform.Position = position;
        box.Size = size;
        return box;
    }

    // A body whose only collider sits on a child object.
    private static (PhysicsBody Body, BoxCollider Part) BodyWithChildCollider(Vector3 position)
    {
        var body = new SceneObject("Body").AddComponent<PhysicsBody>()!;
        // Kinematic, so gravity does not move the body when the world is stepped before the ray is
        // cast.
        body.IsKinematic = true;
        body.Transform.Position = position;
        BoxCollider part = Box("Part", position, Vector3.one);
        // The part is placed in world space first and keeps that place when parented. If the
        // position were taken as local to the body, the part would end up twice as far away and
        // the rays would miss it.
        part.Transform.SetParent(body.Transform);
        return (body, part);
    }

    /// <summary>
    /// The rows next to int.MaxValue guard against an inclusive upper bound computed as max + 1,
    /// which would overflow.
    /// </summary>
    [Theory]
    [InlineData(3, 3, new[] { 3 })]
    [InlineData(1, 5, new[] { 1, 2, 3, 4, 5 })]
    [InlineData(5, 1, new[] { 5 })]                                            // an empty range gives the minimum
    [InlineData(int.MaxValue - 1, int.MaxValue, new[] { int.MaxValue - 1, int.MaxValue })]
    [InlineData(int.MaxValue, int.MaxValue, new[] { int.MaxValue })]
    public void RandomNumbersCoverTheWholeRangeBothEndsIncluded(int min, int max, int[] expected)
    {
        using var world = new NodeWorld();
        var store = new RecordSetNumber();
        var node = new RandomNumberGen(GetDecimalInteger.Create(min), GetDecimalInteger.Create(max), store.Field);

        // With five equally likely values, 200 draws leave one out with a chance of about 2 in
        // 10^19, so the check for full coverage does not fail by luck in practice.
        for (int i = 0; i < 200; i++) RunNode.Now(node, new Args());

        Assert.Equal(expected.Select(v => (double)v), store.Writes.Distinct().Order());
    }

    [Fact]
    public void ARandomNumberIsTruncatedFromItsGettersAndLoggedAfterItIsStored()
    {
        using var world = new NodeWorld();
        Log.Clear();
        var store = new RecordSetNumber();
        // Both getters truncate to 4, leaving 4 as the only possible result. Rounding would turn
        // 4.9 into 5, and comparing the raw values would make the minimum larger than the maximum.
        var node = new RandomNumberGen(new PropertyGetInteger(new GetDecimalConstant(4.9)), new PropertyGetInteger(new GetDecimalConstant(4.2)), store.Field);

        RunNode.Now(node, new Args());

        Assert.Equal([4.0], store.Writes);
        Assert.Equal("Generated random number: 4", Log.Entries.Single(e => e.Level == LogLevel.Info && e.Message.StartsWith("Generated")).Message);
    }

    [Fact]
    public void TheLayeredRayFollowsTheCameraAxisAndWritesOnlyAHit()
    {
        using var world = new NodeWorld();
        var camera = NodeWorld.MainCamera(new Vector3(0f, 1f, -5f));
        // The crate stands between camera and ground but on layer 4. The mask 1 << 3 admits layer
        // 3 only, so the ray has to pass through the crate.
        Box("Crate", new Vector3(0f, 1f, 0f), Vector3.one, layer: 4);
        Box("Ground", new Vector3(0f, 1f, 5f), new Vector3(10f, 10f, 1f), layer: 3);
        world.Step();
        var position = new RecordSetPosition();

        RunNode.Now(new instructionLayerRaycastScreenCenter(1 << 3, position.Field), new Args());
        // Turned half round, the camera looks along -z, where nothing stands. This second run must
        // add no write, which Single checks below.
        camera.Transform.Rotation = Quaternion.Euler(0f, 180f, 0f);
        RunNode.Now(new instructionLayerRaycastScreenCenter(1 << 3, position.Field), new Args());

        // The ground is centred at z 5 and is 1 deep, so its near face is at 4.5.
        Assert.Equal(new Vector3(0f, 1f, 4.5f), position.Writes.Single().Value);
    }

    /// <summary>
    /// The origin is at height 10 and the ray is 50 long: up ends at 10 + 50 = 60 and down at 10 -
    /// 50 = -40. The unknown direction adds nothing, so the end is the origin itself.
    /// </summary>
    [Theory]
    [InlineData(Direction.Forward, 0f, 10f, 50f)]
    [InlineData(Direction.Backward, 0f, 10f, -50f)]
    [InlineData(Direction.Up, 0f, 60f, 0f)]
    [InlineData(Direction.Down, 0f, -40f, 0f)]
    [InlineData((Direction)7, 0f, 10f, 0f)]   // an unknown direction casts nowhere
    public void AMissStoresTheEndOfTheRayAlongTheChosenAxis(Direction direction, float x, float y, float z)
    {
        using var world = new NodeWorld();
        var origin = new SceneObject("Turret");
        origin.Transform.Position = new Vector3(0f, 10f, 0f);
        var hit = new RecordSetGameObject();
        var miss = new RecordSetPosition();

        RunNode.Now(new InstructionRaycastCollision(GetGameObjectInstance.Create(origin), direction, GetDecimalConstant.Create(50), Physics.AllLayers,
            hit.Field, miss.Field), new Args());

        // On a miss this node leaves the hit setter untouched, whereas the start-to-end node
        // writes null to it.
        Assert.Empty(hit.Writes);
        Assert.Equal(new Vector3(x, y, z), miss.Writes.Single().Value);
    }

    [Fact]
    public void ACollisionRayWritesTheBodysObjectAndLeavesTheMissSetterAlone()
    {
        using var world = new NodeWorld();
        var origin = new SceneObject("Turret");
        // A quarter turn about y points the turret's forward axis along +x, towards the body at x
        // 8. The ray must follow the object's rotation to hit anything.
        origin.Transform.Rotation = Quaternion.Euler(0f, 90f, 0f);
        var (body, _) = BodyWithChildCollider(new Vector3(8f, 0f, 0f));
        world.Step();
        var hit = new RecordSetGameObject();
        var miss = new RecordSetPosition();

        RunNode.Now(new InstructionRaycastCollision(GetGameObjectInstance.Create(origin), Direction.Forward, GetDecimalConstant.Create(50), Physics.AllLayers,
            hit.Field, miss.Field), new Args());

        // The collider struck belongs to the child, but the object written is the one that carries
        // the body.
        Assert.Equal(body.SceneObject, hit.Writes.Single().Value);
        Assert.Empty(miss.Writes);
    }

    /// <summary>
    /// This helper takes the z offset before the distance offset, while the constructor takes them
    /// the other way round. Both are doubles, so a swap would compile unnoticed.
    /// </summary>
    private static InstructionRaycastStartToEnd StartToEnd(List<string> journal, Vector3 start, Vector3 end, double zOffset, double distanceOffset,
        RecordSetGameObject hit, RecordSetPosition point) =>
        new(new RecordGetPosition("start", start, journal).Field, new RecordGetPosition("end", end, journal).Field,
            new RecordGetDecimal("distance offset", distanceOffset, journal).Field, new RecordGetDecimal("z offset", zOffset, journal).Field,
            Physics.AllLayers, hit.Field, point.Field);

    [Fact]
    public void StartToEndReadsItsGettersInOrderAndWritesTheColliderObjectAndTheShiftedPoint()
    {
        using var world = new NodeWorld();
        var (_, part) = BodyWithChildCollider(new Vector3(0f, 0f, 6.5f));
        world.Step();
        var journal = new List<string>();
        var hit = new RecordSetGameObject();
        var point = new RecordSetPosition();

        // The end stops short of the box; the distance offset reaches it.
        RunNode.Now(StartToEnd(journal, Vector3.zero, new Vector3(0f, 0f, 5f), 0.25, 2, hit, point), new Args());

        // The z offset is read before the distance offset, the reverse of their constructor order.
        // Getters can have side effects, so the order is part of the behaviour.
        Assert.Equal(["start", "end", "z offset", "distance offset"], journal);
        // Here the collider's own object is written, not the body above it, unlike in the
        // collision ray.
        Assert.Equal(part.SceneObject, hit.Writes.Single().Value);
        // The ray is 5 + 2 = 7 long and meets the near face at z 6; the z offset of 0.25 then
        // shifts the stored point to 6.25.
        Assert.Equal(new Vector3(0f, 0f, 6.25f), point.Writes.Single().Value);
    }

    [Theory]
    [InlineData(0f, 0f, 5f, 0)]        // short of the box
    [InlineData(0f, 0f, 0f, 5)]        // start equals end: a zero direction hits nothing, whatever the offset
    [InlineData(0f, 0f, 10f, -20)]     // a negative length hits nothing
    public void AStartToEndMissWritesNoObjectAndTheEndPoint(float x, float y, float z, double distanceOffset)
    {
        using var world = new NodeWorld();
        Box("Door", new Vector3(0f, 0f, 6.5f), Vector3.one);
        world.Step();
        var hit = new RecordSetGameObject();
        var point = new RecordSetPosition();

        RunNode.Now(StartToEnd(new List<string>(), Vector3.zero, new Vector3(x, y, z), 0, distanceOffset, hit, point), new Args());

        // A miss writes exactly once, with null, so an object left from an earlier hit does not
        // linger in the variable.
        Assert.Null(hit.Writes.Single().Value);
        // The distance offset changes only the length of the ray. In the last row the length is 10
        // - 20 = -10, yet the point written is still the end at z 10.
        Assert.Equal(new Vector3(x, y, z), point.Writes.Single().Value);
    }

    /// <summary>
    /// Expected kinematic is "kinematic or not enabled", and expected collision detection equals
    /// enable. In the first row the node asks for a dynamic body but disables it, so it becomes
    /// kinematic anyway.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, false)]
    [InlineData(false, true, true, false)]
    [InlineData(true, false, false, true)]
    [InlineData(true, true, true, true)]
    public void ToggleMakesTheBodyKinematicUnlessEnabledAndDynamicAndCollidingOnlyWhenEnabled(bool enable, bool kinematic, bool isKinematic, bool detects)
    {
        using var world = new NodeWorld();
        var body = new SceneObject("Crate").AddComponent<PhysicsBody>()!;
        // Starts both properties at the opposite of what is expected, so a node that forgot to
        // write one of them would fail.
        body.IsKinematic = !isKinematic;
        body.DetectCollisions = !detects;

        RunNode.Now(new InstructionToggleRigidbody(body, GetBoolValue.Create(kinematic), GetBoolValue.Create(enable)), new Args());

        Assert.Equal((isKinematic, detects), (body.IsKinematic, body.DetectCollisions));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ToggleWithoutABodyOrWithADestroyedOneWarns(bool destroyed)
    {
        using var world = new NodeWorld();
        Log.Clear();
        PhysicsBody? body = null;
        if (destroyed)
        {
            body = new SceneObject("Crate").AddComponent<PhysicsBody>()!;
            // The C# reference stays non-null after this, so the node has to recognise a destroyed
            // body as well as a null one.
            EngineObject.Destroy(body.SceneObject);
        }

        RunNode.Now(new InstructionToggleRigidbody(body, GetBoolValue.Create(false), GetBoolValue.Create(true)), new Args());

        Assert.Equal(["RigidBody in ToggleRigidBody Instruction is null."], NodeWorld.Warnings());
    }

    /// <summary>
    /// The head stands at the origin, so keeping one of its coordinates means aiming at 0 on that
    /// axis. With y ignored, the target (3, 4, 12) becomes (3, 0, 12).
    /// </summary>
    [Theory]
    [InlineData(false, false, false, 3f, 4f, 12f, 3f, 4f, 12f)]
    [InlineData(false, true, false, 3f, 4f, 12f, 3f, 0f, 12f)]   // level: the source keeps its own height
    [InlineData(true, false, false, 3f, 4f, 12f, 0f, 4f, 12f)]
    [InlineData(false, false, true, 3f, 4f, 12f, 3f, 4f, 0f)]
    public void LookingAtATargetKeepsTheIgnoredCoordinatesOfTheSource(bool x, bool y, bool z, float tx, float ty, float tz, float ax, float ay, float az)
    {
        using var world = new NodeWorld();
        var head = new SceneObject("Head");
        var player = new SceneObject("Player");
        player.Transform.Position = new Vector3(tx, ty, tz);

        RunNode.Now(new LookAtTarget(GetGameObjectInstance.Create(head), GetGameObjectInstance.Create(player), x, y, z), new Args());

        Vector3 expected = new Vector3(ax, ay, az).Normalized;
        // Forward is derived from a rotation, so it is compared within a small tolerance and not
        // for exact equality.
        Assert.True((head.Transform.Forward - expected).Magnitude < 1e-5f, $"forward {head.Transform.Forward}, expected {expected}");
    }
}
