using Engine;
using Engine.Serialization;

namespace Tessaline.Runtime.Common;

/// <summary>
/// A stored value played through pooled runners: the first use makes a hidden template holding a copy of
/// the value, and each run plays a runner's own copy of that template.
/// </summary>
[Serializable]
public abstract class TRun<T> where T : class, new()
{
    [Serialized] protected T m_Value = new();

    [NonSerialized] private SceneObject? m_Template;

    public T Value => m_Value;

    /// <summary>Made on first use from <see cref="Value"/>, then kept (made again once destroyed).</summary>
    public SceneObject Template
    {
        get
        {
            if (!m_Template.IsPresent()) m_Template = MakeTemplate();
            return m_Template;
        }
    }

    /// <summary>
    /// Hands the runner back to its pool once the run ends, however it ends; the returned task is the run's
    /// own outcome, so a fault still reaches the caller. A run that already ended costs nothing.
    /// </summary>
    protected static Task ReturnAfter(Task run, TRunner<T> runner)
    {
        if (!run.IsCompleted) return RunnerReturn<T>.After(run, runner);

        runner.ReturnToPool();
        return run;
    }

    /// <summary>The runner template for this value; derived wrappers name their runner type here.</summary>
    protected abstract SceneObject MakeTemplate();

    /// <summary>A hidden, inactive, persistent template whose runner of type <typeparamref name="TR"/> holds a copy of the value.</summary>
    protected SceneObject MakeTemplate<TR>() where TR : TRunner<T> =>
        TRunner<T>.MakeTemplate<TR>(m_Value, $"{typeof(TR).Name} template");

}
