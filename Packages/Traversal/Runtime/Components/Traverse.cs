using Engine;
using Engine.Animation;
using Engine.Physics;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Traversal;

/// <summary>
/// Something a character can traverse. It holds the settings links and interactives share, keeps the list of
/// characters on it, does the common enter and exit work and runs every traversal through one protocol.
/// </summary>
[OnePerObject]
public abstract class Traverse : Component
{
    /// <summary>Below this distance between the character and the next traverse's start, no exit clip plays.</summary>
    public const float MIN_DISTANCE_TRANSITION = 0.25f;

    [Serialized] private MotionActions? m_Actions = null;
    [Serialized] private bool m_ForceGrounded = true;
    [Serialized] private Transform? m_ParentTo = null;
    [Serialized] private Collider?[] m_IgnoreColliders = [];
    [Serialized] private InstructionList m_OnEnter = new();
    [Serialized] private InstructionList m_OnExit = new();

    [NonSerialized] private readonly List<Character> m_CharactersUsing = new();

    public event Action? EventCharacterEnter;

    public event Action? EventCharacterExit;

    public abstract MotionBase? Motion { get; }

    public bool ForceGrounded => m_ForceGrounded;

    /// <summary>Cancel and jump permissions, the jump, and the actions and motion states offered here; none refuses them all.</summary>
    public MotionActions? Actions
    {
        get => m_Actions;
        internal set => m_Actions = value;
    }

    /// <summary>Where a character is re-parented while on this traverse; none keeps its parent.</summary>
    public Transform? ParentTo
    {
        get => m_ParentTo;
        internal set => m_ParentTo = value;
    }

    public IReadOnlyList<Collider?> IgnoreColliders
    {
        get => m_IgnoreColliders ?? [];
        internal set => m_IgnoreColliders = [.. value];
    }

    public bool IsOccupied => m_CharactersUsing.Count > 0;

    public int CharactersUsingCount => m_CharactersUsing.Count;

    /// <summary>Where the character's anchor joins this traverse, in world space.</summary>
    public abstract Vector3 CalculateStartPosition(Character character);

    /// <summary>Editor drawing while the object is selected.</summary>
    public abstract void OnGizmos();

    /// <summary>
    /// Moves a character from one traverse onto the next. Callers start it without awaiting it. A link runs
    /// the character across; an interactive is entered with the exit clip of the traverse left behind, unless
    /// the character already stands at its start. A fault ends the returned task; it is never thrown.
    /// </summary>
    public static Task ChangeTo(Traverse? prevTraverse, Traverse? nextTraverse, Character character, bool skipTransition)
    {
        try
        {
            if (!nextTraverse.IsPresent() || nextTraverse!.Motion is not { } motion) return Task.CompletedTask;
            Vector3 anchor = motion.CharacterPosition(character);

            switch (nextTraverse)
            {
                case TraverseLink link:
                    return link.Run(character);

                case TraverseInteractive interactive:
                    Vector3 start = interactive.CalculateStartPosition(character);
                    if (Vector3.Distance(anchor, start) <= MIN_DISTANCE_TRANSITION) skipTransition = true;
                    // A previous traverse without a motion has no exit clip to offer.
                    AnimationClip? exit = skipTransition || !prevTraverse.IsPresent()
                        ? null
                        : prevTraverse!.Motion?.GetExitAnimation(start - anchor, character.Transform.Rotation);
                    return interactive.Enter(character, new InteractiveTransitionData(exit));

                default:
                    return Task.CompletedTask;
            }
        }
        catch (Exception e)
        {
            return FaultedTask.Of(e);
        }
    }

    /// <summary>Jumps off when the actions allow it; the jump itself runs on without being awaited.</summary>
    public void AttemptJump(Character character)
    {
        if (m_Actions is not { } actions) return;
        var args = new Args(SceneObject, character.SceneObject);
        if (!CanJump(args)) return;
        actions.AttemptJump(this, character).Forget(this);
    }

    public bool CanJump(Args args) => m_Actions?.CanJump(args) ?? false;

    public bool CanCancel(Args args) => m_Actions?.CanCancel(args) ?? false;

    public void AttemptAction(IdString actionId, Character character) => m_Actions?.AttemptAction(actionId, this, character);

    public void AttemptStateEnter(IdString stateId, Character character) => m_Actions?.AttemptStateEnter(stateId, this, character);

    public void AttemptStateExit(IdString stateId, Character character) => m_Actions?.AttemptStateExit(stateId, this, character);

    /// <summary>Switches collisions between the character's collider and each ignored collider, in order.</summary>
    public void RefreshCollisions(Character character, bool ignore)
    {
        if (character.Get<Collider>() is not { } collider) return;
        foreach (Collider? other in m_IgnoreColliders ?? [])
        {
            if (other.IsPresent()) Physics.IgnoreCollision(collider, other!, ignore);
        }
    }

    /// <summary>The common enter work: grounding, legs, the enter list, re-parenting and the user list.</summary>
    public void OnEnter(Character character, Args args)
    {
        character.Driver.ForceGrounded = m_ForceGrounded;
        character.Busy.MakeBusy(Limbs.Legs);
        m_OnEnter?.Run(args).Forget(this);

        if (m_ParentTo is not null)
        {
            character.Combat.RequestStance<TraversalStance>().Parent = character.Transform.Parent;
            character.Transform.SetParent(m_ParentTo, keepWorldPosition: true);
        }

        m_CharactersUsing.Add(character);
        PurgeAbsentUsers();
        EventCharacterEnter?.Invoke();
    }

    /// <summary>The common exit work; a character that is gone only leaves the user list.</summary>
    public void OnExit(Character character, Args args)
    {
        if (character.IsPresent())
        {
            character.Driver.ForceGrounded = false;
            character.Busy.MakeAvailable(Limbs.Legs);
            if (m_ParentTo is not null)
            {
                TraversalStance stance = character.Combat.RequestStance<TraversalStance>();
                character.Transform.SetParent(stance.Parent, keepWorldPosition: true);
                stance.Parent = null;
            }
        }

        m_OnExit?.Run(args).Forget(this);
        m_CharactersUsing.Remove(character);
        PurgeAbsentUsers();
        EventCharacterExit?.Invoke();
    }

    /// <summary>
    /// The run every traversable follows: install the traversal on the character's stance, enter, await the
    /// kind's motion, then exit. The exit steps run however the motion ends, so a fault never leaves the
    /// character held. Answers what the motion answered; false when nothing ran.
    /// </summary>
    protected async Task<bool> RunTraversal(Character? character, Func<Character, Args, TraversalToken, Task<bool>> motion)
    {
        if (!CanBegin(character, out TraversalStance? stance)) return false;

        var args = new Args(SceneObject, character!.SceneObject);
        TraversalToken token = await stance!.OnTraverseEnter(this);
        Begin(character, args);

        try
        {
            return await motion(character, args, token);
        }
        finally
        {
            End(character, stance, token, args);
        }
    }

    /// <summary>Whether a traversal of the character may start here: it is present, this has a motion and it is not on this already.</summary>
    internal bool CanBegin(Character? character, out TraversalStance? stance)
    {
        stance = null;
        if (!character.IsPresent() || Motion is null) return false;

        stance = character!.Combat.RequestStance<TraversalStance>();
        return stance.Traverse != this;
    }

    /// <summary>The steps between installing the traversal and its motion.</summary>
    internal void Begin(Character character, Args args)
    {
        RefreshCollisions(character, true);
        OnEnter(character, args);
    }

    /// <summary>The exit steps, run however the motion ended.</summary>
    internal void End(Character character, TraversalStance stance, TraversalToken token, Args args)
    {
        if (character.IsPresent())
        {
            stance.OnTraverseExit(this, token);
            RefreshCollisions(character, false);
        }

        OnExit(character, args);
    }

    protected override void OnDisable()
    {
        for (int i = m_CharactersUsing.Count - 1; i >= 0; i--)
        {
            Character user = m_CharactersUsing[i];
            if (!user.IsPresent()) continue;
            TraversalStance stance = user.Combat.RequestStance<TraversalStance>();
            // A user whose stance has moved on to another traverse is not this traverse's to cancel.
            if (stance.Traverse == this) stance.ForceCancel();
        }
    }

    protected override void OnDebugDrawSelected() => OnGizmos();

    private void PurgeAbsentUsers()
    {
        for (int i = m_CharactersUsing.Count - 1; i >= 0; i--)
        {
            if (!m_CharactersUsing[i].IsPresent()) m_CharactersUsing.RemoveAt(i);
        }
    }
}
