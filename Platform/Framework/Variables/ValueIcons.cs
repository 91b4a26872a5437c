using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Variables;

/// <summary>The texture of a value type's catalog image, made once per value type and host.</summary>
public static class ValueIcons
{
    private sealed class State
    {
        public readonly Dictionary<Type, Texture?> ByValueType = new();
    }

    public static Texture? Of(TValue? value)
    {
        if (value is null || EngineHost.Current is not { } host) return null;

        var textures = host.State<State>().ByValueType;
        var type = value.GetType();
        if (textures.TryGetValue(type, out var texture)) return texture;

        texture = Make(Catalog.Get(type).Image);
        textures.Add(type, texture);
        return texture;
    }

    // Every icon offers a (theme, overlay) constructor.
    private static Texture? Make(ImageInfo? image)
    {
        if (image is not { } info) return null;
        var overlay = info.Overlay is null ? null : (TIcon)Activator.CreateInstance(info.Overlay, ColorTheme.Type.White, null)!;
        var icon = (TIcon)Activator.CreateInstance(info.Icon, (ColorTheme.Type)info.ColorTheme, overlay)!;
        return icon.Texture;
    }
}
