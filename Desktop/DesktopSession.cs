using Desktop.Input;
using Desktop.Overlay;
using Engine;
using Engine.Input;
using Engine.Rendering;

namespace Desktop;

/// <summary>
/// What the program itself does with the keys, before the game sees them: F11 the scene menu, F1 this scene's
/// keys, F2 every overlay off or on, G debug drawing, T the touchscreen, F5 / F9 save and load, Esc closes the
/// menu or the help and otherwise quits. It also loads scenes: a scene that cannot be loaded leaves the error
/// on screen over the plaza or the menu.
/// </summary>
internal sealed class DesktopSession : IDisposable
{
    public const string StartScene = "Scenes/Demo.json";

    public static readonly Key[] OwnKeys = [Key.F11, Key.F1, Key.F2, Key.G, Key.T, Key.F5, Key.F9, Key.Escape];

    private readonly EngineHost _host;
    private string? _loadError;

    public DesktopSession(EngineHost host)
    {
        _host = host;
        Catalog = SceneCatalog.Load(host.Options.ContentRoot ?? "Content");
        Menu = new SceneMenu(Catalog);
        Help = new HelpPanel(Catalog);
        Saves = new SaveSlot(Toasts);
        Log.Received += CatchLoadError;
    }

    public SceneCatalog Catalog { get; }
    public SceneMenu Menu { get; }
    public HelpPanel Help { get; }
    public Toasts Toasts { get; } = new();
    public SaveSlot Saves { get; }
    public ProgramInput Input { get; } = new(OwnKeys);

    public bool OverlaysShown { get; private set; } = true;
    /// <summary>The catalogue's entry of the scene shown; none for a scene file the catalogue does not list.</summary>
    public SceneEntry? Current { get; private set; }
    public string CurrentTitle { get; private set; } = "";
    /// <summary>Why the last scene load failed, shown until a load succeeds.</summary>
    public string? Error { get; private set; }
    /// <summary>Whether any scene load of this run failed (the run then ends with exit code 1).</summary>
    public bool LoadFailed { get; private set; }

    /// <summary>Raised after a scene was loaded, so overlays find that scene's objects.</summary>
    public event Action? SceneChanged;

    /// <summary>Loads the first scene; when it cannot be loaded, the plaza comes up with the menu and the error.</summary>
    public void Start(string scene)
    {
        bool loaded = Load(scene);
        if (!loaded)
        {
            string? error = Error;
            if (!SameFile(scene, StartScene)) Load(StartScene);
            Error = error;
        }
        if (!loaded || SameFile(scene, StartScene)) Menu.Show(Current);
    }

    /// <summary>Loads a scene in single mode; false, with <see cref="Error"/> set, when it cannot be loaded.</summary>
    public bool Load(string scene)
    {
        _loadError = null;
        string path = File.Exists(scene) ? Path.GetFullPath(scene) : scene;
        bool loaded = Engine.Scenes.Load(path).IsValid && Engine.Scenes.Active.Path == path;
        if (!loaded)
        {
            LoadFailed = true;
            Error = _loadError ?? $"The scene \"{scene}\" could not be loaded.";
            return false;
        }
        Error = null;
        CurrentFile = scene;
        Current = Catalog.Find(scene);
        CurrentTitle = Current?.Title ?? Path.GetFileNameWithoutExtension(scene);
        Help.Open = false;
        Log.Info($"Scene \"{CurrentTitle}\" loaded ({scene}).");
        SceneChanged?.Invoke();
        return true;
    }

    /// <summary>The scene file shown now (as it was loaded); none before the first load.</summary>
    public string? CurrentFile { get; private set; }

    /// <summary>Loads the scene shown again, the main camera where it was; false, with <see cref="Error"/> set, when it cannot be loaded.</summary>
    public bool Reload()
    {
        if (CurrentFile is null) return false;
        var camera = Camera.Main?.Transform;
        (Vector3 position, Quaternion rotation) = camera is null ? (Vector3.zero, Quaternion.identity) : (camera.Position, camera.Rotation);
        if (!Load(CurrentFile)) return false;
        if (camera is not null && Camera.Main?.Transform is { } moved)
        {
            moved.Position = position;
            moved.Rotation = rotation;
        }
        return true;
    }

    /// <summary>Reads this frame's input, acts on the program's keys and holds back from the game what is not its.</summary>
    public void Update(int windowWidth, int windowHeight, float realSeconds)
    {
        var input = _host.Input;
        Input.Read(input);
        bool menuWasOpen = Menu.Open;
        if (Input.Pressed(Key.Escape))
        {
            if (Menu.Open) Menu.Open = false;
            else if (Help.Open) Help.Open = false;
            else Application.Quit();
        }
        if (Input.Pressed(Key.F11))
        {
            if (Menu.Open) Menu.Open = false;
            else
            {
                Help.Open = false;
                Menu.Show(Current);
            }
        }
        if (Input.Pressed(Key.F1))
        {
            if (Help.Open) Help.Open = false;
            else
            {
                Menu.Open = false;
                Help.Show(Current);
            }
        }
        if (Input.Pressed(Key.F2)) OverlaysShown = !OverlaysShown;
        if (Input.Pressed(Key.G)) DebugDraw.Enabled = !DebugDraw.Enabled;
        if (Input.Pressed(Key.T)) input.HasTouchscreen = !input.HasTouchscreen;
        if (Input.Pressed(Key.F5)) Saves.Save();
        if (Input.Pressed(Key.F9)) Saves.Load();

        if (Menu.Open)
        {
            // The pointer arrives in screen pixels from the bottom-left; the menu sits in window pixels.
            int x = (int)(Input.Pointer.x * windowWidth / Math.Max(1, Screen.Width));
            int y = windowHeight - (int)(Input.Pointer.y * windowHeight / Math.Max(1, Screen.Height));
            if (Menu.Update(Input, x, y) is { } chosen && (ReferenceEquals(chosen, SceneMenu.ReloadLine) ? Reload() : Load(chosen.File)))
                Menu.Open = false;
        }
        // Keys that closed or chose in the menu stay the menu's until they are released.
        Input.HoldBack(input, everything: menuWasOpen || Menu.Open);
        Saves.Update();
        Toasts.Update(realSeconds);
    }

    private static bool SameFile(string a, string b) =>
        string.Equals(Path.GetFileName(a.Replace('\\', '/')), Path.GetFileName(b), StringComparison.OrdinalIgnoreCase);

    private void CatchLoadError(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error) _loadError ??= entry.Message;
    }

    public void Dispose()
    {
        Log.Received -= CatchLoadError;
        Saves.Dispose();
    }
}
