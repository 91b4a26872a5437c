/*
 * Reads the on-screen sticks of one configurable channel through the static OnScreenStick.Read.
 */
using Engine;
using Engine.Serialization;

namespace Tessaline.Runtime.Common;

[Title("On-Screen Stick")]
[Category("Input/On-Screen Stick")]
[Description("The deflection of the on-screen sticks of a channel")]
[Image(typeof(IconCursor), 3)]
[Keywords("Stick", "Joystick", "Touchscreen")]
[Serializable]
public sealed class InputValueVector2OnScreenStick : TInputValueVector2
{
    /// <summary>
    /// Matched by ordinal comparison, so case matters; a name that no enabled stick carries reads
    /// as zero.
    /// </summary>
    [Serialized] private string m_Channel = "Move";

    public InputValueVector2OnScreenStick()
    {
    }

    public InputValueVector2OnScreenStick(string channel)
    {
        m_Channel = channel;
    }

    public override Vector2 Read() => OnScreenStick.Read(m_Channel);
}
