namespace Engine;

/// <summary>Yielded by a routine: go on once the condition holds (tested at once, then every resume phase).</summary>
public sealed class WaitUntil(Func<bool> condition)
{
    public Func<bool> Condition { get; } = condition ?? throw new ArgumentNullException(nameof(condition));
}
