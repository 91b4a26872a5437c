/*
 * Ties a stance key to the points at which it is reached; Member.UpdateStance takes the first
 * threshold, in descending order, whose PointsRequired does not exceed the member's points.
 */
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

/// <summary>The points a member needs with a faction to reach a stance.</summary>
[Serializable]
public sealed class ReputationThreshold : TPolymorphicItem<ReputationThreshold>
{
    [Serialized] private string m_Stance = "";
    [Serialized] private PropertyGetInteger m_PointsRequired = GetDecimalInteger.Create(0);

    public ReputationThreshold()
    {
    }

    public ReputationThreshold(string stance, int points)
    {
        m_Stance = stance;
        m_PointsRequired = GetDecimalInteger.Create(points);
    }

    public string Stance => m_Stance ?? "";

    public int PointsRequired => KeyText.Points(m_PointsRequired.Get(Args.EMPTY));

    public override string Title => ToString();

    /// <summary>
    /// Shows the getter's own text rather than its evaluated number, so no Get call is made here.
    /// </summary>
    public override string ToString() => $"{Stance} ({m_PointsRequired})";
}
