using Engine;

namespace Tessaline.Runtime.Characters;

/// <summary>The animator's root motion moves the character through its driver, per axis while its switch is on.</summary>
public partial class Character
{
    protected override void OnRootMotion()
    {
        if (Animation.Animator is not { } animator) return;
        if (Animation.RootMotionPosition && animator.DeltaPosition != Vector3.zero)
            Driver.AddPosition(Transform.Rotation * animator.DeltaPosition);
        if (Animation.RootMotionRotation && animator.DeltaRotation != Quaternion.identity)
            Driver.SetRotation(Transform.Rotation * animator.DeltaRotation);
    }
}
