/*
 * Wraps a registry id as a value: equality and hashing use the id alone, while validity is looked
 * up in the current host's registry.
 */
namespace Engine.Navigation;

/// <summary>Names one registered link; it stops being valid once the link is removed.</summary>
public readonly struct OffMeshLinkHandle : IEquatable<OffMeshLinkHandle>
{
    internal OffMeshLinkHandle(int id) => Id = id;

    internal int Id { get; }

    /// <summary>
    /// Ids start at 1, so a default handle's 0 fails here before any lookup.
    /// </summary>
    public bool IsValid => Id != 0 && EngineHost.Current?.State<OffMeshLinkRegistry>().Contains(Id) == true;

    public bool Equals(OffMeshLinkHandle other) => Id == other.Id;

    public override bool Equals(object? obj) => obj is OffMeshLinkHandle other && Equals(other);

    public override int GetHashCode() => Id;

    public static bool operator ==(OffMeshLinkHandle a, OffMeshLinkHandle b) => a.Id == b.Id;

    public static bool operator !=(OffMeshLinkHandle a, OffMeshLinkHandle b) => a.Id != b.Id;
}
