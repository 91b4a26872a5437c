using Desktop.Input;
using Engine.Input;

namespace Desktop.Overlay;

/// <summary>
/// The scene menu: every scene of the catalogue with its description. Up and Down or the pointer choose, Enter
/// or a click loads the choice; while it is open the game gets no keys.
/// </summary>
internal sealed class SceneMenu
{
    private readonly SceneCatalog _catalog;

    public SceneMenu(SceneCatalog catalog)
    {
        _catalog = catalog;
        Panel = new TextPanel(catalog.Scenes.Count + 2);
    }

    /// <summary>The last line: loads the scene shown again, with the content files as they are now.</summary>
    public static readonly SceneEntry ReloadLine = new("", "Reload this scene", "", []);

    public bool Open { get; set; }
    public int Selected { get; private set; }
    public TextPanel Panel { get; }

    /// <summary>Starts the choice on the scene shown now.</summary>
    public void Show(SceneEntry? current)
    {
        Open = true;
        int index = current is null ? -1 : IndexOf(current);
        if (index >= 0) Selected = index;
    }

    /// <summary>Moves the choice or takes it; the entry to load, or none this frame.</summary>
    public SceneEntry? Update(ProgramInput input, int pointerX, int pointerY)
    {
        int count = _catalog.Scenes.Count + 1;
        if (input.Pressed(Key.Down)) Selected = (Selected + 1) % count;
        if (input.Pressed(Key.Up)) Selected = (Selected + count - 1) % count;
        int pointed = Panel.LineAt(pointerX, pointerY);
        if (pointed >= 0 && pointed < count)
        {
            Selected = pointed;
            if (input.Clicked) return Line(Selected);
        }
        return input.Pressed(Key.Enter) ? Line(Selected) : null;
    }

    private SceneEntry Line(int index) => index < _catalog.Scenes.Count ? _catalog.Scenes[index] : ReloadLine;

    /// <summary>Fills the panel: a title, one line per scene, then the reload line.</summary>
    public void Compose()
    {
        Panel.Clear();
        Panel.Title().Append("Scenes   (Up / Down, Enter to load, Esc to close)");
        foreach (var scene in _catalog.Scenes)
        {
            var line = Panel.Add(PanelStyle.Text).Append(scene.Title);
            if (scene.Description.Length > 0) line.Append("  -  ").Append(scene.Description);
        }
        Panel.Add(PanelStyle.Text).Append(ReloadLine.Title);
    }

    private int IndexOf(SceneEntry entry)
    {
        for (int i = 0; i < _catalog.Scenes.Count; i++)
            if (ReferenceEquals(_catalog.Scenes[i], entry)) return i;
        return -1;
    }
}
