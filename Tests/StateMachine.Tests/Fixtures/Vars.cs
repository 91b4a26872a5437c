namespace StateMachine.Tests.Fixtures;

/// <summary>JSON text of runner variable stores for scene files.</summary>
public static class Vars
{
    private const string Fw = ", Framework\"";

    public static string Number(string name, double value) =>
        Variable(name, $"{{\"$type\": \"Tessaline.Runtime.Variables.ValueNumber{Fw}, \"m_Value\": {value.ToString(System.Globalization.CultureInfo.InvariantCulture)}}}");

    /// <summary>A scene-object variable pointing at the object with that id in the same file (0 for none).</summary>
    public static string Object(string name, int id) =>
        Variable(name, $"{{\"$type\": \"Tessaline.Runtime.Variables.ValueGameObject{Fw}, \"m_Value\": {(id == 0 ? "null" : $"{{\"$ref\": {id}}}")}}}");

    public static string Store(params string[] variables) =>
        "{\"$type\": \"Orvanta.StateMachine.Runtime.NameVariableRuntime, Orvanta.StateMachine.Runtime\", " +
        $"\"m_List\": {{\"$type\": \"Tessaline.Runtime.Variables.NameList{Fw}, \"m_Source\": [{string.Join(",", variables)}]}}}}";

    /// <summary>Runner fields for a scene entry: its own and sub-state variables.</summary>
    public static string Runner(string[] own, string[]? sub = null) =>
        ", \"m_Runtime\": " + Store(own) + (sub is null ? "" : ", \"m_SubStatesRuntime\": " + Store(sub));

    private static string Variable(string name, string value) =>
        $"{{\"$type\": \"Tessaline.Runtime.Variables.NameVariable{Fw}, \"m_Name\": \"{name}\", \"m_Value\": {value}}}";
}
