using System.Reflection;
using Engine;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Traversal;
using Tessaline.Runtime.VisualScripting;

namespace Traversal.Tests;

/// <summary>Passes only while the self object of its arguments carries the given name; remembers the last self it saw.</summary>
[Serializable]
public sealed class SelfNamed : Condition
{
    public string Name = "";

    public SelfNamed() { }

    public SelfNamed(string name) => Name = name;

    public SceneObject? LastSelf { get; private set; }

    protected override bool Run(Args args)
    {
        LastSelf = args.Self;
        return args.Self?.Name == Name;
    }
}

/// <summary>What the instructions of a test wrote, in order; each new world starts it empty.</summary>
public static class Journal
{
    public static readonly List<string> Lines = new();
}

/// <summary>Writes "label self>target @frame" to the journal.</summary>
[Serializable]
public sealed class Note : Instruction
{
    public string Label = "";

    public Note() { }

    public Note(string label) => Label = label;

    protected override InstructionTask Run(Args args)
    {
        Journal.Lines.Add($"{Label} {args.Self?.Name}>{args.Target?.Name} @{Time.FrameCount}");
        return DefaultResult;
    }
}

/// <summary>Asks the target character's traversal stance to jump, as a designer's jump instruction would.</summary>
[Serializable]
public sealed class AskJump : Instruction
{
    protected override InstructionTask Run(Args args)
    {
        args.Target.Get<Character>()?.Combat.RequestStance<TraversalStance>().TryJump();
        return DefaultResult;
    }
}

/// <summary>Faults when it runs.</summary>
[Serializable]
public sealed class Fault : Instruction
{
    protected override InstructionTask Run(Args args) => throw new InvalidOperationException("planted fault");
}

internal static class MotionFields
{
    private static readonly FieldInfo CanUse = typeof(MotionBase).GetField("m_CanUse", BindingFlags.Instance | BindingFlags.NonPublic)!;
    private static readonly FieldInfo OnStart = typeof(MotionBase).GetField("m_OnStart", BindingFlags.Instance | BindingFlags.NonPublic)!;
    private static readonly FieldInfo OnFinish = typeof(MotionBase).GetField("m_OnFinish", BindingFlags.Instance | BindingFlags.NonPublic)!;

    public static T UsableWhen<T>(this T motion, Condition condition) where T : MotionBase
    {
        CanUse.SetValue(motion, new RunConditionsList(condition));
        return motion;
    }

    public static T StartsWith<T>(this T motion, params Instruction[] instructions) where T : MotionBase
    {
        OnStart.SetValue(motion, new RunInstructionsList(instructions));
        return motion;
    }

    public static T FinishesWith<T>(this T motion, params Instruction[] instructions) where T : MotionBase
    {
        OnFinish.SetValue(motion, new RunInstructionsList(instructions));
        return motion;
    }
}

/// <summary>A direction that faults once armed, to plant a fault inside a running motion.</summary>
[Serializable]
public sealed class FaultingDirection : PropertyTypeGetDirection
{
    public bool Armed;

    public override Vector3 Get(Args args) => Armed ? throw new InvalidOperationException("planted fault") : Vector3.forward;
}

internal static class CharacterProbe
{
    private static readonly FieldInfo Requests = typeof(MotionUnit).GetField("m_Requests", BindingFlags.Instance | BindingFlags.NonPublic)!;
    private static readonly FieldInfo TransientElapsed = typeof(MotionUnit).GetField("m_TransientElapsed", BindingFlags.Instance | BindingFlags.NonPublic)!;

    /// <summary>The velocity requested at a priority; none when nothing is.</summary>
    public static Vector3? Requested(this Character character, int priority)
    {
        foreach ((int Priority, Vector3 Velocity, Space Space) request in (List<(int, Vector3, Space)>)Requests.GetValue(character.Motion)!)
            if (request.Priority == priority) return request.Velocity;
        return null;
    }

    /// <summary>Whether a momentum push was started on the character since it was made.</summary>
    public static bool HasMomentum(this Character character) => float.IsFinite((float)TransientElapsed.GetValue(character.Motion)!);
}

/// <summary>A constant answer that remembers the arguments it was asked with.</summary>
[Serializable]
public sealed class RecordingBool(bool value) : PropertyTypeGetBool
{
    public Args? LastArgs { get; private set; }

    public override bool Get(Args args)
    {
        LastArgs = args;
        return value;
    }
}

internal static class Fields
{
    /// <summary>Writes a private stored field, as a loaded asset would have it.</summary>
    public static T With<T>(this T target, string field, object? value) where T : class
    {
        for (Type? type = target.GetType(); type is not null; type = type.BaseType)
        {
            if (type.GetField(field, BindingFlags.Instance | BindingFlags.NonPublic) is not { } info) continue;
            info.SetValue(target, value);
            return target;
        }

        throw new ArgumentException($"no field {field} on {target.GetType().Name}");
    }
}
