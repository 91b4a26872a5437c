/*
 * Drives the charge phase of an attack. Entering reads the combo node under Attacks.ChargeId for
 * its auto-release settings, occupies the limbs and shows the charge pose when the skill has a
 * valid one. Queued input is then checked on entry and on each update, and passed to
 * Attacks.UpdateCharge or UpdateExecute. Leaving frees the limbs and stops the pose.
 */
using Engine;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

/// <summary>Holding a charge node's key: shows the charge pose and waits for the release or another input.</summary>
public sealed class AttackCharge : TAttackState
{
    public const float DELAY = 0.15f;

    /// <summary>
    /// Remembers whether this charge set a pose, so that OnExit does not stop a layer it never
    /// used.
    /// </summary>
    private bool m_HasState;
    private bool m_AutoRelease;
    private float m_Timeout;

    public AttackCharge(Attacks attacks) : base(attacks) { }

    public override MeleePhase Phase => MeleePhase.Charge;

    public float Timeout => m_Timeout;

    public bool AutoRelease => m_AutoRelease;

    public override bool TryToCancel() => CancelIf(true);

    protected override void OnEnter(TStateMachine machine)
    {
        base.OnEnter(machine);
        Character character = Character;
        if (Attacks.Combos?.Get(Attacks.ChargeId) is { } node)
        {
            m_AutoRelease = node.AutoRelease;
            m_Timeout = node.GetTimeout(Attacks.MeleeStance.Args!);
        }
        else
        {
            // Without a node the fields are reset, or the values of an earlier charge would still
            // apply.
            m_AutoRelease = false;
            m_Timeout = 0f;
        }

        character.Combat.Guard.Lower();
        character.Busy.MakeBusy(Limbs.Every);

        Skill? skill = ChargeSkill;
        m_HasState = skill is not null && skill.ChargeState.IsValid(character);
        if (m_HasState)
        {
            var config = new ConfigState(DELAY, 1f, 1f, skill!.TransitionIn, skill.TransitionOut);
            character.States.SetState(skill.ChargeState, skill.ChargeLayer, BlendMode.Blend, config).Forget(character);
        }

        // The result is not used on entry; only OnUpdate ends the charge on false.
        UpdateChargeInput();
    }

    protected override void OnUpdate(TStateMachine machine)
    {
        if (!UpdateChargeInput()) Attacks.ToNone();
    }

    // The machine's fields already describe the next state: the pose hands over to a following skill, or
    // lingers briefly when the charge ends without one.
    protected override void OnExit(TStateMachine machine)
    {
        Character character = Character;
        character.Busy.MakeAvailable(Limbs.Every);
        if (ChargeSkill is not { } chargeSkill) return;

        int layer = chargeSkill.ChargeLayer;
        if (character.States.IsAvailable(layer) || !m_HasState) return;

        Skill? next = Attacks.Combos?.Get(Attacks.ComboId)?.Skill;
        if (next is not null) character.States.Stop(layer, next.TransitionIn, 0f);
        else character.States.Stop(layer, Attacks.MIN_CHARGE_DURATION, chargeSkill.TransitionOut);
    }

    /// <summary>False when a charge input matched nothing: the charge then ends.</summary>
    private bool UpdateChargeInput()
    {
        Input input = Attacks.Input;
        // Auto-release feeds the charge key in as an execute input. A charge started at 10 with a
        // timeout of 0.8 does so from the first check at 10.8 on.
        if (m_AutoRelease && CurrentTime - StartTime >= m_Timeout) input.InputExecute(input.ChargeKey);
        // A queued charge is handled before a queued execute, and only one of them per check.
        if (input.HasChargeInQueue) return Attacks.UpdateCharge(Attacks.ChargeId);
        if (input.HasExecuteInQueue) return Attacks.UpdateExecute(Attacks.ChargeId, Attacks.ComboId);
        return true;
    }
}
