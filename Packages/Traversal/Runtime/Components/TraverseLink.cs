using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Characters;

namespace Tessaline.Runtime.Traversal;

/// <summary>
/// A one-shot crossing: its motion carries a character from the start to the end its link type places, and
/// it may continue into another traverse once the crossing completes.
/// </summary>
[ComponentMenu("Tessaline/Traversal/Traverse Link")]
public class TraverseLink : Traverse
{
    [Serialized] private MotionLink? m_Motion;
    [Polymorphic] private TraverseLinkType? m_Type = new TraverseLinkTypePointToPoint();
    [Serialized] private Traverse? m_ContinueTo;

    public override MotionBase? Motion => m_Motion;

    public MotionLink? MotionLink
    {
        get => m_Motion;
        internal set => m_Motion = value;
    }

    public TraverseLinkType? Type
    {
        get => m_Type;
        internal set => m_Type = value;
    }

    public Traverse? ContinueTo
    {
        get => m_ContinueTo;
        internal set => m_ContinueTo = value;
    }

    public override Vector3 CalculateStartPosition(Character character) => Transform.Position;

    public override void OnGizmos() => m_Type?.OnDrawGizmos(Transform);

    /// <summary>
    /// Runs the character across, then, when the crossing completed, changes to the traverse it continues to.
    /// A crossing that took no frame hands over on the next frame, so a ring of instant links cannot recurse.
    /// </summary>
    public Task Run(Character? character) => LinkCrossing.Run(this, character);
}
