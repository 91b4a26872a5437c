/*
 * Lets a Texture property write to, and read back from, a named entry of a GlobalNameVariables:
 * Set, Get and String go through the one m_Variable, and Create wraps an instance in a
 * PropertySetTexture.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Global Name Variable")]
[Category("Variables/Global Name Variable")]
[Description("Sets the Texture value of a Global Name Variable")]
[Image(typeof(IconNameVariable), 12, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class SetTextureGlobalName : PropertyTypeSetTexture
{
    /// <summary>
    /// Starts with a type ID only, which is the state the parameterless constructor leaves.
    /// </summary>
    [Serialized] private FieldSetGlobalName m_Variable = new(ValueTexture.TYPE_ID);

    public SetTextureGlobalName()
    {
    }

    public SetTextureGlobalName(GlobalNameVariables? variable, string name)
    {
        m_Variable = new FieldSetGlobalName(ValueTexture.TYPE_ID, variable, name);
    }

    public override void Set(Texture? value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// The result may be null even after a Set.
    /// </summary>
    public override Texture? Get(Args args) => m_Variable.Get<Texture>(args).IfPresent();

    public override string String => m_Variable.ToString();

    public static PropertySetTexture Create(GlobalNameVariables? variable, string name) => new(new SetTextureGlobalName(variable, name));
}
