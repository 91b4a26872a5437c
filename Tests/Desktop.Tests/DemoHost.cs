using Engine;
using Engine.Input;

namespace Desktop.Tests;

/// <summary>A headless host running a scene of the demo from Content/ with the program's own assemblies; what the
/// demo saves goes to a throw-away data folder.</summary>
internal sealed class DemoHost : IDisposable
{
    private readonly string _data = Path.Combine(Path.GetTempPath(), "demo-data-" + Guid.NewGuid().ToString("N"));
    private readonly EngineHost _host;
    private readonly float _frame;

    /// <param name="frame">The time step of <see cref="Step"/>, <see cref="Seconds"/> and <see cref="Press"/>.</param>
    public DemoHost(string scene = "Scenes/Demo.json", float frame = 0.02f)
    {
        _frame = frame;
        _host = new EngineHost(new EngineOptions
        {
            ContentRoot = RepositoryPaths.Content,
            DataRoot = _data,
            Assemblies = GameAssemblies.Load(),
        });
        _host.Boot();
        Assert.True(_host.LoadScene(scene).IsValid, string.Join("\n", Log.Entries.Select(e => e.Message)));
    }

    public HostInput Input => _host.Input;

    public void Step(int frames = 1) => _host.Step(frames, _frame);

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
        _host.Dispose();
        if (Directory.Exists(_data)) Directory.Delete(_data, recursive: true);
    }
}
