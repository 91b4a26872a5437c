using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

/// <summary>Reacting to a hit: plays the chosen hit reaction for its length; it can be cancelled after its cancel time.</summary>
public sealed class AttackReaction : TAttackState
{
    private Args m_Args = new();
    private IReaction? m_CurrentReaction;
    private float m_CurrentDuration;
    private float m_CancelTime;

    public AttackReaction(Attacks attacks) : base(attacks) { }

    public override MeleePhase Phase => MeleePhase.Reaction;

    public float Duration => m_CurrentDuration;

    // Negated so that a cancel time that is not a number never blocks the cancel.
    public override bool TryToCancel() => CancelIf(!(CurrentTime < StartTime + m_CancelTime));

    protected override void OnEnter(TStateMachine machine)
    {
        base.OnEnter(machine);
        Character character = Character;
        m_Args = Attacks.MeleeStance.Args!.Clone;
        character.Busy.MakeBusy(Limbs.Every);

        ReactionInput input = Attacks.ReactionInput;
        IReaction? asset = Attacks.ReactionAsset;
        ReactionOutput outcome = ReactionOutput.EMPTY;
        if (Attacks.ReactionFallback) outcome = character.Combat.GetHitReaction(input, m_Args, asset);
        else if (asset is not null && asset.CanRun(character, m_Args, input)) outcome = asset.Run(character, m_Args, input);

        if (!outcome.HasReaction)
        {
            Attacks.ToNone();
            return;
        }

        m_CancelTime = outcome.CancelTime;
        float duration = MathF.Max(outcome.Length / outcome.Speed - outcome.Reaction!.TransitionOut, 0f);
        // A clip of no length at speed 0 gives 0 / 0: that reaction has nothing to play.
        m_CurrentDuration = float.IsNaN(duration) ? 0f : duration;
        m_CurrentReaction = outcome.Reaction;
        character.Driver.SetGravityInfluence(GRAVITY_INFLUENCE_KEY, outcome.Gravity);
    }

    protected override void OnUpdate(TStateMachine machine)
    {
        if (CurrentTime - StartTime > m_CurrentDuration) Attacks.ToNone();
    }

    protected override void OnExit(TStateMachine machine)
    {
        Character character = Character;
        character.Busy.MakeAvailable(Limbs.Every);
        character.Driver.RemoveGravityInfluence(GRAVITY_INFLUENCE_KEY);
        if (m_CurrentReaction is { } reaction) character.Gestures.Stop(0f, reaction.TransitionOut);
    }
}
