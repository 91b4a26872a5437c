using Engine;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

/// <summary>
/// The attack states of a melee stance. Every transition sets these fields first and then changes state, so
/// the state being left already sees what comes next.
/// </summary>
public sealed class Attacks : TStateMachine
{
    public const float MIN_CHARGE_DURATION = 0.2f;

    private readonly AttackNone m_None;
    private readonly AttackSkill m_Skill;
    private readonly AttackCharge m_Charge;
    private readonly AttackReaction m_Reaction;

    public Attacks(MeleeStance stance, Input input)
    {
        MeleeStance = stance;
        Input = input;
        m_None = new AttackNone(this);
        m_Skill = new AttackSkill(this);
        m_Charge = new AttackCharge(this);
        m_Reaction = new AttackReaction(this);
    }

    public MeleeStance MeleeStance { get; }

    public Input Input { get; }

    public MeleeWeapon? Weapon { get; private set; }

    public ComboTree? Combos { get; private set; }

    public int ChargeId { get; private set; } = ComboTree.NONE;

    public int ComboId { get; private set; } = ComboTree.NONE;

    public Skill? ChargeSkill { get; private set; }

    public Skill? ComboSkill { get; private set; }

    public IReaction? ReactionAsset { get; private set; }

    public ReactionInput ReactionInput { get; private set; }

    public bool ReactionFallback { get; private set; }

    public MeleePhase Phase => Current is TAttackState state ? state.Phase : MeleePhase.None;

    internal Character Character => MeleeStance.Character;

    public void ToNone()
    {
        Set(null, null, ComboTree.NONE, ComboTree.NONE, null, null, Primary);
        Change(m_None);
    }

    public void ToCharge(MeleeWeapon? weapon, ComboTree tree, ChargeMatch match)
    {
        Set(weapon, tree, match.ChargeId, match.PreviousComboId, tree.Get(match.ChargeId)?.Skill,
            tree.Get(match.PreviousComboId)?.Skill, Primary);
        Change(m_Charge);
    }

    public void ToSkill(MeleeWeapon? weapon, ComboTree tree, int comboId)
    {
        Set(weapon, tree, ComboTree.NONE, comboId, null, tree.Get(comboId)?.Skill, Primary);
        Change(m_Skill);
    }

    /// <summary>A skill played directly: no tree, so only roots can follow it.</summary>
    public void ToSkill(MeleeWeapon? weapon, Skill skill, SceneObject? target)
    {
        Set(weapon, null, ComboTree.NONE, ComboTree.NONE, null, skill, target.IsPresent() ? target : Primary);
        Change(m_Skill);
    }

    public void ToReact(SceneObject? target, IReaction? reaction, ReactionInput input, bool canFallback)
    {
        Set(null, null, ComboTree.NONE, ComboTree.NONE, null, null, target);
        ReactionAsset = reaction;
        ReactionInput = input;
        ReactionFallback = canFallback;
        Change(m_Reaction);
    }

    /// <summary>True without a state: there is nothing to refuse.</summary>
    public bool TryToCancel() => Current is not TAttackState state || state.TryToCancel();

    public void ForceCancel()
    {
        if (Current is TAttackState state) state.ForceCancel();
    }

    public void ResetHitsBuffer()
    {
        if (Current == m_Skill) m_Skill.ClearHits();
    }

    /// <summary>The idle and skill input step: a queued charge, then a queued execute, each from the current combo node.</summary>
    internal void UpdateInput()
    {
        if (Input.HasChargeInQueue) UpdateCharge(ComboId);
        if (Input.HasExecuteInQueue) UpdateExecute(ComboId, ComboId);
    }

    /// <summary>Consumes the charge and looks for a charge node in each melee weapon's tree; an unmatched charge is spent.</summary>
    internal bool UpdateCharge(int previousComboId)
    {
        if (!Input.ConsumeCharge()) return false;

        IReadOnlyList<EquippedWeapon> weapons = Character.Combat.Weapons;
        for (int i = 0; i < weapons.Count; i++)
        {
            if (weapons[i].Weapon is not MeleeWeapon weapon || weapon.Combo is not { } tree) continue;
            ChargeMatch match = tree.MatchCharge(previousComboId, Input, MeleeStance.Args!);
            if (match.ChargeId == ComboTree.NONE || tree.Get(match.ChargeId)?.Skill is null) continue;
            ToCharge(weapon, tree, match);
            return true;
        }

        return false;
    }

    /// <summary>
    /// Consumes the execute: first the release of the held node in the running tree, then a tap in each
    /// melee weapon's tree; an execute that matches nothing ends in idle.
    /// </summary>
    internal bool UpdateExecute(int previousChargeId, int previousComboId)
    {
        if (!Input.ConsumeExecute(out float chargeDuration)) return false;

        if (Combos is { } running)
        {
            int id = running.MatchExecuteCharge(previousChargeId, Input, chargeDuration, MeleeStance.Args!);
            if (id != ComboTree.NONE && running.Get(id)?.Skill is not null)
            {
                ToSkill(Weapon, running, id);
                return true;
            }
        }

        IReadOnlyList<EquippedWeapon> weapons = Character.Combat.Weapons;
        for (int i = 0; i < weapons.Count; i++)
        {
            if (weapons[i].Weapon is not MeleeWeapon weapon || weapon.Combo is not { } tree) continue;
            int id = tree.MatchExecuteTap(previousComboId, Input, MeleeStance.Args!);
            if (id == ComboTree.NONE || tree.Get(id)?.Skill is null) continue;
            ToSkill(weapon, tree, id);
            return true;
        }

        ToNone();
        return true;
    }

    private SceneObject? Primary => Character.Combat.Targets.Primary;

    private void Set(MeleeWeapon? weapon, ComboTree? tree, int chargeId, int comboId, Skill? chargeSkill,
        Skill? comboSkill, SceneObject? target)
    {
        Weapon = weapon;
        Combos = tree;
        ChargeId = chargeId;
        ComboId = comboId;
        ChargeSkill = chargeSkill;
        ComboSkill = comboSkill;
        MeleeStance.Args?.ChangeTarget(target);
    }
}
