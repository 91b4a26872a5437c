/*
 * Fixes the Enabler value type to an optional Material; by default disabled, holding null.
 */
using Engine.Rendering;

namespace Tessaline.Runtime.Common;

[Serializable]
public class EnablerMaterial : Enabler<Material?>
{
    public EnablerMaterial() { }

    public EnablerMaterial(bool isEnabled, Material? value) : base(isEnabled, value) { }
}
