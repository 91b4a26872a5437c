/*
 * Ends a rope's throw in one of two ways. Run looks for a Rope on the configured object and, if
 * there is one, calls StopWithReel or Stop according to the chosen mode.
 */
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;
using static Tessaline.Runtime.Traversal.TraversalNodes;

namespace Tessaline.Runtime.Traversal;

[Title("Cancel Rope")]
[Category("Traversal/Rope/Cancel Rope")]
[Description("Cancels a Rope component being thrown")]
[Image(typeof(IconTraverseRope), 11, typeof(IconOverlayCross))]
[Keywords("Grapple", "Hook", "Reel", "Stop")]
[Version(0, 1, 1)]
[Serializable]
public sealed class InstructionTraversalRopeCancel : Instruction
{
    /// <summary>
    /// The numbers are written out, so reordering the names does not change their values. A new
    /// mode also needs its own case in Run, or it will throw there.
    /// </summary>
    public enum CancelMode
    {
        Reel = 0,
        Stop = 1,
    }

    [Serialized] private PropertyGetGameObject m_Rope = GetGameObjectPlayer.Create();
    [Serialized] private CancelMode m_CancelMode = CancelMode.Reel;

    public InstructionTraversalRopeCancel()
    {
    }

    public InstructionTraversalRopeCancel(PropertyGetGameObject rope, CancelMode cancelMode)
    {
        m_Rope = rope;
        m_CancelMode = cancelMode;
    }

    public override string Title => $"{m_CancelMode} Rope {m_Rope}";

    protected override InstructionTask Run(Args args)
    {
        // This check comes before the mode is read, so an undefined mode raises its exception only
        // when a Rope was found.
        if (m_Rope.Get(args).Get<Rope>() is not { } rope) return DefaultResult;
        switch (m_CancelMode)
        {
            case CancelMode.Reel:
                rope.StopWithReel();
                break;
            case CancelMode.Stop:
                rope.Stop();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(m_CancelMode), m_CancelMode, null);
        }

        return DefaultResult;
    }
}
