namespace Engine.Rendering;

/// <summary>
/// Gizmos and debug lines, buffered for the drawing program and tests; the engine itself never draws them.
/// Untimed items last one frame; timed lines last their duration in unscaled time.
/// </summary>
public static class DebugDraw
{
    internal sealed class State
    {
        public readonly List<DebugItem> Items = new();
        public bool Enabled;
        public Color Color = Color.white;
        public SceneObject? Selected;
    }

    /// <summary>While on, the frame's debug pass runs components' debug-drawing hooks.</summary>
    public static bool Enabled
    {
        get => Current.Enabled;
        set => Current.Enabled = value;
    }

    /// <summary>The colour of the untimed items added next.</summary>
    public static Color Color
    {
        get => Current.Color;
        set => Current.Color = value;
    }

    /// <summary>The object whose components receive the selected-object debug hook.</summary>
    public static SceneObject? Selected
    {
        get => Current.Selected;
        set => Current.Selected = value;
    }

    public static IReadOnlyList<DebugItem> Items => Current.Items;

    public static void Line(Vector3 a, Vector3 b) => Add(DebugItemKind.Line, a, b, Quaternion.identity, Vector3.zero, false);

    public static void WireSphere(Vector3 centre, float radius) => Add(DebugItemKind.Sphere, centre, centre, Quaternion.identity, new Vector3(radius, radius, radius), false);

    public static void Sphere(Vector3 centre, float radius) => Add(DebugItemKind.Sphere, centre, centre, Quaternion.identity, new Vector3(radius, radius, radius), true);

    public static void WireCube(Vector3 centre, Vector3 size) => Add(DebugItemKind.Cube, centre, centre, Quaternion.identity, size, false);

    public static void Cube(Vector3 centre, Vector3 size) => Add(DebugItemKind.Cube, centre, centre, Quaternion.identity, size, true);

    /// <summary>A rectangle in the rotated x–y plane around the centre.</summary>
    public static void Rectangle(Vector3 centre, Quaternion rotation, Vector2 size, bool filled) =>
        Add(DebugItemKind.Rectangle, centre, centre, rotation, new Vector3(size.x, size.y, 0f), filled);

    /// <summary>A line that stays for the given unscaled seconds (NaN or negative: this frame only); may be called outside the debug pass.</summary>
    public static void Line(Vector3 a, Vector3 b, Color color, float durationSeconds) =>
        Current.Items.Add(new DebugItem(DebugItemKind.Line, a, b, Quaternion.identity, Vector3.zero, color, false,
            Time.UnscaledNow + (durationSeconds > 0f ? durationSeconds : 0f)));

    /// <summary>Drops the items whose time is over: every untimed one and the timed ones that ended.</summary>
    internal static void DropExpired()
    {
        var items = Current.Items;
        float now = Time.UnscaledNow;
        int kept = 0;
        for (int i = 0; i < items.Count; i++)
            if (items[i].UntilUnscaled > now) items[kept++] = items[i];
        items.RemoveRange(kept, items.Count - kept);
    }

    private static void Add(DebugItemKind kind, Vector3 a, Vector3 b, Quaternion rotation, Vector3 size, bool filled)
    {
        var state = Current;
        state.Items.Add(new DebugItem(kind, a, b, rotation, size, state.Color, filled, float.NegativeInfinity));
    }

    private static State Current => RenderHost.State<State>();
}
