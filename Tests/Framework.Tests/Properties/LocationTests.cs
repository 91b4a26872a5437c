/*
 * Checks the location computed from two objects: a point at a given distance from To, on the side
 * where From stands, with an optional rotation facing To. SelfToTarget supplies the two ends from
 * the arguments' self and target, and Pair places them in the scene. When an end is missing, the
 * result must have neither position nor rotation.
 */
using Engine;
using Framework.Tests.Variables;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Framework.Tests.Properties;

public class LocationTests
{
    private sealed class SelfToTarget : TGetLocationTrack
    {
        public SelfToTarget(double distance, bool rotate)
        {
            m_Distance = GetDecimalConstant.Create(distance);
            m_Rotate = rotate;
        }

        protected override SceneObject? From(Args args) => args.Self;

        protected override SceneObject? To(Args args) => args.Target;
    }

    private static (SceneObject From, SceneObject To) Pair(Vector3 from, Vector3 to)
    {
        var a = new SceneObject("From");
        var b = new SceneObject("To");
        a.Transform.Position = from;
        b.Transform.Position = to;
        return (a, b);
    }

    [Fact]
    public void StandsAtTheDistanceOnTheHorizontalLineTowardFromAndFacesTo()
    {
        using var host = new VariablesHost();
        (SceneObject from, SceneObject to) = Pair(new Vector3(0, 3, 5), new Vector3(0, 0, 1));

        // Height is dropped from the direction: from (0, 0, 1) toward (0, 3, 5) leaves +z. Two
        // units along it give (0, 0, 3), and looking back at To means facing -z.
        Location location = new SelfToTarget(2, rotate: true).Get(new Args(from, to));

        Assert.True(location.HasPosition);
        Assert.True(location.HasRotation);
        Assert.True(Vector3.Distance(new Vector3(0, 0, 3), location.Position) < 1e-4f);
        Assert.True(Vector3.Distance(Vector3.back, location.Rotation * Vector3.forward) < 1e-4f);
    }

    [Fact]
    public void FromStraightAboveUsesTheBackOfTo()
    {
        using var host = new VariablesHost();
        (SceneObject from, SceneObject to) = Pair(new Vector3(0, 4, 0), Vector3.zero);
        // With From directly overhead no horizontal direction is left, so To's own back is used. A
        // yaw of 90 degrees turns forward to +x, which puts the back at -x.
        to.Transform.Rotation = Quaternion.Euler(0, 90, 0);

        Location location = new SelfToTarget(1, rotate: false).Get(new Args(from, to));

        Assert.True(Vector3.Distance(Vector3.left, location.Position) < 1e-4f);
        Assert.False(location.HasRotation);
    }

    [Fact]
    public void AMissingObjectGivesNoLocation()
    {
        using var host = new VariablesHost();
        (SceneObject from, SceneObject to) = Pair(Vector3.zero, Vector3.one);
        // A destroyed target must act like the null target in the last check.
        EngineObject.Destroy(to);

        Location location = new SelfToTarget(1, rotate: true).Get(new Args(from, to));

        Assert.False(location.HasPosition);
        Assert.False(location.HasRotation);
        Assert.False(new SelfToTarget(1, true).Get(new Args(from, null)).HasPosition);
    }
}
