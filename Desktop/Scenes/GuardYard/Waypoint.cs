using Engine;

namespace Desktop.Scenes.GuardYard;

/// <summary>Marks an object as a place the demo's walking nodes can head for, found by the object's name.</summary>
public sealed class Waypoint : Component
{
    /// <summary>The waypoint whose object has that name, or none.</summary>
    public static Waypoint? Find(string name, List<Waypoint> buffer)
    {
        Engine.Scenes.FindAll(false, buffer);
        foreach (var waypoint in buffer)
            if (waypoint.SceneObject.Name == name) return waypoint;
        return null;
    }
}
