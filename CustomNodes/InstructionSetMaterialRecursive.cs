/*
 * Puts one material into every slot of the renderers found on an object and its children. Run
 * first makes sure that both the target and the material are present, so an unset material never
 * blanks the renderers.
 */
using Engine;
using Engine.Rendering;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

[Title("Set Material Recursively")]
[Category("Custom/Set Material")]
[Description("Thay toàn bộ material của object và tất cả con bằng 1 material mới")]
[Image(typeof(IconMaterial), 9)]
[Serializable]
public sealed class InstructionSetMaterialRecursive : Instruction
{
    [Serialized] private PropertyGetGameObject m_Target = GetGameObjectSelf.Create();
    [Serialized] private Material? m_NewMaterial;

    [NonSerialized] private readonly List<Renderer> m_Renderers = new();

    public InstructionSetMaterialRecursive()
    {
    }

    public InstructionSetMaterialRecursive(PropertyGetGameObject target, Material? newMaterial)
    {
        m_Target = target;
        m_NewMaterial = newMaterial;
    }

    public override string Title => TextUtils.Humanize(GetType());

    protected override InstructionTask Run(Args args)
    {
        SceneObject? target = m_Target.Get(args);
        if (!target.IsPresent() || !m_NewMaterial.IsPresent()) return DefaultResult;

        target.GetComponentsInChildren(true, m_Renderers);
        foreach (Renderer renderer in m_Renderers)
        {
            // Sized per renderer to keep its slot count: three slots get three references to the
            // same material, and none gets an empty array.
            var materials = new Material[renderer.SharedMaterials.Length];
            Array.Fill(materials, m_NewMaterial);
            renderer.SharedMaterials = materials;
        }

        // Lets go of the renderers between runs while the list keeps its capacity for the next
        // one.
        m_Renderers.Clear();
        return DefaultResult;
    }
}
