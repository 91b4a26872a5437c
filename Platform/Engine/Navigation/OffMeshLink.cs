namespace Engine.Navigation;

/// <summary>A link between two points that agents cross by other means than walking the mesh.</summary>
public struct OffMeshLink
{
    /// <summary>Local to the pose given to <see cref="NavigationMesh.AddLink"/>; world points in a listed link.</summary>
    public Vector3 StartPosition, EndPosition;
    public float CostModifier, Width;
    public bool Bidirectional;
    public int Area, AgentTypeId;
}
