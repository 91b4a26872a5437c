/*
 * Round-trips instruction lists and branches through Json and checks that concrete node types,
 * public fields and empty slots come back. The nodes are the ones the other tests run, whose
 * Journal is marked NonSerialized and so is lost on loading.
 */
using Engine.Serialization;
using Tessaline.Runtime.VisualScripting;

namespace Framework.Tests.VisualScripting;

public class NodeJsonTests
{
    [Fact]
    public void InstructionListsKeepTheConcreteTypesFieldsAndEmptySlots()
    {
        using var fixture = new HostFixture();
        // The null in the middle must keep its slot; if it were dropped, WaitFrames would move
        // from index 2 to 1.
        var list = new InstructionList(new RecordStep(new Journal(), "hello") { IsEnabled = false }, null!, new WaitFrames(new Journal(), 3));

        var loaded = Json.FromJson<InstructionList>(Json.ToJson(list))!;

        Assert.Equal(3, loaded.Length);
        var record = Assert.IsType<RecordStep>(loaded.Get(0));
        Assert.Equal("hello", record.Label);
        Assert.False(record.IsEnabled);
        Assert.Null(record.Journal);
        Assert.Null(loaded.Get(1));
        Assert.Equal(3, Assert.IsType<WaitFrames>(loaded.Get(2)).Frames);
    }

    [Fact]
    public void BranchesKeepTheirConditionsWithSignAndTheirInstructions()
    {
        using var fixture = new HostFixture();
        var branch = new Branch
        {
            Description = "gate",
            Conditions = new ConditionList(new FixedTest(new Journal(), "ready", true) { Sign = false }, new FixedTest(new Journal(), "idle", false)),
            Instructions = new InstructionList(new RecordStep(new Journal(), "go")),
        };

        var loaded = Json.FromJson<Branch>(Json.ToJson(branch))!;

        Assert.Equal("gate", loaded.Description);
        // The text comes from each condition's Summary, here its Name, prefixed by "Not" when Sign
        // is false and "If" otherwise, so it checks sign and order together.
        Assert.Equal("Not ready, If idle", loaded.Conditions.ToString());
        Assert.True(Assert.IsType<FixedTest>(loaded.Conditions.Get(0)).Result);
        Assert.Equal("go", Assert.IsType<RecordStep>(loaded.Instructions.Get(0)).Label);
    }
}
