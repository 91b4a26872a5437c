using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>
/// A finite-state machine whose states may change it from any hook. A change from an enter or update hook
/// runs at once, nested; a change from an exit hook only replaces the state that is entered once the exit
/// returns. Changing to the current state runs its exit and enter.
/// </summary>
public abstract class TStateMachine
{
    // Real chains nest a few levels deep; beyond this a change is deferred so a state that keeps
    // re-entering itself cannot overflow the stack.
    private const int MAX_DEPTH = 16;

    private TState? m_Current;
    private TState? m_ExitTarget;
    private bool m_IsExiting;
    private int m_Depth;
    private bool m_WarnedDepth;

    public TState? Current => m_Current;

    public void Change(TState? next)
    {
        if (m_IsExiting)
        {
            m_ExitTarget = next;
            return;
        }

        if (m_Depth >= MAX_DEPTH)
        {
            Defer(next);
            return;
        }

        m_Depth++;
        try
        {
            if (m_Current is { } previous)
            {
                m_ExitTarget = next;
                m_IsExiting = true;
                try
                {
                    previous.OnExit(this);
                }
                finally
                {
                    m_IsExiting = false;
                }

                next = m_ExitTarget;
                m_ExitTarget = null;
            }

            m_Current = next;
            next?.OnEnter(this);
        }
        finally
        {
            m_Depth--;
        }
    }

    /// <summary>Runs the current state's update once; a state entered during it waits for the next call.</summary>
    public void Update() => m_Current?.OnUpdate(this);

    private void Defer(TState? next)
    {
        if (!m_WarnedDepth)
        {
            m_WarnedDepth = true;
            Log.Warning($"{GetType().Name}: state changes nested more than {MAX_DEPTH} deep; further changes run in the next frame");
        }

        FrameScheduler.Post(() => Change(next));
    }
}
