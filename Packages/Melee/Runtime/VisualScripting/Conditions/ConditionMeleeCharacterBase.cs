using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

/// <summary>What the melee conditions share: a character to test; without one the test is false before the sign.</summary>
[Serializable]
public abstract class ConditionMeleeCharacterBase : Condition
{
    [Serialized] protected PropertyGetGameObject m_Character;

    protected ConditionMeleeCharacterBase(PropertyGetGameObject character)
    {
        m_Character = character;
    }

    protected abstract bool Test(Character character, Args args);

    protected override bool Run(Args args) => m_Character.Get(args).Get<Character>() is { } character && Test(character, args);

    protected static MeleeStance Stance(Character character) => character.Combat.RequestStance<MeleeStance>();
}
