/*
 * Composes and paints the overlay once per Draw call: the panels are first laid out into
 * rectangles, and only then are the scene's marks and the panels painted, because the marks need
 * the finished rectangle list. Scene overlays are created once by reflection and asked again at
 * each scene change whether they apply; those that attach supply status lines, a readout and
 * marks. Log messages arrive through an event, go into a small ring buffer and age by a clock that
 * Draw advances. Dispose ends both event subscriptions.
 */
using Desktop.Drawing;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Desktop.Overlay;

/// <summary>
/// Draws the overlay in fixed regions so nothing overlaps: top left the frame line and the scene's title (a
/// toast or a load error under them), top right the scene's status panel (its canvas labels and its overlay's
/// lines), bottom left the last five log lines fading out, bottom right the scene's readout, and the menu or the
/// help in the middle (the right-hand panels give way to it). Marks in the 3D view are drawn first and kept
/// clear of the panels.
/// </summary>
internal sealed class OverlayDrawer : IDisposable
{
    private const int LogLines = 5;
    /// <summary>
    /// Seconds a log line stays at full strength, then seconds it takes to fade, so it is gone 9
    /// seconds after it arrived.
    /// </summary>
    private const float LogShown = 6f, LogFade = 3f;

    private readonly DesktopSession _session;
    private readonly List<ISceneOverlay> _all = new();
    /// <summary>
    /// The overlays of _all whose Attach returned true for the current scene, in the same order;
    /// that order decides which readout is shown.
    /// </summary>
    private readonly List<ISceneOverlay> _attached = new();
    private readonly List<Canvas> _canvases = new();
    private readonly List<Label> _labels = new();
    private readonly List<PanelRect> _panels = new();
    private readonly CanvasImages _images = new();

    private readonly AdOverlay _ads = new();
    private readonly TextPanel _top = new(1);
    private readonly TextPanel _notice = new(2);
    private readonly TextPanel _status = new(24);
    private readonly TextPanel _log = new(LogLines, 200);
    private readonly Utf8Text[] _logText = new Utf8Text[LogLines];
    private readonly Color[] _logColours = new Color[LogLines];
    private readonly float[] _logTimes = new float[LogLines];
    /// <summary>
    /// _logNext is the slot the next message overwrites; _logCount grows to LogLines and stays
    /// there.
    /// </summary>
    private int _logNext, _logCount;
    private float _clock;
    private ISceneOverlay? _readout;
    private PanelRect _readoutRect;

    public OverlayDrawer(DesktopSession session)
    {
        _session = session;
        // These buffers must exist before Remember is subscribed below, since it writes into them.
        for (int i = 0; i < LogLines; i++) _logText[i] = new Utf8Text(200);
        foreach (var type in typeof(OverlayDrawer).Assembly.GetTypes())
            if (typeof(ISceneOverlay).IsAssignableFrom(type) && type is { IsAbstract: false, IsInterface: false })
                _all.Add((ISceneOverlay)Activator.CreateInstance(type)!);
        Log.Received += Remember;
        session.SceneChanged += Attach;
        Attach();
    }

    /// <summary>The panels of the last frame drawn, for checking that none overlaps another.</summary>
    public IReadOnlyList<PanelRect> Panels => _panels;

    /// <summary>Asks every scene overlay whether the scene just loaded is its own.</summary>
    public void Attach()
    {
        _attached.Clear();
        foreach (var overlay in _all)
            if (overlay.Attach()) _attached.Add(overlay);
    }

    public void Draw(int width, int height, float frameSeconds, int frame, bool touchscreen)
    {
        // Advances even while the overlays are hidden, so log lines go on ageing out of sight.
        _clock += frameSeconds;
        _panels.Clear();
        // Canvas images are the game's own on-screen controls and advertisements belong to the game's picture,
        // so both stay when the overlays are hidden.
        _images.Draw(width, height);
        _ads.DrawPlaced(width, height);
        if (_session.OverlaysShown) DrawPanels(width, height, frameSeconds, frame, touchscreen);
        _ads.DrawFullScreen(width, height);
    }

    private void DrawPanels(int width, int height, float frameSeconds, int frame, bool touchscreen)
    {
        Layout(width, height, frameSeconds, frame, touchscreen);

        foreach (var overlay in _attached) overlay.DrawInView(width, height, _panels);
        if (!DrawnByScene()) FingerMarks.Draw(width, height);

        _top.Draw();
        _notice.Draw();
        _log.Draw();
        // The menu wins when both are open. Layout tests the two in the same order, so the panel
        // drawn is the one laid out this frame.
        if (_session.Menu.Open) _session.Menu.Panel.Draw(_session.Menu.Selected);
        else if (_session.Help.Open) _session.Help.Panel.Draw();
        else
        {
            _status.Draw();
            if (_readoutRect.Width > 0) _readout?.DrawReadout();
        }
    }

    private void Layout(int width, int height, float frameSeconds, int frame, bool touchscreen)
    {
        const int m = PanelStyle.Margin;
        // At a width of 1280 the left column ends at 537 and the right one starts at 640 plus the
        // margin, which keeps a gap between them.
        int leftWidth = width * 42 / 100 - m;
        int rightX = width / 2 + m, rightWidth = width - m - rightX;

        _top.Clear();
        _top.Title().Append(_session.CurrentTitle);
        _top.Add(PanelStyle.Dim).Append(frameSeconds * 1000f, "0.0").Append(" ms  frame ").Append(frame)
            .Append(DebugDraw.Enabled ? "  debug on" : "  debug off")
            .Append(touchscreen ? "  touchscreen" : "  no touchscreen").Append("  F1 keys  F11 scenes");
        Add(_top.Layout(new PanelRect(m, m, leftWidth, height / 4), Corner.TopLeft));

        _notice.Clear();
        if (_session.Error is { } error) _notice.Add(new Color(255, 120, 110, 255)).Append(error);
        if (_session.Toasts.Showing)
            _notice.Add(_session.Toasts.IsError ? new Color(255, 120, 110, 255) : new Color(150, 235, 150, 255)).Append(_session.Toasts.Text);
        // Reads the rectangle that the Layout call on _top has just set, so the title panel has to
        // be placed first.
        int noticeTop = _top.Rect.Bottom + m;
        Add(_notice.Layout(new PanelRect(m, noticeTop, leftWidth, height / 4), Corner.TopLeft));

        ComposeLog();
        Add(_log.Layout(new PanelRect(m, height / 2, leftWidth, height / 2 - m), Corner.BottomLeft));

        // The menu or the help gets the band from below the lower of the two top panels down to
        // the log, or to the window's bottom when the log has no width; the Max on the height
        // keeps it from going negative in a small window.
        int modalTop = Math.Max(_top.Rect.Bottom, _notice.Rect.Bottom) + m;
        int modalBottom = (_log.Rect.Width > 0 ? _log.Rect.Y : height) - m;
        var modal = new PanelRect(Math.Max(m, width / 2 - 460), modalTop, Math.Min(width - 2 * m, 920), Math.Max(0, modalBottom - modalTop));
        if (_session.Menu.Open)
        {
            _session.Menu.Compose();
            Add(_session.Menu.Panel.Layout(modal, Corner.TopLeft, minimumWidth: Math.Min(modal.Width, 560)));
            // Leaves out the readout and the status panel, whose regions the menu would cross;
            // DrawPanels does not draw them in this case either.
            return;
        }
        if (_session.Help.Open)
        {
            Add(_session.Help.Panel.Layout(modal, Corner.TopLeft));
            return;
        }

        _readout = null;
        _readoutRect = default;
        var lower = new PanelRect(rightX, height / 2, rightWidth, height / 2 - m);
        // The first attached overlay that returns a width gets the region, and the ones after it
        // are not asked this frame.
        foreach (var overlay in _attached)
        {
            var rect = overlay.LayoutReadout(lower);
            if (rect.Width == 0) continue;
            _readout = overlay;
            _readoutRect = rect;
            Add(rect);
            break;
        }
        ComposeStatus();
        // The status panel gets the height left above the readout, which is why the readout is
        // placed before it.
        int statusBottom = (_readoutRect.Width > 0 ? _readoutRect.Y : height) - m;
        Add(_status.Layout(new PanelRect(rightX, m, rightWidth, statusBottom - m), Corner.TopRight));
    }

    private void Add(PanelRect rect)
    {
        // A rectangle without width takes no space, so it stays out of the list that the marks in
        // the view keep clear of.
        if (rect.Width > 0) _panels.Add(rect);
    }

    private bool DrawnByScene()
    {
        foreach (var overlay in _attached)
            if (overlay.DrawsFingers) return true;
        return false;
    }

    // The scene's canvas labels, line by line, then the scene overlays' own lines.
    private void ComposeStatus()
    {
        _status.Clear();
        Engine.Scenes.FindAll(false, _canvases);
        CanvasImages.SortBySortOrder(_canvases);
        foreach (var canvas in _canvases)
        {
            if (!canvas.IsActiveAndEnabled) continue;
            canvas.SceneObject.GetComponentsInChildren(false, _labels);
            foreach (var label in _labels)
            {
                if (!label.IsActiveAndEnabled || label.Text.Length == 0) continue;
                var colour = ToDrawing.Colour(label.Color);
                var rest = label.Text.AsSpan();
                // Splits the label at newlines and drops blank lines, so "a", an empty line and
                // "b" give two rows; slicing the span avoids a new string per line.
                while (rest.Length > 0)
                {
                    int end = rest.IndexOf('\n');
                    var line = end < 0 ? rest : rest[..end];
                    if (line.Length > 0) _status.Add(colour).Append(line);
                    rest = end < 0 ? default : rest[(end + 1)..];
                }
            }
        }
        foreach (var overlay in _attached) overlay.WriteStatus(_status);
    }

    private void ComposeLog()
    {
        _log.Clear();
        for (int i = 0; i < _logCount; i++)
        {
            // Walks from the oldest entry to the newest. With _logNext 2 and a full buffer of 5, i
            // = 0 gives (2 - 5 + 0 + 5) % 5 = 2, the slot due to be overwritten next; adding
            // LogLines keeps the left side of % from being negative.
            int slot = (_logNext - _logCount + i + LogLines) % LogLines;
            float age = _clock - _logTimes[slot];
            if (age > LogShown + LogFade) continue;
            // At age 7.5 the line is 1.5 seconds into its 3-second fade, so alpha is 0.5 and a
            // colour with A 255 is drawn with 127.
            float alpha = age <= LogShown ? 1f : 1f - (age - LogShown) / LogFade;
            var colour = _logColours[slot];
            colour.A = (byte)(colour.A * Math.Clamp(alpha, 0f, 1f));
            _log.Add(colour).Append(_logText[slot]);
        }
    }

    private void Remember(LogEntry entry)
    {
        _logText[_logNext].Clear().Append(entry.Level.ToString()).Append(": ").Append(entry.Message);
        _logColours[_logNext] = entry.Level switch
        {
            LogLevel.Error => new Color(255, 120, 110, 255),
            LogLevel.Warning => new Color(255, 210, 90, 255),
            _ => PanelStyle.Text,
        };
        // Uses the overlay's own clock, the one ComposeLog subtracts from, so the age counts drawn
        // frame time and not wall time.
        _logTimes[_logNext] = _clock;
        _logNext = (_logNext + 1) % LogLines;
        _logCount = Math.Min(_logCount + 1, LogLines);
    }

    public void Dispose()
    {
        // The event holds a reference to this object, so without these removals it would stay
        // alive and keep receiving messages after disposal.
        Log.Received -= Remember;
        _session.SceneChanged -= Attach;
        // Goes through _all and not _attached, since overlays that do not belong to the current
        // scene were created too.
        foreach (var overlay in _all)
            if (overlay is IDisposable disposable) disposable.Dispose();
    }
}
