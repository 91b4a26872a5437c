namespace Tessaline.Runtime.Common;

/// <summary>A catalog image: icon type, colour-theme index (0 to 14) and optional overlay icon type.</summary>
public readonly record struct ImageInfo(Type Icon, int ColorTheme, Type? Overlay);
