/*
 * Compares the JSON of sample objects with stored text, character for character. Each row names a
 * sample and its expected JSON; the test builds that sample, writes it, then reads the stored text
 * back and writes it again. Renaming or reordering a field, or moving a type whose full name is
 * stored under $type, breaks the match.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;

namespace Framework.Tests.Variables;

/// <summary>Scenes and saves store these fields by name and in this order; shared bases must not change either.</summary>
public class StoredShapeTests
{
    /// <summary>
    /// Rows carry only a name, so the object itself is built inside the test, after the host is
    /// open. A name without a case throws, so a mistyped row cannot pass unnoticed.
    /// </summary>
    private static object Sample(string name) => name switch
    {
        "ColourConstant" => GetColorValue.Create(Color.red),
        "LocalNameSetter" => SetNumberLocalName.Create("hp"),
        "GlobalListGetter" => GetAnimationGlobalList.Create(null, new GetPickLast()),
        "NameVariables" => new NameList(new NameVariable("tint", new ValueColor(Color.red)), new NameVariable("who", new ValueGameObject(null))),
        "ListValues" => new IndexList(ValueNumber.TYPE_ID, new ValueNumber(2.5), new ValueTexture(null)),
        _ => throw new ArgumentOutOfRangeException(nameof(name)),
    };

    /// <summary>
    /// A variable name is stored as a bare string such as "hp", while a list's type id is an object
    /// with m_String. Null references are written out as null, not left out.
    /// </summary>
    public static TheoryData<string, string> Stored() => new()
    {
        { "ColourConstant", """{"m_Property":{"$type":"Tessaline.Runtime.Common.GetColorValue, Framework","m_Value":{"r":1,"g":0,"b":0,"a":1}}}""" },
        { "LocalNameSetter", """{"m_Property":{"$type":"Tessaline.Runtime.Variables.SetNumberLocalName, Framework","m_Variable":{"m_Variable":{"m_Property":{"$type":"Tessaline.Runtime.Common.GetGameObjectSelf, Framework"}},"m_Name":"hp"}}}""" },
        { "GlobalListGetter", """{"m_Property":{"$type":"Tessaline.Runtime.Variables.GetAnimationGlobalList, Framework","m_Variable":{"m_Variable":null,"m_Select":{"$type":"Tessaline.Runtime.Variables.GetPickLast, Framework"}}}}""" },
        { "NameVariables", """{"m_Source":[{"$type":"Tessaline.Runtime.Variables.NameVariable, Framework","m_Name":"tint","m_Value":{"$type":"Tessaline.Runtime.Variables.ValueColor, Framework","m_Value":{"r":1,"g":0,"b":0,"a":1}}},{"$type":"Tessaline.Runtime.Variables.NameVariable, Framework","m_Name":"who","m_Value":{"$type":"Tessaline.Runtime.Variables.ValueGameObject, Framework","m_Value":null}}]}""" },
        { "ListValues", """{"m_TypeID":{"m_String":"number"},"m_Source":[{"$type":"Tessaline.Runtime.Variables.ValueNumber, Framework","m_Value":2.5},{"$type":"Tessaline.Runtime.Variables.ValueTexture, Framework","m_Value":null}]}""" },
    };

    [Theory]
    [MemberData(nameof(Stored))]
    public void FieldsAndValuesAreStoredUnderTheirNamesInOrder(string sample, string stored)
    {
        using var host = new VariablesHost();
        object value = Sample(sample);

        Assert.Equal(stored, Json.ToJson(value));
        // Catches a field that is written but not read back: its value would be lost on loading
        // and the second text would differ from the first.
        Assert.Equal(stored, Json.ToJson(Json.FromJson(stored, value.GetType())!));
    }
}
