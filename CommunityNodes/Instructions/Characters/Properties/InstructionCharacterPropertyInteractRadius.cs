/*
 * Changes a character's interaction radius through a tween. Run reads the present radius, works
 * out the end value from it and gives the tween an update that writes the radius back to the
 * motion. Unless the transition asks to wait, the instruction ends while the tween is still going.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

[Title("Change Interact Radius")]
[Category("Characters/Properties/Change Interact Radius")]
[Description("Changes the Character's Interact radius over time")]
[Image(typeof(IconBust), 11)]
[Version(1, 0, 0)]
[Parameter("Radius", "The change applied to the radius")]
[Parameter("Duration", "How long the change takes")]
[Parameter("Easing", "The curve of the change")]
[Parameter("Wait to Complete", "Whether the instruction waits for the change to end")]
[Keywords("Diameter", "Space", "Fat", "Thin")]
[Serializable]
public sealed class InstructionCharacterPropertyInteractRadius : TInstructionCharacterProperty
{
    /// <summary>
    /// Computed once and shared by all instances, so radius tweens from different instructions
    /// carry the same id.
    /// </summary>
    private static readonly int TweenId = Tween.GetHash(typeof(Character), "property:radius");

    [Serialized] private ChangeDecimal m_Radius = new(0.5);
    [Serialized] private Transition m_Transition = new();

    public InstructionCharacterPropertyInteractRadius()
    {
    }

    public InstructionCharacterPropertyInteractRadius(PropertyGetGameObject character, ChangeDecimal radius, Transition transition)
    {
        m_Character = character;
        m_Radius = radius;
        m_Transition = transition;
    }

    public override string Title => $"Interact Radius {m_Character} {m_Radius}";

    // Always in game time, whatever the transition says.
    protected override async InstructionTask Run(Args args)
    {
        if (m_Character.Get(args).Get<Character>() is not { } character) return;

        MotionUnit motion = character.Motion;
        float from = motion.InteractionRadius;
        // The change is given the present radius, so it can be relative to it. Both ends are fixed
        // here and do not move while the tween runs.
        float to = (float)m_Radius.Get(from, args);
        // The clamp keeps the radius between the two ends: from 1 to 3, t = 0.25 gives 1.5, and t
        // = 1.1 gives 3, not 3.2.
        var input = new TweenInput<float>(from, to, m_Transition.Duration, TweenId, m_Transition.EasingType)
        {
            EventUpdate = (start, end, t) => motion.InteractionRadius = start + (end - start) * Math.Clamp(t, 0f, 1f),
        };
        Tween.To(character.SceneObject, input);
        if (m_Transition.WaitToComplete) await input.Completion;
    }
}
