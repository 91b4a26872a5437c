namespace Engine;

/// <summary>A set of root objects loaded together from one file (or made in code).</summary>
public sealed class Scene
{
    internal Scene(string name, string path)
    {
        Name = name;
        Path = path;
    }

    public string Name { get; }

    /// <summary>The file it was loaded from; empty for a scene made in code.</summary>
    public string Path { get; }

    /// <summary>False once the scene has been unloaded.</summary>
    public bool IsValid { get; internal set; } = true;

    public bool IsLoaded { get; internal set; }

    internal List<SceneObject> Roots { get; } = new();

    /// <summary>The root objects, in order (the list is cleared first).</summary>
    public void GetRootObjects(List<SceneObject> results)
    {
        results.Clear();
        results.AddRange(Roots);
    }

    public override string ToString() => Name;
}
