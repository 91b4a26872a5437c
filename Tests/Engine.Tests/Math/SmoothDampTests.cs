/*
 * Checks how Maths.SmoothDamp and its angle and vector versions approach a target over time. The
 * caller owns the velocity, passes it by reference and must hand the same variable back on the
 * next step, as the frame loops do. Single steps cover the edges: no elapsed time, a velocity that
 * would shoot past, and an angle that wraps.
 */
namespace Engine.Tests.Math;

public class SmoothDampTests
{
    [Theory]
    [InlineData(0.3f, float.PositiveInfinity)]
    [InlineData(0.1f, float.PositiveInfinity)]
    [InlineData(1f, 4f)]
    public void ConvergesWithoutOvershooting(float smoothTime, float maxSpeed)
    {
        const float dt = 1f / 60f;
        float position = 0f, velocity = 0f;
        // 600 steps of 1/60 make ten seconds. With a speed limit of 4 the distance of 10 needs at
        // least 2.5 of them.
        for (int frame = 0; frame < 60 * 10; frame++)
        {
            float previous = position;
            position = Maths.SmoothDamp(position, 10f, ref velocity, smoothTime, maxSpeed, dt);
            // Using the previous position as the lower bound also rules out moving backwards.
            Assert.InRange(position, previous, 10f);
            Assert.True((position - previous) / dt <= maxSpeed * 1.01f, $"too fast at frame {frame}");
        }
        Assert.Equal(10f, position, 1e-3f);
        Assert.Equal(0f, velocity, 1e-2f);
    }

    [Fact]
    public void ZeroStepChangesNothing()
    {
        float velocity = 2.5f;
        // With no time elapsed, position and velocity must come back exactly, with no division by
        // the step.
        Assert.Equal(3f, Maths.SmoothDamp(3f, 10f, ref velocity, 0.3f, float.PositiveInfinity, 0f));
        Assert.Equal(2.5f, velocity);

        var velocity3 = new Vector3(1, 2, 3);
        Vector3 result = Maths.SmoothDamp(Vector3.one, Vector3.zero, ref velocity3, 0.3f, float.PositiveInfinity, 0f);
        Assert.True(result.Equals(Vector3.one));
        Assert.True(velocity3.Equals(new Vector3(1, 2, 3)));
    }

    [Fact]
    public void OvershootStopsOnTheTarget()
    {
        // At 500 per second a step of 0.1 would cover about 50, while the target is 0.1 away. The
        // result must land on it and the velocity drop to zero.
        float velocity = 500f;
        Assert.Equal(10f, Maths.SmoothDamp(9.9f, 10f, ref velocity, 0.3f, float.PositiveInfinity, 0.1f));
        Assert.Equal(0f, velocity);

        var velocity3 = new Vector3(500, 0, 0);
        Vector3 result = Maths.SmoothDamp(new Vector3(9.9f, 0, 0), new Vector3(10, 0, 0), ref velocity3, 0.3f, float.PositiveInfinity, 0.1f);
        Assert.True(result.Equals(new Vector3(10, 0, 0)));
        Assert.True(velocity3.Equals(Vector3.zero));
    }

    [Fact]
    public void AngleVersionGoesTheShortWayRound()
    {
        float velocity = 0f;
        // From 350 to 10 the short way is 20 degrees upwards, so the angle grows past 350 instead
        // of falling.
        float angle = Maths.SmoothDampAngle(350f, 10f, ref velocity, 0.3f, float.PositiveInfinity, 1f / 60f);
        Assert.True(angle > 350f && velocity > 0f);
    }

    [Fact]
    public void VectorVersionConverges()
    {
        var target = new Vector3(3, -4, 12);
        Vector3 position = Vector3.zero, velocity = Vector3.zero;
        for (int frame = 0; frame < 600; frame++)
            position = Maths.SmoothDamp(position, target, ref velocity, 0.25f, float.PositiveInfinity, 1f / 60f);
        MathAssert.Near(target, position, 1e-3f);
    }
}
