/*
 * Boots an engine host on the repository's content, loads the melee scene and finds single
 * components in it; disposing it ends the host and removes its data folder.
 */
using Engine;

namespace Desktop.Tests.Melee;

/// <summary>The melee arena scene loaded headless from Content/ with the program's assemblies.</summary>
public sealed class MeleeArena : IDisposable
{
    /// <summary>
    /// The fresh GUID gives this instance a folder that no other run shares.
    /// </summary>
    private readonly string _data = Path.Combine(Path.GetTempPath(), "melee-arena-" + Guid.NewGuid().ToString("N"));

    public MeleeArena()
    {
        Host = new EngineHost(new EngineOptions
        {
            ContentRoot = RepositoryPaths.Content,
            DataRoot = _data,
            Assemblies = GameAssemblies.Load(),
        });
        Host.Boot();
        Assert.True(Host.LoadScene("Scenes/Melee.json").IsValid, string.Join("\n", Log.Entries.Select(e => e.Message)));
    }

    public EngineHost Host { get; }

    public T Single<T>(Func<T, bool> which) where T : Component
    {
        var found = new List<T>();
        Scenes.FindAll(false, found);
        // Throws unless exactly one component matches.
        return found.Single(which);
    }

    public void Dispose()
    {
        // The host goes first, so the folder is deleted after its user is gone.
        Host.Dispose();
        if (Directory.Exists(_data)) Directory.Delete(_data, recursive: true);
    }
}
