/*
 * Checks the edge rules of Bounds and Rect, which differ, and that Ray keeps a unit direction.
 */
namespace Engine.Tests.Math;

public class BoxTests
{
    [Fact]
    public void BoundsContainAndTouchInclusively()
    {
        // Centre and full size, so the box runs from -1 to 1. The one centred at x = 2 starts at 1
        // and touches it; the one at 2.1 starts at 1.1 and misses.
        var box = new Bounds(Vector3.zero, new Vector3(2, 2, 2));
        Assert.True(box.Contains(new Vector3(1, -1, 1)));
        Assert.False(box.Contains(new Vector3(1.01f, 0, 0)));
        Assert.True(box.Intersects(new Bounds(new Vector3(2, 0, 0), new Vector3(2, 2, 2))));
        Assert.False(box.Intersects(new Bounds(new Vector3(2.1f, 0, 0), new Vector3(2, 2, 2))));
    }

    [Fact]
    public void EncapsulateGrowsToHoldBoth()
    {
        var box = new Bounds(Vector3.zero, Vector3.one);
        // Spans x 2.5 to 3.5 and y -1.5 to 1.5, so it sets the maximum x and both y limits.
        box.Encapsulate(new Bounds(new Vector3(3, 0, 0), new Vector3(1, 3, 1)));
        MathAssert.Near(new Vector3(-0.5f, -1.5f, -0.5f), box.Min, 1e-6f);
        MathAssert.Near(new Vector3(3.5f, 1.5f, 0.5f), box.Max, 1e-6f);
    }

    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(9.99f, 4.99f, true)]
    [InlineData(10f, 2f, false)]   // the far edge belongs to the neighbour
    [InlineData(-0.01f, 2f, false)]
    public void RectsAreHalfOpen(float px, float py, bool inside)
    {
        Assert.Equal(inside, new Rect(0, 0, 10, 5).Contains(new Vector2(px, py)));
    }

    [Fact]
    public void RayKeepsItsDirectionNormalised()
    {
        var ray = new Ray(Vector3.one, new Vector3(0, 0, 5));
        // Two units along z from 1 gives 3; an unnormalised direction would give 11.
        MathAssert.Near(new Vector3(1, 1, 3), ray.GetPoint(2f), 1e-6f);
        ray.Direction = new Vector3(3, 0, 0);
        MathAssert.Near(Vector3.right, ray.Direction, 1e-6f);
    }
}
