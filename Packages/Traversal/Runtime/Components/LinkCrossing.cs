using System.Runtime.CompilerServices;
using Engine;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Traversal;

/// <summary>
/// One character's crossing of a link: install the traversal, enter, run the motion, exit, then hand over to the
/// traverse the link continues to. Written out step by step on a reusable record instead of nested async methods,
/// so a crossing makes no state machines, continuations or delegates; only the task handed to the caller is new.
/// Every step runs where the await it stands for would have resumed, and a fault takes the path an exception
/// would: the motion's own release, then the exit steps, then the task.
/// </summary>
internal sealed class LinkCrossing : ISequenceEnding
{
    private enum Waiting
    {
        ToInstall,
        ForPath,
    }

    private readonly Action m_NextFrame;
    private TraverseLink? m_Link;
    private MotionLink? m_Motion;
    private Character? m_Character;
    private TraversalStance? m_Stance;
    private Args? m_Args;
    private TraversalToken? m_Token;
    private FollowInfo? m_Following;
    private int? m_Layer;
    private int m_MotionFrame;
    private StatePath m_Path;
    private Waiting m_Waiting;
    private AsyncTaskMethodBuilder m_Completion;

    public LinkCrossing() => m_NextFrame = NextFrame;

    /// <summary>Completes once the crossing is over, true or not; a crossing that cannot start completes at once.</summary>
    public static Task Run(TraverseLink link, Character? character)
    {
        TraversalStance? stance;
        try
        {
            if (!link.CanBegin(character, out stance)) return Task.CompletedTask;
        }
        catch (Exception e)
        {
            return FaultedTask.Of(e);
        }

        var crossing = ThreadRecords<LinkCrossing>.Take();
        crossing.m_Link = link;
        crossing.m_Character = character;
        crossing.m_Stance = stance;
        crossing.m_Args = new Args(link.SceneObject, character!.SceneObject);
        crossing.m_Completion = AsyncTaskMethodBuilder.Create();
        Task task = crossing.m_Completion.Task;
        crossing.Enter();
        return task;
    }

    // When a traversal is running, it is cancelled and this one waits a frame, so the old motion sees its token.
    private void Enter()
    {
        try
        {
            if (m_Stance!.ForceCancel())
            {
                WaitFrame(Waiting.ToInstall);
                return;
            }
        }
        catch (Exception e)
        {
            End(e);
            return;
        }

        Install(waited: false);
    }

    private void Install(bool waited)
    {
        try
        {
            // Another traversal may have been installed during that frame; it is replaced as well.
            if (waited) m_Stance!.ForceCancel();
            m_Token = m_Stance!.Install(m_Link!);
            m_Link!.Begin(m_Character!, m_Args!);
        }
        catch (Exception e)
        {
            End(e);
            return;
        }

        StartMotion();
    }

    private void StartMotion()
    {
        m_MotionFrame = Time.FrameCount;
        Character character = m_Character!;
        Args args = m_Args!;
        MotionLink motion;
        try
        {
            motion = m_Link!.MotionLink!;
            if (!motion.CanStart(character, args))
            {
                Exit(completed: false, fault: null);
                return;
            }

            m_Motion = motion;
            m_Following = motion.TakeOver(character, args);
        }
        catch (Exception e)
        {
            Exit(completed: false, e);
            return;
        }

        try
        {
            float speed = motion.PlaySpeed(args);
            switch (motion.AnimationMode)
            {
                case MotionLink.Mode.AnimationClip:
                    if (motion.PlayClip(character, speed, m_Token!, args, this) is not { } ended) return;
                    ended.GetAwaiter().GetResult();
                    break;

                case MotionLink.Mode.AnimationState:
                    m_Layer = motion.StateLayer(args);
                    motion.PlayState(character, m_Layer.Value, speed, args);
                    if (!motion.TryBeginPath(character, args, out m_Path)) break;
                    FollowPath();
                    return;

                default:
                    throw new ArgumentOutOfRangeException(nameof(motion.AnimationMode), motion.AnimationMode, "Unknown motion link mode");
            }
        }
        catch (Exception e)
        {
            MotionEnded(e);
            return;
        }

        MotionEnded(null);
    }

    private void FollowPath()
    {
        try
        {
            if (!m_Motion!.Advance(m_Character!, m_Token!, ref m_Path))
            {
                WaitFrame(Waiting.ForPath);
                return;
            }
        }
        catch (Exception e)
        {
            MotionEnded(e);
            return;
        }

        MotionEnded(null);
    }

    private void WaitFrame(Waiting what)
    {
        m_Waiting = what;
        Awaiters.NextFrame().GetAwaiter().UnsafeOnCompleted(m_NextFrame);
    }

    private void NextFrame()
    {
        if (m_Waiting == Waiting.ToInstall) Install(waited: true);
        else FollowPath();
    }

    /// <summary>The clip's sequence has ended.</summary>
    public void Ended(Exception? fault) => MotionEnded(fault);

    // The motion's own release runs however it ended; it answers true unless it was cancelled.
    private void MotionEnded(Exception? fault)
    {
        try
        {
            m_Motion!.Finish(m_Character!, m_Following, m_Layer, m_Args!);
        }
        catch (Exception e)
        {
            fault = e;
        }

        Exit(fault is null && !m_Token!.IsCancelled, fault);
    }

    // The exit steps run however the motion ended; a completed crossing then hands over to what it continues to.
    private void Exit(bool completed, Exception? fault)
    {
        TraverseLink link = m_Link!;
        Character character = m_Character!;
        try
        {
            link.End(character, m_Stance!, m_Token!, m_Args!);
        }
        catch (Exception e)
        {
            fault = e;
        }

        if (fault is null && completed && link.ContinueTo.IsPresent())
        {
            // A crossing that took no frame hands over on the next frame, so a ring of instant links cannot recurse.
            Traverse next = link.ContinueTo!;
            try
            {
                if (Time.FrameCount == m_MotionFrame) Handover.Post(link, next, character);
                else Traverse.ChangeTo(link, next, character, false).Forget(link);
            }
            catch (Exception e)
            {
                fault = e;
            }
        }

        End(fault);
    }

    private void End(Exception? fault)
    {
        AsyncTaskMethodBuilder completion = m_Completion;
        m_Link = null;
        m_Motion = null;
        m_Character = null;
        m_Stance = null;
        m_Args = null;
        m_Token = null;
        m_Following = null;
        m_Layer = null;
        m_Path = default;
        m_Completion = default;
        ThreadRecords<LinkCrossing>.Give(this);

        if (fault is null) completion.SetResult();
        else completion.SetException(fault);
    }
}
