namespace Engine.Navigation;

/// <summary>The live host's off-mesh links. There is no mesh to bake: agents walk straight between waypoints
/// and hand a link to its owner when they reach its start.</summary>
public static class NavigationMesh
{
    /// <summary>Registers the link with its points placed by the pose (position and rotation, no scale).
    /// While playing the handle is always valid; the link starts active and without an owner.</summary>
    public static OffMeshLinkHandle AddLink(in OffMeshLink link, Vector3 position, Quaternion rotation)
    {
        if (EngineHost.Current is not { } host || !Application.IsPlaying) return default;
        var world = link;
        world.StartPosition = position + rotation * link.StartPosition;
        world.EndPosition = position + rotation * link.EndPosition;
        return new OffMeshLinkHandle(host.State<OffMeshLinkRegistry>().Add(world));
    }

    /// <summary>Removing a link that is gone already does nothing.</summary>
    public static void RemoveLink(OffMeshLinkHandle handle) => Registry?.Remove(handle.Id);

    public static void SetOwner(OffMeshLinkHandle handle, EngineObject owner) => Registry?.SetOwner(handle.Id, owner);

    public static EngineObject? GetOwner(OffMeshLinkHandle handle) => Registry?.GetOwner(handle.Id);

    public static void SetActive(OffMeshLinkHandle handle, bool active) => Registry?.SetActive(handle.Id, active);

    /// <summary>Every registered link in world space, in the order they were added (the list is cleared first).</summary>
    public static void GetLinks(List<(OffMeshLinkHandle handle, OffMeshLink worldLink, bool active)> results)
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        Registry?.GetLinks(results);
    }

    /// <summary>Changes whenever a link is added, removed, given an owner or switched on or off; a reader that keeps
    /// a copy of <see cref="GetLinks"/> needs a new one only then.</summary>
    public static int Revision => Registry?.Revision ?? 0;

    private static OffMeshLinkRegistry? Registry => EngineHost.Current?.State<OffMeshLinkRegistry>();
}
