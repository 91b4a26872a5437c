/*
 * Holds the authored strike settings that AttackSkill reads: the direction gives the blow's axis,
 * the predictions go to each striker's update, and UseStriker picks the strikers to arm.
 */
using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

/// <summary>The blow itself: its direction, how finely it sweeps and which strikers it uses.</summary>
[Serializable]
public sealed class SkillStrike
{
    [Serialized] private MeleeDirection m_Direction = MeleeDirection.Forward;
    [Serialized] private int m_Predictions = 1;
    [Serialized] private MeleeStrikers m_UseStrikers = MeleeStrikers.All;
    [Serialized] private IdString m_Id = new("striker-id");

    public MeleeDirection Direction => m_Direction;

    public int Predictions => m_Predictions;

    /// <summary>
    /// ById compares the striker's id with the hash of m_Id, so several strikers with the same id
    /// are armed together.
    /// </summary>
    public bool UseStriker(Striker striker) => m_UseStrikers switch
    {
        MeleeStrikers.All => true,
        MeleeStrikers.None => false,
        MeleeStrikers.ById => striker.Id == m_Id.Hash,
        _ => throw new ArgumentOutOfRangeException(nameof(m_UseStrikers), m_UseStrikers, null),
    };
}
