/*
 * Runs a trigger when a character's stance announces that a traversal has begun. It only chooses
 * the notification; the base class binds the character, supplies the handler and filters by
 * traverse.
 */
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Traversal;

[Title("On Traverse Interactive Enter")]
[Category("Traversal/On Traverse Interactive Enter")]
[Description("Executes when the specified Character enters a Traverse Interactive (or any)")]
[Image(typeof(IconTraverseInteractive), 2, typeof(IconOverlayArrowLeft))]
[Serializable]
public sealed class EventTraversalTraverseInteractiveEnter : TEventTraverseInteractive
{
    public EventTraversalTraverseInteractiveEnter()
    {
    }

    public EventTraversalTraverseInteractiveEnter(PropertyGetGameObject character, CompareGameObjectOrAny traverseInteractive)
        : base(character, traverseInteractive)
    {
    }

    /// <summary>
    /// The stance raises this after storing the new traverse, so the base's filter already sees the
    /// one being entered.
    /// </summary>
    protected override void Subscribe(TraversalStance stance, Action handler) => stance.EventMotionEnter += handler;

    protected override void Unsubscribe(TraversalStance stance, Action handler) => stance.EventMotionEnter -= handler;
}
