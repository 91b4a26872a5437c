using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.VisualScripting;

/// <summary>A scene-object filter: any object (none included), or the one a getter yields.</summary>
[Serializable]
public sealed class CompareGameObjectOrAny
{
    public enum Option
    {
        Any = 0,
        Specific = 1,
    }

    [Serialized] private Option m_Option = Option.Any;
    [Serialized] private PropertyGetGameObject m_GameObject = GetGameObjectInstance.Create();

    public CompareGameObjectOrAny()
    {
    }

    public CompareGameObjectOrAny(PropertyGetGameObject gameObject)
    {
        m_Option = Option.Specific;
        m_GameObject = gameObject;
    }

    public bool Any => m_Option == Option.Any;

    /// <summary>Specific matches only when the getter yields a present object and it is the value.</summary>
    public bool Match(SceneObject? value, Args args)
    {
        if (Any) return true;
        SceneObject? wanted = Get(args);
        return wanted.IsPresent() && ReferenceEquals(wanted, value);
    }

    /// <summary>The specific object, whatever the option says.</summary>
    public SceneObject? Get(Args args) => m_GameObject?.Get(args).IfPresent();

    public override string ToString() => Any ? "Any" : m_GameObject?.ToString() ?? "(none)";
}
