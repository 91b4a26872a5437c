using Engine;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Characters;

/// <summary>
/// A character's combat: its stances (made on first request, updated after animation in creation order),
/// its equipped weapons with their props, its targets, guard, defense, poise and invincibility, and the
/// decisions of a blow: the block and the hit reaction. Every time is the character's.
/// </summary>
public sealed class CombatSystem
{
    private readonly Character m_Character;
    private readonly List<IStance> m_Stances = new();
    private readonly List<EquippedWeapon> m_Weapons = new();
    // The shield's numbers are read for the character itself.
    private readonly Args m_Args;

    private float m_Defense;
    private float m_DefenseTime = float.NegativeInfinity;
    private IShield? m_DefenseShield;

    internal CombatSystem(Character character)
    {
        m_Character = character;
        m_Args = new Args(character.SceneObject);
        Guard = new Guard(character);
        Invincibility = new Invincibility(character);
    }

    public IReadOnlyList<EquippedWeapon> Weapons => m_Weapons;

    public Targets Targets { get; } = new();

    public Guard Guard { get; }

    public Poise Poise { get; } = new();

    public Invincibility Invincibility { get; }

    /// <summary>−∞ until the first blow of that kind, and again after a reset.</summary>
    public float LastBlockTime { get; private set; } = float.NegativeInfinity;

    public float LastParryTime { get; private set; } = float.NegativeInfinity;

    public float LastBreakTime { get; private set; } = float.NegativeInfinity;

    /// <summary>The active shield's defense; 0 without one.</summary>
    public float MaximumDefense => Guard.Shield is { } shield ? MathF.Max(shield.GetDefense(m_Args), 0f) : 0f;

    /// <summary>Kept between 0 and the maximum; full again whenever the active shield changes. NaN is ignored.</summary>
    public float CurrentDefense
    {
        get
        {
            Restore();
            return m_Defense;
        }
        set
        {
            // A NaN would pass the clamp and leave a guard that never breaks.
            if (float.IsNaN(value)) return;
            Restore();
            m_Defense = Math.Clamp(value, 0f, MaximumDefense);
        }
    }

    public event Action<IWeapon, SceneObject?>? EventEquip;

    public event Action<IWeapon, SceneObject?>? EventUnequip;

    /// <summary>The stance of this type, made and enabled with the character on the first request.</summary>
    public T RequestStance<T>() where T : class, IStance, new()
    {
        foreach (IStance stance in m_Stances)
            if (stance is T found) return found;

        var created = new T();
        m_Stances.Add(created);
        created.Enable(m_Character);
        return created;
    }

    /// <summary>The stance registered under the id; none before its first request.</summary>
    public IStance? GetStance(int id)
    {
        foreach (IStance stance in m_Stances)
            if (stance.Id == id) return stance;
        return null;
    }

    public bool IsEquipped(IWeapon weapon) => IndexOf(weapon) >= 0;

    public SceneObject? GetProp(IWeapon weapon)
    {
        int index = IndexOf(weapon);
        return index >= 0 && m_Weapons[index].Prop.IsPresent() ? m_Weapons[index].Prop : null;
    }

    /// <summary>
    /// Makes the model a prop under the right hand (else under the character), lists the weapon, runs its
    /// equip step and then tells listeners. A weapon already equipped is left as it is, and one whose model is
    /// the character or holds it is refused: its prop would have to hold itself.
    /// </summary>
    public async Task Equip(IWeapon weapon, SceneObject? model, Args args)
    {
        if (IsEquipped(weapon)) return;
        if (model.IsPresent() && m_Character.Transform.IsChildOf(model!.Transform))
        {
            Log.Warning($"The weapon '{weapon.GetName(args)}' cannot be equipped on {m_Character.Name}: its model {model.Name} is the character or holds it.", m_Character);
            return;
        }

        SceneObject? prop = null;
        if (model.IsPresent())
        {
            Transform parent = m_Character.Animation.GetBone(HumanBone.RightHand) ?? m_Character.Transform;
            prop = SceneObject.Instantiate(model!, parent);
            prop.Transform.LocalPosition = Vector3.zero;
            prop.Transform.LocalRotation = Quaternion.identity;
        }

        m_Weapons.Add(new EquippedWeapon(weapon, prop));
        await weapon.RunOnEquip(m_Character, args);
        EventEquip?.Invoke(weapon, prop);
    }

    public async Task Unequip(IWeapon weapon, Args args)
    {
        if (!IsEquipped(weapon)) return;

        await weapon.RunOnUnequip(m_Character, args);
        int index = IndexOf(weapon);
        if (index < 0) return;
        SceneObject? prop = m_Weapons[index].Prop;
        m_Weapons.RemoveAt(index);
        if (prop.IsPresent()) EngineObject.Destroy(prop);
        EventUnequip?.Invoke(weapon, prop);
    }

    public void ResetBlockTime() => LastBlockTime = float.NegativeInfinity;

    public void ResetParryTime() => LastParryTime = float.NegativeInfinity;

    public void ResetBreakTime() => LastBreakTime = float.NegativeInfinity;

    /// <summary>
    /// Asks the active shield to defend; a block or parry the skill does not allow becomes a break. Records
    /// the hit on the guard and the time of the final kind; no shield answers for a blow it did not meet.
    /// </summary>
    public ShieldOutput GetBlock(ShieldInput input, Args args, bool canBlock, bool canParry, out IShield? shield)
    {
        shield = Guard.Shield;
        if (shield is null) return ShieldOutput.NO_BLOCK;

        float now = m_Character.Time.Now;
        // What refilled since the last hit counts before this hit starts a new cooldown.
        Restore();
        Guard.LastHitTime = now;
        ShieldOutput result = shield.CanDefend(m_Character, args, input);
        BlockType type = result.Type switch
        {
            BlockType.Block when !canBlock => BlockType.Break,
            BlockType.Parry when !canParry => BlockType.Break,
            _ => result.Type,
        };

        switch (type)
        {
            case BlockType.Block:
                LastBlockTime = now;
                break;
            case BlockType.Parry:
                LastParryTime = now;
                break;
            case BlockType.Break:
                LastBreakTime = now;
                break;
            case BlockType.None:
                shield = null;
                break;
        }

        return result with { Type = type };
    }

    /// <summary>
    /// Plays the given reaction when it can run, else the first equipped weapon's hit reaction that can, else
    /// the character's default one; empty when none can.
    /// </summary>
    public ReactionOutput GetHitReaction(ReactionInput input, Args args, IReaction? reaction)
    {
        IReaction? chosen = reaction is not null && reaction.CanRun(m_Character, args, input) ? reaction : null;
        for (int i = 0; chosen is null && i < m_Weapons.Count; i++)
            if (m_Weapons[i].Weapon.HitReaction is { } weaponReaction && weaponReaction.CanRun(m_Character, args, input))
                chosen = weaponReaction;
        if (chosen is null && m_Character.Animation.Reaction is { } fallback && fallback.CanRun(m_Character, args, input))
            chosen = fallback;
        return chosen?.Run(m_Character, args, input) ?? ReactionOutput.EMPTY;
    }

    internal void UpdateStances()
    {
        for (int i = 0; i < m_Stances.Count; i++) m_Stances[i].OnUpdate();
    }

    internal void EnableStances()
    {
        for (int i = 0; i < m_Stances.Count; i++) m_Stances[i].Enable(m_Character);
    }

    internal void DisableStances()
    {
        for (int i = 0; i < m_Stances.Count; i++) m_Stances[i].Disable(m_Character);
    }

    // Once the cooldown after the last hit on the guard has passed, defense refills at maximum / recovery per
    // second (at once for a recovery not above 0). Worked out when read, so no frame hook is needed.
    private void Restore()
    {
        IShield? shield = Guard.Shield;
        float now = m_Character.Time.Now;
        float maximum = MaximumDefense;
        if (!ReferenceEquals(shield, m_DefenseShield))
        {
            m_DefenseShield = shield;
            m_Defense = maximum;
        }
        else if (shield is not null && m_Defense < maximum)
        {
            float from = MathF.Max(m_DefenseTime, Guard.LastHitTime + shield.GetCooldown(m_Args));
            float recovery = shield.GetRecovery(m_Args);
            if (now > from) m_Defense = recovery > 0f ? m_Defense + maximum * (now - from) / recovery : maximum;
        }

        m_Defense = Math.Clamp(m_Defense, 0f, maximum);
        m_DefenseTime = now;
    }

    private int IndexOf(IWeapon weapon)
    {
        for (int i = 0; i < m_Weapons.Count; i++)
            if (ReferenceEquals(m_Weapons[i].Weapon, weapon)) return i;
        return -1;
    }
}
