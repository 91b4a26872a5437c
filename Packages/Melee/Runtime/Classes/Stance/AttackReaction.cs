using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

/// <summary>Reacting to a hit. Until reactions play, a reaction ends at once, as one that found nothing to play.</summary>
public sealed class AttackReaction : TAttackState
{
    public AttackReaction(Attacks attacks) : base(attacks) { }

    public override MeleePhase Phase => MeleePhase.Reaction;

    public override bool TryToCancel()
    {
        Attacks.ToNone();
        return true;
    }

    public override void ForceCancel() => Attacks.ToNone();

    protected override void OnEnter(TStateMachine machine)
    {
        base.OnEnter(machine);
        Attacks.ToNone();
    }
}
