namespace Tessaline.Runtime.Characters;

/// <summary>How much punishment the character takes before its poise breaks.</summary>
public sealed class Poise
{
    public float Current { get; private set; }

    public float Maximum { get; private set; }

    public event Action? EventPoiseBreak;

    public void Reset(float armor)
    {
        Current = armor;
        Maximum = armor;
    }

    /// <summary>True when this damage brings the poise to 0; it never goes below 0.</summary>
    public bool Damage(float amount)
    {
        if (Current <= 0f || !(amount > 0f)) return false;
        Current -= MathF.Min(amount, Current);
        if (Current > 0f) return false;
        EventPoiseBreak?.Invoke();
        return true;
    }
}
