/*
 * Decides whether one combo node answers the current input. ComboTree calls one of the three
 * CheckConsume methods and goes on to CheckConditions only if it passed, so conditions are not
 * evaluated for a node that already failed on key, mode or timing. All three checks need an
 * enabled node with a skill and a delay, if switched on, that has been met.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

/// <summary>One node of a combo tree: the key and mode it answers, its timing rule, conditions and skill.</summary>
[Serializable]
public sealed class ComboItem
{
    [Serialized] private bool m_IsDisabled;
    [Serialized] private MeleeKey m_Key = MeleeKey.A;
    [Serialized] private MeleeMode m_Mode = MeleeMode.Tap;
    [Serialized] private MeleeExecute m_When = MeleeExecute.InOrder;
    [Serialized] private bool m_AutoRelease;
    [Serialized] private PropertyGetDecimal m_Timeout = GetDecimalConstant.Create(1);
    [Serialized] private EnablerFloat m_HasDelay = new(false, 0.5f);
    [Serialized] private RunConditionsList m_Conditions = new();
    [Serialized] private Skill? m_Skill;

    public ComboItem() { }

    public ComboItem(MeleeKey key, MeleeMode mode, Skill? skill)
    {
        m_Key = key;
        m_Mode = mode;
        m_Skill = skill;
    }

    public bool IsDisabled
    {
        get => m_IsDisabled;
        set => m_IsDisabled = value;
    }

    public MeleeKey Key => m_Key;

    public MeleeMode Mode => m_Mode;

    public MeleeExecute When
    {
        get => m_When;
        set => m_When = value;
    }

    public bool AutoRelease
    {
        get => m_AutoRelease;
        set => m_AutoRelease = value;
    }

    /// <summary>
    /// Turns a reference that fails IsPresent into a plain null, which lets IsPlayable and ToString
    /// rely on an ordinary null test.
    /// </summary>
    public Skill? Skill => m_Skill.IsPresent() ? m_Skill : null;

    /// <summary>
    /// Fills a null field with a switched-off delay, so reading this property can change the node.
    /// </summary>
    public EnablerFloat Delay => m_HasDelay ??= new EnablerFloat(false, 0.5f);

    public PropertyGetDecimal Timeout
    {
        get => m_Timeout;
        set => m_Timeout = value;
    }

    public RunConditionsList Conditions
    {
        get => m_Conditions;
        set => m_Conditions = value;
    }

    /// <summary>
    /// A missing timeout counts as 0, which any charge duration from 0 up satisfies.
    /// </summary>
    public float GetTimeout(Args args) => (float)(m_Timeout?.Get(args) ?? 0d);

    /// <summary>
    /// A missing list passes, the same as having no conditions to meet.
    /// </summary>
    public bool CheckConditions(Args args) => m_Conditions?.Check(args) ?? true;

    public bool CheckConsumeExecuteTap(Input input, Args args) =>
        IsPlayable && m_Key == input.ExecuteKey && m_Mode == MeleeMode.Tap && PassesDelay(input);

    /// <summary>
    /// The bound is inclusive: with a constant timeout of 1, a charge of 0.8 fails and one of
    /// exactly 1 passes.
    /// </summary>
    public bool CheckConsumeExecuteCharge(Input input, float chargeDuration, Args args) =>
        IsPlayable && m_Key == input.ExecuteKey && m_Mode == MeleeMode.Charge &&
        chargeDuration >= GetTimeout(args) && PassesDelay(input);

    /// <summary>Matches only in the very frame the charge was consumed.</summary>
    public bool CheckConsumeCharge(Input input, Args args) =>
        IsPlayable && m_Mode == MeleeMode.Charge && input.ChargeActiveFrame == Time.FrameCount &&
        m_Key == input.ChargeKey && PassesDelay(input);

    /// <summary>Stored roots never carry a delay: it is switched off, its value kept.</summary>
    public void OnBeforeSerializeRoot()
    {
        // Replaces the delay on the live node too, not just in the stored data: an enabled 0.5
        // becomes a disabled 0.5. ComboTree calls this before its base class serializes, so the
        // change is in place by then.
        if (m_HasDelay is { IsEnabled: true } delay) m_HasDelay = new EnablerFloat(false, delay.Value);
    }

    public override string ToString() => Skill?.Name ?? "(none)";

    private bool IsPlayable => !m_IsDisabled && Skill is not null;

    // Measured between execute inputs, also for charge nodes.
    private bool PassesDelay(Input input) =>
        m_HasDelay is not { IsEnabled: true } delay || delay.Value <= input.TimeBetweenExecutions;
}
