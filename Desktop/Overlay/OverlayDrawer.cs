using Desktop.Scenes.TouchField;
using Desktop.Scenes.GuardYard;
using Desktop.Scenes.Arena;
using Desktop.Drawing;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Raylib_cs;

namespace Desktop.Overlay;

/// <summary>
/// The 2D layers: canvas labels in screen pixels (drawn into the game's picture), and the status overlay
/// (frame time, toggles, last log lines) drawn over the window.
/// </summary>
internal sealed class OverlayDrawer : IDisposable
{
    private const int LogLines = 6;
    private const int StatusFont = 16;

    private readonly List<Canvas> _canvases = new();
    private readonly List<Label> _labels = new();
    private readonly Utf8Text _text = new(512);
    private readonly Utf8Text[] _log = new Utf8Text[LogLines];
    private readonly Raylib_cs.Color[] _logColours = new Raylib_cs.Color[LogLines];
    private readonly GuardYardOverlay _guardYard = new();
    private readonly MeleeReadout _melee = new();
    private int _logNext, _logCount;

    public OverlayDrawer()
    {
        for (int i = 0; i < LogLines; i++) _log[i] = new Utf8Text(160);
        Log.Received += Remember;
    }

    /// <summary>Draws every active canvas's labels, lowest sort order first; y flips to the target's top-left origin.</summary>
    public void DrawCanvases(int screenHeight)
    {
        Engine.Scenes.FindAll(false, _canvases);
        SortBySortOrder(_canvases);
        foreach (var canvas in _canvases)
        {
            if (!canvas.IsActiveAndEnabled) continue;
            canvas.SceneObject.GetComponentsInChildren(false, _labels);
            foreach (var label in _labels)
            {
                if (!label.IsActiveAndEnabled || label.Text.Length == 0) continue;
                DrawLabel(label, screenHeight);
            }
        }
    }

    public void DrawStatus(float frameSeconds, int frame, bool touchscreen, int windowHeight)
    {
        _text.Clear().Append(frameSeconds * 1000f, "0.0").Append(" ms  frame ").Append(frame)
            .Append(DebugDraw.Enabled ? "  [G] debug on" : "  [G] debug off")
            .Append(touchscreen ? "  [T] touchscreen" : "  [T] no touchscreen");
        int width = _text.Measure(StatusFont);
        Raylib.DrawRectangle(4, 4, width + 12, StatusFont + 8, new Raylib_cs.Color(0, 0, 0, 140));
        _text.Draw(10, 8, StatusFont, Raylib_cs.Color.RayWhite);

        _guardYard.Draw(windowHeight - 12 - LogLines * (StatusFont + 2));
        _melee.Draw(Raylib.GetScreenWidth() - 10, windowHeight - MeleeReadout.Height - 2);
        int y = windowHeight - 8 - _logCount * (StatusFont + 2);
        for (int i = 0; i < _logCount; i++)
        {
            int slot = (_logNext - _logCount + i + LogLines) % LogLines;
            _log[slot].Draw(10, y, StatusFont, _logColours[slot]);
            y += StatusFont + 2;
        }
        TouchOverlay.Draw(windowHeight);
        _melee.DrawOverFighters(Raylib.GetScreenWidth(), windowHeight);
    }

    private void DrawLabel(Label label, int screenHeight)
    {
        Rect rect = label.Transform is RectTransform rectTransform
            ? rectTransform.ScreenRect
            : new Rect(label.Transform.Position.x, label.Transform.Position.y, 0f, 0f);
        int size = Math.Max(1, (int)MathF.Round(label.FontSize));
        _text.Clear().Append(label.Text);
        int x = (int)(rect.x + rect.width * 0.5f) - _text.Measure(size) / 2;
        int y = screenHeight - (int)(rect.y + rect.height * 0.5f) - size / 2;
        _text.Draw(x, y, size, ToDrawing.Colour(label.Color));
    }

    private void Remember(LogEntry entry)
    {
        _log[_logNext].Clear().Append(entry.Level.ToString()).Append(": ").Append(entry.Message);
        _logColours[_logNext] = entry.Level switch
        {
            LogLevel.Error => new Raylib_cs.Color(255, 110, 110, 255),
            LogLevel.Warning => new Raylib_cs.Color(255, 210, 90, 255),
            _ => new Raylib_cs.Color(230, 230, 230, 255),
        };
        _logNext = (_logNext + 1) % LogLines;
        _logCount = Math.Min(_logCount + 1, LogLines);
    }

    // Insertion sort: stable, allocation-free, and canvases are few.
    private static void SortBySortOrder(List<Canvas> canvases)
    {
        for (int i = 1; i < canvases.Count; i++)
        {
            var item = canvases[i];
            int j = i - 1;
            while (j >= 0 && canvases[j].SortOrder > item.SortOrder) { canvases[j + 1] = canvases[j]; j--; }
            canvases[j + 1] = item;
        }
    }

    public void Dispose() => Log.Received -= Remember;
}
