namespace Tessaline.Runtime.Characters;

/// <summary>A window in the character's time during which hits pass it by; a later window replaces the end.</summary>
public sealed class Invincibility
{
    private readonly Character m_Character;
    private float m_End = float.NegativeInfinity;

    internal Invincibility(Character character)
    {
        m_Character = character;
    }

    public bool IsInvincible => m_Character.Time.Now < m_End;

    public void Set(float duration) => m_End = m_Character.Time.Now + duration;
}
