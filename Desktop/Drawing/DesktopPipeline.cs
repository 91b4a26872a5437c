using Engine.Rendering;

namespace Desktop.Drawing;

/// <summary>The desktop's render pipeline settings; shadows are not drawn, the distance is kept for the game to read.</summary>
internal sealed class DesktopPipeline : IShadowDistance
{
    public float ShadowDistance { get; set; } = 50f;
}
