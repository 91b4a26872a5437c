/*
 * Couples a look system, aimed by a direction built from the player and its melee target, with an
 * orbit system that sets the camera's position. AddSystems registers the orbit system beside those
 * of the base class, and PlaceCamera stays empty so that the position written by the orbit's
 * update is kept.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Cameras;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

[Title("Soft Lock")]
[Category("Soft Lock")]
[Description("Follows the mid point between the character and the targeted one while allowing to orbit")]
[Image(typeof(IconBullsEye), 10)]
[Serializable]
public sealed class ShotTypeSoftLock : TShotTypeLook
{
    [Serialized] private ShotSystemSoftLock m_ShotSystemSoftLock;

    [NonSerialized] private readonly Transform?[] m_Ignore = new Transform?[2];

    public ShotTypeSoftLock()
    {
        m_ShotSystemLook = new ShotSystemLook(
            GetGameObjectPlayer.Create(),
            new PropertyGetDirection(new GetDirectionMeleeCharacterTarget(GetGameObjectPlayer.Create(), 0.5f)));
        m_ShotSystemSoftLock = new ShotSystemSoftLock();
    }

    public ShotSystemSoftLock SoftLock => m_ShotSystemSoftLock;

    /// <summary>The two fighters, so neither blocks the camera's view of the other.</summary>
    public override Transform?[] Ignore
    {
        get
        {
            // The same array is returned on each read, so both slots are cleared first; otherwise
            // the early return below would hand back fighters from an earlier read.
            m_Ignore[0] = null;
            m_Ignore[1] = null;
            if (m_ShotSystemLook.GetLookTarget(this) is not { } target || target.Get<Character>() is not { } character) return m_Ignore;
            m_Ignore[0] = target;
            m_Ignore[1] = character.Combat.Targets.Primary?.Transform;
            return m_Ignore;
        }
    }

    public void AddRotation(float pitch, float yaw)
    {
        // Moves only the target angles; the orbit's next update clamps the pitch and eases toward
        // it. With a MaxPitch of 60, a pitch of 25 plus 10 ends at 30.
        m_ShotSystemSoftLock.Pitch += pitch;
        m_ShotSystemSoftLock.Yaw += yaw;
    }

    protected override void AddSystems()
    {
        base.AddSystems();
        m_ShotSystems[m_ShotSystemSoftLock.Id] = m_ShotSystemSoftLock;
    }

    // The soft-lock system writes the position in its own update.
    protected override void PlaceCamera() { }
}
