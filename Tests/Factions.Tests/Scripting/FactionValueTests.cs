/*
 * Tests the faction filter used by events and the value type that lets variables hold a faction.
 * The filter is tried with present, missing, destroyed and different factions. The value type is
 * checked for registration, copying, saving and its icon.
 */
using Engine;
using Orvanta.Runtime.Factions;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;
using static Factions.Tests.Scripting.Hall;

namespace Factions.Tests.Scripting;

public class FactionValueTests
{
    /// <summary>
    /// Attribute arguments must be constants, so the rows name the situation and the test turns the
    /// name into a faction.
    /// </summary>
    public enum Given
    {
        Present,
        Missing,
        Destroyed,
        Other,
    }

    /// <summary>
    /// The open filter accepts even a missing or destroyed faction, while a specific one accepts
    /// only the faction its getter yields.
    /// </summary>
    [Theory]
    [InlineData(false, Given.Present, true)]
    [InlineData(false, Given.Missing, true)]
    [InlineData(false, Given.Destroyed, true)]
    [InlineData(true, Given.Present, true)]
    [InlineData(true, Given.Other, false)]
    [InlineData(true, Given.Missing, false)]
    [InlineData(true, Given.Destroyed, false)]
    public void TheFilterTakesAnyFactionOrTheConfiguredOne(bool specific, Given given, bool matches)
    {
        using var hall = new Hall();
        var doomed = FactionWorld.NewFaction("Doomed");
        // The variable still refers to an object after Destroy, which makes this a separate case
        // from passing null.
        EngineObject.Destroy(doomed);
        var filter = specific ? new CompareFactionOrAny(Fixed(hall.Wardens)) : new CompareFactionOrAny();
        Faction? notified = given switch
        {
            Given.Present => hall.Wardens,
            Given.Other => hall.Traders,
            Given.Destroyed => doomed,
            _ => null,
        };

        Assert.Equal(matches, filter.Match(notified, hall.Args));
        // Both overloads of Match must agree, whether they receive args or a scene object.
        Assert.Equal(matches, filter.Match(notified, hall.Player.SceneObject));
        Assert.Equal(!specific, filter.Any);
    }

    [Fact]
    public void ASpecificFilterWhoseGetterYieldsNothingMatchesNothing()
    {
        using var hall = new Hall();
        var filter = new CompareFactionOrAny(Fixed(null));

        Assert.False(filter.Match(hall.Wardens, hall.Args));
        // Nothing configured and nothing notified do not count as equal, so null against null is
        // still no match.
        Assert.False(filter.Match(null, hall.Args));
    }

    [Fact]
    public void TheValueTypeIsRegisteredAndHoldsOnlyFactions()
    {
        using var hall = new Hall();
        var info = ValueTypes.Get(ValueFaction.TYPE_ID)!;
        var variable = new NameVariable("selected", new ValueNumber(2));

        // The variable starts as a number; assigning a faction swaps its value type for a
        // ValueFaction.
        variable.Value = hall.Wardens;
        var held = (ValueFaction)variable.ValueType!;
        var copy = held.Copy;
        // A string is not looked up as a faction name, so this clears the value. The copy was
        // taken before and must keep Wardens.
        held.Set("Wardens");

        Assert.Equal(typeof(ValueFaction), info.ValueType);
        Assert.Equal(typeof(Faction), info.FromType);
        Assert.Equal("faction", ValueFaction.TYPE_ID.String);
        Assert.Null(held.Get());
        Assert.Equal("(none)", held.ToString());
        Assert.Same(hall.Wardens, copy.Get());
        Assert.Equal("Wardens", copy.ToString());
        Assert.False(copy.CanSave);
        Assert.Null(ValueFaction.CreateValue(3d).Get());
        Assert.Same(hall.Traders, ValueFaction.CreateValue(hall.Traders).Get());
    }

    [Fact]
    public void StoredRecordsLeaveFactionValuesOutAndResetRecordsKeepThem()
    {
        using var hall = new Hall();
        var variables = new SceneObject("Holder").AddComponent<LocalNameVariables>()!;
        variables.ChangeList(new NameList(new NameVariable("selected", new ValueFaction(hall.Wardens)), new NameVariable("score", new ValueNumber(1))));

        // The false record leaves the faction out, in line with its CanSave being false, while the
        // true record keeps every variable.
        var stored = (SaveNameVariables)variables.GetSaveData(false)!;
        var reset = (SaveNameVariables)variables.GetSaveData(true)!;

        Assert.Equal(["score"], stored.Variables.Select(v => v.Name));
        Assert.Equal(["selected", "score"], reset.Variables.Select(v => v.Name));
    }

    [Fact]
    public void AFactionVariableAnswersTheIconOfItsValueType()
    {
        using var world = new FactionWorld();
        var keeper = FactionWorld.NewFaction("Keeper", names: FactionWorld.Names(("ally", new ValueFaction()), ("gold", new ValueNumber(3))));
        world.Boot(keeper);

        var ally = keeper.VariableIcon("ally");
        var gold = keeper.VariableIcon("gold");

        Assert.NotNull(ally);
        Assert.Equal(nameof(IconFaction), ally!.Name);
        // Asking twice must return the same icon object, not merely an equal one.
        Assert.Same(ally, keeper.VariableIcon("ally"));
        Assert.NotSame(ally, gold);
        Assert.Null(keeper.VariableIcon("missing"));
    }
}
