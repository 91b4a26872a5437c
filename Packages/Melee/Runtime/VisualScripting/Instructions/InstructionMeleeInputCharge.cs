using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

[Version(0, 0, 1)]
[Title("Input Charge")]
[Category("Melee/Input/Input Charge")]
[Image(typeof(IconMeleeInputCharge), 10)]
[Description("Queues a charging Melee input command on a Character")]
[Keywords("Melee", "Combat")]
[Parameter("Character", "The Character reference")]
[Parameter("Key", "The Input key value")]
[Serializable]
public sealed class InstructionMeleeInputCharge : Instruction
{
    [Serialized] private PropertyGetGameObject m_Character = GetGameObjectPlayer.Create();
    [Serialized] private MeleeKey m_Key = MeleeKey.A;

    public InstructionMeleeInputCharge() { }

    public InstructionMeleeInputCharge(MeleeKey key)
    {
        m_Key = key;
    }

    public override string Title => $"Input Charge[{m_Key}] on {m_Character}";

    protected override Task Run(Args args)
    {
        m_Character.Get(args).Get<Character>()?.Combat.RequestStance<MeleeStance>().InputCharge(m_Key);
        return DefaultResult;
    }
}
