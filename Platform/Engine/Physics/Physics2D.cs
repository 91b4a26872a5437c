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
        ContactDelivery.Tell(trigger.SceneObject, other, entered);
        ContactDelivery.Tell(other.SceneObject, trigger, entered);
    }
}
