using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.VisualScripting;

/// <summary>
/// A trigger event that listens to a character. The character is resolved once, when the trigger is enabled,
/// and the same one is handed back at disable, so the event always leaves what it joined.
/// </summary>
[Serializable]
public abstract class TEventCharacter : Event
{
    [Serialized] protected PropertyGetGameObject m_Character = GetGameObjectPlayer.Create();

    [NonSerialized] private Character? m_CachedCharacter;

    protected abstract void WhenEnabled(Trigger trigger, Character character);

    protected abstract void WhenDisabled(Trigger trigger, Character character);

    protected internal override void OnEnable(Trigger trigger)
    {
        base.OnEnable(trigger);
        m_CachedCharacter = m_Character.Get(new Args(trigger.SceneObject)).Get<Character>();
        if (m_CachedCharacter is not null) WhenEnabled(trigger, m_CachedCharacter);
    }

    protected internal override void OnDisable(Trigger trigger)
    {
        base.OnDisable(trigger);
        if (m_CachedCharacter is not { } character) return;
        m_CachedCharacter = null;
        WhenDisabled(trigger, character);
    }
}
