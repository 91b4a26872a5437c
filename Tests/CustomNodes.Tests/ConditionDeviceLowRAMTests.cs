/*
 * Checks the low memory condition against devices of chosen sizes, then its catalog texts. The
 * memory size is given to the engine host, and the condition picks it up from there, so the host
 * has to exist before Check is called.
 */
using Engine;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace CustomNodes.Tests;

public class ConditionDeviceLowRAMTests
{
    /// <summary>
    /// The limit of 3072 is inclusive and Sign is the answer wanted: 16384 is not low, and with
    /// Sign false that makes the result true.
    /// </summary>
    [Theory]
    [InlineData(2048, true, true)]
    [InlineData(3072, true, true)]
    [InlineData(3073, true, false)]
    [InlineData(3072, false, false)]
    [InlineData(16384, false, true)]
    public void A_device_of_three_gigabytes_or_less_is_low_on_memory(int memory, bool sign, bool expected)
    {
        using var host = new EngineHost(new EngineOptions { Device = new DeviceInfo("Test", memory, 0) });
        var condition = new ConditionDeviceLowRAM { Sign = sign };
        // The arguments play no part.
        Assert.Equal(expected, condition.Check(new Args(new SceneObject("Anyone"))));
        Assert.Equal(expected, condition.Check(new Args()));
    }

    [Fact]
    public void Its_catalog_texts_and_its_summary_of_the_humanized_type_name()
    {
        var entry = Catalog.Get(typeof(ConditionDeviceLowRAM));
        Assert.Equal("Device RAM ≤ 3GB", entry.Title);
        Assert.Equal("System/Device RAM ≤ 3GB", entry.Category);
        Assert.Equal("Checks if the device has 3GB RAM or less", entry.Description);
        Assert.Equal(["RAM", "Memory", "Device", "Mobile", "Performance"], Assert.Single(entry.Keywords));
        Assert.Equal(new ImageInfo(typeof(IconComputer), 11, null), entry.Image);
        // The title comes from an instance, and its words differ from the catalog title above.
        Assert.Equal("If Condition Device Low RAM", new ConditionDeviceLowRAM().Title);
    }
}
