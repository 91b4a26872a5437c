namespace Engine.UI;

/// <summary>Hands an event to every enabled component of one object that implements the handler, in component
/// order; a throwing handler is logged and the others still get the event.</summary>
internal static class PointerDelivery
{
    public static void Send<THandler>(SceneObject receiver, Action<THandler, PointerEvent?> send, PointerEvent? e)
        where THandler : class
    {
        var components = receiver.Components;
        // By index: a handler may add or destroy components.
        for (var i = 0; i < components.Count; i++)
        {
            if (receiver.IsDestroyed) return;
            if (components[i] is not THandler handler || !IsLive(components[i])) continue;
            try
            {
                send(handler, e);
            }
            catch (Exception ex)
            {
                Log.Exception(ex, components[i]);
            }
        }
    }

    public static bool Has<THandler>(SceneObject obj) where THandler : class
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is THandler && IsLive(components[i])) return true;
        return false;
    }

    private static bool IsLive(Component component) => component.Enabled && !component.IsDestroyed;
}
