namespace Engine.Physics;

/// <summary>2D contacts. There is no 2D simulation: whoever knows of a contact reports it here.</summary>
public static class Physics2D
{
    public static void SendTriggerEnter(Collider2D trigger, Collider2D other) => Send(trigger, other, entered: true);

    public static void SendTriggerExit(Collider2D trigger, Collider2D other) => Send(trigger, other, entered: false);

    // Both objects hear of the contact, each told about the other's collider, as with 3D contacts.
    private static void Send(Collider2D trigger, Collider2D other, bool entered)
    {
        if (!trigger.IsPresent() || !other.IsPresent()) return;
        Tell(trigger.SceneObject, other, entered);
        Tell(other.SceneObject, trigger, entered);
    }

    private static void Tell(SceneObject receiver, Collider2D other, bool entered)
    {
        if (receiver.IsDestroyed) return;
        var components = receiver.Components;
        int count = components.Count;
        for (var i = 0; i < count && i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsDestroyed) continue;
            try
            {
                if (entered) component.OnOverlapEnter2D(other);
                else component.OnOverlapExit2D(other);
            }
            catch (Exception e)
            {
                Log.Exception(e, component);
            }
        }
    }
}
