using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

/// <summary>A sequence played through pooled runners; several characters often play the same one at once.</summary>
[Serializable]
public abstract class TRunSequence<T> : TRun<T> where T : Sequence, new()
{
    public const int PREWARM_COUNTER = 3;

    public TTrack? GetTrack<TTrack>() where TTrack : Track => Value.GetTrack<TTrack>();

    /// <summary>A runner of type <typeparamref name="TR"/> for a run with no location; null when none is to be had.</summary>
    protected TR? PickRunner<TR>(string name, ICancellable? token, out RunnerConfig config) where TR : TRunner<T>
    {
        config = new RunnerConfig(name, Location.None, token);
        return TRunner<T>.Pick<TR>(Template, config, PREWARM_COUNTER);
    }
}
