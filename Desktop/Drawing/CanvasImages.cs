using Engine;
using Engine.Rendering;
using Engine.UI;
using Raylib_cs;
using Image = Engine.UI.Image;

namespace Desktop.Drawing;

/// <summary>
/// Draws the images of the active canvases over the 3D view, lowest sort order first and in hierarchy order
/// within a canvas, each as its rectangle in its colour with rounded ends (a square one is a disc); a filled
/// image shows its fill share of the rectangle from the left.
/// </summary>
internal sealed class CanvasImages
{
    private readonly List<Canvas> _canvases = new();
    private readonly List<Image> _images = new();

    public void Draw(int windowWidth, int windowHeight)
    {
        Engine.Scenes.FindAll(false, _canvases);
        SortBySortOrder(_canvases);
        float scaleX = (float)windowWidth / Math.Max(1, Screen.Width);
        float scaleY = (float)windowHeight / Math.Max(1, Screen.Height);
        foreach (var canvas in _canvases)
        {
            if (!canvas.IsActiveAndEnabled) continue;
            canvas.SceneObject.GetComponentsInChildren(false, _images);
            foreach (var image in _images)
            {
                if (!image.IsActiveAndEnabled || image.Transform is not RectTransform rect) continue;
                var area = rect.ScreenRect;
                float share = image.Type == ImageType.Filled ? image.FillAmount : 1f;
                var box = new Rectangle(area.x * scaleX, windowHeight - (area.y + area.height) * scaleY, area.width * share * scaleX, area.height * scaleY);
                if (box.Width <= 0f || box.Height <= 0f) continue;
                Raylib.DrawRectangleRounded(box, 1f, 24, ToDrawing.Colour(image.Color));
            }
        }
        _canvases.Clear();
        _images.Clear();
    }

    /// <summary>Insertion sort: stable, allocation-free, and canvases are few.</summary>
    public static void SortBySortOrder(List<Canvas> canvases)
    {
        for (int i = 1; i < canvases.Count; i++)
        {
            var item = canvases[i];
            int j = i - 1;
            while (j >= 0 && canvases[j].SortOrder > item.SortOrder) { canvases[j + 1] = canvases[j]; j--; }
            canvases[j + 1] = item;
        }
    }
}
