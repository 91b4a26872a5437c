/*
 * Lets a variable hold a reference to an AudioClip, with TObjectValue doing the storing. Once
 * Register has run, ValueTypes can find this type by its id or from a written clip.
 */
using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Variables;

[Title("Audio Clip")]
[Category("Audio Clip")]
[Description("A audio clip value")]
[Image(typeof(IconTimer), 3)]
[Serializable]
public sealed class ValueAudioClip : TObjectValue<AudioClip>
{
    public static readonly IdString TYPE_ID = new("audio-clip");

    public ValueAudioClip() : base(null)
    {
    }

    public ValueAudioClip(AudioClip? value) : base(value)
    {
    }

    public override string Title => "Audio Clip";

    public override IdString TypeID => TYPE_ID;

    public override TValue Copy => new ValueAudioClip(m_Value);

    /// <summary>
    /// Starts empty, then Set keeps a clip and turns anything else into null.
    /// </summary>
    public static TValue CreateValue(object? value) => Created(new ValueAudioClip(), value);

    [RuntimeInit(InitPhase.Registration)]
    private static void Register() => ValueTypes.Register(new ValueTypeInfo(TYPE_ID, typeof(AudioClip), CreateValue, typeof(AudioClip)));
}
