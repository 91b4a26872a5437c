using Engine;
using Engine.Rendering;
using Raylib_cs;

namespace Desktop.Drawing;

/// <summary>
/// The game's picture: rendered at the engine's screen resolution into a texture, then scaled to the window.
/// </summary>
internal sealed class GameView : IDisposable
{
    private RenderTexture2D _target;

    public int Width => _target.Texture.Width;
    public int Height => _target.Texture.Height;

    public GameView() => _target = Raylib.LoadRenderTexture(Screen.Width, Screen.Height);

    /// <summary>Starts drawing into the picture, first following a resolution change.</summary>
    public void Begin()
    {
        if (Screen.Width != Width || Screen.Height != Height)
        {
            Raylib.UnloadRenderTexture(_target);
            _target = Raylib.LoadRenderTexture(Screen.Width, Screen.Height);
        }
        Raylib.BeginTextureMode(_target);
    }

    public static void End() => Raylib.EndTextureMode();

    /// <summary>Draws the picture stretched over the window (the texture is stored bottom-up).</summary>
    public void Present(int windowWidth, int windowHeight) => Raylib.DrawTexturePro(
        _target.Texture,
        new Rectangle(0, 0, Width, -Height),
        new Rectangle(0, 0, windowWidth, windowHeight),
        System.Numerics.Vector2.Zero, 0f, Raylib_cs.Color.White);

    /// <summary>Saves what has been drawn to the window this frame (call before the frame ends); false, logged,
    /// when the file cannot be written.</summary>
    public static bool SaveWindow(string path)
    {
        Rlgl.DrawRenderBatchActive();
        return Save(Raylib.LoadImageFromScreen(), path);
    }

    /// <summary>Saves the last picture without the window's status overlay; false, logged, when the file cannot be written.</summary>
    public bool SavePicture(string path)
    {
        var image = Raylib.LoadImageFromTexture(_target.Texture);
        Raylib.ImageFlipVertical(ref image);
        return Save(image, path);
    }

    private static bool Save(Image image, string path)
    {
        string full = Path.GetFullPath(path);
        string? folder = Path.GetDirectoryName(full);
        bool saved;
        try
        {
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            saved = Raylib.ExportImage(image, full);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            saved = false;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
        if (saved) Log.Info($"Saved screenshot \"{full}\".");
        else Log.Error($"Could not save the screenshot to \"{full}\".");
        return saved;
    }

    public void Dispose() => Raylib.UnloadRenderTexture(_target);
}
