using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>A source of a two-axis input; its owner starts it once, updates and reads it every frame and disposes it once.</summary>
[Serializable]
public abstract class TInputValueVector2
{
    public virtual void OnStartup() { }

    public virtual void OnUpdate() { }

    public virtual void OnDispose() { }

    public abstract Vector2 Read();
}
