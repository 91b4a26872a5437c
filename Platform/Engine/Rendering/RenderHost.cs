namespace Engine.Rendering;

/// <summary>Reaches the rendering state kept by the running host.</summary>
internal static class RenderHost
{
    public static T State<T>() where T : class, new() =>
        (EngineHost.Current ?? throw new InvalidOperationException("Rendering state needs a running engine host.")).State<T>();
}
