/*
 * Finds the first renderer in or under each object of a list and recolours its material, with one
 * colour that is read once per run and shared by the whole list.
 */
using Engine;
using Engine.Rendering;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Desktop.Scenes.Nodes;

/// <summary>Demo node: colours the material of every object of a list (their first renderer, children included).</summary>
[Title("Tint List")]
[Category("Demo/Tint List")]
[Description("Colours every object of a list")]
[Image(typeof(IconListVariable), 14)]
[Serializable]
public sealed class InstructionDemoTintList : Instruction
{
    [Serialized] private CollectorListVariable m_List = new();
    [Serialized] private PropertyGetColor m_Color = GetColorValue.Create();

    [NonSerialized] private readonly List<object?> m_Values = new();

    public override string Title => $"Tint {m_List}";

    protected override InstructionTask Run(Args args)
    {
        Color color = m_Color.Get(args);
        m_List.Get(args, m_Values);
        foreach (object? value in m_Values)
        {
            // Entries that are no scene object, are gone, or lack a renderer or material are
            // passed over, so one of them does not stop the rest.
            if (value is SceneObject obj && obj.IsPresent() && obj.GetComponentInChildren<Renderer>() is { Material: { } material }) material.Color = color;
        }
        // The buffer is a field, so clearing it keeps the node from holding the objects between
        // runs.
        m_Values.Clear();
        return DefaultResult;
    }
}
