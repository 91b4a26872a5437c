/*
 * Checks that SkinnedMeshRenderer ignores blend shape indexes out of range, warning once for each
 * renderer, and keeps weights between 0 and 100.
 */
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class BlendShapeTests
{
    [Fact]
    public void Indexes_outside_the_shapes_are_ignored_and_reported_once_per_renderer()
    {
        using var host = new EngineHost(new EngineOptions());
        var bag = new SceneObject("Bag").AddComponent<SkinnedMeshRenderer>()!;
        var other = new SceneObject("Other").AddComponent<SkinnedMeshRenderer>()!;
        bag.BlendShapeCount = 1;
        bag.SetBlendShapeWeight(0, 40f);

        // Six bad writes and the bad read below, with three different indexes, must add up to a
        // single warning for this renderer.
        for (var i = 0; i < 5; i++) bag.SetBlendShapeWeight(1, 90f);
        bag.SetBlendShapeWeight(-1, 90f);
        Assert.Equal(0f, bag.GetBlendShapeWeight(3));
        // This renderer was given no shapes, so even index 0 is out of range and brings the second
        // warning.
        other.SetBlendShapeWeight(0, 10f);

        Assert.Equal(40f, bag.GetBlendShapeWeight(0));
        Assert.Equal(2, Log.Entries.Count(e => e.Level == LogLevel.Warning));
        Assert.Single(Log.Entries, e => e.Context == bag);
    }

    [Theory]
    [InlineData(55f, 55f)]
    [InlineData(-3f, 0f)]
    [InlineData(250f, 100f)]
    [InlineData(float.NaN, 0f)]
    public void Weights_are_kept_within_0_to_100(float written, float read)
    {
        using var host = new EngineHost(new EngineOptions());
        var renderer = new SceneObject("Bag").AddComponent<SkinnedMeshRenderer>()!;
        renderer.BlendShapeCount = 2;

        // Plain comparisons let NaN through a clamp, so the NaN row needs its own handling to read
        // back as 0.
        renderer.SetBlendShapeWeight(1, written);

        Assert.Equal(read, renderer.GetBlendShapeWeight(1));
    }
}
