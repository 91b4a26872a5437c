namespace Tessaline.Runtime.Common;

/// <summary>A source of a button state; its owner starts it once, updates it every frame and disposes it once.</summary>
[Serializable]
public abstract class TInputButton
{
    public virtual void OnStartup() { }

    public virtual void OnUpdate() { }

    public virtual void OnDispose() { }

    public abstract bool IsPressed();

    public abstract bool WasPressedThisFrame();

    public abstract bool WasReleasedThisFrame();
}
