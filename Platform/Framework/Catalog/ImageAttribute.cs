namespace Tessaline.Runtime.Common;

/// <summary>The catalog image: an icon type tinted with a colour-theme index, with an optional overlay icon.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct, Inherited = false)]
public sealed class ImageAttribute(Type icon, int colorTheme, Type? overlay = null) : Attribute
{
    public Type Icon { get; } = icon;
    public int ColorTheme { get; } = colorTheme;
    public Type? Overlay { get; } = overlay;
}
