/*
 * Checks PoolManager, which keeps copies of a template as its own children and lends them out
 * through Pick with a pose, a copy count and a duration. The tests cover filling the pool, reusing
 * the oldest copy when none is free, returning a copy when its time is up, and a missing template.
 * They tell copies apart by reference and count them under the pool's transform.
 */
using Engine;
using Tessaline.Runtime.Common;

namespace Framework.Tests.Services;

public class PoolManagerTests
{
    /// <summary>
    /// Counts OnEnable calls, which shows whether a copy was ever active, even briefly.
    /// </summary>
    private sealed class EnableCounter : Component
    {
        [NonSerialized] public int Enables;

        protected override void OnEnable() => Enables++;
    }

    /// <summary>
    /// Walks the direct children, so inactive copies count too. It relies on copies keeping the
    /// template's name.
    /// </summary>
    private static int CopiesOf(string name)
    {
        PoolManager pool = PoolManager.Instance!;
        int count = 0;
        for (int i = 0; i < pool.Transform.ChildCount; i++)
        {
            if (pool.Transform.GetChild(i).SceneObject.Name == name) count++;
        }

        return count;
    }

    [Fact]
    public void TheFirstPickPrewarmsTheCountAndActivatesOneCopyAtThePose()
    {
        using var host = new LongFrameHost();
        var template = new SceneObject("Spark");
        var rotation = Quaternion.Euler(0, 90, 0);

        SceneObject copy = PoolManager.Instance!.Pick(template, new Vector3(1, 2, 3), rotation, 3, 1f)!;

        // The count of 3 includes the copy just handed out.
        Assert.Equal(3, CopiesOf("Spark"));
        Assert.NotSame(template, copy);
        Assert.True(copy.ActiveSelf);
        Assert.Equal(new Vector3(1, 2, 3), copy.Transform.Position);
        Assert.True(Quaternion.Angle(rotation, copy.Transform.Rotation) < 0.01f);
    }

    [Fact]
    public void PrewarmedCopiesOfAnActiveTemplateAreNotEnabledUntilPicked()
    {
        using var host = new LongFrameHost();
        var template = new SceneObject("Spark", typeof(EnableCounter));
        PoolManager pool = PoolManager.Instance!;

        SceneObject picked = pool.Pick(template, Vector3.zero, Quaternion.identity, 3, 1f)!;

        var counters = new List<EnableCounter>();
        pool.SceneObject.GetComponentsInChildren(includeInactive: true, counters);
        Assert.Equal(3, counters.Count);
        // An active template must not enable its copies as they are made: the picked one is
        // enabled once, the two spares not at all.
        Assert.All(counters, c => Assert.Equal(c.SceneObject == picked ? 1 : 0, c.Enables));
        Assert.Equal(3, CopiesOf("Spark"));
    }

    [Fact]
    public void WhenAllCopiesAreBusyTheOldestIsReused()
    {
        using var host = new LongFrameHost();
        var template = new SceneObject("Spark");
        PoolManager pool = PoolManager.Instance!;

        SceneObject first = pool.Pick(template, Vector3.zero, Quaternion.identity, 2, 5f)!;
        SceneObject second = pool.Pick(template, Vector3.zero, Quaternion.identity, 2, 5f)!;
        // Both copies are still within their 5 seconds, so the first is taken back and moved to
        // the new position. The fourth pick then takes the second copy, now the oldest, and the
        // pool stays at 2.
        SceneObject third = pool.Pick(template, new Vector3(4, 0, 0), Quaternion.identity, 2, 5f)!;
        SceneObject fourth = pool.Pick(template, Vector3.zero, Quaternion.identity, 2, 5f)!;

        Assert.NotSame(first, second);
        Assert.Same(first, third);
        Assert.Same(second, fourth);
        Assert.Equal(new Vector3(4, 0, 0), third.Transform.Position);
        Assert.Equal(2, CopiesOf("Spark"));
    }

    [Fact]
    public void ACopyIsDeactivatedAfterItsDurationInGameSecondsAndFreedForTheNextPick()
    {
        using var host = new LongFrameHost();
        var template = new SceneObject("Spark");
        PoolManager pool = PoolManager.Instance!;
        SceneObject copy = pool.Pick(template, Vector3.zero, Quaternion.identity, 2, 0.5f)!;

        // At half speed each 0.5 s step adds 0.25 game seconds, so the 0.5 s duration ends on the
        // second step, not the first.
        Time.TimeScale = 0.5f;
        host.Step(0.5f);
        Assert.True(copy.ActiveSelf);
        host.Step(0.5f);
        Assert.False(copy.ActiveSelf);

        // The pool has room for two, yet the freed copy is handed out again.
        Assert.Same(copy, pool.Pick(template, Vector3.zero, Quaternion.identity, 2, 0.5f));
    }

    [Fact]
    public void AMissingTemplateGivesNoneAndAnError()
    {
        using var host = new LongFrameHost();

        // A null template is answered with null and a logged error, not an exception.
        Assert.Null(PoolManager.Instance!.Pick(null!, Vector3.zero, Quaternion.identity, 1, 1f));
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Error);
    }
}
