/*
 * Saves a booted world to slot 1 on disk and loads it again, once after the live state has moved
 * on and once after the slot file has been replaced with damaged JSON. Scene builds the common
 * start: A has 3 gold and is Neutral towards B, and Hero belongs to A with 10 points. Both tests
 * depend on order: save, then change the state or the file, then load. The starting values matter
 * because a load falls back to them wherever the record has nothing usable.
 */
using Engine;
using Orvanta.Runtime.Factions;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tests.Common;
using static Factions.Tests.FactionWorld;

namespace Factions.Tests.Saving;

public class SlotRoundTripTests
{
    private sealed class Scene : IDisposable
    {
        /// <summary>
        /// Set by a field initialiser, which runs before the constructor body, so the folder exists
        /// when World takes its path.
        /// </summary>
        public readonly TempFolder Saves = new();
        public readonly FactionWorld World;
        public readonly Faction A;
        public readonly Faction B;
        public readonly Member Member;

        public Scene()
        {
            World = new FactionWorld(dataRoot: Saves.Root);
            A = NewFaction("A", names: Names(("gold", new ValueNumber(3))));
            B = NewFaction("B");
            // B has to exist before A can refer to it, hence this second step. It hands A its own
            // name list again beside the relationship.
            A.Configure(names: A.NameList, relationships: [new FactionRelationshipData(B, "Neutral")]);
            World.Boot(A, B);
            Member = NewMember("Hero", (A, 10));
            // Ties the member to the save under the fixed ID "hero". The memberships checked after
            // loading come back through this component and not through the factions' own record.
            Member.SceneObject.AddComponent<Remember>()!.Configure(new SaveUniqueID(true, "hero"), new MemoryFactionMember());
            World.Host.Step(0.02f);
        }

        public void Dispose()
        {
            // The world goes first, because its data root is the folder deleted next.
            World.Dispose();
            Saves.Dispose();
        }
    }

    [Fact]
    public async Task ASlotBringsBackVariablesRelationshipsAndMemberships()
    {
        using var scene = new Scene();
        var (a, b, member) = (scene.A, scene.B, scene.Member);
        a.SetRelationshipStatus(b, "Friendly");
        a.Set("gold", 7d);
        member.SetReputationPoints(a, 60);
        member.JoinFaction(b, 5, true);
        await SaveLoadManager.Instance!.Save(1);

        // Moves every saved value away from the slot, so that a load that did nothing could not
        // pass.
        a.SetRelationshipStatus(b, "Hostile");
        a.Set("gold", 10d);
        member.LeaveFaction(a);
        var events = new List<string>();
        Faction.EventStatusChange += (faction, target, stance) => events.Add($"{faction.AssetName}->{target.AssetName} {stance}");
        // Both listeners are added after the changes above, so the list holds only what the load
        // itself raises.
        a.Register(name => events.Add($"{name} = {a.Get(name)}"));

        Assert.True(await SaveLoadManager.Instance!.Load(1));

        // Loading works in two passes, each raising events: first back to the starting data,
        // Neutral and 3, then on to the saved data, Friendly and 7. Gold thus goes 10, 3, 7.
        Assert.Equal(["A->B Neutral", "gold = 3", "A->B Friendly", "gold = 7"], events);
        Assert.Equal([a, b], member.Factions);
        Assert.Equal(60, member.GetReputationPoints(a));
        // This stance belongs to the member's 60 points with A. It is separate from A's stance
        // towards B, which is Friendly by now.
        Assert.Equal("Neutral", member.GetFactionPoints(a)!.Stance);
        Assert.Equal([member], a.Members);
        Assert.True(SaveSystem.IsGameLoaded);
        Assert.Equal(1, SaveSystem.SlotLoaded);
        Assert.DoesNotContain(Log.Entries, e => e.Level != LogLevel.Info);
    }

    // The last column: the JSON itself is of the wrong shape somewhere, which the save manager reports as an
    // error naming the file and the path; the others are well-formed records with missing parts.
    public static TheoryData<string, int, string?> DamagedRecords => new()
    {
        // an empty group, a group without data, an empty variable slot, a variable without a value, a value that is no variable
        { """[null, {"m_ID": "{A}"}]""", 0, null },
        { """[{"m_ID": "{A}", "m_Data": {"m_Variables": [null], "m_RelationShips": {"m_Keys": ["B"], "m_Values": ["Friendly"]}}}]""", 1, null },
        { """[{"m_ID": "{A}", "m_Data": {"m_Variables": [null, {"$type": "Tessaline.Runtime.Variables.NameVariable, Framework", "m_Name": "gold", "m_Value": null}], "m_RelationShips": null}}]""", 0, "$.m_Groups[0].m_Data.m_RelationShips: null where a value is required" },
        { """[{"m_ID": "unknown", "m_Data": null}, {"m_ID": "{A}", "m_Data": {"m_Variables": [7], "m_RelationShips": {"m_Keys": ["B"], "m_Values": ["Friendly"]}}}]""", 1, "$.m_Groups[1].m_Data.m_Variables[0]" },
    };

    [Theory]
    [MemberData(nameof(DamagedRecords))]
    public async Task DamagedRecordsLoadTheirGoodPartsWithAWarning(string groups, int friendly, string? damagedAt)
    {
        using var scene = new Scene();
        // Writes a real slot first, so that the file exists and can be overwritten below.
        await SaveLoadManager.Instance!.Save(1);
        var path = Path.Combine(scene.Saves.Root, "saves", "slot-1.json");
        // The rows are static data and cannot know A's ID, so they carry {A} and it is filled in
        // here. The finished record holds the faction key and nothing else.
        var record = "{\"" + FactionsManager.SAVE_ID + "\": {\"m_Groups\": " + groups.Replace("{A}", scene.A.UniqueID.String) + "}}";
        File.WriteAllText(path, record);
        // No row carries a usable value for gold, so reading 3 below shows that the load reset
        // this 10 to the starting value.
        scene.A.Set("gold", 10d);

        Assert.True(await SaveLoadManager.Instance!.Load(1));

        // Damage in one part must not cost the others: a row whose relationships are readable ends
        // Friendly even if its variables are broken. Without them A stays at its starting stance,
        // Neutral.
        Assert.Equal(friendly == 1 ? "Friendly" : "Neutral", scene.A.GetStatusTowards(scene.B));
        Assert.Equal(3d, scene.A.Get("gold"));
        // Expected for each row, including those that also log an error.
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Warning && e.Message.StartsWith(path + ": "));
        var errors = Log.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message).ToArray();
        if (damagedAt is null)
        {
            Assert.Empty(errors);
        }
        else
        {
            // Exactly one error, even though the load goes on after it, and it must name both the
            // file and the JSON path.
            var error = Assert.Single(errors);
            Assert.Contains(path, error);
            Assert.Contains(damagedAt, error);
        }
    }
}
