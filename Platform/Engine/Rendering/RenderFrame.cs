namespace Engine.Rendering;

/// <summary>Called by the host at the start of every frame: last frame's drawing requests are dropped.</summary>
internal static class RenderFrame
{
    public static void Begin()
    {
        Graphics.Current.Submitted.Clear();
        DebugDraw.DropExpired();
    }
}
