using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

/// <summary>What the input instructions share: a character and a key handed to one melee input command.</summary>
[Serializable]
public abstract class InstructionMeleeInputBase : Instruction
{
    [Serialized] private PropertyGetGameObject m_Character = GetGameObjectPlayer.Create();
    [Serialized] private MeleeKey m_Key = MeleeKey.A;

    protected InstructionMeleeInputBase() { }

    protected InstructionMeleeInputBase(MeleeKey key)
    {
        m_Key = key;
    }

    /// <summary>The command's word in the title, such as "Charge".</summary>
    protected abstract string Command { get; }

    protected abstract void Input(MeleeStance stance, MeleeKey key);

    public override string Title => $"Input {Command}[{m_Key}] on {m_Character}";

    protected override InstructionTask Run(Args args)
    {
        if (m_Character.Get(args).Get<Character>() is { } character)
            Input(character.Combat.RequestStance<MeleeStance>(), m_Key);
        return DefaultResult;
    }
}
