/*
 * Keeps waits of different kinds in one list and steps through it once per Run. The public methods
 * append entries, and Run asks IsDue about each one, hands due entries to Resume and entries whose
 * test threw to Fail, and packs the rest towards the front. The list has no lock, so it belongs to
 * the loop's thread; other threads go through PostFromOtherThread, whose concurrent queue Run
 * drains first. Time and frame checks read the shared clock, so a wait's outcome depends on the
 * clock's state when Run is called.
 */
using System.Collections.Concurrent;

namespace Engine;

/// <summary>Everything waiting for a resume phase, in the order it started waiting: frame waits, timed waits,
/// condition waits, routine steps and posted work. Each phase runs the entries that are due, first in first
/// out; what starts waiting during a phase is looked at from the next phase on.</summary>
internal sealed class ResumeQueue(Clock clock)
{
    // Lets float deltas that add up to a wait's length end it in that frame.
    private const double TimeSlack = 1e-6;

    private enum Kind : byte { NextFrame, Posted, GameTime, UnscaledTime, Condition, TaskDone }

    /// <summary>
    /// One shape serves all kinds: Kind decides which of Frame, Until, Condition or Task is tested,
    /// and Resume picks what to wake from whichever of Routine, Completion, Callback or
    /// Continuation is set.
    /// </summary>
    private struct Entry
    {
        public Kind Kind;
        public int Frame;
        public double Until;
        public Func<bool>? Condition;
        /// <summary>
        /// Inverts the test: when true, the entry is due once Condition returns false.
        /// </summary>
        public bool WhileFalse;
        public Task? Task;
        public Action? Continuation;
        public SendOrPostCallback? Callback;
        public object? State;
        public Routine? Routine;
        public TaskCompletionSource? Completion;
    }

    private readonly List<Entry> _entries = new();
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _fromOtherThreads = new();

    /// <summary>
    /// Posts from other threads are counted only after Run has moved them into the list.
    /// </summary>
    public int Count => _entries.Count;

    public void NextFrame(Action continuation) =>
        _entries.Add(new Entry { Kind = Kind.NextFrame, Frame = clock.FrameCount, Continuation = continuation });

    public void NextFrame(Routine routine) =>
        _entries.Add(new Entry { Kind = Kind.NextFrame, Frame = clock.FrameCount, Routine = routine });

    public void Post(Action action) => _entries.Add(new Entry { Kind = Kind.Posted, Continuation = action });

    public void Post(SendOrPostCallback callback, object? state) =>
        _entries.Add(new Entry { Kind = Kind.Posted, Callback = callback, State = state });

    /// <summary>Queued apart and moved into the queue by the loop's own thread at the next resume phase.</summary>
    public void PostFromOtherThread(SendOrPostCallback callback, object? state) => _fromOtherThreads.Enqueue((callback, state));

    public Task Seconds(float seconds, bool unscaled)
    {
        // Created without the option for asynchronous continuations, so code awaiting the task can
        // run inside TrySetResult, in the middle of Run.
        var completion = new TaskCompletionSource();
        _entries.Add(Timed(seconds, unscaled) with { Completion = completion });
        return completion.Task;
    }

    public void Seconds(Routine routine, float seconds, bool unscaled) => _entries.Add(Timed(seconds, unscaled) with { Routine = routine });

    public Task Until(Func<bool> condition, bool whileFalse)
    {
        var completion = new TaskCompletionSource();
        _entries.Add(new Entry { Kind = Kind.Condition, Condition = condition, WhileFalse = whileFalse, Completion = completion });
        return completion.Task;
    }

    public void When(Func<bool> test, Action then) =>
        _entries.Add(new Entry { Kind = Kind.Condition, Condition = test, Continuation = then });

    public void Until(Routine routine, Func<bool> condition) =>
        _entries.Add(new Entry { Kind = Kind.Condition, Condition = condition, Routine = routine });

    public void TaskDone(Routine routine, Task task) => _entries.Add(new Entry { Kind = Kind.TaskDone, Task = task, Routine = routine });

    /// <summary>One resume phase.</summary>
    public void Run()
    {
        while (_fromOtherThreads.TryDequeue(out var posted)) Post(posted.Callback, posted.State);
        // Fixed after the drain and before the first resume: drained posts run in this phase,
        // while entries appended by resumed code land at or beyond end and wait.
        var end = _entries.Count;
        var kept = 0;
        for (var i = 0; i < end; i++)
        {
            // A copy, because resumed code may append and make the list move its storage.
            var entry = _entries[i];
            // A stopped routine's entry is dropped here, before its condition could be called
            // again.
            if (entry.Routine is { IsRunning: false }) continue;
            bool due;
            try
            {
                due = IsDue(entry);
            }
            catch (Exception e)
            {
                Fail(entry, e);
                continue;
            }
            if (!due)
            {
                // kept never exceeds i, so this overwrites only slots already read, and order is
                // preserved.
                _entries[kept++] = entry;
                continue;
            }
            Resume(entry);
        }
        // Closes the gap left by finished entries. With end 5, kept 2 and 3 arrivals, slots 5 to 7
        // move to 2 to 4 and the last 3 slots are removed.
        var arrived = _entries.Count - end;
        for (var i = 0; i < arrived; i++) _entries[kept + i] = _entries[end + i];
        _entries.RemoveRange(kept + arrived, _entries.Count - kept - arrived);
    }

    public void Clear() => _entries.Clear();

    private Entry Timed(float seconds, bool unscaled)
    {
        // Negative and NaN lengths both fail the comparison and become 0, which is due at the next
        // check.
        var length = seconds > 0f ? seconds : 0.0;
        return unscaled
            ? new Entry { Kind = Kind.UnscaledTime, Until = clock.UnscaledNow + length }
            : new Entry { Kind = Kind.GameTime, Until = clock.Now + length };
    }

    /// <summary>
    /// An Until of 1.0 is due at 0.9999995, since the slack lifts it to 1.0000005. The last arm
    /// serves TaskDone, and IsCompleted is also true for faulted and cancelled tasks.
    /// </summary>
    private bool IsDue(in Entry entry) => entry.Kind switch
    {
        Kind.NextFrame => clock.FrameCount > entry.Frame,
        Kind.Posted => true,
        Kind.GameTime => clock.Now + TimeSlack >= entry.Until,
        Kind.UnscaledTime => clock.UnscaledNow + TimeSlack >= entry.Until,
        Kind.Condition => entry.Condition!() != entry.WhileFalse,
        _ => entry.Task!.IsCompleted,
    };

    /// <summary>
    /// Exceptions stop here so that one failing entry can't keep Run from reaching the others and
    /// compacting the list.
    /// </summary>
    private static void Resume(in Entry entry)
    {
        try
        {
            if (entry.Routine is not null) entry.Routine.Advance();
            else if (entry.Completion is not null) entry.Completion.TrySetResult();
            else if (entry.Callback is not null) entry.Callback(entry.State);
            else entry.Continuation!();
        }
        catch (Exception e)
        {
            Log.Exception(e, entry.Routine?.Owner);
        }
    }

    /// <summary>
    /// An awaited wait passes the exception to its awaiter and logs nothing; otherwise it is
    /// logged, and a routine is ended so that its owner is told.
    /// </summary>
    private static void Fail(in Entry entry, Exception e)
    {
        if (entry.Completion is not null)
        {
            entry.Completion.TrySetException(e);
            return;
        }
        Log.Exception(e, entry.Routine?.Owner);
        entry.Routine?.End();
    }
}
