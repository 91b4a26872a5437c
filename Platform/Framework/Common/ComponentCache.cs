using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Component lookups that answer none for absent objects instead of failing.</summary>
public static class ComponentCache
{
    public static T? Get<T>(this SceneObject? obj) where T : class => obj.IsPresent() ? obj!.GetComponent<T>() : null;

    public static T? Get<T>(this Component? component) where T : class =>
        component.IsPresent() ? component!.SceneObject.Get<T>() : null;
}
