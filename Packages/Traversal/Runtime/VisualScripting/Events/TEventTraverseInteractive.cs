using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;
using static Tessaline.Runtime.Traversal.TraversalNodes;

namespace Tessaline.Runtime.Traversal;

/// <summary>
/// A trigger event on one character's traversal notifications. The character is bound at enable; the stance
/// joined then is left at disable whatever became of the character, so a disabled trigger never fires.
/// </summary>
[Serializable]
public abstract class TEventTraverseInteractive : Event
{
    [Serialized] protected PropertyGetGameObject m_Character = GetGameObjectPlayer.Create();
    [Serialized] protected CompareGameObjectOrAny m_TraverseInteractive = new();

    [NonSerialized] protected Character? m_CharacterCache;
    [NonSerialized] protected Args? m_Args;
    [NonSerialized] private Trigger? m_Trigger;
    [NonSerialized] private TraversalStance? m_Stance;
    [NonSerialized] private Action? m_Handler;

    protected TEventTraverseInteractive()
    {
    }

    protected TEventTraverseInteractive(PropertyGetGameObject character, CompareGameObjectOrAny traverseInteractive)
    {
        m_Character = character;
        m_TraverseInteractive = traverseInteractive;
    }

    protected override void OnEnable(Trigger trigger)
    {
        base.OnEnable(trigger);
        m_Trigger = trigger;
        m_CharacterCache = m_Character.Get(new Args(trigger.SceneObject)).Get<Character>();
        if (m_CharacterCache is null) return;

        m_Args = new Args(trigger.SceneObject, m_CharacterCache.SceneObject);
        m_Stance = StanceOf(m_CharacterCache);
        Subscribe(m_Stance, m_Handler ??= OnNotification);
    }

    protected override void OnDisable(Trigger trigger)
    {
        base.OnDisable(trigger);
        if (m_Stance is not null && m_Handler is not null) Unsubscribe(m_Stance, m_Handler);
        m_Stance = null;
        m_CharacterCache = null;
        m_Trigger = null;
    }

    protected abstract void Subscribe(TraversalStance stance, Action handler);

    protected abstract void Unsubscribe(TraversalStance stance, Action handler);

    // At an exit the current traverse is still the one being left, unless a newer one already replaced it.
    private void OnNotification()
    {
        if (!m_CharacterCache.IsPresent() || m_Stance is null || m_Args is null || !IsActive) return;
        if (!m_TraverseInteractive.Match(m_Stance.Traverse.IfPresent()?.SceneObject, m_Args)) return;
        m_Trigger!.Execute(m_Args).Forget(m_Trigger);
    }
}
