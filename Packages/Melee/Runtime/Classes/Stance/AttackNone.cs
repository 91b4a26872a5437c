/*
 * Polls Attacks.UpdateInput on entry as well as on each update, so a key that is already queued is
 * tried without waiting a step. Cancelling succeeds with nothing to undo.
 */
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

/// <summary>Idle: waits for a queued key to match a combo node.</summary>
public sealed class AttackNone : TAttackState
{
    public AttackNone(Attacks attacks) : base(attacks) { }

    public override MeleePhase Phase => MeleePhase.None;

    public override bool TryToCancel() => true;

    public override void ForceCancel() { }

    protected override void OnEnter(TStateMachine machine)
    {
        base.OnEnter(machine);
        Attacks.UpdateInput();
    }

    protected override void OnUpdate(TStateMachine machine) => Attacks.UpdateInput();
}
