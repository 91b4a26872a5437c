using Engine;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Melee;
using Tessaline.Runtime.VisualScripting;

namespace Melee.Tests.VisualScripting;

/// <summary>Counts its runs and keeps the last target it ran for.</summary>
[Serializable]
public sealed class CountStep : Instruction
{
    [NonSerialized] public int Runs;
    [NonSerialized] public SceneObject? LastTarget;

    protected override InstructionTask Run(Args args)
    {
        Runs++;
        LastTarget = args.Target;
        return DefaultResult;
    }
}

/// <summary>A shield destination that keeps what it was given.</summary>
[Serializable]
public sealed class SetShieldRecorded : PropertyTypeSetShield
{
    [NonSerialized] public IShield? Stored;
    [NonSerialized] public int Writes;

    public override void Set(IShield? value, Args args)
    {
        Stored = value;
        Writes++;
    }

    public override IShield? Get(Args args) => Stored;
}

/// <summary>A move input that answers a set value.</summary>
public sealed class SteadyInput(Vector2 value) : TInputValueVector2
{
    public Vector2 Value = value;

    public override Vector2 Read() => Value;
}

/// <summary>A shield no melee code made.</summary>
public sealed class ForeignShield : IShield
{
    public int Priority => 1;
    public string Name => "Foreign";
    public float GetDefense(Args args) => 5f;
    public float GetCooldown(Args args) => 1f;
    public float GetRecovery(Args args) => 1f;
    public float GetAngle(Args args) => 180f;
    public ShieldOutput CanDefend(Character character, Args args, ShieldInput input) => ShieldOutput.NO_BLOCK;
    public void OnDefend(Args args, ShieldOutput result, ReactionInput input) { }
    public void OnRaise(Character character) { }
    public void OnLower(Character character) { }
}

/// <summary>A getter kind handing out a fixed shield of any kind.</summary>
[Serializable]
public sealed class GetShieldFixed(IShield? shield) : PropertyTypeGetShield
{
    public override IShield? Get(Args args) => shield;
}

public static class NodeFixtures
{
    /// <summary>The player: key A taps "Slash 1", key B charges "Heavy".</summary>
    public static MeleeRig PlayerRig()
    {
        var rig = new MeleeRig();
        rig.Character.IsPlayer = true;
        rig.Tree.AddToRoot(MeleeRig.Node(MeleeKey.A, MeleeMode.Tap, MeleeRig.MakeSkill("Slash 1")));
        rig.Tree.AddToRoot(MeleeRig.Node(MeleeKey.B, MeleeMode.Charge, MeleeRig.MakeSkill("Heavy")));
        rig.Step(0.02f);
        return rig;
    }

    /// <summary>A trigger on the object running the event, with one counting step.</summary>
    public static (Trigger Trigger, CountStep Step) AddTrigger(SceneObject owner, Event triggerEvent)
    {
        var trigger = owner.AddComponent<Trigger>()!;
        trigger.Enabled = false;
        trigger.ChangeEvent(triggerEvent);
        trigger.Startup();
        var step = new CountStep();
        trigger.Instructions = new InstructionList(step);
        trigger.Enabled = true;
        return (trigger, step);
    }

    public static Task Run(Instruction instruction, Args? args = null) => new InstructionList(instruction).Run(args ?? new Args());

    /// <summary>A skill whose start list is the given instructions.</summary>
    public static void SetStartList(Skill skill, params Instruction[] instructions) =>
        typeof(Skill).GetField("m_OnStart", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .SetValue(skill, new RunInstructionsList(instructions));
}
