using Engine;
using Engine.Animation;
using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Variables;

[Title("Animation Clip")]
[Category("Animation Clip")]
[Description("A animation clip value")]
[Image(typeof(IconCharacterRun), 3)]
[Serializable]
public sealed class ValueAnimationClip : TValue
{
    public static readonly IdString TYPE_ID = new("animation-clip");

    [Serialized] private AnimationClip? m_Value;

    public ValueAnimationClip()
    {
    }

    public ValueAnimationClip(AnimationClip? value)
    {
        m_Value = value;
    }

    public override string ToString() => m_Value.IsPresent() ? m_Value!.Name : "(none)";

    public override string Title => "Animation Clip";

    public override IdString TypeID => TYPE_ID;

    public override Type Type => typeof(AnimationClip);

    public override bool CanSave => true;

    public override TValue Copy => new ValueAnimationClip(m_Value);

    public override object? Get() => m_Value;

    public override void Set(object? value) => m_Value = value as AnimationClip;

    public static TValue CreateValue(object? value)
    {
        ValueAnimationClip created = new();
        created.Set(value);
        return created;
    }

    [RuntimeInit(InitPhase.Registration)]
    private static void Register() => ValueTypes.Register(new ValueTypeInfo(TYPE_ID, typeof(AnimationClip), CreateValue, typeof(AnimationClip)));
}
