/*
 * Writes fill amounts inside, outside and beyond the finite range to an Image on an object created
 * without a RectTransform, and expects them back clamped to 0 to 1, with NaN as 0.
 */
using Engine;
using Engine.UI;

namespace Engine.Tests.UI;

public class ImageTests
{
    [Theory]
    [InlineData(0.25f, 0.25f)]
    [InlineData(1.3f, 1f)]
    [InlineData(-0.2f, 0f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(float.PositiveInfinity, 1f)]
    public void TheFillAmountStaysWithinZeroAndOne(float written, float kept)
    {
        using var host = new EngineHost(new EngineOptions());
        var image = new SceneObject("Bar").AddComponent<Image>()!;
        image.FillAmount = written;
        Assert.Equal(kept, image.FillAmount);
    }
}
