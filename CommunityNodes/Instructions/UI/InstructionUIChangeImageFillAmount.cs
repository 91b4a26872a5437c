/*
 * Eases the fill amount of a filled image from its current value to a new one. Run resolves the
 * object and the value once, at the start, and ends silently if the image is missing or is not of
 * the filled type. Otherwise it describes the change in a TweenInput and hands that to Tween.To,
 * whose updates write to the image through the EventUpdate callback.
 */
using Engine;
using Engine.Serialization;
using Engine.UI;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

[Title(" Change Image Fill Amount")]
[Category("UI/Change Image Fill Amount")]
[Description("Only for image components of type FILLED")]
[Image(typeof(IconUIImage), 2)]
[Version(2, 0, 1)]
[Parameter("Image", "The object with the filled image")]
[Parameter("Value", "The fill amount to reach")]
[Keywords("Image", "Fill", "Amount", "Change")]
[Serializable]
public sealed class InstructionUIChangeImageFillAmount : Instruction
{
    private static readonly int TweenId = Tween.GetHash(typeof(Transform), "fillAmount");

    [Serialized] private PropertyGetGameObject m_Image = GetGameObjectInstance.Create();
    [Serialized] private PropertyGetDecimal m_Value = new();
    [Serialized] private Transition m_Transition = new();

    public InstructionUIChangeImageFillAmount()
    {
    }

    public InstructionUIChangeImageFillAmount(PropertyGetGameObject image, PropertyGetDecimal value, Transition transition)
    {
        m_Image = image;
        m_Value = value;
        m_Transition = transition;
    }

    public override string Title => $"Change {m_Image} Fill Amount to {m_Value}";

    protected override async InstructionTask Run(Args args)
    {
        SceneObject? target = m_Image.Get(args);
        float to = (float)m_Value.Get(args);
        if (target.Get<Image>() is not { Type: ImageType.Filled } image) return;

        // The eased value is written as it comes; the image keeps it within 0..1.
        var input = new TweenInput<float>(image.FillAmount, to, m_Transition.Duration, TweenId, m_Transition.EasingType,
            m_Transition.Time.UpdateTime)
        {
            EventUpdate = (from, end, t) => image.FillAmount = from + (end - from) * t,
        };
        // The start value was read when the input was built: going from 0.2 to 0.8, t = 0.5 writes
        // 0.5.
        Tween.To(target!, input);
        // Without the wait, Run returns here and the next instruction may start before the fill
        // reaches its value.
        if (m_Transition.WaitToComplete) await input.Completion;
    }
}
