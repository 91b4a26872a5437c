/*
 * Post fills a pooled record with both traverses and the character and queues its Run, which later
 * empties the record, gives it back and starts the change.
 */
using Engine;
using Tessaline.Runtime.Characters;

namespace Tessaline.Runtime.Traversal;

/// <summary>A change from one traverse to the next, posted to the next frame's resume phase. Records are reused.</summary>
internal sealed class Handover
{
    private readonly Action m_Run;
    private Traverse? m_From;
    private Traverse? m_To;
    private Character? m_Character;

    public Handover() => m_Run = Run;

    public static void Post(Traverse from, Traverse to, Character character)
    {
        var handover = ThreadRecords<Handover>.Take();
        handover.m_From = from;
        handover.m_To = to;
        handover.m_Character = character;
        FrameScheduler.Post(handover.m_Run);
    }

    private void Run()
    {
        (Traverse from, Traverse to, Character character) = (m_From!, m_To!, m_Character!);
        // Cleared and returned before the change starts, because ChangeTo could post another
        // handover that takes this same record; the locals keep the values.
        m_From = null;
        m_To = null;
        m_Character = null;
        ThreadRecords<Handover>.Give(this);
        Traverse.ChangeTo(from, to, character, false).Forget(from);
    }
}
