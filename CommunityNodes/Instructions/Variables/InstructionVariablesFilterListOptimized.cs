/*
 * Narrows a list variable to the scene objects that pass a set of conditions. Run reads the list
 * into m_Values, checks the elements one by one, gathers those that pass in m_Buffer in their
 * existing order, and writes that buffer back only after the loop has ended. The buffers and the
 * Args are kept between runs to save allocations.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;

namespace Tessaline.Runtime.VisualScripting;

[Title("Filter List [Optimized]")]
[Category("Variables/Filter List [Optimized]")]
[Description("Optimized version of the default 'Filter List' instruction")]
[Image(typeof(IconFilter), 14, typeof(IconOverlayBolt))]
[Version(1, 0, 3)]
[Parameter("List Variable", "The list filtered in place")]
[Parameter("Filter", "The conditions each object must pass, as the check mode combines them")]
[Keywords("Remove", "Pick", "Select", "Array", "List", "Variables")]
[Serializable]
public sealed class InstructionVariablesFilterListOptimized : Instruction
{
    [Serialized] private CollectorListVariable m_ListVariable = new();
    [Serialized] private CheckMode m_CheckMode = CheckMode.And;
    [Serialized] private ConditionList m_Conditions = new();

    [NonSerialized] private readonly List<SceneObject> m_Buffer = new();
    [NonSerialized] private readonly List<object?> m_Values = new();
    [NonSerialized] private Args? m_Args;

    public InstructionVariablesFilterListOptimized()
    {
    }

    public InstructionVariablesFilterListOptimized(CollectorListVariable listVariable, CheckMode checkMode, ConditionList conditions)
    {
        m_ListVariable = listVariable;
        m_CheckMode = checkMode;
        m_Conditions = conditions;
    }

    public override string Title => $"Filter {m_ListVariable}";

    protected override InstructionTask Run(Args args)
    {
        // The caller's object stays self while the loop below makes each element the target, so a
        // condition must look at the target to judge the element.
        if (m_Args is null) m_Args = new Args(args.Self, null);
        else m_Args.ChangeSelf(args.Self);

        m_Buffer.Clear();
        m_ListVariable.Get(args, m_Values);
        foreach (object? value in m_Values)
        {
            // Nulls, absent objects and values of other types are dropped before the conditions
            // are asked, so they leave the list whatever the check mode.
            if (value is not SceneObject element || !element.IsPresent()) continue;
            m_Args.ChangeTarget(element);
            if (m_Conditions.Check(m_Args, m_CheckMode)) m_Buffer.Add(element);
        }

        m_Values.Clear();
        m_ListVariable.Fill(args, m_Buffer);
        return DefaultResult;
    }
}
