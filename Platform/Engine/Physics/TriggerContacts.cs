using System.Runtime.InteropServices;

namespace Engine.Physics;

/// <summary>
/// The trigger pairs in contact, step after step. A pair counts when a trigger and another collider overlap,
/// the pair is not ignored, and a body or a character controller is on either side; the objects hear of new
/// pairs, then of ended ones, in (trigger id, other id) order.
/// </summary>
internal sealed class TriggerContacts
{
    private List<Contact> _current = new();
    private List<Contact> _next = new();
    private readonly List<Contact> _entered = new();
    private readonly List<Contact> _exited = new();

    private readonly record struct Contact(long Key, Collider Trigger, Collider Other);

    // A cached delegate: sorting a span with it allocates nothing.
    private static readonly Comparison<Contact> ByKey = static (a, b) => a.Key.CompareTo(b.Key);

    public void Update(PhysicsWorld world)
    {
        Find(world);
        Compare();
        (_current, _next) = (_next, _current);
        _next.Clear();
        for (var i = 0; i < _entered.Count; i++) Deliver(_entered[i], entered: true);
        for (var i = 0; i < _exited.Count; i++) Deliver(_exited[i], entered: false);
        _entered.Clear();
        _exited.Clear();
    }

    private void Find(PhysicsWorld world)
    {
        // Bodies moved since the step began; each trigger's own box must be current before it gathers.
        world.Refresh();
        var tracked = world.Tracked;
        var candidates = world.Candidates;
        for (var i = 0; i < tracked.Count; i++)
        {
            var trigger = tracked[i];
            if (!trigger.IsTrigger || trigger.IsDestroyed || trigger.Leaf < 0) continue;
            candidates.Clear();
            world.Gather(trigger.ShapeBounds, candidates);
            for (var j = 0; j < candidates.Count; j++)
            {
                var other = candidates[j];
                // Two triggers make one pair, led by the lower id.
                if (other == trigger || (other.IsTrigger && other.InstanceId < trigger.InstanceId)) continue;
                if (InContact(world, trigger, other))
                    _next.Add(new Contact(((long)trigger.InstanceId << 32) | (uint)other.InstanceId, trigger, other));
            }
        }
        candidates.Clear();
        CollectionsMarshal.AsSpan(_next).Sort(ByKey);
    }

    private static bool InContact(PhysicsWorld world, Collider trigger, Collider other)
    {
        if (other.IsDestroyed || other.SceneObject == trigger.SceneObject) return false;
        var triggerBody = trigger.AttachedBody;
        var otherBody = other.AttachedBody;
        if (triggerBody is not null && triggerBody == otherBody) return false;
        if (triggerBody is { DetectCollisions: false } || otherBody is { DetectCollisions: false }) return false;
        if (triggerBody is null && otherBody is null && !CarriesController(trigger) && !CarriesController(other)) return false;
        return !world.IsIgnored(trigger, other) && ShapeGeometry.Overlaps(trigger.Shape, other.Shape);
    }

    private static bool CarriesController(Collider collider) =>
        collider is CharacterController || collider.SceneObject.GetComponentInParent<CharacterController>(includeInactive: true) is not null;

    // Both lists are sorted by key, so one walk finds what is new and what has ended.
    private void Compare()
    {
        int i = 0, j = 0;
        while (i < _current.Count || j < _next.Count)
        {
            if (j == _next.Count || (i < _current.Count && _current[i].Key < _next[j].Key)) _exited.Add(_current[i++]);
            else if (i == _current.Count || _next[j].Key < _current[i].Key) _entered.Add(_next[j++]);
            else
            {
                i++;
                j++;
            }
        }
    }

    private static void Deliver(Contact contact, bool entered)
    {
        ContactDelivery.Tell(contact.Trigger.SceneObject, contact.Other, entered);
        ContactDelivery.Tell(contact.Other.SceneObject, contact.Trigger, entered);
    }
}
