using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

/// <summary>What most melee instructions share: a character that acts at once; without one the run does nothing.</summary>
[Serializable]
public abstract class InstructionMeleeCharacterBase : Instruction
{
    [Serialized] protected PropertyGetGameObject m_Character = GetGameObjectPlayer.Create();

    protected abstract void Act(Character character, Args args);

    protected override InstructionTask Run(Args args)
    {
        if (m_Character.Get(args).Get<Character>() is { } character) Act(character, args);
        return DefaultResult;
    }

    protected static MeleeStance Stance(Character character) => character.Combat.RequestStance<MeleeStance>();
}
