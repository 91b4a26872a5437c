/*
 * Names Target as the start and Self as the end of a track, and leaves working out the location to
 * TGetLocationTrack.
 */
using Engine;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

[Title("Target to Self Location")]
[Category("Melee/Target to Self Location")]
[Description("The position and rotation of the Target towards Self")]
[Image(typeof(IconSelf), 9)]
[Serializable]
public sealed class GetLocationMeleeTargetToSelf : TGetLocationTrack
{
    /// <summary>
    /// This is the mirror of GetLocationMeleeSelfToTarget, so the order of the two ends matters.
    /// </summary>
    protected override SceneObject? From(Args args) => args.Target;

    protected override SceneObject? To(Args args) => args.Self;

    public override string String => "Target to Self";

    public static PropertyGetLocation Create() => new(new GetLocationMeleeTargetToSelf());
}
