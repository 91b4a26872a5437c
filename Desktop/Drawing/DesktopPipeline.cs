using Engine.Rendering;

namespace Desktop.Drawing;

/// <summary>The desktop's render pipeline settings; within the shadow distance the scene drawer puts blob shadows under objects.</summary>
internal sealed class DesktopPipeline : IShadowDistance
{
    public float ShadowDistance { get; set; } = 50f;
}
