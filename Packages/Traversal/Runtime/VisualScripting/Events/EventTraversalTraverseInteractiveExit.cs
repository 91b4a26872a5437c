/*
 * Runs a trigger when a character's stance announces that a traversal has ended. It only chooses
 * the notification; the base class binds the character, supplies the handler and filters by
 * traverse.
 */
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Traversal;

[Title("On Traverse Interactive Exit")]
[Category("Traversal/On Traverse Interactive Exit")]
[Description("Executes when the specified Character exits a Traverse Interactive (or any)")]
[Image(typeof(IconTraverseInteractive), 2, typeof(IconOverlayArrowRight))]
[Serializable]
public sealed class EventTraversalTraverseInteractiveExit : TEventTraverseInteractive
{
    public EventTraversalTraverseInteractiveExit()
    {
    }

    public EventTraversalTraverseInteractiveExit(PropertyGetGameObject character, CompareGameObjectOrAny traverseInteractive)
        : base(character, traverseInteractive)
    {
    }

    /// <summary>
    /// The stance raises this before it compares tokens, so the exit of a traversal that was
    /// already replaced is announced too.
    /// </summary>
    protected override void Subscribe(TraversalStance stance, Action handler) => stance.EventMotionExit += handler;

    protected override void Unsubscribe(TraversalStance stance, Action handler) => stance.EventMotionExit -= handler;
}
