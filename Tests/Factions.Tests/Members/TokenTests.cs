/*
 * Checks saving a faction member to a token and restoring it through MemoryFactionMember. The
 * tests take a token with GetToken or build one from JSON, change the member or the token, then
 * call OnRemember and compare factions, points, events and logged warnings. Restoring replaces the
 * member's current factions with the saved ones, keeps their saved order, and leaves out factions
 * that the booted repository does not hold.
 */
using Engine;
using Orvanta.Runtime.Factions;
using Tessaline.Runtime.Common;
using static Factions.Tests.FactionWorld;

namespace Factions.Tests.Members;

public class TokenTests
{
    /// <summary>
    /// Derives straight from Token, so OnRemember accepts it as an argument although it is no
    /// TokenFactionMember.
    /// </summary>
    private sealed class OtherToken : Token
    {
    }

    [Fact]
    public void ApplyingATokenRestoresFactionsAndPointsAndNotifiesInOrder()
    {
        using var world = new FactionWorld();
        var a = NewFaction("A");
        var b = NewFaction("B");
        world.Boot(a, b);
        var member = NewMember("M", (b, 10));
        var memory = new MemoryFactionMember();
        // Saved at once, as the save manager does: the token shares the member's live entries.
        var token = Engine.Serialization.Json.Clone(memory.GetToken(member.SceneObject)!);
        member.JoinFaction(a, 60, true);
        member.SetReputationPoints(b, 70);
        // Attached after the join and the points change, so it holds only what the restore raises.
        // Leaving A shows as its member count falling to 0; no "M left A" line appears, and B, a
        // faction of the member before and after, gets no count line.
        var recorder = new Recorder(member);

        memory.OnRemember(member.SceneObject, token);

        Assert.Equal(["count A 0", "M points", "M points", "M change", "M status"], recorder.Take());
        Assert.Equal([b], member.Factions);
        Assert.Empty(a.Members);
        Assert.Equal([member], b.Members);
        Assert.Equal("Status: Hostile Points: 10", member.GetFactionPoints(b)!.ToString());
    }

    [Fact]
    public void ATokenSurvivesTheSaveFormatAndSkipsWhatTheRepositoryLacks()
    {
        using var world = new FactionWorld();
        var a = NewFaction("A");
        var stranger = NewFaction("Stranger");
        // Stranger is not booted, so the restore cannot resolve it and drops it with its 5 points,
        // without logging an error.
        world.Boot(a);
        var member = NewMember("M", (stranger, 5), (a, 60));
        var memory = new MemoryFactionMember();
        var stored = Engine.Serialization.Json.ToJson(new RememberRecord([memory.GetToken(member.SceneObject)]));
        member.LeaveFaction(a);

        var record = Engine.Serialization.Json.FromJson<RememberRecord>(stored)!;
        memory.OnRemember(member.SceneObject, record.Get(0)!);

        Assert.Equal([a], member.Factions);
        Assert.Equal("Status: Neutral Points: 60", member.GetFactionPoints(a)!.ToString());
        Assert.DoesNotContain(Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void AListedFactionWithoutPointsJoinsWithZeroAndWarns()
    {
        using var world = new FactionWorld();
        var a = NewFaction("A");
        world.Boot(a);
        var member = NewMember("M", (a, 60));
        var memory = new MemoryFactionMember();
        var token = (TokenFactionMember)memory.GetToken(member.SceneObject)!;
        // Empties the points but leaves A in the token's list of factions, so A is joined with 0
        // instead of its former 60.
        token.Reputation!.Clear();

        memory.OnRemember(member.SceneObject, token);

        Assert.Equal(0, member.GetReputationPoints(a));
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("no points for 'A'"));
    }

    [Fact]
    public void ATokenWithoutPointsJoinsItsFactionsWithZeroUnderOneWarning()
    {
        using var world = new FactionWorld();
        var (a, b) = (NewFaction("A"), NewFaction("B"));
        world.Boot(a, b);
        var member = NewMember("M", (a, 60));
        // Factions are saved by unique id, here B before A, and the restored order follows. The
        // doubled braces insert the ids; the single ones are literal JSON.
        var json = $$"""{"m_Reputation": null, "m_Factions": ["{{b.UniqueID.String}}", "{{a.UniqueID.String}}"]}""";
        var token = Engine.Serialization.Json.FromJson<TokenFactionMember>(json)!;

        new MemoryFactionMember().OnRemember(member.SceneObject, token);

        Assert.Equal([b, a], member.Factions);
        Assert.Equal(0, member.GetReputationPoints(a));
        Assert.Equal("Hostile", member.GetFactionPoints(b)!.Stance);
        // The full list of warnings is compared: one from reading the null, then a single one
        // naming both factions, not one for each.
        Assert.Equal(
            ["JSON text: $.m_Reputation: null where a value is required; the default is kept",
             "The saved factions of 'M' hold no points for 'B', 'A'; joined with 0."],
            Log.Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message));
    }

    [Fact]
    public void ATokenOfAnotherKindOrWithoutAMemberChangesNothing()
    {
        using var world = new FactionWorld();
        var a = NewFaction("A");
        world.Boot(a);
        var member = NewMember("M", (a, 60));
        var memory = new MemoryFactionMember();
        var recorder = new Recorder(member);

        memory.OnRemember(member.SceneObject, new OtherToken());

        Assert.Empty(recorder.Take());
        Assert.Equal([a], member.Factions);
        Assert.Null(memory.GetToken(new SceneObject("Nobody")));
    }
}
