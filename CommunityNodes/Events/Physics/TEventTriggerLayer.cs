using Engine;
using Engine.Physics;
using Engine.Serialization;
using Tessaline.Runtime.VisualScripting;

/// <summary>
/// What the trigger enter and exit layer events share: a layer filter (every layer but layer 2 by default) on
/// 3D and 2D contacts of one direction, recorded as the last trigger object before the trigger runs.
/// </summary>
[Serializable]
public abstract class TEventTriggerLayer : Event
{
    [Serialized] protected int m_LayerMask = -5;

    /// <summary>True for the event on entering contacts, false for the one on leaving contacts.</summary>
    protected abstract bool OnEnter { get; }

    // Trigger contacts are only reported for objects with a body.
    protected override void OnAwake(Trigger trigger)
    {
        base.OnAwake(trigger);
        trigger.RequirePhysicsBody();
    }

    protected override void OnOverlapEnter3D(Trigger trigger, Collider other)
    {
        base.OnOverlapEnter3D(trigger, other);
        if (OnEnter) Fire(trigger, other);
    }

    protected override void OnOverlapEnter2D(Trigger trigger, Collider2D other)
    {
        base.OnOverlapEnter2D(trigger, other);
        if (OnEnter) Fire(trigger, other);
    }

    protected override void OnOverlapExit3D(Trigger trigger, Collider other)
    {
        base.OnOverlapExit3D(trigger, other);
        if (!OnEnter) Fire(trigger, other);
    }

    protected override void OnOverlapExit2D(Trigger trigger, Collider2D other)
    {
        base.OnOverlapExit2D(trigger, other);
        if (!OnEnter) Fire(trigger, other);
    }

    // The sign bit makes layer 31 never count.
    private void Fire(Trigger trigger, Component collider)
    {
        SceneObject? other = collider.IsPresent() ? collider.SceneObject : null;
        if (!IsActive || !other.IsPresent() || (m_LayerMask & (1 << other.Layer)) <= 0) return;

        if (OnEnter) LastTrigger.Enter = other;
        else LastTrigger.Exit = other;
        trigger.Execute(other).Forget(trigger);
    }
}
