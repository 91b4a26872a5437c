/*
 * Links a character's combat events to a trigger for as long as the event is enabled. WhenEnabled
 * stores the trigger and the character's scene object before it calls the derived Subscribe, so
 * OnWeapon has both ready when a weapon event arrives. WhenDisabled hands the same stored delegate
 * to Unsubscribe.
 */
using Engine;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

/// <summary>Runs the trigger, with the character as target, when one of the character's melee weapons comes or goes.</summary>
[Serializable]
public abstract class EventMeleeWeaponBase : TEventCharacter
{
    [NonSerialized] private Trigger? m_Trigger;
    [NonSerialized] private SceneObject? m_Target;
    [NonSerialized] private Action<IWeapon, SceneObject?>? m_Handler;

    protected abstract void Subscribe(CombatSystem combat, Action<IWeapon, SceneObject?> handler);

    protected abstract void Unsubscribe(CombatSystem combat, Action<IWeapon, SceneObject?> handler);

    protected override void WhenEnabled(Trigger trigger, Character character)
    {
        m_Trigger = trigger;
        m_Target = character.SceneObject;
        Subscribe(character.Combat, m_Handler ??= OnWeapon);
    }

    protected override void WhenDisabled(Trigger trigger, Character character)
    {
        // The handler is null until the first enabling, so a disable that comes earlier has
        // nothing to remove.
        if (m_Handler is not null) Unsubscribe(character.Combat, m_Handler);
    }

    private void OnWeapon(IWeapon weapon, SceneObject? prop)
    {
        if (weapon is MeleeWeapon && m_Trigger is { } trigger) trigger.Execute(m_Target).Forget(trigger);
    }
}
