/*
 * Passes when the operating system's name begins with "iPhone", "iPad" or "Mac". The comparison is
 * ordinal, so case counts and culture plays no part: "Mac OS X" passes, "mac" does not.
 */
using Engine;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

[Title("is Apple Device")]
[Category("Device")]
[Description("Returns true if running on an Apple device: iPhone, iPad or Mac.")]
[Version(1, 0, 0)]
[Keywords("Apple", "Device", "OS")]
[Serializable]
public sealed class isAppleDevice : Condition
{
    public override string Summary => TextUtils.Humanize(GetType());

    protected override bool Run(Args args)
    {
        string system = Device.OperatingSystem;
        return system.StartsWith("iPhone", StringComparison.Ordinal)
            || system.StartsWith("iPad", StringComparison.Ordinal)
            || system.StartsWith("Mac", StringComparison.Ordinal);
    }
}
