using Desktop.Drawing;
using Engine.Rendering;
using Engine.UI;
using Raylib_cs;
using Image = Engine.UI.Image;

namespace Desktop.Overlay;

/// <summary>The canvases' images as coloured rectangles; a filled image shows its fill share from the left.</summary>
internal sealed class CanvasImages
{
    private readonly List<Canvas> _canvases = new();
    private readonly List<Image> _images = new();

    public void Draw(int width, int height)
    {
        if (Screen.Width <= 0 || Screen.Height <= 0) return;
        float sx = (float)width / Screen.Width, sy = (float)height / Screen.Height;
        Engine.Scenes.FindAll(false, _canvases);
        foreach (var canvas in _canvases)
        {
            if (!canvas.IsActiveAndEnabled) continue;
            canvas.SceneObject.GetComponentsInChildren(false, _images);
            foreach (var image in _images)
            {
                if (!image.IsActiveAndEnabled || image.Transform is not RectTransform rect) continue;
                var area = rect.ScreenRect;
                float share = image.Type == ImageType.Filled ? image.FillAmount : 1f;
                // Screen y grows upward from the bottom; the window's grows downward from the top.
                int x = (int)(area.x * sx), top = (int)(height - (area.y + area.height) * sy);
                int w = (int)(area.width * share * sx), h = (int)(area.height * sy);
                if (w > 0 && h > 0) Raylib.DrawRectangle(x, top, w, h, ToDrawing.Colour(image.Color));
            }
        }
        _images.Clear();
        _canvases.Clear();
    }
}
