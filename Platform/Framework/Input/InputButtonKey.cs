/*
 * Reads one keyboard key as a button source. The keyboard reports presses and releases itself, so
 * no state is kept and OnUpdate is not overridden.
 */
using Engine.Input;
using Engine.Serialization;

namespace Tessaline.Runtime.Common;

[Title("Keyboard Key")]
[Category("Keyboard/Keyboard Key")]
[Description("A key of the keyboard")]
[Image(typeof(IconComputer), 3)]
[Keywords("Key", "Keyboard", "Button", "Press")]
[Serializable]
public sealed class InputButtonKey : TInputButton
{
    [Serialized] private Key m_Key = Key.Space;

    public InputButtonKey() { }

    public InputButtonKey(Key key)
    {
        m_Key = key;
    }

    /// <summary>
    /// Without a current keyboard the answer is false, as in both edge queries.
    /// </summary>
    public override bool IsPressed() => Keyboard.Current?.IsPressed(m_Key) ?? false;

    public override bool WasPressedThisFrame() => Keyboard.Current?.WasPressedThisFrame(m_Key) ?? false;

    public override bool WasReleasedThisFrame() => Keyboard.Current?.WasReleasedThisFrame(m_Key) ?? false;
}
