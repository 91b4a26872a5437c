namespace Desktop.Overlay;

/// <summary>
/// A demo scene's own overlay, found by the program among its types: its lines in the status panel (top
/// right), a subsystem readout (bottom right) and marks in the 3D view. Adding a scene adds one of these in
/// the scene's folder and nothing else.
/// </summary>
internal interface ISceneOverlay
{
    /// <summary>Finds its objects in the scene just loaded; false when that scene has none of them.</summary>
    bool Attach();

    /// <summary>Adds its lines to the scene's status panel.</summary>
    void WriteStatus(TextPanel status) { }

    /// <summary>The place its readout takes in the region (bottom right), or empty for none.</summary>
    PanelRect LayoutReadout(PanelRect region) => default;

    void DrawReadout() { }

    /// <summary>Whether it marks the fingers itself (the touch scene), so the program's own finger marks stay away.</summary>
    bool DrawsFingers => false;

    /// <summary>Draws over the 3D view and under the panels, keeping clear of <paramref name="panels"/>.</summary>
    void DrawInView(int windowWidth, int windowHeight, IReadOnlyList<PanelRect> panels) { }
}
