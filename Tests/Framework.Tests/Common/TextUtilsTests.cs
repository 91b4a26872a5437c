/*
 * Pins how Humanize turns code names into spaced, capitalised words, through both the overload
 * that takes text and the one that takes a type.
 */
using Tessaline.Runtime.Common;

namespace Framework.Tests.Common;

public class TextUtilsTests
{
    /// <summary>
    /// "Level10Boss" breaks on both sides of the digits, while "HTTPServer" keeps its capitals
    /// together up to the last one, which starts "Server".
    /// </summary>
    [Theory]
    [InlineData("HeavySlash", "Heavy Slash")]
    [InlineData("FinishStrike", "Finish Strike")]
    [InlineData("isAppleDevice", "Is Apple Device")]
    [InlineData("ConditionDeviceLowRAM", "Condition Device Low RAM")]
    [InlineData("Red_Team", "Red Team")]
    [InlineData("Phase3", "Phase 3")]
    [InlineData("red-team", "Red Team")]
    [InlineData("HTTPServer", "HTTP Server")]
    [InlineData("Level10Boss", "Level 10 Boss")]
    [InlineData("ABC", "ABC")]
    [InlineData("x", "X")]
    [InlineData("  __already   spaced__ ", "Already Spaced")]
    [InlineData("m_Value", "M Value")]
    [InlineData("", "")]
    public void HumanizesCodeNames(string text, string expected)
    {
        Assert.Equal(expected, TextUtils.Humanize(text));
    }

    [Fact]
    public void NullReadsAsEmpty()
    {
        // The cast picks the text overload, since a bare null would fit the type overload as well.
        Assert.Equal("", TextUtils.Humanize((string)null!));
    }

    [Theory]
    [InlineData(typeof(EnablerVector3), "Enabler Vector 3")]
    [InlineData(typeof(TSerializableDictionary<string, int>), "T Serializable Dictionary")]
    [InlineData(typeof(Enabler<>), "Enabler")]
    public void HumanizesTypeNamesWithoutTheirGenericArity(Type type, string expected)
    {
        Assert.Equal(expected, TextUtils.Humanize(type));
        // Two calls must return the same string instance, so the text for a type has to be kept,
        // not rebuilt.
        Assert.Same(TextUtils.Humanize(type), TextUtils.Humanize(type));
    }
}
