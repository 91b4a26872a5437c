/*
 * Holds up an instruction sequence until a character's melee stance has passed the strike or the
 * recovery of a skill. Run requests the stance once and then asks Holds about it each frame, until
 * the condition is met or the instruction is cancelled. Holds is static and keeps no state, so
 * other code can test the same condition without running a wait.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

[Version(0, 0, 1)]
[Title("Wait until Phase")]
[Category("Melee/Skills/Wait until Phase")]
[Image(typeof(IconMeleeSkill), 11, typeof(IconOverlayHourglass))]
[Description("Waits until the current Skill's phase reaches the chosen one")]
[Keywords("Melee", "Combat", "Anticipation", "Strike", "Recovery", "Finish", "Combo", "Skill")]
[Parameter("Character", "The Character reference")]
[Parameter("Phase", "The Phase which waits to")]
[Serializable]
public sealed class InstructionMeleeWaitSkill : Instruction
{
    [Serialized] private PropertyGetGameObject m_Character = GetGameObjectPlayer.Create();
    [Serialized] private UntilPhase m_Until = UntilPhase.FinishStrike;

    // The stance the latest run watches; each run keeps its own.
    [NonSerialized] private MeleeStance? m_MeleeStance;

    public InstructionMeleeWaitSkill() { }

    public InstructionMeleeWaitSkill(UntilPhase until, PropertyGetGameObject? character = null)
    {
        m_Until = until;
        m_Character = character ?? GetGameObjectPlayer.Create();
    }

    public override string Title => $"Wait {m_Character} until {TextUtils.Humanize(m_Until.ToString())}";

    protected override async InstructionTask Run(Args args)
    {
        if (m_Character.Get(args).Get<Character>() is not { } character) return;
        MeleeStance stance = character.Combat.RequestStance<MeleeStance>();
        m_MeleeStance = stance;
        // Copied so that a change to the field during the wait does not affect this run. The loop
        // tests before it waits, so a stance already in phase None ends the run without a frame's
        // delay, even if no skill was ever started.
        UntilPhase until = m_Until;
        while (!IsCanceled && !Holds(stance, until)) await NextFrame();
    }

    /// <summary>A stance whose character is gone counts as none, so a wait never outlives its character.</summary>
    public static bool Holds(MeleeStance? stance, UntilPhase until)
    {
        // This must come before CurrentPhase is read, since a null stance has none to read.
        if (stance is null || !stance.Character.IsPresent()) return true;
        MeleePhase phase = stance.CurrentPhase;
        // The two waits differ only in Recovery: with that phase FinishStrike gives true and
        // FinishRecovery gives false, while Strike gives false for both. A new member of either
        // enum throws here until it is given a case.
        return until switch
        {
            UntilPhase.FinishStrike => phase switch
            {
                MeleePhase.None or MeleePhase.Reaction or MeleePhase.Charge or MeleePhase.Recovery => true,
                MeleePhase.Anticipation or MeleePhase.Strike => false,
                _ => throw new ArgumentOutOfRangeException(nameof(phase), phase, null),
            },
            UntilPhase.FinishRecovery => phase switch
            {
                MeleePhase.None or MeleePhase.Reaction or MeleePhase.Charge => true,
                MeleePhase.Anticipation or MeleePhase.Strike or MeleePhase.Recovery => false,
                _ => throw new ArgumentOutOfRangeException(nameof(phase), phase, null),
            },
            _ => throw new ArgumentOutOfRangeException(nameof(until), until, null),
        };
    }
}
