using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Variables;

[Title("Audio Clip")]
[Category("Audio Clip")]
[Description("A audio clip value")]
[Image(typeof(IconTimer), 3)]
[Serializable]
public sealed class ValueAudioClip : TValue
{
    public static readonly IdString TYPE_ID = new("audio-clip");

    [Serialized] private AudioClip? m_Value;

    public ValueAudioClip()
    {
    }

    public ValueAudioClip(AudioClip? value)
    {
        m_Value = value;
    }

    public override string ToString() => m_Value.IsPresent() ? m_Value!.Name : "(none)";

    public override string Title => "Audio Clip";

    public override IdString TypeID => TYPE_ID;

    public override Type Type => typeof(AudioClip);

    public override bool CanSave => true;

    public override TValue Copy => new ValueAudioClip(m_Value);

    public override object? Get() => m_Value;

    public override void Set(object? value) => m_Value = value as AudioClip;

    public static TValue CreateValue(object? value)
    {
        ValueAudioClip created = new();
        created.Set(value);
        return created;
    }

    [RuntimeInit(InitPhase.Registration)]
    private static void Register() => ValueTypes.Register(new ValueTypeInfo(TYPE_ID, typeof(AudioClip), CreateValue, typeof(AudioClip)));
}
