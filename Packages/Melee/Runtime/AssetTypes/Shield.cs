using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

/// <summary>
/// A melee shield: the arc it covers around the defender's forward axis, a parry window after the guard
/// goes up, a defense that blocks wear down, the guard pose and a response per outcome.
/// </summary>
[AssetMenu("Tessaline/Melee/Shield", FileName = "Shield (Melee)", Order = 50)]
public sealed class Shield : Asset, IShield
{
    // Lengths multiplied below this give no direction to measure an angle from.
    private const double NO_LENGTH = 1e-15;

    [Serialized] private int m_Priority = 1;
    [Serialized] private PropertyGetDecimal m_Angle = GetDecimalConstant.Create(180);
    [Serialized] private PropertyGetDecimal m_ParryTime = GetDecimalConstant.Create(0.25);
    [Serialized] private PropertyGetDecimal m_Defense = GetDecimalConstant.Create(10);
    [Serialized] private PropertyGetDecimal m_Cooldown = GetDecimalConstant.Create(1);
    [Serialized] private PropertyGetDecimal m_Recovery = GetDecimalConstant.Create(1);
    [Serialized] private StateData m_State = default;
    [Serialized] private int m_Layer = 7;
    [Serialized] private PropertyGetDecimal m_Speed = GetDecimalConstant.Create(1);
    [Serialized] private float m_TransitionIn = 0.1f;
    [Serialized] private float m_TransitionOut = 0.25f;
    [Serialized] private ShieldResponseBlock m_Block = new();
    [Serialized] private ShieldResponseParry m_Parry = new();
    [Serialized] private ShieldResponseBreak m_Break = new();

    public int Priority => m_Priority;

    string IShield.Name => Name;

    public ShieldResponseBlock Block => m_Block;

    public ShieldResponseParry Parry => m_Parry;

    public ShieldResponseBreak Break => m_Break;

    public float GetDefense(Args args) => Number(m_Defense, args);

    public float GetCooldown(Args args) => Number(m_Cooldown, args);

    public float GetRecovery(Args args) => Number(m_Recovery, args);

    public float GetAngle(Args args) => Number(m_Angle, args);

    /// <summary>
    /// With the guard up, a blow from inside the arc (its edge included) is parried within the parry window
    /// after raising; otherwise it wears the defense down and breaks the guard once nothing is left.
    /// </summary>
    public ShieldOutput CanDefend(Character character, Args args, ShieldInput input)
    {
        Guard guard = character.Combat.Guard;
        if (!guard.IsRaised) return ShieldOutput.NO_BLOCK;
        if (AngleFromFront(-input.Direction) > GetAngle(args) * 0.5f) return ShieldOutput.NO_BLOCK;

        float parry = Number(m_ParryTime, args);
        float elapsed = -1f;
        if (guard.RaiseTime >= 0f)
        {
            elapsed = character.Time.Now - guard.RaiseTime;
            if (0f <= elapsed && elapsed <= parry) return new ShieldOutput(true, input.Point, elapsed, BlockType.Parry);
        }

        character.Combat.CurrentDefense -= input.Power;
        return character.Combat.CurrentDefense <= float.Epsilon
            ? new ShieldOutput(false, input.Point, elapsed, BlockType.Break)
            : new ShieldOutput(true, input.Point, elapsed, BlockType.Block);
    }

    /// <summary>Runs the response of the outcome, with the defender as self; a break lowers its guard first.</summary>
    public void OnDefend(Args args, ShieldOutput result, ReactionInput input)
    {
        if (result.Type == BlockType.Break) args.Self.Get<Character>()?.Combat.Guard.Lower();
        TShieldResponse response = result.Type switch
        {
            BlockType.Block => m_Block,
            BlockType.Parry => m_Parry,
            BlockType.Break => m_Break,
            BlockType.None => throw new ArgumentException("A blow no shield met has no response.", nameof(result)),
            _ => throw new ArgumentOutOfRangeException(nameof(result), result.Type, null),
        };
        response.Run(args, result, input);
    }

    public void OnRaise(Character character)
    {
        float speed = (float)(m_Speed?.Get(character.SceneObject) ?? 1d);
        var config = new ConfigState(0f, speed, 1f, m_TransitionIn, m_TransitionOut);
        character.States.SetState(m_State, m_Layer, BlendMode.Blend, config).Forget(character);
    }

    public void OnLower(Character character) => character.States.Stop(m_Layer, 0f, m_TransitionOut);

    // The angle between where the blow comes from and the defender's forward axis; 0 for no direction.
    private static float AngleFromFront(Vector3 from)
    {
        double lengths = Math.Sqrt((double)from.SqrMagnitude);
        if (lengths < NO_LENGTH) return 0f;
        return (float)(Math.Acos(Math.Clamp(from.z / lengths, -1d, 1d)) * 57.29578);
    }

    private static float Number(PropertyGetDecimal? getter, Args args) => (float)(getter?.Get(args) ?? 0d);
}
