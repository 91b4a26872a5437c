/*
 * Writes a new input buffer window, in seconds, to the melee stance of a character. The value is
 * evaluated at each run, so a property that changes over time gives its current number, and the
 * run completes at once.
 */
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

[Version(0, 0, 1)]
[Title("Set Buffer Window")]
[Category("Melee/Input/Set Buffer Window")]
[Image(typeof(IconTimer), 11)]
[Description("Sets the maximum time for an input to register before it can be executed")]
[Keywords("Melee", "Combat", "Buffer", "Window")]
[Parameter("Character", "The Character reference")]
[Parameter("Buffer Window", "The time of the Buffer Window, in seconds")]
[Serializable]
public sealed class InstructionMeleeInputSetBuffer : Instruction
{
    [Serialized] private PropertyGetGameObject m_Character = GetGameObjectPlayer.Create();
    [Serialized] private PropertyGetDecimal m_BufferWindow = GetDecimalConstant.Create(0.5);

    public InstructionMeleeInputSetBuffer() { }

    public InstructionMeleeInputSetBuffer(double bufferWindow)
    {
        m_BufferWindow = GetDecimalConstant.Create(bufferWindow);
    }

    public override string Title => $"Input {m_Character} Buffer = {m_BufferWindow}";

    protected override InstructionTask Run(Args args)
    {
        // Without a character the window property is not evaluated either. The double is narrowed
        // to float and passed on as it is, with no range check here.
        if (m_Character.Get(args).Get<Character>() is { } character)
            character.Combat.RequestStance<MeleeStance>().BufferWindow = (float)m_BufferWindow.Get(args);
        return DefaultResult;
    }
}
