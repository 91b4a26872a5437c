namespace Tessaline.Runtime.Characters;

/// <summary>
/// Counts, per limb, how many actions hold it: a limb made busy twice needs two releases, so actions that
/// hold overlapping limbs can end in any order. Releasing below zero stays at zero.
/// </summary>
public sealed class BusyLimbs
{
    private const int LIMB_COUNT = 4;

    private readonly int[] m_Counts = new int[LIMB_COUNT];

    public void MakeBusy(Limbs limbs)
    {
        for (int i = 0; i < LIMB_COUNT; i++)
            if (Has(limbs, i)) m_Counts[i]++;
    }

    public void MakeAvailable(Limbs limbs)
    {
        for (int i = 0; i < LIMB_COUNT; i++)
            if (Has(limbs, i) && m_Counts[i] > 0) m_Counts[i]--;
    }

    /// <summary>True when any of the limbs is held.</summary>
    public bool IsBusy(Limbs limbs)
    {
        for (int i = 0; i < LIMB_COUNT; i++)
            if (Has(limbs, i) && m_Counts[i] > 0) return true;
        return false;
    }

    /// <summary>True when none of the limbs is held.</summary>
    public bool IsAvailable(Limbs limbs) => !IsBusy(limbs);

    private static bool Has(Limbs limbs, int index) => ((int)limbs & (1 << index)) != 0;
}
