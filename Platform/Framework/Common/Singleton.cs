using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>
/// A manager component made on first access on its own hidden object, kept across scene loads.
/// While the application exits there is none; callers then ignore the read or write.
/// </summary>
[ComponentMenu("")]
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private sealed class State
    {
        public T? Instance;
    }

    private const HideFlags HIDDEN = HideFlags.HiddenInTree | HideFlags.HiddenInInspector |
                                     HideFlags.NotSavedInEditor | HideFlags.NotSavedInBuild;

    public static T? Instance
    {
        get
        {
            if (ApplicationManager.IsExiting || EngineHost.Current is not { } host) return null;

            var state = host.State<State>();
            if (state.Instance.IsPresent()) return state.Instance;

            state.Instance = Create();
            return state.Instance;
        }
    }

    /// <summary>The manager when one exists, never creating it; unlike <see cref="Instance"/> it still answers while exiting.</summary>
    public static T? Existing => EngineHost.Current?.State<State>().Instance is { } manager && manager.IsPresent() ? manager : null;

    public static bool HasInstance =>
        !ApplicationManager.IsExiting && EngineHost.Current is { } host && host.State<State>().Instance.IsPresent();

    protected virtual bool SurviveSceneLoads => true;

    /// <summary>Runs once, inside the first access to <see cref="Instance"/>.</summary>
    protected virtual void OnCreate() { }

    private static T? Create()
    {
        var holder = new SceneObject(typeof(T).Name) { HideFlags = HIDDEN };
        var manager = holder.AddComponent<T>();
        if (manager is null)
        {
            Log.Error($"The manager {typeof(T).Name} could not be created.");
            Destroy(holder);
            return null;
        }

        manager.HideFlags = HIDDEN;
        if (manager.SurviveSceneLoads) Scenes.MakePersistent(holder);

        // Published before OnCreate so that the manager can reach itself through Instance.
        EngineHost.Current!.State<State>().Instance = manager;
        try
        {
            manager.OnCreate();
        }
        catch (Exception e)
        {
            // The caller still gets the manager; a fault in its preparation must not break the reader.
            Log.Exception(e, manager);
        }

        return manager;
    }
}
