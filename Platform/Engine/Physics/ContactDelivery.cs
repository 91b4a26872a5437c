/*
 * Turns one contact into hook calls on the receiver's components, choosing 3D or 2D by the runtime
 * type of the other collider and enter or exit by the flag.
 */
namespace Engine.Physics;

/// <summary>Tells every component of an object of a contact with another collider, 3D or 2D.</summary>
internal static class ContactDelivery
{
    public static void Tell(SceneObject receiver, Component other, bool entered)
    {
        if (receiver.IsDestroyed) return;
        var components = receiver.Components;
        int count = components.Count;
        // The starting count leaves out components a hook appends; the current count keeps the
        // index in range if a hook removes some.
        for (var i = 0; i < count && i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsDestroyed) continue;
            // Caught per component, so the rest still hear of the contact.
            try
            {
                switch (other)
                {
                    case Collider collider when entered: component.OnOverlapEnter(collider); break;
                    case Collider collider: component.OnOverlapExit(collider); break;
                    case Collider2D collider when entered: component.OnOverlapEnter2D(collider); break;
                    case Collider2D collider: component.OnOverlapExit2D(collider); break;
                }
            }
            catch (Exception e)
            {
                Log.Exception(e, component);
            }
        }
    }
}
