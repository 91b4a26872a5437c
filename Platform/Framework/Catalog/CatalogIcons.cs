using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>The icon textures of catalog images, made once per type and host.</summary>
public static class CatalogIcons
{
    private sealed class State
    {
        public readonly Dictionary<Type, Texture?> ByType = new();
    }

    /// <summary>The texture of the type's catalog image; none without an image or a host.</summary>
    public static Texture? Of(Type type)
    {
        if (EngineHost.Current is not { } host) return null;

        var cache = host.State<State>().ByType;
        if (cache.TryGetValue(type, out var texture) && (texture is null || texture.IsPresent())) return texture;

        texture = Catalog.Get(type).Image is { } image ? Make(image)?.Texture : null;
        cache[type] = texture;
        return texture;
    }

    /// <summary>The icon an image names, tinted with its theme colour and carrying its overlay; none when a type is not an icon.</summary>
    public static TIcon? Make(ImageInfo image)
    {
        var theme = (ColorTheme.Type)Math.Clamp(image.ColorTheme, 0, 14);
        var overlay = image.Overlay is null ? null : Create(image.Overlay, theme, null);
        return Create(image.Icon, theme, overlay);
    }

    private static TIcon? Create(Type icon, ColorTheme.Type theme, TIcon? overlay)
    {
        if (!typeof(TIcon).IsAssignableFrom(icon)) return null;
        var constructor = icon.GetConstructor([typeof(ColorTheme.Type), typeof(TIcon)]);
        return constructor?.Invoke([theme, overlay]) as TIcon;
    }
}
