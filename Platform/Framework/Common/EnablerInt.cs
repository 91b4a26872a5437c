/*
 * Fixes the Enabler value type to int; by default disabled, holding 0.
 */
namespace Tessaline.Runtime.Common;

[Serializable]
public class EnablerInt : Enabler<int>
{
    public EnablerInt() { }

    public EnablerInt(bool isEnabled, int value) : base(isEnabled, value) { }
}
