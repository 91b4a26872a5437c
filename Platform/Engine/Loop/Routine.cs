using System.Collections;

namespace Engine;

/// <summary>A frame-stepped routine of a component: an iterator whose yields say how long to wait.</summary>
public sealed class Routine
{
    private readonly IEnumerator _body;
    private ResumeQueue? _queue;

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        _body = body;
    }

    public bool IsRunning { get; private set; }

    internal Component Owner { get; }

    internal void Begin(ResumeQueue queue)
    {
        _queue = queue;
        IsRunning = true;
        Advance();
    }

    /// <summary>Runs the routine up to its next wait, or to its end.</summary>
    internal void Advance()
    {
        while (IsRunning)
        {
            bool more;
            try
            {
                more = _body.MoveNext();
            }
            catch (Exception e)
            {
                Log.Exception(e, Owner);
                End();
                return;
            }
            if (!IsRunning) return;
            if (!more)
            {
                End();
                return;
            }
            if (!Wait(_body.Current)) return;
        }
    }

    /// <summary>Stops without touching the owner's list (the owner clears it).</summary>
    internal void Halt() => IsRunning = false;

    internal void End()
    {
        IsRunning = false;
        Owner.RoutineEnded(this);
    }

    // Queues the wait the routine yielded; true when it is already over and the routine goes on at once.
    private bool Wait(object? yielded)
    {
        var queue = _queue!;
        switch (yielded)
        {
            case WaitSeconds wait:
                queue.Seconds(this, wait.Seconds, unscaled: false);
                return false;
            case WaitSecondsUnscaled wait:
                queue.Seconds(this, wait.Seconds, unscaled: true);
                return false;
            case WaitTask wait:
                if (wait.Task.IsCompleted) return true;
                queue.TaskDone(this, wait.Task);
                return false;
            case WaitUntil wait:
                bool holds;
                try
                {
                    holds = wait.Condition();
                }
                catch (Exception e)
                {
                    Log.Exception(e, Owner);
                    End();
                    return false;
                }
                if (holds) return true;
                queue.Until(this, wait.Condition);
                return false;
            default:
                // null, and anything else, waits one frame.
                queue.NextFrame(this);
                return false;
        }
    }
}
