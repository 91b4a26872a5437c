/*
 * Keeps a character at a distance from a target by backing away or by following. Run measures the
 * distance and takes one branch: under the minimum it moves the controller directly, otherwise it
 * hands the target and both distances to the motion. A missing character or target ends it with
 * nothing done.
 */
using Engine;
using Engine.Physics;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.VisualScripting;

[Title("Start Following and Move Backwards")]
[Category("Characters/Navigation/Start Following and Move Backwards")]
[Image(typeof(IconCharacterRun), 10)]
[Version(0, 1, 2)]
[Parameter("Target", "The object followed")]
[Parameter("Min Distance", "Closer than this the character backs away")]
[Parameter("Max Distance", "Farther than this the character catches up")]
[Parameter("Backward Speed", "How fast the character backs away")]
[Keywords("Lead", "Pursue", "Chase", "Walk", "Run", "Position", "Location", "Destination", "Retreat", "Backwards")]
[Serializable]
public sealed class InstructionCharacterNavigationFollowStartMod : TInstructionCharacterNavigation
{
    private const int Priority = 1;

    [Serialized] private PropertyGetGameObject m_FollowTarget = GetGameObjectPlayer.Create();
    [Serialized] private PropertyGetDecimal m_MinDistance = GetDecimalConstant.Create(2);
    [Serialized] private PropertyGetDecimal m_MaxDistance = GetDecimalConstant.Create(4);
    [Serialized] private PropertyGetDecimal m_BackwardSpeed = GetDecimalConstant.Create(1);

    public InstructionCharacterNavigationFollowStartMod()
    {
    }

    /// <summary>
    /// Takes plain numbers and wraps them as constants; the serialized properties can also hold
    /// values that depend on the args.
    /// </summary>
    public InstructionCharacterNavigationFollowStartMod(PropertyGetGameObject character, PropertyGetGameObject target,
        double minDistance = 2, double maxDistance = 4, double backwardSpeed = 1)
    {
        m_Character = character;
        m_FollowTarget = target;
        m_MinDistance = GetDecimalConstant.Create(minDistance);
        m_MaxDistance = GetDecimalConstant.Create(maxDistance);
        m_BackwardSpeed = GetDecimalConstant.Create(backwardSpeed);
    }

    public override string Title => $"{m_Character} Follow {m_FollowTarget}";

    // Backing off is one step of this frame; callers that want it to last run the instruction every frame.
    protected override InstructionTask Run(Args args)
    {
        Character? character = m_Character.Get(args).Get<Character>();
        SceneObject? target = m_FollowTarget.Get(args);
        if (character is null || !target.IsPresent()) return DefaultResult;

        float min = (float)m_MinDistance.Get(args);
        float max = (float)m_MaxDistance.Get(args);
        float speed = (float)m_BackwardSpeed.Get(args);
        // Points from the target to the character, so a move along it widens the gap. Height
        // counts too, as the full vector is measured.
        Vector3 away = character.Transform.Position - target.Transform.Position;
        // With the default minimum of 2, a distance of 1.5 backs away, while exactly 2 goes on to
        // follow.
        if (away.Magnitude < min)
        {
            // Normalizing makes the step depend on speed and frame time alone: speed 1 over a 0.02
            // s frame moves 0.02 units. Without a controller the character stays put, and
            // following is not started either.
            if (character.Get<CharacterController>() is { } controller) controller.Move(away.Normalized * speed * Time.DeltaTime);
            return DefaultResult;
        }

        character.Motion.StartFollowingTarget(target.Transform, min, max, Priority);
        return DefaultResult;
    }
}
