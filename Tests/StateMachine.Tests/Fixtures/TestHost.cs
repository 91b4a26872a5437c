using System.Reflection;
using Engine;

namespace StateMachine.Tests.Fixtures;

/// <summary>One engine host per test, with a scratch content folder for scene and save files.</summary>
public sealed class TestHost : IDisposable
{
    public readonly EngineHost Host;
    public readonly string Root;

    /// <summary>Without <paramref name="boot"/> the test configures settings first and calls <see cref="Boot"/> itself.</summary>
    public TestHost(bool isPlaying = true, IReadOnlyList<Assembly>? assemblies = null, bool boot = true)
    {
        Root = Path.Combine(Path.GetTempPath(), "sm-tests-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
        Host = new EngineHost(new EngineOptions
        {
            IsPlaying = isPlaying,
            ContentRoot = Root,
            DataRoot = Path.Combine(Root, "data"),
            Assemblies = assemblies,
        });
        if (boot)
            Host.Boot();
    }

    public void Boot() => Host.Boot();

    public void Step(int frames = 1) => Host.Step(frames, 0.02f);

    /// <summary>Loads a scene written from the given JSON text (additively, so several can stack).</summary>
    public Scene LoadScene(string json, string name = "Test")
    {
        var path = Path.Combine(Root, name + ".json");
        File.WriteAllText(path, json);
        return Scenes.Load(path, LoadMode.Additive);
    }

    public IEnumerable<string> Messages(LogLevel level) =>
        Log.Entries.Where(e => e.Level == level).Select(e => e.Message);

    public void Dispose()
    {
        Host.Dispose();
        try
        {
            Directory.Delete(Root, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
