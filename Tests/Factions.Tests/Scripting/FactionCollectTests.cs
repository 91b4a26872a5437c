/*
 * Runs the two instructions that collect members around a point into a list variable, one choosing
 * by faction and the other by stance towards a target. Standing places members on the x axis, so a
 * member's x is its distance from the origin used as centre. The instruction writes through the
 * collector and the tests read the names back from the list.
 */
using Engine;
using Orvanta.Runtime.Factions;
using Tessaline.Runtime.Common;
using static Factions.Tests.Scripting.Hall;
using static Factions.Tests.Scripting.Scripts;

namespace Factions.Tests.Scripting;

public class FactionCollectTests
{
    /// <summary>
    /// Joins with 0 points. The order of calls matters, because members are collected in the order
    /// they were set up.
    /// </summary>
    private static Member Standing(string name, float x, Faction faction)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = new Vector3(x, 0, 0);
        var member = obj.AddComponent<Member>()!;
        member.JoinFaction(faction, 0, true);
        return member;
    }

    /// <summary>
    /// The outer limit is inclusive: Rim at 5 stays and Out at 5.01 goes. The inner one is not:
    /// with a minimum of 0.01 Edge drops out, with 0.005 Near does, and with 0 AtOrigin does.
    /// </summary>
    [Theory]
    [InlineData(0.0, new[] { "Rim", "Edge", "Near" })]
    [InlineData(0.01, new[] { "Rim" })]
    [InlineData(0.005, new[] { "Rim", "Edge" })]
    public void CollectingKeepsMembersWithinTheRadiusAndStrictlyBeyondTheMinimumInIndexOrder(double minRadius, string[] expected)
    {
        using var hall = new Hall();
        var raiders = FactionWorld.NewFaction("Raiders");
        Standing("Rim", 5f, raiders);
        Standing("AtOrigin", 0f, raiders);
        Standing("Edge", 0.01f, raiders);
        Standing("Near", 0.005f, raiders);
        Standing("Out", 5.01f, raiders);
        var (list, collector) = ObjectList("Picked");
        var collect = new InstructionVariablesCollectFactionMembersFaction(GetPositionVector3.Create(Vector3.zero), GetDecimalConstant.Create(5),
            GetDecimalConstant.Create(minRadius), collector, Fixed(raiders));

        _ = Run(hall.Args, collect);

        // Compared in order: Rim comes first although it is the farthest, so the result is not
        // sorted by distance.
        Assert.Equal(expected, Names(list));
    }

    [Fact]
    public void CollectingByStatusComparesEachCandidateTowardsTheTarget()
    {
        using var hall = new Hall();
        var raiders = FactionWorld.NewFaction("Raiders");
        // Both stand within the radius of 6, so only their stance towards the player can separate
        // them.
        Standing("Warden", 2f, hall.Wardens);
        Standing("Raider", 3f, raiders);
        var (list, collector) = ObjectList("Picked");
        var hostile = new InstructionVariablesCollectFactionMembers(GetPositionVector3.Create(Vector3.zero), GetDecimalConstant.Create(6),
            GetDecimalConstant.Create(0.01), collector, GetGameObjectPlayer.Create(), new CompareFactionStatus("Hostile"));

        _ = Run(hall.Args, hostile);
        // Taken now, because the next run fills the same list again.
        var picked = Names(list);
        // The default comparison names no stance, so it matches none of the listed ones.
        _ = Run(hall.Args, new InstructionVariablesCollectFactionMembers(GetPositionVector3.Create(Vector3.zero), GetDecimalConstant.Create(6),
            GetDecimalConstant.Create(0.01), collector, GetGameObjectPlayer.Create(), new CompareFactionStatus()));

        Assert.Equal(["Raider"], picked);
        // Empty and not still holding Raider, which shows that a run replaces the earlier content
        // even when nothing matches.
        Assert.Empty(Names(list));
        Assert.Equal("Collect Members = Hostile within (0, 0, 0) 6 units", hostile.Title);
        Assert.Equal("Collect (none) members within Player Position 5 units", new InstructionVariablesCollectFactionMembersFaction().Title);
    }
}
