using Engine.Physics;

namespace Engine.Tests.Physics;

/// <summary>Writes every overlap it hears of as "receiver+other" or "receiver-other" to a shared list.</summary>
public sealed class ContactLog : Component
{
    public static readonly List<string> Entries = new();

    protected internal override void OnOverlapEnter(Collider other) => Entries.Add($"{SceneObject.Name}+{other.SceneObject.Name}");

    protected internal override void OnOverlapExit(Collider other) => Entries.Add($"{SceneObject.Name}-{other.SceneObject.Name}");
}
