/*
 * Checks that a text id carries a reproducible hash, compares equal by it, and survives a JSON
 * round trip together with the related path and unique ids. Only the round trip needs a TestHost;
 * the other tests work on plain values.
 */
using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Framework.Tests.Common;

public class IdStringTests
{
    /// <summary>
    /// The hashes are fixed numbers because the result must be the same in every run, which .NET's
    /// own string hash codes do not promise. The last row covers text outside ASCII.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("a", -468965076)]
    [InlineData("foobar", -1080231576)]
    [InlineData("statemachine.assets", 913545602)]
    [InlineData("é", 513665217)]
    public void HashIsTheStableHashOfTheText(string text, int hash)
    {
        var id = new IdString(text);

        Assert.Equal(hash, id.Hash);
        Assert.Equal(text, id.String);
        Assert.Equal(text, id.ToString());
    }

    [Fact]
    public void EqualityFollowsTheHash()
    {
        Assert.Equal(new IdString("faction-red"), new IdString("faction-red"));
        Assert.True(new IdString("faction-red") != new IdString("faction-blue"));
        Assert.Equal(new IdString("x").GetHashCode(), new IdString("x").Hash);
        Assert.Equal(IdString.EMPTY, new IdString(""));
        Assert.Equal(0, IdString.EMPTY.Hash);
    }

    [Fact]
    public void DefaultValueReadsAsEmpty()
    {
        IdString id = default;

        Assert.Equal("", id.String);
        Assert.Equal(IdString.EMPTY, id);
    }

    /// <summary>
    /// A new Holder makes its own Unique and sets Save itself, so equal Unique values after reading
    /// show that the stored id replaced the freshly made one.
    /// </summary>
    [Serializable]
    public sealed class Holder
    {
        public IdString Id;
        public IdPathString Path;
        public UniqueID Unique = new();
        public SaveUniqueID Save = new(false, "runner-1");
    }

    [Fact]
    public void StoredIdsReadBackWithTheirHashAndPieces()
    {
        using var host = new TestHost();
        var holder = new Holder { Id = new IdString("faction-red"), Path = new IdPathString("player/health") };

        var copy = Json.FromJson<Holder>(Json.ToJson(holder))!;

        Assert.Equal(new IdString("faction-red").Hash, copy.Id.Hash);
        Assert.Equal(holder.Id, copy.Id);
        // Count and the indexer show that the pieces are available again after loading, not just
        // the path text.
        Assert.Equal(2, copy.Path.Count);
        Assert.Equal("health", copy.Path[1]);
        Assert.Equal(holder.Unique.Get, copy.Unique.Get);
        Assert.Equal(36, copy.Unique.Get.String.Length);
        Assert.False(copy.Save.SaveValue);
        Assert.Equal("runner-1", copy.Save.String);
    }
}
