namespace Tessaline.Runtime.Characters;

/// <summary>The character's guard: raised with the highest-priority shield of its equipped weapons.</summary>
public sealed class Guard
{
    private readonly Character m_Character;

    internal Guard(Character character)
    {
        m_Character = character;
    }

    public bool IsRaised { get; private set; }

    /// <summary>−1 while the guard is down.</summary>
    public float RaiseTime { get; private set; } = -1f;

    public float LastHitTime { get; internal set; } = float.NegativeInfinity;

    /// <summary>The active shield: highest priority among the equipped weapons' shields, ties to the first in equip order.</summary>
    public IShield? Shield
    {
        get
        {
            IShield? best = null;
            // Indexed: read every frame, and enumerating the read-only list would box its enumerator.
            var weapons = m_Character.Combat.Weapons;
            for (int i = 0; i < weapons.Count; i++)
            {
                if (weapons[i].Weapon.Shield is not { } shield) continue;
                if (best is null || shield.Priority > best.Priority) best = shield;
            }

            return best;
        }
    }

    public void Raise()
    {
        if (Shield is not { } shield) return;
        IsRaised = true;
        RaiseTime = m_Character.Time.Now;
        shield.OnRaise(m_Character);
    }

    public void Lower()
    {
        IsRaised = false;
        RaiseTime = -1f;
        Shield?.OnLower(m_Character);
    }
}
