namespace Engine.Animation;

/// <summary>One key of a clip track: the child's local pose at a clip time.</summary>
[Serializable]
public sealed class ClipKey
{
    public float Time;
    public Vector3 Position;

    /// <summary>Euler angles in degrees; interpolated as angles, so a key may turn more than half a circle.</summary>
    public Vector3 Rotation;

    public Vector3 Scale = Vector3.one;
}
