using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Melee;
using Tessaline.Runtime.VisualScripting;

namespace Desktop.Scenes.Arena;

/// <summary>
/// Demo enemy: keeps its shield up, holding it through three of the player's attacks on it (blocks) and raising
/// it afresh as the fourth one strikes (a parry), which it answers with its own skill. A broken guard rises
/// again two seconds later.
/// </summary>
public sealed class MeleeDemoGuard : Component
{
    private const float RAISE_AGAIN = 2f;
    private const float ANSWER_DELAY = 0.3f;
    private const int PARRY_EVERY = 4;

    [Serialized] private SceneObject? m_Player = null;
    [Serialized] private MeleeWeapon? m_Weapon = null;
    [Serialized] private SceneObject? m_Model = null;
    [Serialized] private Skill? m_Skill = null;

    [NonSerialized] private float m_SeenRun = float.NaN;
    [NonSerialized] private int m_Attacks;
    [NonSerialized] private bool m_ParryPending;
    [NonSerialized] private float m_RaiseAt = float.PositiveInfinity;
    [NonSerialized] private float m_AnswerAt = float.PositiveInfinity;
    [NonSerialized] private float m_SeenParry = float.NegativeInfinity;

    private Character? Self => this.Get<Character>();

    protected override void OnStart()
    {
        if (Self is not { } self || m_Weapon is null) return;
        self.Combat.Equip(m_Weapon, m_Model, new Args(SceneObject)).Forget(this);
        self.Combat.Guard.Raise();
    }

    protected override void OnUpdate()
    {
        if (Self is not { } self || m_Player.Get<Character>() is not { } player) return;
        float now = self.Time.Now;
        Guard guard = self.Combat.Guard;

        if (!guard.IsRaised && float.IsPositiveInfinity(m_RaiseAt)) m_RaiseAt = now + RAISE_AGAIN;
        if (now >= m_RaiseAt)
        {
            m_RaiseAt = float.PositiveInfinity;
            guard.Raise();
        }

        // Only attacks aimed at this guard count toward the parry.
        if (player.Combat.GetStance(MeleeStance.ID) is MeleeStance stance && stance.Attacks.Current is AttackSkill run &&
            run.StartTime != m_SeenRun && player.Combat.Targets.Primary == SceneObject)
        {
            m_SeenRun = run.StartTime;
            m_ParryPending = ++m_Attacks % PARRY_EVERY == 0;
        }

        if (m_ParryPending && player.Combat.GetStance(MeleeStance.ID) is MeleeStance attacker &&
            attacker.CurrentPhase == MeleePhase.Strike && guard.IsRaised)
        {
            m_ParryPending = false;
            guard.Lower();
            guard.Raise();
        }

        if (self.Combat.LastParryTime != m_SeenParry)
        {
            m_SeenParry = self.Combat.LastParryTime;
            m_AnswerAt = now + ANSWER_DELAY;
        }

        if (now >= m_AnswerAt)
        {
            m_AnswerAt = float.PositiveInfinity;
            self.Combat.RequestStance<MeleeStance>().PlaySkill(m_Weapon, m_Skill, m_Player);
        }
    }
}
