namespace Tessaline.Runtime.Characters;

/// <summary>Jumps: an upward launch the driver's gravity then brings down.</summary>
public sealed partial class MotionUnit
{
    /// <summary>The unit's own jump force; callers pass it for a plain jump.</summary>
    public float JumpForce = 5f;

    [NonSerialized] private DriverUnit? m_Driver;

    /// <summary>The driver's vertical speed becomes <paramref name="force"/> upward, replacing the fall; a non-finite force is ignored.</summary>
    public void ForceJump(float force)
    {
        if (!float.IsFinite(force)) return;
        m_Driver?.Launch(force);
    }

    internal void Bind(DriverUnit driver) => m_Driver = driver;
}
