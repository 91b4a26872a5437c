/*
 * Pins the data under which each faction type is listed in the visual scripting catalog: title,
 * category path, icon, labels and keywords. Entries is the single table behind it. The theory
 * compares every row with what Catalog.Get returns for the type, and the last test reuses the same
 * rows to check the factory methods of the getters and setters. A change to a title, category or
 * image on one of these types therefore needs the same change in its row.
 */
using Orvanta.Runtime.Factions;
using Tessaline.Runtime.Common;

namespace Factions.Tests.Scripting;

public class FactionCatalogTests
{
    /// <summary>
    /// The short names keep each table row on one line. F is not limited to types about factions
    /// alone: EventOnMemberJoinFaction, for example, uses it too, so the icon cannot be told from
    /// the type's name.
    /// </summary>
    private static readonly Type F = typeof(IconFaction);
    /// <summary>
    /// Used where the row is about a member's own standing, as in Faction from Member or Is Member
    /// Status.
    /// </summary>
    private static readonly Type FM = typeof(IconFactionMember);
    /// <summary>
    /// Among the variable getters and setters the dot separates global from local: the global rows
    /// have it, while the local rows share icon and theme but have no overlay.
    /// </summary>
    private static readonly Type Dot = typeof(IconOverlayDot);
    /// <summary>
    /// Marks the rows that look towards somebody, such as Faction Status Towards, and also the ones
    /// about leaving: Last Faction Left and On Member Leave Faction.
    /// </summary>
    private static readonly Type Right = typeof(IconOverlayArrowRight);
    /// <summary>
    /// The counterpart for joining, on Last Faction Joined and On Member Join Faction. Swapping it
    /// with the right arrow would turn the meaning of those icons round.
    /// </summary>
    private static readonly Type Left = typeof(IconOverlayArrowLeft);
    /// <summary>
    /// Tells the next threshold from the current points: both use the same icon and theme 12, but
    /// the points carry the dot.
    /// </summary>
    private static readonly Type Bar = typeof(IconOverlayBar);
    /// <summary>
    /// For the three instructions that write members into a list.
    /// </summary>
    private static readonly Type List = typeof(IconOverlayListVariable);

    /// <summary>
    /// The columns follow the parameters of the theory below: type, title, category, icon, theme,
    /// overlay and whether labels are hidden; a null overlay means none. Titles are not unique, as
    /// "Member Status" belongs to both a colour and a string getter, so rows are told apart by
    /// type. The last part of a category may also differ from the title: "Faction Status Towards"
    /// is filed under "Factions/Faction Status Color". The setters have no folder in front, unlike
    /// the variable getters, which sit under "Variables/".
    /// </summary>
    public static TheoryData<Type, string, string, Type, int, Type?, bool> Entries => new()
    {
        { typeof(GetFactionInstance), "Faction", "Faction", F, 10, null, true },
        { typeof(GetFactionFromMember), "Faction from Member", "Faction from Member", FM, 10, null, false },
        { typeof(GetFactionFromString), "Faction from String", "Faction from String", typeof(IconText), 10, null, true },
        { typeof(GetFactionFromUI), "Faction from UI", "Faction from UI", typeof(IconUIImage), 10, null, true },
        { typeof(GetFactionGlobalList), "Global List Variable", "Variables/Global List Variable", typeof(IconListVariable), 14, Dot, true },
        { typeof(GetFactionGlobalName), "Global Name Variable", "Variables/Global Name Variable", typeof(IconNameVariable), 12, Dot, true },
        { typeof(GetFactionLocalList), "Local List Variable", "Variables/Local List Variable", typeof(IconListVariable), 14, null, true },
        { typeof(GetFactionLocalName), "Local Name Variable", "Variables/Local Name Variable", typeof(IconNameVariable), 12, null, true },
        { typeof(GetFactionLastJoined), "Last Faction Joined", "Member/Last Faction Joined", F, 9, Left, true },
        { typeof(GetFactionLastLeft), "Last Faction Left", "Member/Last Faction Left", F, 8, Right, true },
        { typeof(GetFactionLastStatusChanged), "Last Status Changed", "Factions/Last Status Changed", F, 10, typeof(IconOverlayTick), false },
        { typeof(GetFactionLastStatusChangedTarget), "Last Status Changed Target", "Factions/Last Status Changed Target", F, 10, typeof(IconOverlayBolt), false },
        { typeof(GetFactionColor), "Faction Color", "Factions/Faction Color", F, 10, null, true },
        { typeof(GetFactionStatusColor), "Status Color", "Factions/Status Color", typeof(IconBookmark), 11, null, true },
        { typeof(GetFactionStatusTowardsColor), "Faction Status Towards", "Factions/Faction Status Color", F, 10, Right, false },
        { typeof(GetMemberTowardsColor), "Member Status Towards Faction", "Factions/Member Status Towards Faction", FM, 10, Right, false },
        { typeof(GetMemberTowardsMemberColor), "Member Status", "Factions/Member Status", FM, 9, Right, false },
        { typeof(GetDecimalFactionMembers), "Member Count", "Factions/Member Count", typeof(IconCharacter), 12, Dot, true },
        { typeof(GetDecimalReputationNextThreshold), "Reputation Next Threshold", "Factions/Reputation Next Threshold", F, 12, Bar, false },
        { typeof(GetDecimalReputationPoints), "Reputation Points", "Factions/Reputation Points", F, 12, Dot, false },
        { typeof(GetFactionSprite), "Faction Icon", "Factions/Faction Icon", F, 10, null, true },
        { typeof(GetStringFactionName), "Faction Name", "Factions/Faction Name", F, 10, null, true },
        { typeof(GetStringFactionDescription), "Faction Description", "Factions/Faction Description", F, 11, null, true },
        { typeof(GetStringFactionStatusTowards), "Faction Status", "Factions/Faction Status", F, 10, Right, false },
        { typeof(GetStringMemberStatusTowards), "Member Status", "Factions/Member Status", FM, 9, Right, false },
        { typeof(GetStringMemberStatusTowardsFaction), "Member Status Towards Faction", "Factions/Member Status Towards Faction", FM, 10, Right, false },
        { typeof(GetStringReputationNextThreshold), "Reputation Next Threshold", "Factions/Reputation Next Threshold", F, 12, Bar, false },
        { typeof(GetStringReputationPoints), "Reputation Points", "Factions/Reputation Points", F, 12, Dot, false },
        { typeof(GetStringStatusName), "Status Name", "Factions/Status Name", typeof(IconBookmark), 12, null, true },
        { typeof(SetFactionGlobalList), "Global List Variable", "Global List Variable", typeof(IconListVariable), 14, Dot, true },
        { typeof(SetFactionGlobalName), "Global Name Variable", "Global Name Variable", typeof(IconNameVariable), 12, Dot, true },
        { typeof(SetFactionLocalList), "Local List Variable", "Local List Variable", typeof(IconListVariable), 14, null, true },
        { typeof(SetFactionLocalName), "Local Name Variable", "Local Name Variable", typeof(IconNameVariable), 12, null, true },
        { typeof(SetFactionNone), "None", "None", typeof(IconNull), 2, null, false },
        { typeof(ValueFaction), "Faction", "Factions/Faction", F, 10, null, false },
        { typeof(InstructionJoinFaction), "Join Faction", "Factions/Join Faction", F, 9, null, false },
        { typeof(InstructionLeaveFaction), "Leave Faction", "Factions/Leave Faction", F, 8, null, false },
        { typeof(InstructionChangeFactionPoints), "Change Faction Points", "Factions/Change Faction Points", F, 12, Dot, false },
        { typeof(InstructionMemberIgnoreReputation), "Set Member Ignore Reputation", "Factions/Set Member Ignore Reputation", FM, 9, typeof(IconOverlayCross), false },
        { typeof(InstructionSetFaction), "Set Faction", "Factions/Set Faction", F, 11, null, false },
        { typeof(InstructionSetFactionStatus), "Set Faction Status", "Factions/Set Faction Status", F, 10, typeof(IconOverlayTick), false },
        { typeof(InstructionFillListMemberFaction), "Fill List with Members", "Factions/Fill List with Members", F, 9, List, false },
        { typeof(InstructionVariablesCollectFactionMembers), "Collect Members Status", "Factions/Collect Members Status", F, 12, List, false },
        { typeof(InstructionVariablesCollectFactionMembersFaction), "Collect Members", "Factions/Collect Members", F, 14, List, false },
        { typeof(ConditionFactionMemberOf), "Is Member In Faction", "Factions/Is Member In Faction", F, 14, null, false },
        { typeof(ConditionFactionMemberStatus), "Is Member Status", "Factions/Is Member Status", FM, 9, Right, false },
        { typeof(ConditionFactionStatus), "Is Faction Status", "Factions/Is Faction Status", F, 11, null, false },
        { typeof(ConditionMemberTowardsFaction), "Is Member Towards Faction", "Factions/Is Member Towards Faction", FM, 14, Right, false },
        { typeof(EventOnFactionMemberCountChanged), "On Member Count", "Factions/On Member Count", F, 10, Dot, false },
        { typeof(EventOnFactionStatusChanged), "On Faction Status", "Factions/On Faction Status", F, 10, null, false },
        { typeof(EventOnMemberFactionsChanged), "On Member Factions Change", "Factions/On Member Factions Change", F, 11, null, false },
        { typeof(EventOnMemberJoinFaction), "On Member Join Faction", "Factions/On Member Join Faction", F, 9, Left, false },
        { typeof(EventOnMemberLeaveFaction), "On Member Leave Faction", "Factions/On Member Leave Faction", F, 8, Right, false },
        { typeof(EventOnReputationPointsChanged), "On Reputation Points Change", "Factions/On Reputation Points Change", F, 12, Dot, false },
        { typeof(EventOnReputationStatusChanged), "On Reputation Status Change", "Factions/On Reputation Status Change", F, 14, typeof(IconOverlayBolt), false },
        { typeof(EventOnVariableFactionNameChange), "On Faction Name Variable Change", "Variables/On Faction Name Variable Change", F, 12, Dot, false },
    };

    [Theory]
    [MemberData(nameof(Entries))]
    public void EntriesCarryTheirCatalogData(Type type, string title, string category, Type icon, int theme, Type? overlay, bool hideLabels)
    {
        var entry = Catalog.Get(type);

        Assert.Equal(title, entry.Title);
        Assert.Equal(category, entry.Category);
        // Compares with a freshly built ImageInfo, so it relies on that type being equal by value.
        // Icon, theme and overlay are checked together, and a mismatch in one of them fails the
        // row.
        Assert.Equal(new ImageInfo(icon, theme, overlay), entry.Image);
        Assert.Equal(hideLabels, entry.HideLabels);
        // The wording is left free here and only has to be present; a new type without a
        // description fails.
        Assert.False(string.IsNullOrWhiteSpace(entry.Description));
        // Keywords come in groups, so they are flattened first, and one exact "Faction" in any
        // group is enough. ValueFaction is the one type excused from it.
        if (type != typeof(ValueFaction)) Assert.Contains("Faction", entry.Keywords.SelectMany(k => k));
    }

    [Fact]
    public void TheNoneSetterSavesNowhereAndTheKindBasesAreTitledFaction()
    {
        // The only description whose exact text is fixed, because it tells the user that the value
        // is thrown away.
        Assert.Equal("Don't save on anything", Catalog.Get(typeof(SetFactionNone)).Description);
        // The two base types have no row in the table, so their titles are checked here.
        Assert.Equal("Faction", Catalog.Get(typeof(PropertyTypeGetFaction)).Title);
        Assert.Equal("Faction", Catalog.Get(typeof(PropertyTypeSetFaction)).Title);
    }

    [Fact]
    public void EveryKindButTheFixedFactionOffersAParameterlessCreate()
    {
        // Picks getters and setters by the start of the type name. InstructionSetFaction is not
        // caught, since its name starts with "Instruction".
        var kinds = Entries.Select(row => (Type)row[0]).Where(t => t.Name.StartsWith("Get") || t.Name.StartsWith("Set")).ToList();

        // 29 getters and 5 setters. The count keeps the loop from passing on an empty or shortened
        // selection, and has to be raised when a Get or Set row is added.
        Assert.Equal(34, kinds.Count);
        // GetFactionInstance is left out because it needs to be told which faction to hold; its
        // Create takes that faction and is checked after the loop.
        foreach (var kind in kinds.Where(t => t != typeof(GetFactionInstance)))
        {
            // Looks for a public Create with no parameters at all; one with only optional
            // parameters would not be found. The pattern is false for null, so a missing method
            // and a non-static one both fail, with the type's name as the message.
            Assert.True(kind.GetMethod("Create", Type.EmptyTypes) is { IsStatic: true }, kind.Name);
        }
        Assert.NotNull(typeof(GetFactionInstance).GetMethod("Create", [typeof(Faction)]));
    }
}
