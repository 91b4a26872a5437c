/*
 * Holds StableHash to the published 32-bit FNV-1a algorithm, by comparing it with a plain
 * reference implementation and with fixed values. Hashes for types, the combining step and
 * PropertyName identity build on the same function and are checked against it.
 */
using System.Text;

namespace Engine.Tests.Math;

public class StableHashTests
{
    // Straight from the definition: FNV-1a over the encoder's UTF-8 bytes.
    private static int Reference(string text)
    {
        // Empty text hashes to 0. Without this return the loop would leave the FNV offset basis.
        if (text.Length == 0)
            return 0;
        uint hash = 2166136261;
        // The encoder replaces a lone surrogate with the bytes of U+FFFD, so StableHash must do
        // the same to match the two "lone" rows.
        foreach (byte b in Encoding.UTF8.GetBytes(text))
            hash = unchecked((hash ^ b) * 16777619);
        return unchecked((int)hash);
    }

    [Theory]
    [InlineData("")]
    [InlineData("a")]
    [InlineData("foobar")]
    [InlineData("on-melee-hit")]
    [InlineData("Tessaline.Runtime.Common")]
    [InlineData("héllo wörld")]
    [InlineData("日本語")]
    [InlineData("😀 grin")]
    [InlineData("lone \ud800 high")]
    [InlineData("lone \udc00 low")]
    public void MatchesFnv1aOverUtf8(string text)
    {
        Assert.Equal(Reference(text), StableHash.Of(text));
    }

    [Fact]
    public void KnownValues()
    {
        Assert.Equal(0, StableHash.Of((string?)null));
        Assert.Equal(0, StableHash.Of(""));
        // The constant lies above int.MaxValue, so the cast needs unchecked to wrap it to a
        // negative number.
        Assert.Equal(unchecked((int)0xE40C292C), StableHash.Of("a"));
        Assert.Equal(unchecked((int)0xBF9CF968), StableHash.Of("foobar"));
    }

    [Fact]
    public void TypesHashTheirFullName()
    {
        Assert.Equal(StableHash.Of("Engine.Vector3"), StableHash.Of(typeof(Vector3)));
    }

    /// <summary>
    /// The first argument is multiplied with wrapping and the second is xored in, so their order
    /// matters: 1 and 2 give 16777617.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 2, 16777619 ^ 2)]
    [InlineData(-1, 5, -16777619 ^ 5)]
    [InlineData(int.MaxValue, 0, unchecked(int.MaxValue * 16777619))]
    public void CombineMultipliesThenXors(int a, int b, int expected)
    {
        Assert.Equal(expected, StableHash.Combine(a, b));
    }

    [Fact]
    public void PropertyNamesCompareByHash()
    {
        var hit = new PropertyName("on-melee-hit");
        Assert.True(hit == new PropertyName("on-melee-hit"));
        Assert.False(hit == new PropertyName("on-melee-miss"));
        Assert.Equal(StableHash.Of("on-melee-hit"), hit.Id);
        Assert.Equal("", default(PropertyName).Name);
    }
}
