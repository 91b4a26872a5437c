/*
 * Checks that instructions, events and value kinds survive being written to JSON and read back.
 * Nodes supplies functions that create the objects, and the test wraps each one in a Holder, loads
 * it again and compares the type, the JSON text and, where there is one, the display text.
 */
using Engine.Serialization;
using Orvanta.Runtime.Factions;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;
using Detection = Orvanta.Runtime.Factions.TEventFactionReputation.DetectionType;

namespace Factions.Tests.Scripting;

public class FactionJsonTests
{
    [Serializable]
    public sealed class Holder
    {
        /// <summary>
        /// The field is declared as object, so the concrete type has to be stored with the value
        /// for loading to recreate it.
        /// </summary>
        [Polymorphic] public object? Value;
    }

    public static TheoryData<string, Func<object>> Nodes()
    {
        var data = new TheoryData<string, Func<object>>();
        // Takes the types from the catalogue, so a type added there is covered here too. It needs
        // a parameterless constructor, or Activator throws.
        foreach (var row in FactionCatalogTests.Entries)
        {
            var type = (Type)row[0];
            data.Add(type.Name, () => Activator.CreateInstance(type)!);
        }
        // The rows from here on carry chosen values. A default instance can't reveal a field that
        // is lost and silently returns to its default.
        data.Add("points, add", () => new InstructionChangeFactionPoints(GetGameObjectSelf.Create(), GetFactionInstance.Create(null), new ChangeInteger(ChangeOperation.Add, 10)));
        data.Add("collect, hostile", () => new InstructionVariablesCollectFactionMembers(GetPositionVector3.Create(new Engine.Vector3(1, 2, 3)), GetDecimalConstant.Create(6),
            GetDecimalConstant.Create(0), new(), GetGameObjectTarget.Create(), new CompareFactionStatus(CompareFactionStatus.Comparison.Greater, "Neutral")));
        data.Add("points event, decrease", () => new EventOnReputationPointsChanged(GetGameObjectSelf.Create(), new CompareFactionOrAny(GetFactionInstance.Create(null)), Detection.OnDecrease));
        data.Add("variable event, by name", () => new EventOnVariableFactionNameChange(new DetectorFactionNameVariable(null, "gold")));
        data.Add("member pick, last", () => new GetFactionFromMember(GetGameObjectTarget.Create(), new Tessaline.Runtime.Variables.GetPickLast()));
        data.Add("status text", () => new GetStringStatusName("Friendly"));
        return data;
    }

    [Theory]
    [MemberData(nameof(Nodes))]
    public void NodesAndKindsKeepEveryFieldThroughTheirStoredForm(string @case, Func<object> make)
    {
        using var world = new FactionWorld();
        // The world is booted before the object is made, which is why the rows hold functions and
        // not finished objects.
        world.Boot();
        var original = make();
        var json = Json.ToJson(new Holder { Value = original });

        var loaded = Json.FromJson<Holder>(json)!.Value;

        Assert.IsType(original.GetType(), loaded);
        Assert.True(json == Json.ToJson(new Holder { Value = loaded }), @case);
        // A field left out of the JSON would be missing from both texts and they would still
        // match; the title, built from the fields, can expose that.
        if (original is Instruction instruction) Assert.Equal(instruction.Title, ((Instruction)loaded!).Title);
        if (original is TPropertyType<Faction?> kind) Assert.Equal(kind.String, ((TPropertyType<Faction?>)loaded!).String);
    }
}
