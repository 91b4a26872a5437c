namespace Engine;

/// <summary>A host's scenes: the loaded ones in load order, the active one, the persistent objects' scene and
/// the templates' scene (never stepped or listed).</summary>
internal sealed class SceneList
{
    private Scene? _persistent;
    private Scene? _templates;

    public SceneList()
    {
        Active = AddLoaded(new Scene("Untitled", ""));
    }

    public List<Scene> Loaded { get; } = new();
    public Scene Active { get; set; }
    public Action<Scene>? LoadedHandlers;
    public Action<Scene>? UnloadedHandlers;

    public Scene Persistent => _persistent ??= new Scene("Persistent", "") { IsLoaded = true };
    public Scene Templates => _templates ??= new Scene("Templates", "") { IsLoaded = true };

    public bool IsTemplates(Scene scene) => scene == _templates;
    public bool IsPersistent(Scene scene) => scene == _persistent;

    public Scene AddLoaded(Scene scene)
    {
        scene.IsLoaded = true;
        Loaded.Add(scene);
        return scene;
    }

    public bool HasPersistent => _persistent is not null;

    /// <summary>Destroys the scene's objects now (their disable and destroy hooks run), then reports it unloaded.</summary>
    public void Unload(Scene scene, ObjectLifecycle lifecycle, bool notify = true)
    {
        foreach (var root in scene.Roots.ToArray()) root.BeginDestroy();
        lifecycle.ProcessDestroyQueue();
        scene.IsLoaded = false;
        scene.IsValid = false;
        Loaded.Remove(scene);
        if (notify) Raise(UnloadedHandlers, scene);
    }

    /// <summary>Unloads everything, the persistent and template objects included.</summary>
    public void UnloadAll(ObjectLifecycle lifecycle)
    {
        foreach (var scene in Loaded.ToArray()) Unload(scene, lifecycle);
        if (_persistent is not null) Unload(_persistent, lifecycle);
        if (_templates is not null) Unload(_templates, lifecycle);
    }

    public static void Raise(Action<Scene>? handlers, Scene scene)
    {
        if (handlers is null) return;
        foreach (var handler in handlers.GetInvocationList())
        {
            try
            {
                ((Action<Scene>)handler)(scene);
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }
    }
}
