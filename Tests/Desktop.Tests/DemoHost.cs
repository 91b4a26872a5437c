using Engine;
using Engine.Input;

namespace Desktop.Tests;

/// <summary>A headless host running a scene of the demo from Content/ with the program's own assemblies and its
/// session, so each frame's keys reach the program's own keys (F5, G, T, the menu) as in the window; what the
/// demo saves goes to a throw-away data folder.</summary>
internal sealed class DemoHost : IDisposable
{
    private readonly string _data;
    private readonly bool _ownsData;
    private readonly EngineHost _host;
    private readonly float _frame;

    /// <param name="frame">The time step of <see cref="Step"/>, <see cref="Seconds"/> and <see cref="Press"/>.</param>
    /// <param name="dataRoot">A data folder the caller keeps (for a second run on the same saves); none = a throw-away one.</param>
    /// <param name="device">The machine the game is told it runs on; this one's when none.</param>
    /// <param name="content">The content folder; none for the repository's own.</param>
    public DemoHost(string scene = "Scenes/Demo.json", float frame = 0.02f, string? dataRoot = null, DeviceInfo? device = null,
        string? content = null)
    {
        _frame = frame;
        _ownsData = dataRoot is null;
        _data = dataRoot ?? Path.Combine(Path.GetTempPath(), "demo-data-" + Guid.NewGuid().ToString("N"));
        _host = new EngineHost(new EngineOptions
        {
            ContentRoot = content ?? RepositoryPaths.Content,
            DataRoot = _data,
            Assemblies = GameAssemblies.Load(),
            Device = device ?? DeviceInfo.Desktop,
        });
        _host.Boot();
        Session = new DesktopSession(_host);
        Assert.True(Session.Load(scene), string.Join("\n", Log.Entries.Select(e => e.Message)));
    }

    public HostInput Input => _host.Input;

    /// <summary>The throw-away folder the demo saves into.</summary>
    public string DataRoot => _data;

    public DesktopSession Session { get; }

    /// <summary>Frames as the program runs them: the session reads the fed input, then the engine steps.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Session.Update(Width, Height, _frame);
            _host.Step(_frame);
        }
    }

    public const int Width = 1280, Height = 720;

    public void Seconds(float seconds) => Step((int)MathF.Round(seconds / _frame));

    /// <summary>The key down for one frame, then up for one.</summary>
    public void Press(Key key)
    {
        Input.SetKey(key, true);
        Step();
        Input.SetKey(key, false);
        Step();
    }

    /// <summary>The one component of the type in the loaded scenes, inactive objects included; with a name, the one on
    /// the object of that name.</summary>
    public static T Single<T>(string? objectName = null) where T : Component
    {
        var found = new List<T>();
        Engine.Scenes.FindAll(true, found);
        return Assert.Single(found, c => objectName is null || c.SceneObject.Name == objectName);
    }

    public void Dispose()
    {
        Session.Dispose();
        _host.Dispose();
        if (_ownsData && Directory.Exists(_data)) Directory.Delete(_data, recursive: true);
    }
}
