/*
 * Builds the key list when it is opened: Show stores the scene, sets Open and composes the rows,
 * which then stay until the next Show, so setting Open alone does not refresh the text.
 */
namespace Desktop.Overlay;

/// <summary>F1: the keys of the scene shown, then the keys of every scene, from the catalogue's tables.</summary>
internal sealed class HelpPanel
{
    private readonly SceneCatalog _catalog;
    private SceneEntry? _scene;

    public HelpPanel(SceneCatalog catalog)
    {
        _catalog = catalog;
        // One panel serves all scenes, so it is sized for the one with the most keys; Max throws
        // on an empty sequence, hence the zero case.
        int most = catalog.Scenes.Count == 0 ? 0 : catalog.Scenes.Max(s => s.Keys.Count);
        Panel = new TextPanel(most + catalog.GlobalKeys.Count + 2);
    }

    public bool Open { get; set; }
    public TextPanel Panel { get; }

    public void Show(SceneEntry? scene)
    {
        _scene = scene;
        Open = true;
        Compose();
    }

    private void Compose()
    {
        Panel.Clear();
        Panel.Title().Append(_scene is null ? "Keys" : _scene.Title).Append(" - keys   (F1 or Esc to close)");
        foreach (var row in _scene?.Keys ?? []) Add(row, PanelStyle.Text);
        if (_catalog.GlobalKeys.Count > 0) Panel.Add(PanelStyle.Heading).Append("In every scene");
        foreach (var row in _catalog.GlobalKeys) Add(row, PanelStyle.Dim);
    }

    private void Add(KeyRow row, Raylib_cs.Color colour) => Panel.Add(colour).Append(row.Keys).Append("   ").Append(row.Action);
}
