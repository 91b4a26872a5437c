/*
 * Tests a stance key against a configured one by their positions in the project's stance list.
 * Match looks both keys up again on each call, so it follows the list's current order, while
 * ToString only describes the test.
 */
using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Orvanta.Runtime.Factions;

/// <summary>Compares a stance with a configured one by rank; keys that are not listed rank -1.</summary>
[Serializable]
public sealed class CompareFactionStatus
{
    public enum Comparison
    {
        Equals = 0,
        Different = 1,
        Less = 2,
        Greater = 3,
        LessOrEqual = 4,
        GreaterOrEqual = 5,
    }

    [Serialized] private Comparison m_Comparison = Comparison.Equals;
    [Serialized] [FactionStance] private string m_CompareTo = "";

    public CompareFactionStatus()
    {
    }

    public CompareFactionStatus(Comparison comparison)
    {
        m_Comparison = comparison;
    }

    public CompareFactionStatus(string compareTo)
    {
        m_CompareTo = compareTo;
    }

    public CompareFactionStatus(Comparison comparison, string compareTo)
    {
        m_Comparison = comparison;
        m_CompareTo = compareTo;
    }

    public bool Match(string? value)
    {
        var stances = Settings.From<FactionsRepository>().Stances;
        // IndexOf ignores case and reads null as the empty text. With the ranks Hostile 0, Neutral
        // 1 and Friendly 2, Less against Neutral accepts Hostile (0 < 1) and also an unlisted key
        // (-1 < 1).
        var a = stances.IndexOf(value);
        var b = stances.IndexOf(m_CompareTo);
        // Ranks are compared, not texts, so two different unlisted keys are both -1 and count as
        // equal. A value outside the enum throws.
        return m_Comparison switch
        {
            Comparison.Equals => a == b,
            Comparison.Different => a != b,
            Comparison.Less => a < b,
            Comparison.Greater => a > b,
            Comparison.LessOrEqual => a <= b,
            Comparison.GreaterOrEqual => a >= b,
            _ => throw new ArgumentOutOfRangeException(string.Format("Enum '{0}' not found", (int)m_Comparison)),
        };
    }

    public override string ToString()
    {
        // An undefined comparison gives an empty symbol here, where Match would throw.
        var symbol = m_Comparison switch
        {
            Comparison.Equals => "=",
            Comparison.Different => "≠",
            Comparison.Less => "<",
            Comparison.Greater => ">",
            Comparison.LessOrEqual => "≤",
            Comparison.GreaterOrEqual => "≥",
            _ => "",
        };
        return $"{symbol} {m_CompareTo}";
    }
}
