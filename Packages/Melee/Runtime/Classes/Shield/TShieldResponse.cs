using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

/// <summary>What a shield does when it meets a blow: a reaction of the defender, an effect and instructions.</summary>
[Serializable]
public abstract class TShieldResponse
{
    [Serialized] private Reaction? m_Reaction;
    [Serialized] private PropertyGetGameObject m_Effect = GetGameObjectNone.Create();
    [Serialized] private RunInstructionsList m_InstructionsList = new();

    public Reaction? Reaction
    {
        get => m_Reaction.IsPresent() ? m_Reaction : null;
        set => m_Reaction = value;
    }

    /// <summary>Runs with the defender as self and the attacker as target.</summary>
    public void Run(Args args, ShieldOutput result, ReactionInput input)
    {
        // The reaction only plays; the defender's attack state does not change.
        if (Reaction is { } reaction && args.Self.Get<Character>() is { } defender) reaction.Run(defender, args, input);

        if (m_Effect?.Get(args) is { } effect && effect.IsPresent())
            PoolManager.Instance?.Pick(effect, result.Point, SkillEffects.GetRotation(input.Direction),
                SkillEffects.POOL_COUNT, SkillEffects.POOL_DURATION);

        m_InstructionsList?.Run(args).Forget(args.Self);
    }
}
