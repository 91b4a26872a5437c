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

    /// <summary>
    /// Takes at most what is left; true, with the notification, whenever nothing is left afterwards, so an
    /// empty pool (no armor) breaks at every hit.
    /// </summary>
    public bool Damage(float amount)
    {
        Current -= Math.Clamp(amount, 0f, MathF.Max(Current, 0f));
        if (Current > 0f) return false;
        EventPoiseBreak?.Invoke();
        return true;
    }
}
