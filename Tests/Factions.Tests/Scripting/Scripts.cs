using Engine;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Factions.Tests.Scripting;

/// <summary>An instruction that runs a test's action with the arguments it was given.</summary>
[Serializable]
public sealed class Note : Instruction
{
    [NonSerialized] private readonly Action<Args> m_Action;

    public Note(Action<Args> action)
    {
        m_Action = action;
    }

    protected override InstructionTask Run(Args args)
    {
        m_Action(args);
        return DefaultResult;
    }
}

/// <summary>Builds triggers and lists in code and writes down who they ran for.</summary>
internal static class Scripts
{
    /// <summary>A trigger on the owner whose list writes "self>target" into the lines, then runs the extra action.</summary>
    public static Trigger Watch(SceneObject owner, Event triggerEvent, List<string> lines, Action<Args>? then = null)
    {
        var trigger = owner.AddComponent<Trigger>()!;
        trigger.Enabled = false;
        trigger.ChangeEvent(triggerEvent);
        trigger.Startup();
        trigger.Instructions = new InstructionList(new Note(args =>
        {
            lines.Add($"{args.Self?.Name}>{args.Target?.Name}");
            then?.Invoke(args);
        }));
        trigger.Enabled = true;
        return trigger;
    }

    public static Task Run(Args args, params Instruction[] instructions) => new InstructionList(instructions).Run(args);

    /// <summary>An object with an empty local list of scene objects, and a collector that fills it.</summary>
    public static (LocalListVariables List, CollectorListVariable Collector) ObjectList(string name)
    {
        var list = new SceneObject(name).AddComponent<LocalListVariables>()!;
        list.ChangeList(new IndexList(ValueGameObject.TYPE_ID));
        return (list, new CollectorListVariable(GetGameObjectInstance.Create(list.SceneObject)));
    }

    public static string[] Names(LocalListVariables list)
    {
        var names = new string[list.Count];
        for (var i = 0; i < list.Count; i++) names[i] = (list.Get(i) as SceneObject)?.Name ?? "?";
        return names;
    }
}
