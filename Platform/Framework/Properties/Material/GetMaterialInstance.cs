/*
 * Hands out one stored material reference, the same for both Get overloads, and reads it as null
 * when it is unset or destroyed.
 */
using Engine;
using Engine.Rendering;
using Engine.Serialization;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

[Title("Material")]
[Category("Material")]
[Description("A reference to a material asset")]
[Image(typeof(IconMaterial), 3)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetMaterialInstance : PropertyTypeGetMaterial
{
    [Serialized] private Material? m_Value;

    public GetMaterialInstance()
    {
    }

    public GetMaterialInstance(Material? value)
    {
        m_Value = value;
    }

    public override Material? Get(Args args) => m_Value.IfPresent();

    public override Material? Get(SceneObject? target) => m_Value.IfPresent();

    /// <summary>
    /// Shows the material's name, or "(none)" when there is none, so the text matches what Get
    /// would yield.
    /// </summary>
    public override string String => PropertyText.Of(m_Value);

    public static PropertyGetMaterial Create(Material? value = null) => new(new GetMaterialInstance(value));
}
