using Engine;
using Tessaline.Runtime.Characters;

namespace Tessaline.Runtime.Melee;

/// <summary>Marks an object without a living character (a crate, a training dummy) as one that takes a skill's hit effects.</summary>
[ComponentMenu("Tessaline/Melee/Can Hit")]
public class CanHit : Component
{
    /// <summary>True while the component is enabled on an active object.</summary>
    public virtual bool AllowHits(Character attacker) => IsActiveAndEnabled;
}
