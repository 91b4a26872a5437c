/*
 * Checks a spatial index that sorts members into cells and answers radius queries: which members
 * it finds and in what order, when it notices movement, and that queries allocate nothing once
 * warmed up. Members are not re-registered when they move; the first query of a frame brings the
 * cells up to date. Tests therefore call Host.Step between moving a member and expecting to find
 * it at its new place.
 */
using Engine;
using Tessaline.Runtime.Common;

namespace Framework.Tests.Common;

public class SpatialHashTests
{
    private sealed class Point(float x, float z) : ISpatialHash
    {
        public Vector3 Position { get; set; } = new(x, 0, z);
        public int UniqueCode => GetHashCode();
    }

    [Fact]
    public void FindsWithinTheRadiusInclusiveInRegistrationOrderAcrossCells()
    {
        using var host = new TestHost();
        var hash = new SpatialHash<Point>(cellSize: 2f);
        var far = new Point(9, 0);
        var edge = new Point(5, 0);
        var centre = new Point(0, 0);
        var across = new Point(-3, -3);
        foreach (var point in new[] { far, edge, centre, across }) hash.Insert(point);
        // Starts with a stale entry to show that Find empties the list before filling it.
        var results = new List<Point> { far };

        // The point at distance 5 counts because the radius is inclusive, (-3, -3) lies about 4.24
        // away, and the one at 9 is out. Results follow the order of insertion, not of distance.
        hash.Find(Vector3.zero, 5f, results);
        Assert.Equal([edge, centre, across], results);

        hash.Find(Vector3.zero, 5f, results, except: centre);
        Assert.Equal([edge, across], results);

        // Removing and inserting again moves a member to the end of the order.
        hash.Remove(edge);
        hash.Insert(edge);
        hash.Find(Vector3.zero, 1000f, results);
        Assert.Equal([far, centre, across, edge], results);
        Assert.Equal(4, hash.Count);
    }

    [Fact]
    public void MovedMembersAreRebucketedAtTheFirstQueryOfTheNextFrame()
    {
        using var host = new TestHost();
        var hash = new SpatialHash<Point>(cellSize: 1f);
        var mover = new Point(0, 0);
        hash.Insert(mover);
        var results = new List<Point>();
        // This first query settles the cells for the current frame, so the move below goes
        // unnoticed until the next step.
        hash.Find(Vector3.zero, 0.5f, results);

        mover.Position = new Vector3(20, 0, 0);
        hash.Find(new Vector3(20, 0, 0), 0.5f, results);
        Assert.Empty(results);

        host.Host.Step(0.02f);
        hash.Find(new Vector3(20, 0, 0), 0.5f, results);
        Assert.Equal([mover], results);
    }

    [Fact]
    public void QueriesAllocateNothingOnceTheResultListHasRoom()
    {
        using var host = new TestHost();
        var hash = new SpatialHash<Point>();
        var random = new Random(3);
        var points = Enumerable.Range(0, 200).Select(_ => new Point(random.NextSingle() * 100, random.NextSingle() * 100)).ToArray();
        foreach (var point in points) hash.Insert(point);
        // Room for every point, so that the list cannot grow and blur the measurement.
        var results = new List<Point>(points.Length);
        // Members sway back and forth, so after the first swings every cell they visit exists.
        for (var frame = 0; frame < 4; frame++)
        {
            host.Host.Step(0.02f);
            foreach (var point in points) point.Position += new Vector3(frame % 2 == 0 ? 3f : -3f, 0, 0);
            for (var i = 0; i < 50; i++) hash.Find(new Vector3(i * 2, 0, 50), 5f, results);
        }

        // The four swings above cancel out, so this +3 takes each point to a place it has already
        // visited, and the measured queries include the update of the cells.
        host.Host.Step(0.02f);
        foreach (var point in points) point.Position += new Vector3(3f, 0, 0);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 50; i++) hash.Find(new Vector3(i * 2, 0, 50), 5f, results);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void MembersRoamingIntoCellsNeverVisitedReuseTheEmptiedBucketsAndAllocateNothing()
    {
        using var host = new TestHost();
        var hash = new SpatialHash<Point>(cellSize: 4f);
        // Some share a cell, some are alone in one; all walk on into fresh cells every frame or two.
        var points = Enumerable.Range(0, 10).Select(i => new Point(i * 1.5f, 0)).ToArray();
        foreach (var point in points) hash.Insert(point);
        var results = new List<Point>(points.Length);
        hash.Find(Vector3.zero, 1000f, results);

        // Warm once the row has spanned the most cells it ever does.
        long allocated = 0;
        for (var frame = 1; frame <= 60; frame++)
        {
            host.Host.Step(0.02f);
            foreach (var point in points) point.Position += new Vector3(3f, 0, 0);
            // Read after the points have moved, so only the query and the update it triggers are
            // measured.
            var before = GC.GetAllocatedBytesForCurrentThread();
            hash.Find(points[0].Position, 0.5f, results);
            // The first ten frames are left out as warm-up; the other fifty must add up to zero
            // bytes.
            if (frame > 10) allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.Equal([points[0]], results);
        }

        Assert.Equal(0, allocated);
        hash.Find(points[4].Position, 2f, results);
        // Neighbours stand 1.5 apart, so a radius of 2 takes in one on each side, and the next
        // ones at 3 stay out.
        Assert.Equal([points[3], points[4], points[5]], results);
    }
}
