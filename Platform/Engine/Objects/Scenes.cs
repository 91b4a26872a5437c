namespace Engine;

/// <summary>Loading, creating and unloading scenes, and finding components across them.</summary>
public static class Scenes
{
    /// <summary>Where new root objects go. Only a loaded scene can become active.</summary>
    public static Scene Active
    {
        get => List.Active;
        set
        {
            if (value is { IsLoaded: true } && List.Loaded.Contains(value)) List.Active = value;
            else Log.Warning($"Scene {value?.Name} is not loaded and cannot become the active scene");
        }
    }

    /// <summary>Loads a scene file (relative to the content folder, or absolute). Single makes the new scene
    /// active and unloads every other loaded scene (persistent objects stay) before the new objects wake.
    /// A file that cannot be read leaves the loaded scenes as they were; the scene returned is then not valid.</summary>
    public static Scene Load(string path, LoadMode mode = LoadMode.Single)
    {
        var host = EngineHost.Require();
        var list = host.SceneList;
        var scene = new Scene(System.IO.Path.GetFileNameWithoutExtension(path), path);
        using (CreationBatch.Begin())
        {
            list.AddLoaded(scene);
            if (!Serialization.SceneFile.Load(path, scene))
            {
                // Never reported as loaded, so it is dropped without an unload notice.
                list.Unload(scene, host.Lifecycle, notify: false);
                return scene;
            }
            var replaced = mode == LoadMode.Single ? OthersThan(scene, list.Loaded) : [];
            if (mode == LoadMode.Single || !list.Active.IsLoaded) list.Active = scene;
            foreach (var old in replaced) list.Unload(old, host.Lifecycle);
        }
        SceneList.Raise(list.LoadedHandlers, scene);
        return scene;
    }

    // A copy, as unloading changes the list.
    private static Scene[] OthersThan(Scene scene, List<Scene> loaded)
    {
        var count = 0;
        foreach (var other in loaded)
            if (other != scene) count++;
        var others = new Scene[count];
        count = 0;
        foreach (var other in loaded)
            if (other != scene) others[count++] = other;
        return others;
    }

    /// <summary>A new empty loaded scene; it does not become active by itself.</summary>
    public static Scene Create(string name) => List.AddLoaded(new Scene(name, ""));

    /// <summary>Destroys the scene's objects at once, then raises <see cref="Unloaded"/>.</summary>
    public static void Unload(Scene scene)
    {
        var host = EngineHost.Require();
        var list = host.SceneList;
        if (!list.Loaded.Contains(scene))
        {
            Log.Warning($"Scene {scene.Name} is not loaded; nothing to unload");
            return;
        }
        list.Unload(scene, host.Lifecycle);
        if (list.Active == scene) list.Active = list.Loaded.Count > 0 ? list.Loaded[0] : list.AddLoaded(new Scene("Untitled", ""));
    }

    /// <summary>Keeps a root object and its hierarchy through Single loads.</summary>
    public static void MakePersistent(SceneObject root)
    {
        var list = List;
        if (!root.IsPresent() || root.Transform.Parent is not null)
        {
            Log.Warning($"Only a present root object can be made persistent ({root.Name})", root);
            return;
        }
        if (list.IsPersistent(root.Scene)) return;
        root.Scene.Roots.Remove(root);
        list.Persistent.Roots.Add(root);
        root.MoveToScene(list.Persistent);
    }

    public static event Action<Scene>? Loaded
    {
        add => List.LoadedHandlers += value;
        remove => List.LoadedHandlers -= value;
    }

    /// <summary>Raised after the scene's objects got their destroy hooks.</summary>
    public static event Action<Scene>? Unloaded
    {
        add => List.UnloadedHandlers += value;
        remove => List.UnloadedHandlers -= value;
    }

    /// <summary>Every component of the type in the loaded scenes (then the persistent objects), scene by scene
    /// in hierarchy order (the list is cleared first).</summary>
    public static void FindAll<T>(bool includeInactive, List<T> results) where T : Component
    {
        results.Clear();
        var list = List;
        foreach (var scene in list.Loaded) Collect(scene, includeInactive, results);
        if (list.HasPersistent) Collect(list.Persistent, includeInactive, results);
    }

    private static void Collect<T>(Scene scene, bool includeInactive, List<T> results) where T : Component
    {
        foreach (var root in scene.Roots) root.CollectInChildren(includeInactive, results);
    }

    /// <summary>The scene that holds loaded templates: never stepped, never listed, its objects get no hooks.</summary>
    internal static Scene Templates => List.Templates;

    private static SceneList List => EngineHost.Require().SceneList;
}
