using Engine;

namespace Tessaline.Runtime.Characters;

public sealed partial class DriverUnit
{
    /// <summary>Replaces the fall speed gathered so far with <paramref name="upwardSpeed"/> along world up.</summary>
    internal void Launch(float upwardSpeed) => m_FallVelocity = Vector3.up * upwardSpeed;
}
