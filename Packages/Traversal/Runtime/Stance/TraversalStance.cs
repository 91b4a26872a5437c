using Engine;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Traversal;

/// <summary>
/// Which traverse a character is on, the token of the traversal running there and the motion state it entered.
/// Requests to cancel, jump, act or change motion state go through here to the current traverse.
/// </summary>
public sealed class TraversalStance : TStance
{
    public static readonly int ID = StableHash.Of("Traversal");

    private TraversalToken? m_CurrentToken;
    private IdString m_CurrentStateId = IdString.EMPTY;

    public override int Id => ID;

    public Traverse? Traverse { get; set; }

    /// <summary>The character's former parent while a re-parenting traverse holds it.</summary>
    public Transform? Parent { get; set; }

    public Vector3 RelativePosition { get; set; }

    /// <summary>While true, jump, action and state-enter requests are ignored.</summary>
    public bool InInteractiveTransition { get; set; }

    public bool AllowMovement { get; set; }

    /// <summary>The token of the running traversal; none when no traversal runs.</summary>
    public TraversalToken? CurrentToken => m_CurrentToken;

    public IdString CurrentStateId => m_CurrentStateId;

    public event Action? EventMotionEnter;

    public event Action? EventMotionExit;

    public override void Enable(Character character)
    {
        if (IsEnabled) return;
        base.Enable(character);
    }

    /// <summary>
    /// Installs a new traversal. When one was running it is cancelled first and the new one waits a frame, so
    /// the old motion sees its token; otherwise it is installed at once, inside this call.
    /// </summary>
    public async Task<TraversalToken> OnTraverseEnter(Traverse traverse)
    {
        if (ForceCancel())
        {
            await Awaiters.NextFrame();
            // Another traversal may have been installed during that frame; it is replaced as well, or its
            // motion could no longer be cancelled.
            ForceCancel();
        }

        return Install(traverse);
    }

    /// <summary>Installs a new traversal at once: the last step of <see cref="OnTraverseEnter"/>, once nothing runs uncancelled.</summary>
    internal TraversalToken Install(Traverse traverse)
    {
        var token = new TraversalToken();
        Traverse = traverse;
        AllowMovement = true;
        // A blend that faulted must not go on refusing requests on the new traverse.
        InInteractiveTransition = false;
        m_CurrentToken = token;
        m_CurrentStateId = IdString.EMPTY;
        EventMotionEnter?.Invoke();
        return token;
    }

    /// <summary>Ends the given traversal; a newer traversal installed meanwhile keeps its traverse, token and motion state.</summary>
    public void OnTraverseExit(Traverse traverse, TraversalToken token)
    {
        EventMotionExit?.Invoke();
        if (m_CurrentToken != token) return;
        TryStateExit();
        // A newer run of this same traverse holds another token; its traverse stays, or it could not be cancelled.
        if (Traverse == traverse) Traverse = null;
        m_CurrentToken = null;
    }

    /// <summary>
    /// Marks the running traversal's token and fades the character's gestures out; the motion ends at its next
    /// step. False when nothing is running or it was cancelled already.
    /// </summary>
    public bool ForceCancel()
    {
        if (Traverse is not { } traverse || m_CurrentToken is not { IsCancelled: false } token) return false;

        float transitionOut = traverse.Motion?.TransitionOut ?? 0f;
        token.IsCancelled = true;
        Character.Gestures.Stop(0f, transitionOut);
        return true;
    }

    public void TryCancel(Args args)
    {
        if (Traverse is { } traverse && m_CurrentToken is not null && traverse.CanCancel(args)) ForceCancel();
    }

    public void TryJump()
    {
        if (!CanRequest(out Traverse? traverse)) return;
        traverse!.AttemptJump(Character);
    }

    public void TryAction(IdString actionId)
    {
        if (!CanRequest(out Traverse? traverse)) return;
        traverse!.AttemptAction(actionId, Character);
    }

    public void TryStateEnter(IdString stateId)
    {
        if (!CanRequest(out Traverse? traverse)) return;
        TryStateExit();
        m_CurrentStateId = stateId;
        traverse!.AttemptStateEnter(stateId, Character);
    }

    public void TryStateExit()
    {
        if (Traverse is not { } traverse || m_CurrentToken is null) return;
        if (m_CurrentStateId == IdString.EMPTY) return;
        traverse.AttemptStateExit(m_CurrentStateId, Character);
        m_CurrentStateId = IdString.EMPTY;
    }

    private bool CanRequest(out Traverse? traverse)
    {
        traverse = Traverse;
        return traverse is not null && m_CurrentToken is not null && !InInteractiveTransition;
    }
}
