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
    [NonSerialized] private MeleeStance? m_Stance;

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
        m_Stance = character.Combat.RequestStance<MeleeStance>();
        Subscribe(m_Stance, m_Handler ??= OnKey);
    }

    // The stance joined at enable: asking the character again could make a stance on a destroyed one.
    protected override void WhenDisabled(Trigger trigger, Character character)
    {
        if (m_Stance is not null && m_Handler is not null) Unsubscribe(m_Stance, m_Handler);
        m_Stance = null;
    }

    private void OnKey(MeleeKey key)
    {
        if (key == m_Key && m_Trigger is { } trigger) trigger.Execute(m_Target).Forget(trigger);
    }
}
