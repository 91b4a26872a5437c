/*
 * Checks that a path id keeps its text exactly as given while its indexed pieces leave out the
 * empty ones, so "/player//health/" has two pieces.
 */
using Tessaline.Runtime.Common;

namespace Framework.Tests.Common;

public class IdPathStringTests
{
    [Theory]
    [InlineData("health", new[] { "health" })]
    [InlineData("player/stats/health", new[] { "player", "stats", "health" })]
    [InlineData("/player//health/", new[] { "player", "health" })]
    [InlineData("", new string[0])]
    [InlineData("///", new string[0])]
    public void SplitsAtSlashesDroppingEmptyPieces(string path, string[] pieces)
    {
        var id = new IdPathString(path);

        Assert.Equal(path, id.String);
        Assert.Equal(pieces.Length, id.Count);
        for (var i = 0; i < pieces.Length; i++) Assert.Equal(pieces[i], id[i]);
    }

    [Fact]
    public void DefaultValueHasNoPieces()
    {
        // A default struct runs no constructor, so Count and String must cope with fields that
        // were never set.
        IdPathString id = default;

        Assert.Equal(0, id.Count);
        Assert.Equal("", id.String);
    }
}
