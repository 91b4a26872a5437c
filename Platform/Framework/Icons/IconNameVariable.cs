/*
 * Chooses the square glyph as the untinted source that TIcon copies, so tinting one instance
 * leaves the shared bytes unchanged.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Editor icon of a name variable.</summary>
public sealed class IconNameVariable : TIcon
{
    public IconNameVariable(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconNameVariable(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Square;
}
