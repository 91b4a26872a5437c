using Engine;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

/// <summary>A setter kind: the destination a designer chose for a value.</summary>
[Serializable]
public abstract class TPropertyTypeSet<TValue> : TPropertyType<TValue>
{
    public abstract void Set(TValue value, Args args);

    public virtual void Set(TValue value, SceneObject? target) => Set(value, new Args(target));

    /// <summary>Reads the destination back; a destination that cannot be read yields the type's default.</summary>
    public override TValue Get(Args args) => default!;
}
