namespace Tessaline.Runtime.VisualScripting;

/// <summary>Told once a run of an instruction list that had to wait has ended, in place of a task to await.</summary>
public interface IInstructionListEnding
{
    /// <summary>The run is over; <paramref name="fault"/> is what stopped it (an awaited instruction's
    /// cancellation included), none when it ended normally.</summary>
    void Ended(Exception? fault);
}
