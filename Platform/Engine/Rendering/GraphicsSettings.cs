namespace Engine.Rendering;

/// <summary>The active render pipeline object, installed by the program that draws.</summary>
public static class GraphicsSettings
{
    internal sealed class State
    {
        public object? Pipeline;
    }

    public static object? Pipeline
    {
        get => RenderHost.State<State>().Pipeline;
        set => RenderHost.State<State>().Pipeline = value;
    }
}
