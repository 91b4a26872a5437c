using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

[Version(0, 0, 1)]
[Title("Input Execute")]
[Category("Melee/Input/Input Execute")]
[Image(typeof(IconMeleeInputExecute), 9)]
[Description("Queues an execution Melee input command on a particular Character")]
[Keywords("Melee", "Combat")]
[Parameter("Character", "The Character reference")]
[Parameter("Key", "The Input key value")]
[Serializable]
public sealed class InstructionMeleeInputExecute : Instruction
{
    [Serialized] private PropertyGetGameObject m_Character = GetGameObjectPlayer.Create();
    [Serialized] private MeleeKey m_Key = MeleeKey.A;

    public InstructionMeleeInputExecute() { }

    public InstructionMeleeInputExecute(MeleeKey key)
    {
        m_Key = key;
    }

    public override string Title => $"Input Execute[{m_Key}] on {m_Character}";

    protected override Task Run(Args args)
    {
        m_Character.Get(args).Get<Character>()?.Combat.RequestStance<MeleeStance>().InputExecute(m_Key);
        return DefaultResult;
    }
}
