using Engine;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

/// <summary>A setter kind: the destination a designer chose for a value.</summary>
[Serializable]
public abstract class TPropertyTypeSet<TValue>
{
    public abstract void Set(TValue value, Args args);

    public virtual void Set(TValue value, SceneObject? target) => Set(value, new Args(target));

    /// <summary>Reads the destination back.</summary>
    public virtual TValue Get(Args args) => default!;

    public virtual TValue Get(SceneObject? target) => Get(new Args(target));

    public virtual string String => "(none)";
}
