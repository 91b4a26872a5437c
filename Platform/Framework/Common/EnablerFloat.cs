/*
 * Fixes the Enabler value type to float; by default disabled, holding 0.
 */
namespace Tessaline.Runtime.Common;

[Serializable]
public class EnablerFloat : Enabler<float>
{
    public EnablerFloat() { }

    public EnablerFloat(bool isEnabled, float value) : base(isEnabled, value) { }
}
