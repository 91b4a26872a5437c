/*
 * Exercises the three instructions that cast a ray from the middle of the screen: one stores the
 * object hit, one writes a build position, one runs a list of instructions on the object hit. Each
 * test builds a RayWorld, places boxes on the camera's axis and steps a frame before casting.
 * Recording setters and NoteArgs keep what was written or run, together with the self and target
 * it was given. The cases cover hits, misses, layer masks, reach, and a missing camera or caller.
 */
using Engine;
using Engine.Physics;
using Tessaline.Runtime.VisualScripting;
using Tests.Common;

namespace CustomNodes.Tests;

public class ScreenCenterRayTests
{
    // A sliver of a box 100 units out on the ray through pixel (540, 360) of a 1081 x 721 screen: the true
    // centre (540.5, 360.5) passes about 0.08 units beside it.
    private static BoxCollider SliverOnIntegerCentre(RayWorld world)
    {
        Ray ray = world.Camera!.ScreenPointToRay(new Vector3(540, 360, 0));
        // The box reaches only 0.02 units to each side of its centre, less than the 0.08 by which
        // the true centre ray passes it.
        return RayWorld.Box("Sliver", ray.GetPoint(100f), new Vector3(0.04f, 0.04f, 0.04f));
    }

    [Fact]
    public void StoreHitCastsThroughTheIntegerHalvesOfAnOddScreenAndTheBuildPointThroughTheViewportCentre()
    {
        // Odd sizes are what tell the two rays apart: 1081 / 2 and 721 / 2 in integers give 540
        // and 360, while on an even screen both rays would coincide.
        using var world = new RayWorld(1081, 721);
        BoxCollider sliver = SliverOnIntegerCentre(world);
        world.Step();
        var self = new SceneObject("Caller");
        var stored = new RecordSetGameObject();
        var built = new RecordSetPosition();

        RunNode.Now(new InstructionRaycastStoreHitObject(Physics.AllLayers, stored.Field), new Args(self));
        RunNode.Now(new InstructionRaycastToBuildPoint(Physics.AllLayers, built.Field), new Args(self));

        Assert.Equal(sliver.SceneObject, stored.Writes.Single().Value);
        // The viewport centre ray passes the sliver, so the result is the preview point 2 units
        // ahead of the camera, not a point near z = 100.
        Assert.Equal(new Vector3(0f, 0f, 2f), built.Writes.Single().Value);
    }

    [Fact]
    public void StoreHitWritesTheColliderObjectUnderABodyAsTheCallersOwn()
    {
        using var world = new RayWorld();
        var body = new SceneObject("Body").AddComponent<PhysicsBody>()!;
        body.IsKinematic = true;
        body.Transform.Position = new Vector3(0f, 0f, 10f);
        BoxCollider part = RayWorld.Box("Part", new Vector3(0f, 0f, 10f), Vector3.one);
        part.Transform.SetParent(body.Transform);
        world.Step();
        var self = new SceneObject("Caller");
        var other = new SceneObject("Other");
        var stored = new RecordSetGameObject();

        RunNode.Now(new InstructionRaycastStoreHitObject(Physics.AllLayers, stored.Field), new Args(self, other));

        // The collider's own object is expected, not the body above it. The write carries the
        // caller as self and as target, although the arguments named Other as the target.
        Assert.Equal((part.SceneObject, self, self), stored.Writes.Single());
    }

    [Theory]
    [InlineData(true, false)]    // no self: nothing is written, even on a hit
    [InlineData(false, true)]    // no main camera
    public void StoreHitWritesNothingWithoutASelfOrACamera(bool camera, bool self)
    {
        using var world = new RayWorld(camera: camera);
        // The wall's front face is at z = 4.5 on the camera's axis, so the row with a camera does
        // have something to hit.
        RayWorld.Box("Wall", new Vector3(0f, 0f, 5f), new Vector3(4f, 4f, 1f));
        world.Step();
        var stored = new RecordSetGameObject();

        RunNode.Now(new InstructionRaycastStoreHitObject(Physics.AllLayers, stored.Field), self ? new Args(new SceneObject("Caller")) : new Args());

        Assert.Empty(stored.Writes);
    }

    [Fact]
    public void StoreHitHonoursItsLayerMask()
    {
        using var world = new RayWorld();
        RayWorld.Box("Near", new Vector3(0f, 0f, 5f), new Vector3(4f, 4f, 1f), layer: 3);
        BoxCollider far = RayWorld.Box("Far", new Vector3(0f, 0f, 9f), new Vector3(4f, 4f, 1f), layer: 4);
        world.Step();
        var stored = new RecordSetGameObject();

        // 1 << 4 admits layer 4 alone, so the ray has to pass through the nearer wall on layer 3.
        RunNode.Now(new InstructionRaycastStoreHitObject(1 << 4, stored.Field), new Args(new SceneObject("Caller")));

        Assert.Equal(far.SceneObject, stored.Writes.Single().Value);
    }

    [Fact]
    public void BuildPointIsTheHitPointWithinReachAndThePreviewPointBeyondIt()
    {
        using var world = new RayWorld();
        // The wall is 1 unit thick, so its front face lies at 10.5 - 0.5 = 10, the z of the hit
        // point expected below.
        RayWorld.Box("Wall", new Vector3(0f, 0f, 10.5f), new Vector3(4f, 4f, 1f));
        world.Step();
        var self = new SceneObject("Caller");
        var target = new SceneObject("Target");
        var built = new RecordSetPosition();

        RunNode.Now(new InstructionRaycastToBuildPoint(Physics.AllLayers, built.Field, 100f, 2f), new Args(self, target));
        // A reach of 5 stops short of the face at 10, so the point falls back to the preview
        // distance of 3 along the view.
        RunNode.Now(new InstructionRaycastToBuildPoint(Physics.AllLayers, built.Field, 5f, 3f), new Args(self, target));

        Assert.Equal(new Vector3(0f, 0f, 10f), built.Writes[0].Value);
        // Self and target arrive here as given, unlike the stored hit object, whose target becomes
        // the caller.
        Assert.Equal((new Vector3(0f, 0f, 3f), self, target), built.Writes[1]);
    }

    [Fact]
    public void BuildPointWithoutACameraWritesNothing()
    {
        // The preview point is measured from the camera as well, so without one there is no
        // fallback to write either.
        using var world = new RayWorld(camera: false);
        var built = new RecordSetPosition();
        RunNode.Now(new InstructionRaycastToBuildPoint(Physics.AllLayers, built.Field), new Args());
        Assert.Empty(built.Writes);
    }

    [Fact]
    public void TriggerActionRunsItsListOnTheHitObjectAndWaitsForIt()
    {
        using var world = new RayWorld();
        BoxCollider wall = RayWorld.Box("Wall", new Vector3(0f, 0f, 5f), new Vector3(4f, 4f, 1f));
        world.Step();
        var seen = new List<(SceneObject?, SceneObject?)>();
        var list = new InstructionList(new NoteArgs(seen, wait: true));

        // The list runs synchronously up to its first wait, so NoteArgs has noted its arguments by
        // the time Run returns.
        Task run = new InstructionList(new InstructionRaycastTriggerAction(Physics.AllLayers, list))
            .Run(new Args(new SceneObject("Caller"), new SceneObject("Other")));

        // The hit object replaces both Caller and Other in the arguments of the inner list.
        Assert.Equal((wall.SceneObject, wall.SceneObject), seen.Single());
        // NoteArgs is still waiting for the next frame, and the outer run may not finish before
        // it; the step below releases both.
        Assert.False(run.IsCompleted);
        world.Step();
        Assert.True(run.IsCompletedSuccessfully);
    }

    [Fact]
    public void TriggerActionEndsWithTheErrorOfItsList()
    {
        using var world = new RayWorld();
        RayWorld.Box("Wall", new Vector3(0f, 0f, 5f), new Vector3(4f, 4f, 1f));
        world.Step();
        var fault = new InvalidOperationException("broken");
        var list = new InstructionList(new NoteArgs(new(), fault: fault));

        Task run = new InstructionList(new InstructionRaycastTriggerAction(Physics.AllLayers, list)).Run(new Args());

        // A faulted task wraps its error in an AggregateException. Assert.Same checks that the
        // inner one is the very object thrown by the list, not a copy or another wrapper.
        Assert.Same(fault, run.Exception?.InnerException);
    }

    [Fact]
    public void TriggerActionOnAMissRunsNothing()
    {
        using var world = new RayWorld();
        world.Step();
        var seen = new List<(SceneObject?, SceneObject?)>();

        Task run = new InstructionList(new InstructionRaycastTriggerAction(Physics.AllLayers, new InstructionList(new NoteArgs(seen)))).Run(new Args());

        // No frame is stepped after Run, so a miss has to finish at once.
        Assert.True(run.IsCompletedSuccessfully);
        Assert.Empty(seen);
    }
}
