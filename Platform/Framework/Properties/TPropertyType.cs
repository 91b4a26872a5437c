using Engine;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

/// <summary>A kind: the source or destination a designer chose for a value; either can be read.</summary>
[Serializable]
public abstract class TPropertyType<TValue>
{
    public abstract TValue Get(Args args);

    public virtual TValue Get(SceneObject? target) => Get(new Args(target));

    /// <summary>The text shown in node titles.</summary>
    public virtual string String => "(none)";
}
