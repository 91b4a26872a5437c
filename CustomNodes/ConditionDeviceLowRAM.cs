/*
 * Holds when the device reports at most 3072 MB of system memory, so exactly 3 GB (3 × 1024)
 * passes and 4096 MB does not.
 */
using Engine;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

[Title("Device RAM ≤ 3GB")]
[Category("System/Device RAM ≤ 3GB")]
[Description("Checks if the device has 3GB RAM or less")]
[Image(typeof(IconComputer), 11)]
[Keywords("RAM", "Memory", "Device", "Mobile", "Performance")]
[Serializable]
public class ConditionDeviceLowRAM : Condition
{
    private const int LowMemoryMB = 3072;

    public override string Summary => TextUtils.Humanize(GetType());

    protected override bool Run(Args args) => Device.SystemMemoryMB <= LowMemoryMB;
}
