/*
 * Checks that icons render to tinted 64 by 64 RGBA pixels and that an overlay touches just its own
 * corner. The theory finds icons by reflection, so a new one is covered without editing the test.
 * The overlay test uses a local square icon, and the pixel helpers read the raw bytes.
 */
using Engine;
using Tessaline.Runtime.Common;

namespace Framework.Tests.Catalog;

public class IconTests
{
    public static TheoryData<Type> FrameworkIcons()
    {
        var data = new TheoryData<Type>();
        foreach (var type in typeof(TIcon).Assembly.GetTypes())
        {
            if (type.IsSubclassOf(typeof(TIcon)) && !type.IsAbstract) data.Add(type);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(FrameworkIcons))]
    public void EveryFrameworkIconIsA64By64RgbaImageTintedWithItsColour(Type type)
    {
        // Each icon needs a constructor taking a theme colour and an overlay; one without it makes
        // this call throw.
        var icon = (TIcon)Activator.CreateInstance(type, ColorTheme.Type.Red, null)!;
        var red = ColorTheme.Get(ColorTheme.Type.Red);

        var image = icon.Image;

        Assert.Equal(64 * 64 * 4, image.Length);
        // Takes a fully opaque pixel, where the tint should appear at full strength.
        var opaque = FirstOpaquePixel(image);
        Assert.True(opaque >= 0, $"{type.Name} draws nothing");
        Assert.Equal((byte)MathF.Round(255 * red.r), image[opaque]);
        Assert.Equal((byte)MathF.Round(255 * red.g), image[opaque + 1]);
    }

    [Fact]
    public void AnOverlayIsDrawnOverTheLowerRightQuarterOnly()
    {
        var plain = new IconSquareForTests(Color.black, null);
        var overlaid = new IconSquareForTests(Color.black, new IconOverlayDot(Color.white));

        var top = Pixel(overlaid.Image, 10, 10);
        // The lower right quarter covers rows and columns 32 to 63, so (48, 48) lies inside it and
        // (10, 10) outside.
        var lowerRight = Pixel(overlaid.Image, 48, 48);

        Assert.Equal(Pixel(plain.Image, 10, 10), top);
        Assert.Equal((255, 255, 255, 255), lowerRight);
        Assert.Equal((0, 0, 0, 255), Pixel(plain.Image, 48, 48));
    }

    private sealed class IconSquareForTests(Color color, TIcon? overlay) : TIcon(color, overlay)
    {
        protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Square;
    }

    private static (int, int, int, int) Pixel(ReadOnlySpan<byte> image, int row, int column)
    {
        // Rows are stored one after another at four bytes a pixel: (10, 10) is pixel 650, byte
        // 2600.
        var i = (row * 64 + column) * 4;
        return (image[i], image[i + 1], image[i + 2], image[i + 3]);
    }

    private static int FirstOpaquePixel(ReadOnlySpan<byte> image)
    {
        for (var i = 0; i < image.Length; i += 4)
        {
            if (image[i + 3] == 255) return i;
        }

        return -1;
    }
}
