namespace Engine.Physics;

/// <summary>Marks an object for 2D contact hooks; there is no 2D simulation, so contacts come from whoever raises them.</summary>
public sealed class Collider2D : Component
{
}
