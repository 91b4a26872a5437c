using Engine;
using Engine.Rendering;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

/// <summary>
/// Whether the player's input points toward (or away from) the character's primary target, seen from the
/// main camera: within 90° of the signed direction to the target, both flattened on the camera's x and z.
/// </summary>
[Serializable]
public abstract class TConditionMeleeInput : ConditionMeleeCharacterBase
{
    private const float NO_INPUT = 9.9999994e-11f;
    // Lengths multiplied below this give no direction to measure an angle from.
    private const double NO_LENGTH = 1e-15;

    protected TConditionMeleeInput() : base(GetGameObjectPlayer.Create()) { }

    protected TConditionMeleeInput(PropertyGetGameObject character) : base(character) { }

    /// <summary>The summary's words, such as "Push to".</summary>
    public abstract string Direction { get; }

    /// <summary>1 toward the target, −1 away from it.</summary>
    public abstract float DirectionSign { get; }

    public override string Summary => $"is {Direction} {m_Character} Target";

    protected override bool Test(Character character, Args args)
    {
        if (Camera.Main is not { } camera) return false;
        Vector3 input = character.Player.InputDirection;
        if (input.SqrMagnitude < NO_INPUT) return false;
        if (character.Combat.Targets.Primary is not { } target) return false;

        Vector3 offset = target.Transform.Position - character.Transform.Position;
        offset.y = 0f;
        Transform view = camera.Transform;
        Vector3 localOffset = view.InverseTransformDirection(offset) * DirectionSign;
        Vector3 localInput = view.InverseTransformDirection(input);

        double ox = localOffset.x, oz = localOffset.z, ix = localInput.x, iz = localInput.z;
        double lengths = Math.Sqrt(ox * ox + oz * oz) * Math.Sqrt(ix * ix + iz * iz);
        if (lengths < NO_LENGTH) return true;
        double cosine = Math.Clamp((ox * ix + oz * iz) / lengths, -1d, 1d);
        return Math.Acos(cosine) * (180d / Math.PI) <= 90d;
    }
}
