/*
 * Paints the canvases as flat shapes and text. Each Draw has UiWalk rebuild its list, then draws
 * the items in list order, so later ones cover earlier ones. One text buffer serves all labels in
 * turn.
 */
using Engine;
using Engine.UI;
using Raylib_cs;

namespace Desktop.Drawing;

/// <summary>Draws the canvases' items into the game picture (y from the top there, so flipped from the engine's).</summary>
internal sealed class UiDrawer
{
    private readonly UiWalk _walk = new();
    private readonly Utf8Text _text = new(256);

    public UiWalk Walk => _walk;

    public void Draw(int height)
    {
        _walk.Collect();
        for (var i = 0; i < _walk.Count; i++)
        {
            ref readonly var item = ref _walk[i];
            var x = (int)MathF.Round(item.Rect.x);
            // With a height of 720, a rect at y 100 that is 50 tall has its top at 720 - 150 =
            // 570.
            var top = (int)MathF.Round(height - (item.Rect.y + item.Rect.height));
            var width = (int)MathF.Round(item.Rect.width);
            var tall = (int)MathF.Round(item.Rect.height);
            switch (item.Kind)
            {
                case UiItemKind.Box:
                    Raylib.DrawRectangle(x, top, width, tall, ToDrawing.Colour(item.Color));
                    break;
                case UiItemKind.Disc:
                    Raylib.DrawCircleV(new System.Numerics.Vector2(item.Rect.x + item.Rect.width / 2f, height - (item.Rect.y + item.Rect.height / 2f)),
                        item.Rect.width / 2f, ToDrawing.Colour(item.Color));
                    break;
                case UiItemKind.Sprite:
                    Raylib.DrawRectangle(x, top, width, tall, ToDrawing.Colour(Tinted(SpriteColour(item.Sprite!), item.Color)));
                    break;
                case UiItemKind.Text:
                    DrawLabel(item.Label!, x, top, width, tall, item.Color);
                    break;
            }
        }
    }

    private void DrawLabel(Label label, int x, int top, int width, int tall, Engine.Color color)
    {
        var size = Math.Max(8, (int)label.FontSize);
        // The shared buffer must be cleared first; it holds 256 bytes, and longer text keeps the
        // whole characters that fit.
        _text.Clear().Append(label.Text);
        var measured = _text.Measure(size);
        // In a box 200 wide at x 10, text 80 wide starts at 10, 130 or, centred, 70.
        var left = label.Alignment switch
        {
            TextAlignment.Left => x,
            TextAlignment.Right => x + width - measured,
            _ => x + (width - measured) / 2,
        };
        _text.Draw(left, top + (tall - size) / 2, size, ToDrawing.Colour(color));
    }

    // A sprite stands for its picture by a colour of its own, the same at every run.
    private static Engine.Color SpriteColour(Sprite sprite)
    {
        // Three bytes of the hash give red, green and blue, each from 0.35 to about 0.99, so no
        // sprite comes out black before tinting.
        var hash = StableHash.Of(sprite.Name);
        return new Engine.Color(0.35f + (hash & 0xFF) / 400f, 0.35f + ((hash >> 8) & 0xFF) / 400f,
            0.35f + ((hash >> 16) & 0xFF) / 400f, 1f);
    }

    /// <summary>
    /// White leaves the sprite's colour as it is; SpriteColour has alpha 1, so the item's alpha
    /// decides.
    /// </summary>
    private static Engine.Color Tinted(Engine.Color a, Engine.Color b) => new(a.r * b.r, a.g * b.g, a.b * b.b, a.a * b.a);
}
