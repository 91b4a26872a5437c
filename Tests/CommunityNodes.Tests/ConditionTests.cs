/*
 * Checks the two conditions by calling Check directly, without a trigger. The camera condition is
 * tested against positions around the view, an object in between, and a missing camera or target.
 * The device condition depends on the operating system text that NodeWorld is opened with, so the
 * world must exist before the check.
 */
using Engine;
using Engine.Rendering;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace CommunityNodes.Tests;

public class ConditionTests
{
    // A 90° view on a square screen puts (±5, y, 5) exactly on the left and right viewport edges.
    [Theory]
    [InlineData(0f, 0f, 5f, true)]
    [InlineData(-4.99f, 0f, 5f, true)]
    [InlineData(-5f, 0f, 5f, false)]
    [InlineData(5f, 0f, 5f, false)]
    [InlineData(0f, 5f, 5f, false)]
    [InlineData(0f, -5f, 5f, false)]
    [InlineData(0f, 0f, -5f, false)]      // behind: x and y are inside, the depth is not
    [InlineData(0.5f, 0.5f, -5f, false)]
    public void ATargetIsSeenOnlyStrictlyInsideTheViewportAndInFrontOfTheCamera(float x, float y, float z, bool seen)
    {
        using var world = new NodeWorld(width: 720, height: 720);
        Camera camera = NodeWorld.MainCamera(Vector3.zero, 90f);
        var target = new SceneObject("Target");
        target.Transform.Position = new Vector3(x, y, z);
        var condition = new ConditionIsSeenByCamera(GetGameObjectInstance.Create(camera.SceneObject), GetGameObjectInstance.Create(target));

        Vector3 viewport = camera.WorldToViewportPoint(target.Transform.Position);
        // Confirms the premise of the edge rows: at x of -5 or 5 the viewport x is exactly 0 or 1.
        // Without this, rounding could make those rows pass without testing the strict comparison.
        if (Math.Abs(x) == 5f) Assert.Equal(x < 0 ? 0f : 1f, viewport.x);

        Assert.Equal(seen, condition.Check(new Args()));
    }

    /// <summary>
    /// The wall fills z 2.5 to 3.5 in front of a target at z 8. The condition still holds, as it
    /// looks at the viewport position and not at what lies between.
    /// </summary>
    [Fact]
    public void AnObjectInTheWayDoesNotHideTheTarget()
    {
        using var world = new NodeWorld();
        Camera camera = NodeWorld.MainCamera(Vector3.zero);
        var wall = new SceneObject("Wall").AddComponent<Engine.Physics.BoxCollider>()!;
        wall.Transform.Position = new Vector3(0f, 0f, 3f);
        wall.Size = new Vector3(10f, 10f, 1f);
        var target = new SceneObject("Target");
        target.Transform.Position = new Vector3(0f, 0f, 8f);
        world.Step();

        Assert.True(new ConditionIsSeenByCamera(GetGameObjectInstance.Create(camera.SceneObject), GetGameObjectInstance.Create(target)).Check(new Args()));
    }

    /// <summary>
    /// Takes away one part per row: first the Camera component, then the target object, whose
    /// getter then yields null.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void WithoutACameraComponentOrATargetNothingIsSeen(bool cameraComponent, bool target)
    {
        using var world = new NodeWorld();
        SceneObject eye = cameraComponent ? NodeWorld.MainCamera(Vector3.zero).SceneObject : new SceneObject("NoCamera");
        var beacon = new SceneObject("Beacon");
        // Straight ahead of the camera, where it would be seen, so a false result can come only
        // from the missing part.
        beacon.Transform.Position = new Vector3(0f, 0f, 5f);
        var condition = new ConditionIsSeenByCamera(GetGameObjectInstance.Create(eye), GetGameObjectInstance.Create(target ? beacon : null));

        Assert.False(condition.Check(new Args()));
    }

    /// <summary>
    /// The lower-case "mac os x 14" fails where "Mac OS X 14.2" passes, and an empty text counts as
    /// no Apple device.
    /// </summary>
    [Theory]
    [InlineData("Mac OS X 14.2", true)]
    [InlineData("iPhone OS 17.1", true)]
    [InlineData("iPadOS 17", true)]
    [InlineData("Android OS 14 / API-34", false)]
    [InlineData("mac os x 14", false)]
    [InlineData("Linux 6.5 Ubuntu", false)]
    [InlineData("", false)]
    public void AnAppleDeviceIsToldByTheOperatingSystemTextsCaseSensitivePrefix(string system, bool apple)
    {
        using var world = new NodeWorld(system);
        Assert.Equal(apple, new isAppleDevice().Check(new Args()));
    }
}
