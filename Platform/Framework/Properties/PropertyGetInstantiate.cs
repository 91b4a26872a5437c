using Engine;
using Engine.Serialization;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

/// <summary>Makes a copy of the template object its getter yields.</summary>
[Serializable]
public sealed class PropertyGetInstantiate
{
    [Serialized] private PropertyGetGameObject m_Template = GetGameObjectInstance.Create();

    public PropertyGetInstantiate()
    {
    }

    public PropertyGetInstantiate(PropertyGetGameObject template)
    {
        m_Template = template;
    }

    /// <summary>The new copy, or none when the template is missing.</summary>
    public SceneObject? Get(Args args, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        SceneObject? template = m_Template.Get(args);
        return template.IsPresent() ? SceneObject.Instantiate(template!, position, rotation, parent) : null;
    }

    public override string ToString() => m_Template.ToString();
}
