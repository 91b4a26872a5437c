using Engine;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Characters;

/// <summary>
/// A short burst of movement: full speed for its duration, then fading to nothing over its fade. A dash
/// while the character is invincible is a dodge, which answers the first blow it meets.
/// </summary>
public sealed class DashUnit
{
    // The dash's own key among the gravity influences, beside the melee's 1 and the traversal's 9.
    private const int GRAVITY_INFLUENCE_KEY = 3;

    private readonly Character m_Character;
    private readonly Action m_Tick;

    private Vector3 m_Velocity;
    private float m_Start;
    private float m_Duration;
    private float m_Fade;
    private float m_End = float.NegativeInfinity;
    private bool m_Dodged;
    private bool m_Ticking;
    private TaskCompletionSource? m_Done;

    internal DashUnit(Character character)
    {
        m_Character = character;
        m_Tick = Tick;
    }

    public event Action<Args>? EventDodge;

    /// <summary>From the start of a dash until its duration and fade have passed.</summary>
    public bool IsDashing => m_Character.Time.Now < m_End;

    public bool IsDodge => IsDashing && m_Character.Combat.Invincibility.IsInvincible;

    /// <summary>Completes when the dash has faded out, or when a newer dash replaces it.</summary>
    public Task Execute(Vector3 direction, float speed, float gravity, float duration, float fade)
    {
        m_Done?.TrySetResult();
        m_Done = new TaskCompletionSource();
        m_Velocity = direction.Normalized * speed;
        m_Start = m_Character.Time.Now;
        m_Duration = MathF.Max(duration, 0f);
        m_Fade = MathF.Max(fade, 0f);
        m_End = m_Start + m_Duration + m_Fade;
        m_Dodged = false;
        m_Character.Driver.SetGravityInfluence(GRAVITY_INFLUENCE_KEY, gravity);
        if (!m_Ticking)
        {
            m_Ticking = true;
            FrameScheduler.AddTicker(m_Tick);
        }

        return m_Done.Task;
    }

    /// <summary>Once per dash: each equipped weapon's dodge step in order, then the notification.</summary>
    public void OnDodge(Args args)
    {
        if (m_Dodged) return;
        m_Dodged = true;
        foreach (EquippedWeapon equipped in m_Character.Combat.Weapons) equipped.Weapon.RunOnDodge(m_Character, args);
        EventDodge?.Invoke(args);
    }

    private void Tick()
    {
        float now = m_Character.Time.Now;
        if (!m_Character.IsPresent() || now >= m_End)
        {
            Finish();
            return;
        }

        float elapsed = now - m_Start;
        float strength = elapsed < m_Duration ? 1f : 1f - (elapsed - m_Duration) / m_Fade;
        m_Character.Driver.AddPosition(m_Velocity * (strength * m_Character.Time.DeltaTime));
    }

    private void Finish()
    {
        FrameScheduler.RemoveTicker(m_Tick);
        m_Ticking = false;
        if (m_Character.IsPresent()) m_Character.Driver.RemoveGravityInfluence(GRAVITY_INFLUENCE_KEY);
        m_Done?.TrySetResult();
        m_Done = null;
    }
}
