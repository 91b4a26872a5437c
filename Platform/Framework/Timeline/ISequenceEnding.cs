namespace Tessaline.Runtime.Common;

/// <summary>Told once a sequence's run that went on past its start has ended, in place of a task to await.</summary>
public interface ISequenceEnding
{
    /// <summary>The run is over; <paramref name="fault"/> is what stopped it, none when it ended normally.</summary>
    void Ended(Exception? fault);
}
