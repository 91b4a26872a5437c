/*
 * Names Self as the start and Target as the end of a track, and leaves working out the location to
 * TGetLocationTrack.
 */
using Engine;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

[Title("Self to Target Location")]
[Category("Melee/Self to Target Location")]
[Description("The position and rotation of Self towards the Target")]
[Image(typeof(IconTarget), 8)]
[Serializable]
public sealed class GetLocationMeleeSelfToTarget : TGetLocationTrack
{
    /// <summary>
    /// Swapping From and To would give the opposite getter, GetLocationMeleeTargetToSelf.
    /// </summary>
    protected override SceneObject? From(Args args) => args.Self;

    protected override SceneObject? To(Args args) => args.Target;

    public override string String => "Self to Target";

    public static PropertyGetLocation Create() => new(new GetLocationMeleeSelfToTarget());
}
