using Engine;

namespace Tessaline.Runtime.Melee;

/// <summary>
/// One channel of the melee input buffer: a single pending key stamped with the character's time, and the
/// key taken by the last consume.
/// </summary>
public sealed class InputControl
{
    private readonly MeleeStance m_MeleeStance;
    private readonly Input m_Input;
    private readonly Key m_InputKey = new();
    private readonly Key m_ConsumeKey = new();

    private float m_InputTime = -1f;
    private float m_ConsumeTime = -1f;

    public InputControl(MeleeStance stance, Input input)
    {
        m_MeleeStance = stance;
        m_Input = input;
    }

    /// <summary>The engine frame of the last consume; −1 before any.</summary>
    public int ActiveFrame { get; private set; } = -1;

    /// <summary>Seconds between the last two queued keys; now + 1 for the first after a cancel.</summary>
    public float ElapseBetweenInputs { get; private set; } = -1f;

    public bool HasPending => m_InputKey.HasKey;

    public MeleeKey PendingKey => m_InputKey.Value;

    /// <summary>When the pending key was queued; −1 when none.</summary>
    public float InputTime => m_InputTime;

    public bool HasConsumed => m_ConsumeKey.HasKey;

    public MeleeKey ConsumeKey => m_ConsumeKey.Value;

    public float ConsumeTime => m_ConsumeTime >= 0f ? m_ConsumeTime : -1f;

    /// <summary>Pending and not older than the buffer window, the window's end included.</summary>
    public bool HasInQueue => m_InputKey.HasKey && m_MeleeStance.Now - m_InputTime <= m_Input.BufferWindow;

    public void Input(MeleeKey key)
    {
        float now = m_MeleeStance.Now;
        m_InputKey.Set(key);
        ElapseBetweenInputs = now - m_InputTime;
        m_InputTime = now;
    }

    /// <summary>Takes the pending key whatever its age; false when none is pending.</summary>
    public bool Consume()
    {
        if (!m_InputKey.HasKey) return false;
        m_ConsumeKey.Set(m_InputKey.Value);
        m_InputKey.Unset();
        m_ConsumeTime = m_MeleeStance.Now;
        ActiveFrame = Time.FrameCount;
        return true;
    }

    public void Cancel()
    {
        m_InputKey.Unset();
        m_ConsumeKey.Unset();
        m_InputTime = -1f;
        m_ConsumeTime = -1f;
    }
}
