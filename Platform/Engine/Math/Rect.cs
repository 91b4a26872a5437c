namespace Engine;

/// <summary>An axis-aligned 2D rectangle from its minimum corner (bottom-left on screen) and its size.</summary>
public struct Rect : IEquatable<Rect>
{
    public float x, y, width, height;

    public Rect(float x, float y, float width, float height)
    {
        this.x = x;
        this.y = y;
        this.width = width;
        this.height = height;
    }

    public Rect(Vector2 position, Vector2 size) : this(position.x, position.y, size.x, size.y)
    {
    }

    public readonly Vector2 Min => new(MathF.Min(x, x + width), MathF.Min(y, y + height));

    public readonly Vector2 Max => new(MathF.Max(x, x + width), MathF.Max(y, y + height));

    public readonly Vector2 Center => new(x + width * 0.5f, y + height * 0.5f);

    /// <summary>Minimum edges inclusive, maximum edges exclusive, so rectangles that share an edge never both contain a point.</summary>
    public readonly bool Contains(Vector2 p)
    {
        Vector2 min = Min, max = Max;
        return p.x >= min.x && p.x < max.x && p.y >= min.y && p.y < max.y;
    }

    public static bool operator ==(Rect a, Rect b) => a.Equals(b);

    public static bool operator !=(Rect a, Rect b) => !a.Equals(b);

    public readonly bool Equals(Rect other) =>
        x.Equals(other.x) && y.Equals(other.y) && width.Equals(other.width) && height.Equals(other.height);

    public override readonly bool Equals(object? obj) => obj is Rect other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(x, y, width, height);

    public override readonly string ToString() => $"(x:{x}, y:{y}, width:{width}, height:{height})";
}
