/*
 * Fixes the Enabler value type to Vector3; by default disabled, holding zero components.
 */
using Engine;

namespace Tessaline.Runtime.Common;

[Serializable]
public class EnablerVector3 : Enabler<Vector3>
{
    public EnablerVector3() { }

    public EnablerVector3(bool isEnabled, Vector3 value) : base(isEnabled, value) { }
}
