/*
 * Pins the mapping from blend shape 0's weight to the share of height drawn: 1 - 0.7 * weight /
 * 100, with the weight held to 0..100. So 50 leaves 0.65, 250 counts as 100, and NaN leaves the
 * full height.
 */
using Desktop.Drawing;
using Engine;
using Engine.Rendering;

namespace Desktop.Tests.Garden;

public class SkinnedMeshDrawingTests
{
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(50f, 0.65f)]
    [InlineData(100f, 0.3f)]
    [InlineData(250f, 0.3f)]
    [InlineData(-20f, 1f)]
    [InlineData(float.NaN, 1f)]
    public void Blend_shape_0_squashes_the_drawn_height_so_a_full_weight_looks_flat(float weight, float heightLeft)
    {
        using var host = new EngineHost(new EngineOptions());
        var renderer = new SceneObject("Sack").AddComponent<SkinnedMeshRenderer>()!;
        renderer.BlendShapeCount = 1;
        renderer.SetBlendShapeWeight(0, weight);

        Assert.Equal(heightLeft, SkinnedMeshDrawing.HeightLeft(renderer), 5);
    }
}
