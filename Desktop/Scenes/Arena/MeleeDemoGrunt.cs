/*
 * Equips a weapon at start, then on a three-second beat turns towards the player and plays a melee
 * skill, provided the player is within reach at that moment.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Melee;
using Tessaline.Runtime.VisualScripting;

namespace Desktop.Scenes.Arena;

/// <summary>Demo enemy without a shield: every few seconds, with the player close, it turns and attacks.</summary>
public sealed class MeleeDemoGrunt : Component
{
    private const float PERIOD = 3f;
    private const float REACH = 2.2f;

    [Serialized] private SceneObject? m_Player = null;
    [Serialized] private MeleeWeapon? m_Weapon = null;
    [Serialized] private SceneObject? m_Model = null;
    [Serialized] private Skill? m_Skill = null;

    [NonSerialized] private float m_NextAttack = PERIOD;

    private Character? Self => this.Get<Character>();

    protected override void OnStart()
    {
        if (Self is { } self && m_Weapon is not null) self.Combat.Equip(m_Weapon, m_Model, new Args(SceneObject)).Forget(this);
    }

    protected override void OnUpdate()
    {
        if (Self is not { } self || !m_Player.IsPresent()) return;
        float now = self.Time.Now;
        if (now < m_NextAttack) return;
        // The beat is spent before the distance test: with the player out of reach at 3.0 s, the
        // next try comes at 6.0 s, even if they step in at 3.1 s.
        m_NextAttack = now + PERIOD;

        Vector3 toPlayer = m_Player!.Transform.Position - Transform.Position;
        // Height is dropped so that reach is measured along the ground and the turn stays level.
        toPlayer.y = 0f;
        if (toPlayer.Magnitude > REACH) return;
        self.Driver.SetRotation(Quaternion.LookRotation(toPlayer, Vector3.up));
        self.Combat.RequestStance<MeleeStance>().PlaySkill(m_Weapon, m_Skill, m_Player);
    }
}
