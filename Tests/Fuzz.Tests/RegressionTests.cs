using Tests.Common;

namespace Fuzz.Tests;

/// <summary>
/// Small changes to the real content that once crashed the game or killed it. Each picks the first member
/// of that name whose object's text holds the context, in the first file of the folder that has one, and
/// puts a value there (or deletes it): the game handles it, and a message names the file and the problem.
/// </summary>
public sealed class RegressionTests(ContentFuzzTests.Fixture fixture) : IClassFixture<ContentFuzzTests.Fixture>
{
    private const string Delete = "(deleted)";

    private const string BadByte = BadUtf8.Marker;

    public static TheoryData<string, string, string, string, string> Cases => new()
    {
        // stored nulls and untyped values that components dereferenced
        { "Scenes/", "CameraShot", "m_ShotType", "null", ".m_ShotType: null where a value is required" },
        { "Scenes/", "CameraShot", "m_ShotType", "{}", ".m_ShotType: missing \"$type\"" },
        { "Scenes/", "ShotTypeThirdPerson", "m_ShotSystemZoom", "null", ".m_ShotSystemZoom: null where a value is required" },
        { "Scenes/", "EventOnInputButton", "m_Button", "null", ".m_Button: null where a value is required" },
        { "Scenes/", "", "m_InitialPoints", "null", ".m_InitialPoints: null where a value is required" },
        { "Scenes/", "Characters.Character, ", "m_Motion", "null", ".m_Motion: null where a value is required" },
        { "Scenes/", "StateMachineRunner", "m_SaveUniqueID", "null", ".m_SaveUniqueID: null where a value is required" },
        { "Scenes/", "InstructionDemoSetMaterialColor", "m_Color", "null", ".m_Color: null where a value is required" },
        { "Templates/", "Striker", "m_Shape", "null", ".m_Shape: null where a value is required" },
        { "Assets/", "", "Path", "null", ".Path: null where a value is required" },
        { "Assets/", "ReputationThreshold", "m_PointsRequired", "null", ".m_PointsRequired: null where a value is required" },
        { "saves/", "", "m_Variables", "[255]", ".m_Variables[0]: expected an object" },
        // the equip model falls back to the wielder itself, which once copied itself into itself without end
        { "Templates/", "\"$asset\": \"Sword\"", "m_Property", Delete, "cannot be equipped on Player" },
        // strings that parse but cannot be decoded
        { "Scenes/", "", "name", $"\"{BadByte}\"", ".name: the text cannot be decoded" },
        { "Scenes/", "", "name", "\"\\uD800\"", ".name: the text cannot be decoded" },
        { "Scenes/", "", "$type", $"\"Engine.{BadByte}\"", "]: the text cannot be decoded" },
        { "Assets/", "", "$type", $"\"{BadByte}\"", "$: the text cannot be decoded" },
        { "saves/", "points", "m_Keys", "[\"\\uD800\"]", ".m_Keys[0]: the text cannot be decoded" },
        // a slot file is read as text, so a byte that is no UTF-8 arrives as a replacement character
        { "saves/", "points", "m_Keys", $"[\"{BadByte}\"]", "hold no points for" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheGameHandlesItAndSaysWhere(string folder, string context, string member, string value, string expected)
    {
        var (input, bytes) = FirstEdit(folder, context, member, value);

        var outcome = GameRun.Check(fixture.Content, input, bytes);

        Assert.True(outcome.Problems.Count == 0, string.Join("\n", outcome.Problems));
        var file = input.RelativePath;
        Assert.True(outcome.Logged.Any(m => m.Contains(expected, StringComparison.Ordinal) && (value == Delete || m.Contains(file, StringComparison.Ordinal))),
            $"no message about {file} with \"{expected}\" in:\n{string.Join("\n", outcome.Logged)}");
    }

    private (FuzzInput Input, byte[] Bytes) FirstEdit(string folder, string context, string member, string value)
    {
        foreach (var input in fixture.Content.Inputs.Where(i => i.RelativePath.StartsWith(folder, StringComparison.Ordinal)))
        {
            var done = false;
            var edited = JsonRewriter.Rewrite(input.Original, (holder, name) =>
                {
                    if (done || name != member || !holder.GetRawText().Contains(context, StringComparison.Ordinal))
                        return false;
                    done = true;
                    return true;
                },
                value == Delete ? NodeChange.Delete : NodeChange.Replace, BadUtf8.Bytes(value));
            if (done)
                return (input, edited!);
        }
        throw new InvalidOperationException($"no file under {folder} has a member {member} in an object holding {context}");
    }
}
