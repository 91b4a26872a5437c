namespace Tessaline.Runtime.Melee;

/// <summary>
/// The melee input buffer of one stance: a charge channel and an execute channel, each holding one pending
/// key that stays usable for the buffer window.
/// </summary>
public sealed class Input
{
    public const float BUFFER_WINDOW = 0.5f;

    private readonly MeleeStance m_MeleeStance;
    private readonly InputControl m_InputCharge;
    private readonly InputControl m_InputExecute;

    public Input(MeleeStance stance)
    {
        m_MeleeStance = stance;
        m_InputCharge = new InputControl(stance, this);
        m_InputExecute = new InputControl(stance, this);
    }

    /// <summary>Raised when a key is queued.</summary>
    public event Action<MeleeKey>? EventInputCharge;

    public event Action<MeleeKey>? EventInputExecute;

    /// <summary>Raised when a key is consumed.</summary>
    public event Action<MeleeKey>? EventUseCharge;

    public event Action<MeleeKey>? EventUseExecute;

    public float BufferWindow { get; set; } = BUFFER_WINDOW;

    public InputControl Charge => m_InputCharge;

    public InputControl Execute => m_InputExecute;

    public bool HasChargeInQueue => m_InputCharge.HasInQueue;

    public bool HasExecuteInQueue => m_InputExecute.HasInQueue;

    public MeleeKey ChargeKey => m_InputCharge.ConsumeKey;

    public MeleeKey ExecuteKey => m_InputExecute.ConsumeKey;

    public int ChargeActiveFrame => m_InputCharge.ActiveFrame;

    public int ExecuteActiveFrame => m_InputExecute.ActiveFrame;

    public float TimeBetweenExecutions => m_InputExecute.ElapseBetweenInputs;

    public void InputCharge(MeleeKey key)
    {
        m_InputCharge.Input(key);
        EventInputCharge?.Invoke(key);
    }

    public void InputExecute(MeleeKey key)
    {
        m_InputExecute.Input(key);
        EventInputExecute?.Invoke(key);
    }

    public bool ConsumeCharge()
    {
        if (!m_InputCharge.Consume()) return false;
        EventUseCharge?.Invoke(m_InputCharge.ConsumeKey);
        return true;
    }

    /// <summary>
    /// Takes the pending execute key. The charge duration counts from the last consumed charge (the start of
    /// a hold), so with none it is now + 1; −1 when nothing was pending.
    /// </summary>
    public bool ConsumeExecute(out float chargeDuration)
    {
        if (!m_InputExecute.Consume())
        {
            chargeDuration = -1f;
            return false;
        }

        chargeDuration = m_MeleeStance.Now - m_InputCharge.ConsumeTime;
        EventUseExecute?.Invoke(m_InputExecute.ConsumeKey);
        return true;
    }

    public void Cancel()
    {
        m_InputCharge.Cancel();
        m_InputExecute.Cancel();
    }
}
