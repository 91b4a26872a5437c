using Engine;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

/// <summary>A getter kind: the source a designer chose for a value.</summary>
[Serializable]
public abstract class TPropertyTypeGet<TValue>
{
    public abstract TValue Get(Args args);

    public virtual TValue Get(SceneObject? target) => Get(new Args(target));

    /// <summary>The text shown in node titles.</summary>
    public virtual string String => "(none)";
}
