namespace Engine.Rendering;

/// <summary>The resolution the game renders at, in pixels; touches and mouse positions use the same pixels.</summary>
public static class Screen
{
    internal sealed class State
    {
        public bool Initialized;
        public int Width, Height;
        public bool FullScreen;
    }

    public static int Width => Current.Width;
    public static int Height => Current.Height;
    public static bool FullScreen => Current.FullScreen;

    /// <summary>Recorded only; the drawing program renders at this size and scales to its window.</summary>
    public static void SetResolution(int width, int height, bool fullScreen)
    {
        if (width <= 0 || height <= 0)
        {
            Log.Error($"Screen resolution {width}×{height} is not positive; kept {Width}×{Height}.");
            return;
        }
        var state = Current;
        state.Width = width;
        state.Height = height;
        state.FullScreen = fullScreen;
    }

    private static State Current
    {
        get
        {
            var state = RenderHost.State<State>();
            if (!state.Initialized)
            {
                var options = EngineHost.Current!.Options;
                state.Width = options.ScreenWidth;
                state.Height = options.ScreenHeight;
                state.Initialized = true;
            }
            return state;
        }
    }
}
