using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

/// <summary>Runs the trigger, with the character as target, when its melee stance consumes this event's key.</summary>
[Serializable]
public abstract class EventMeleeInputBase : TEventCharacter
{
    [Serialized] private MeleeKey m_Key = MeleeKey.A;

    [NonSerialized] private Trigger? m_Trigger;
    [NonSerialized] private SceneObject? m_Target;
    [NonSerialized] private Action<MeleeKey>? m_Handler;

    protected EventMeleeInputBase() { }

    protected EventMeleeInputBase(MeleeKey key)
    {
        m_Key = key;
    }

    protected abstract void Subscribe(MeleeStance stance, Action<MeleeKey> handler);

    protected abstract void Unsubscribe(MeleeStance stance, Action<MeleeKey> handler);

    protected override void WhenEnabled(Trigger trigger, Character character)
    {
        m_Trigger = trigger;
        m_Target = character.SceneObject;
        Subscribe(character.Combat.RequestStance<MeleeStance>(), m_Handler ??= OnKey);
    }

    protected override void WhenDisabled(Trigger trigger, Character character)
    {
        if (m_Handler is not null) Unsubscribe(character.Combat.RequestStance<MeleeStance>(), m_Handler);
    }

    private void OnKey(MeleeKey key)
    {
        if (key == m_Key && m_Trigger is { } trigger) trigger.Execute(m_Target).Forget(trigger);
    }
}
