/*
 * Looks up the renderer on the object a getter yields and sets the colour of its material from a
 * second getter. By default it acts on the object the instructions run for.
 */
using Engine;
using Engine.Rendering;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Desktop.Scenes;

/// <summary>Demo node: paints an object's renderer with a colour from a getter.</summary>
[Title("Set Material Color")]
[Category("Demo/Set Material Color")]
[Description("Changes the color of the material of an object's renderer")]
[Image(typeof(IconMaterial), 13)]
[Serializable]
public sealed class InstructionDemoSetMaterialColor : Instruction
{
    [Serialized] private PropertyGetGameObject m_Renderer = GetGameObjectSelf.Create();
    [Serialized] private PropertyGetColor m_Color = GetColorValue.Create();

    public override string Title => $"Set {m_Renderer} color to {m_Color}";

    protected override InstructionTask Run(Args args)
    {
        Renderer? renderer = m_Renderer.Get(args).Get<Renderer>();
        // An object without a renderer, or a renderer without a material, is passed over, and the
        // colour getter is then not read.
        if (renderer.IsPresent() && renderer!.Material is { } material) material.Color = m_Color.Get(args);
        return DefaultResult;
    }
}
