using Engine;
using Engine.Physics;

namespace Tessaline.Runtime.VisualScripting;

/// <summary>
/// The kind of happening a trigger waits for. The trigger forwards its hooks here; subclasses call the
/// base hook first and fire the trigger through its Execute operations.
/// </summary>
[Serializable]
public abstract class Event
{
    [NonSerialized] private Trigger? m_Trigger;

    /// <summary>The trigger's object.</summary>
    protected SceneObject? Self => m_Trigger.IsPresent() ? m_Trigger!.SceneObject : null;

    /// <summary>The trigger is enabled and its object active.</summary>
    protected bool IsActive => m_Trigger.IsPresent() && m_Trigger!.IsActiveAndEnabled;

    internal void Bind(Trigger trigger) => m_Trigger = trigger;

    protected internal virtual void OnAwake(Trigger trigger) { }

    protected internal virtual void OnEnable(Trigger trigger) { }

    protected internal virtual void OnStart(Trigger trigger) { }

    protected internal virtual void OnDisable(Trigger trigger) { }

    protected internal virtual void OnDestroy(Trigger trigger) { }

    protected internal virtual void OnReceiveCommand(Trigger trigger, CommandArgs command) { }

    protected internal virtual void OnOverlapEnter3D(Trigger trigger, Collider other) { }

    protected internal virtual void OnOverlapExit3D(Trigger trigger, Collider other) { }

    protected internal virtual void OnOverlapEnter2D(Trigger trigger, Collider2D other) { }

    protected internal virtual void OnOverlapExit2D(Trigger trigger, Collider2D other) { }
}
