/*
 * Lets a variable hold a reference to an AnimationClip. Register runs in the registration phase
 * and ties the type id to CreateValue, the factory NameVariable calls when a clip is written over
 * a value of another type. Storing and clearing the reference come from TObjectValue.
 */
using Engine;
using Engine.Animation;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Variables;

[Title("Animation Clip")]
[Category("Animation Clip")]
[Description("A animation clip value")]
[Image(typeof(IconCharacterRun), 3)]
[Serializable]
public sealed class ValueAnimationClip : TObjectValue<AnimationClip>
{
    public static readonly IdString TYPE_ID = new("animation-clip");

    public ValueAnimationClip() : base(null)
    {
    }

    public ValueAnimationClip(AnimationClip? value) : base(value)
    {
    }

    public override string Title => "Animation Clip";

    public override IdString TypeID => TYPE_ID;

    /// <summary>
    /// The copy is a new wrapper around the same clip.
    /// </summary>
    public override TValue Copy => new ValueAnimationClip(m_Value);

    public static TValue CreateValue(object? value) => Created(new ValueAnimationClip(), value);

    [RuntimeInit(InitPhase.Registration)]
    private static void Register() => ValueTypes.Register(new ValueTypeInfo(TYPE_ID, typeof(AnimationClip), CreateValue, typeof(AnimationClip)));
}
