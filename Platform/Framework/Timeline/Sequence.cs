using System.Runtime.CompilerServices;
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

/// <summary>
/// Tracks of clips played over <see cref="Duration"/> seconds of <see cref="TimeMode"/>, clip times placed
/// through <see cref="GetDilated"/>. A step that passes a clip's start starts and updates it; a step that
/// passes its end updates it at 1 and completes it, so a long frame or a zero duration skips no clip; the
/// last step ends every clip still open.
/// The run ends early, cancelling its open clips, when the token is cancelled, when the application exits,
/// or when the arguments' self was present at the start and is gone.
/// </summary>
[Serializable]
public abstract class Sequence
{
    [Polymorphic] private Track[]? m_Tracks;

    protected Sequence(params Track[] tracks)
    {
        m_Tracks = tracks;
    }

    public virtual ICancellable? CancellationToken => null;

    public virtual float Duration => 0f;

    public virtual TimeMode TimeMode => new(TimeMode.Type.Game);

    public virtual float GetDilated(float t) => t;

    /// <summary>Kept for clips to read; play time is <see cref="Duration"/> alone, which callers already fold speed into.</summary>
    public float Speed { get; set; } = 1f;

    public bool IsRunning { get; private set; }

    /// <summary>The progress of the current or last run, 0 to 1.</summary>
    public float T { get; private set; }

    // Stored data may hold null for the array; treat it as a sequence without tracks.
    public Track[] Tracks => m_Tracks ?? Array.Empty<Track>();

    public T? GetTrack<T>() where T : Track
    {
        foreach (Track? track in Tracks)
        {
            if (track is T found) return found;
        }

        return null;
    }

    public Task Run(Args args) => Start(args, null)!;

    /// <summary>
    /// Runs as <see cref="Run"/> does, but a run that goes on past this call makes no task: it returns null and
    /// tells <paramref name="ending"/> when it ends. A run that ends inside this call returns its task and tells nothing.
    /// </summary>
    public Task? RunThenTell(Args args, ISequenceEnding ending) => Start(args, ending);

    private Task? Start(Args args, ISequenceEnding? ending)
    {
        SceneObject? self = args.Self;
        bool watchesSelf = self.IsPresent();
        IsRunning = true;
        try
        {
            Reset(args);
            T = Duration > 0f ? 0f : 1f;
            Step(T, args);
            if (T < 1f && !MustStop(self, watchesSelf)) return Playback.Start(this, args, self, watchesSelf, ending);
            if (T < 1f) Cancel(args);
        }
        catch (Exception e)
        {
            IsRunning = false;
            return Playback.Failed(e);
        }
        IsRunning = false;
        return Task.CompletedTask;
    }

    /// <summary>Cancels every clip that started and has not completed.</summary>
    public void Cancel(Args args)
    {
        foreach (Track? track in Tracks)
        {
            if (track is null) continue;
            foreach (Clip? clip in track.ClipArray)
            {
                if (clip is null || !clip.IsStarted || clip.IsCompleted) continue;
                clip.IsCompleted = true;
                clip.OnCancel(track, args);
            }
        }
    }

    private bool MustStop(SceneObject? self, bool watchesSelf) =>
        (CancellationToken?.IsCancelled ?? false) || ApplicationManager.IsExiting || (watchesSelf && !self.IsPresent());

    private void Reset(Args args)
    {
        foreach (Track? track in Tracks)
        {
            if (track is null) continue;
            foreach (Clip? clip in track.ClipArray)
            {
                if (clip is null) continue;
                clip.IsStarted = false;
                clip.IsCompleted = false;
                clip.OnReset(track, args);
            }
        }
    }

    private void Step(float t, Args args)
    {
        // The last step closes clips that reach past the end, so none is left started and never finished.
        bool isLast = t >= 1f;
        foreach (Track? track in Tracks)
        {
            if (track is null) continue;
            foreach (Clip? clip in track.ClipArray)
            {
                if (clip is null) continue;
                float start = GetDilated(clip.Time);
                float end = GetDilated(clip.TimeEnd);

                if (!clip.IsStarted && t >= start)
                {
                    clip.IsStarted = true;
                    clip.OnStart(track, args);
                }

                if (!clip.IsStarted || clip.IsCompleted) continue;

                bool isEnded = isLast || t >= end;
                clip.OnUpdate(track, args, !isEnded && end > start ? Clamp01((t - start) / (end - start)) : 1f);
                if (isEnded)
                {
                    clip.IsCompleted = true;
                    clip.OnComplete(track, args);
                }
            }
        }
    }

    private static float Clamp01(float value) => value < 0f ? 0f : value > 1f ? 1f : value;

    /// <summary>A run that goes on frame after frame; records are reused once their run has ended, and only
    /// the task handed to the caller is new for each run (none for a caller told of the end).</summary>
    private sealed class Playback
    {

        private readonly Action m_NextFrame;
        private Sequence? m_Sequence;
        private Args? m_Args;
        private SceneObject? m_Self;
        private bool m_WatchesSelf;
        private float m_Elapsed;
        private AsyncTaskMethodBuilder m_Completion;
        private ISequenceEnding? m_Ending;

        public Playback() => m_NextFrame = NextFrame;

        public static Task? Start(Sequence sequence, Args args, SceneObject? self, bool watchesSelf, ISequenceEnding? ending)
        {
            var playback = ThreadRecords<Playback>.Take();
            playback.m_Sequence = sequence;
            playback.m_Args = args;
            playback.m_Self = self;
            playback.m_WatchesSelf = watchesSelf;
            playback.m_Elapsed = 0f;
            playback.m_Ending = ending;
            Task? task = null;
            if (ending is null)
            {
                playback.m_Completion = AsyncTaskMethodBuilder.Create();
                task = playback.m_Completion.Task;
            }
            playback.Wait();
            return task;
        }

        /// <summary>A fault before the first frame, ending the task as a faulting async method would.</summary>
        public static Task Failed(Exception fault)
        {
            AsyncTaskMethodBuilder completion = AsyncTaskMethodBuilder.Create();
            completion.SetException(fault);
            return completion.Task;
        }

        private void Wait()
        {
            try
            {
                Awaiters.NextFrame().GetAwaiter().UnsafeOnCompleted(m_NextFrame);
            }
            catch (Exception e)
            {
                End(e);
            }
        }

        private void NextFrame()
        {
            Sequence sequence = m_Sequence!;
            Args args = m_Args!;
            try
            {
                if (!sequence.MustStop(m_Self, m_WatchesSelf))
                {
                    m_Elapsed += sequence.TimeMode.DeltaTime;
                    float duration = sequence.Duration;
                    sequence.T = duration > 0f ? MathF.Min(m_Elapsed / duration, 1f) : 1f;
                    sequence.Step(sequence.T, args);
                    if (sequence.T < 1f && !sequence.MustStop(m_Self, m_WatchesSelf))
                    {
                        Wait();
                        return;
                    }
                }
                if (sequence.T < 1f) sequence.Cancel(args);
            }
            catch (Exception e)
            {
                End(e);
                return;
            }
            End(null);
        }

        private void End(Exception? fault)
        {
            Sequence sequence = m_Sequence!;
            AsyncTaskMethodBuilder completion = m_Completion;
            ISequenceEnding? ending = m_Ending;
            m_Ending = null;
            m_Sequence = null;
            m_Args = null;
            m_Self = null;
            m_Completion = default;
            ThreadRecords<Playback>.Give(this);

            sequence.IsRunning = false;
            if (ending is not null) ending.Ended(fault);
            else if (fault is null) completion.SetResult();
            else completion.SetException(fault);
        }
    }
}
