using Engine;
using Engine.Serialization;

namespace Tessaline.Runtime.Common;

/// <summary>
/// A pooled runner: a hidden, persistent object holding its own deep copy of a value (a sequence, an
/// instruction list), so one authored value can play for many callers at once.
/// </summary>
[ComponentMenu("")]
public abstract class TRunner<T> : Component where T : class
{
    private const HideFlags HIDDEN = HideFlags.HiddenInTree | HideFlags.HiddenInInspector |
                                     HideFlags.NotSavedInEditor | HideFlags.NotSavedInBuild;

    private sealed class Pools
    {
        // Only the free runners of each template: a pick pops one, a return pushes it back.
        public readonly Dictionary<SceneObject, Stack<TRunner<T>>> FreeByTemplate = new();
    }

    [Polymorphic] private T? m_Value;

    [NonSerialized] private bool m_IsBusy;
    [NonSerialized] private Stack<TRunner<T>>? m_Free;

    /// <summary>This runner's own copy of the template's value.</summary>
    public T Value => m_Value!;

    /// <summary>
    /// A free runner of the template, made active and named after the configuration. The first pick of a
    /// template prewarms <paramref name="prewarmCount"/> runners; more are made when all are busy.
    /// None while the application exits or when the template is missing.
    /// </summary>
    public static TR? Pick<TR>(SceneObject template, RunnerConfig config, int prewarmCount) where TR : TRunner<T>
    {
        if (ApplicationManager.IsExiting || EngineHost.Current is not { } host) return null;
        if (!template.IsPresent() || template.GetComponent<TR>() is null)
        {
            Log.Error($"A runner of {typeof(TR).Name} was asked for a template that is missing or holds no such runner");
            return null;
        }

        Dictionary<SceneObject, Stack<TRunner<T>>> pools = host.State<Pools>().FreeByTemplate;
        if (!pools.TryGetValue(template, out Stack<TRunner<T>>? free))
        {
            free = new Stack<TRunner<T>>(prewarmCount);
            pools.Add(template, free);
            // Pushed last to first so the first pick takes the first one made.
            var made = new TRunner<T>[prewarmCount];
            for (int i = 0; i < prewarmCount; i++) made[i] = Make<TR>(template, free);
            for (int i = prewarmCount - 1; i >= 0; i--) free.Push(made[i]);
        }

        TRunner<T>? runner = null;
        while (runner is null && free.TryPop(out TRunner<T>? candidate))
        {
            if (candidate.IsPresent()) runner = candidate;
        }
        runner ??= Make<TR>(template, free);

        runner.m_IsBusy = true;
        SceneObject holder = runner.SceneObject;
        holder.Name = string.IsNullOrEmpty(config.Name) ? template.Name : config.Name;
        if (config.Location.HasPosition) holder.Transform.Position = config.Location.Position;
        if (config.Location.HasRotation) holder.Transform.Rotation = config.Location.Rotation;
        holder.SetActive(true);
        return (TR)runner;
    }

    /// <summary>Deactivates the runner and frees it for the next pick; harmless twice.</summary>
    public void ReturnToPool()
    {
        bool wasBusy = m_IsBusy;
        m_IsBusy = false;
        if (!this.IsPresent()) return;
        SceneObject.SetActive(false);
        if (wasBusy) m_Free?.Push(this);
    }

    /// <summary>A hidden, inactive, persistent object whose runner holds a deep copy of the value.</summary>
    internal static SceneObject MakeTemplate<TR>(T value, string name) where TR : TRunner<T>
    {
        var template = new SceneObject(name) { HideFlags = HIDDEN };
        template.SetActive(false);
        TR runner = template.AddComponent<TR>()!;
        runner.HideFlags = HIDDEN;
        runner.m_Value = Json.Clone(value);
        Scenes.MakePersistent(template);
        return template;
    }

    private static TRunner<T> Make<TR>(SceneObject template, Stack<TRunner<T>> free) where TR : TRunner<T>
    {
        SceneObject copy = SceneObject.Instantiate(template);
        copy.SetActive(false);
        Scenes.MakePersistent(copy);
        TR runner = copy.GetComponent<TR>()!;
        runner.m_Free = free;
        return runner;
    }
}
