using Engine;

namespace Tessaline.Runtime.Cameras;

/// <summary>Colours the camera shots' systems draw their gizmos in.</summary>
public static class ShotGizmos
{
    /// <summary>The gizmo colour of a shot system at work.</summary>
    public static readonly Color ACTIVE_SYSTEM_COLOR = new(1f, 0.55f, 0f, 1f);
}
