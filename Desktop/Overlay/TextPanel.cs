using Desktop.Drawing;
using Raylib_cs;

namespace Desktop.Overlay;

/// <summary>Which corner of its region a panel keeps to.</summary>
internal enum Corner { TopLeft, TopRight, BottomLeft, BottomRight, Centre }

/// <summary>
/// A panel of text in the overlay style: an optional title and lines, each line wrapped at spaces to the
/// region's width (a word wider than that is cut) and rows past the region's height left out, so no text
/// leaves its region. The buffers are reused, so a frame allocates nothing.
/// </summary>
internal sealed class TextPanel
{
    private readonly Utf8Text _title = new(120);
    private readonly Utf8Text[] _lines;
    private readonly Color[] _colours;
    private readonly Utf8Text _spare = new(8);
    private readonly (int Line, int Start, int End)[] _rows;
    private int _count, _rowCount;
    private bool _titled;

    public TextPanel(int lines, int lineLength = 240)
    {
        _lines = new Utf8Text[lines];
        for (int i = 0; i < lines; i++) _lines[i] = new Utf8Text(lineLength);
        _colours = new Color[lines];
        _rows = new (int, int, int)[lines * 4];
    }

    /// <summary>Where the panel was last laid out; empty when it had nothing to show.</summary>
    public PanelRect Rect { get; private set; }

    public int Count => _count;

    public void Clear()
    {
        _count = 0;
        _titled = false;
        _title.Clear();
    }

    /// <summary>The title buffer, cleared; the panel shows a title row once this was called.</summary>
    public Utf8Text Title()
    {
        _titled = true;
        return _title.Clear();
    }

    /// <summary>The next line's buffer, cleared; past the panel's capacity a throw-away one.</summary>
    public Utf8Text Add(Color colour)
    {
        if (_count == _lines.Length) return _spare.Clear();
        _colours[_count] = colour;
        return _lines[_count++].Clear();
    }

    /// <summary>The text of a line, as shown before wrapping (for tests and the help panel's check).</summary>
    public Utf8Text Line(int index) => _lines[index];

    /// <summary>Sizes the panel to its text within the region and places it in the region's corner.</summary>
    public PanelRect Layout(PanelRect region, Corner corner, int minimumWidth = 0)
    {
        _rowCount = 0;
        if (_count == 0 && !_titled)
            return Rect = default;

        int room = Math.Max(1, region.Width - 2 * PanelStyle.Padding);
        int height = 2 * PanelStyle.Padding + (_titled ? PanelStyle.TitleRow : 0);
        int width = _titled ? Math.Min(room, _title.Fit(room, PanelStyle.Title).Measure(PanelStyle.Title)) : 0;
        for (int line = 0; line < _count; line++)
        {
            var text = _lines[line];
            int start = 0;
            do
            {
                if (height + PanelStyle.Row > region.Height || _rowCount == _rows.Length) goto full;
                int end = text.Length == 0 ? 0 : text.RowEnd(start, room, PanelStyle.Body);
                _rows[_rowCount++] = (line, start, end);
                width = Math.Max(width, Math.Min(room, text.Measure(start, end, PanelStyle.Body)));
                height += PanelStyle.Row;
                start = end;
            } while (start < text.Length);
        }
    full:
        width = Math.Min(region.Width, Math.Max(minimumWidth, width + 2 * PanelStyle.Padding));
        height = Math.Min(region.Height, height);
        int x = corner is Corner.TopRight or Corner.BottomRight ? region.Right - width
            : corner == Corner.Centre ? region.X + (region.Width - width) / 2 : region.X;
        int y = corner is Corner.BottomLeft or Corner.BottomRight ? region.Bottom - height
            : corner == Corner.Centre ? region.Y + (region.Height - height) / 2 : region.Y;
        return Rect = new PanelRect(x, y, width, height);
    }

    /// <summary>Draws what <see cref="Layout"/> placed; <paramref name="highlight"/> shades that line's rows (a menu's choice).</summary>
    public void Draw(int highlight = -1)
    {
        if (Rect.Width == 0) return;
        PanelStyle.DrawBacking(Rect);
        int x = Rect.X + PanelStyle.Padding, y = Rect.Y + PanelStyle.Padding;
        if (_titled)
        {
            _title.Draw(x, y, PanelStyle.Title, PanelStyle.Heading);
            y += PanelStyle.TitleRow;
        }
        for (int i = 0; i < _rowCount; i++, y += PanelStyle.Row)
        {
            var (line, start, end) = _rows[i];
            if (line == highlight) Raylib.DrawRectangle(Rect.X + 2, y - 2, Rect.Width - 4, PanelStyle.Row, PanelStyle.Highlight);
            if (end > start) _lines[line].Draw(start, end, x, y, PanelStyle.Body, _colours[line]);
        }
    }

    /// <summary>The line whose row is at window height <paramref name="y"/>, or -1 (for pointing at a menu line).</summary>
    public int LineAt(int x, int y)
    {
        if (!Rect.Contains(x, y)) return -1;
        int top = Rect.Y + PanelStyle.Padding + (_titled ? PanelStyle.TitleRow : 0);
        int row = (y - top + 2) / PanelStyle.Row;
        return y >= top - 2 && row >= 0 && row < _rowCount ? _rows[row].Line : -1;
    }
}
