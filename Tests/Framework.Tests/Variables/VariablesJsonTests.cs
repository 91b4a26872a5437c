/*
 * Sends variable lists and property getters and setters through Json.ToJson and Json.FromJson and
 * compares the copy with its source. Each test boots a VariablesHost first so that the value types
 * are registered before any value is written or read. The lists are compared slot by slot, while
 * the properties are compared by display text and by what the copied getter returns.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Framework.Tests.Variables;

public class VariablesJsonTests
{
    [Fact]
    public void NameListsKeepTheirPolymorphicValuesAndEmptySlots()
    {
        using var host = new VariablesHost();
        // The list mixes value types with a null slot and a variable that has no value; both kinds
        // of gap must survive in place.
        var list = new NameList(
            new NameVariable("speed", new ValueNumber(2.5)),
            null,
            new NameVariable("title", new ValueString("hero")),
            new NameVariable("alive", new ValueBool(true)),
            new NameVariable("tint", new ValueColor(Color.red)),
            new NameVariable("spot", new ValueVector3(new Vector3(1, 2, 3))),
            new NameVariable("empty", null));

        NameList copy = Json.FromJson<NameList>(Json.ToJson(list))!;

        Assert.Equal(list.Length, copy.Length);
        Assert.Null(copy.Get(1));
        for (int i = 0; i < list.Length; i++)
        {
            Assert.Equal(list.Get(i)?.Name, copy.Get(i)?.Name);
            Assert.Equal(list.Get(i)?.Value, copy.Get(i)?.Value);
            // The runtime type is compared as well, because Value alone would not show that a
            // number came back as a different value class.
            Assert.Equal(list.Get(i)?.ValueType?.GetType(), copy.Get(i)?.ValueType?.GetType());
        }
    }

    [Fact]
    public void IndexListsKeepTheirTypeAndValues()
    {
        using var host = new VariablesHost();
        var list = new IndexList(ValueNumber.TYPE_ID, new ValueNumber(1), null, new ValueNumber(-2.5));

        IndexList copy = Json.FromJson<IndexList>(Json.ToJson(list))!;

        Assert.Equal(ValueNumber.TYPE_ID, copy.TypeID);
        // The null must stay at index 1; dropping it would shift -2.5 forward and shorten the
        // copy.
        Assert.Equal(new object?[] { 1.0, null, -2.5 }, Enumerable.Range(0, copy.Length).Select(copy.Get));
    }

    [Fact]
    public void VariableKindsKeepTheirReadersAndPicks()
    {
        using var host = new VariablesHost();
        var obj = new SceneObject("Holder", typeof(LocalListVariables));
        obj.GetComponent<LocalListVariables>()!.ChangeList(
            new IndexList(ValueNumber.TYPE_ID, new ValueNumber(1), new ValueNumber(8)));
        var holder = new Holder
        {
            Get = GetDecimalLocalList.Create(new GetPickLast()),
            Set = SetStringLocalName.Create("status", GetGameObjectTarget.Create()),
        };

        Holder copy = Json.FromJson<Holder>(Json.ToJson(holder))!;

        // The text shows which reader and pick survived, and the read then proves they work: the
        // last of 1 and 8 is 8.
        Assert.Equal("Self[Last]", copy.Get.ToString());
        Assert.Equal(8.0, copy.Get.Get(obj));
        Assert.Equal("Target[status]", copy.Set.ToString());
    }

    /// <summary>
    /// Carries one getter and one setter as public fields, so both pass through JSON as members of
    /// a larger object.
    /// </summary>
    [Serializable]
    public sealed class Holder
    {
        public PropertyGetDecimal Get = new();
        public PropertySetString Set = new();
    }
}
