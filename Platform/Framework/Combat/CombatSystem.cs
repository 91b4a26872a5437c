using Engine;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Characters;

/// <summary>
/// A character's combat: its stances (made on first request, updated after animation in creation order),
/// its equipped weapons with their props, its targets, guard and poise.
/// </summary>
public sealed class CombatSystem
{
    private readonly Character m_Character;
    private readonly List<IStance> m_Stances = new();
    private readonly List<EquippedWeapon> m_Weapons = new();

    internal CombatSystem(Character character)
    {
        m_Character = character;
        Guard = new Guard(character);
    }

    public IReadOnlyList<EquippedWeapon> Weapons => m_Weapons;

    public Targets Targets { get; } = new();

    public Guard Guard { get; }

    public Poise Poise { get; } = new();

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
    /// equip step and then tells listeners. A weapon already equipped is left as it is.
    /// </summary>
    public async Task Equip(IWeapon weapon, SceneObject? model, Args args)
    {
        if (IsEquipped(weapon)) return;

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

    private int IndexOf(IWeapon weapon)
    {
        for (int i = 0; i < m_Weapons.Count; i++)
            if (ReferenceEquals(m_Weapons[i].Weapon, weapon)) return i;
        return -1;
    }
}
