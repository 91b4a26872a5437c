using System.Text;
using System.Text.Json;

namespace Fuzz.Tests;

public enum MutationKind
{
    FlipByte,
    Truncate,
    DeleteMember,
    DuplicateMember,
    SwapValue,
    ForeignType,
}

/// <summary>
/// One change to a file. <see cref="Target"/> picks the byte or the JSON value (taken modulo what the file
/// holds, so every number means something) and <see cref="Variant"/> picks what goes there.
/// </summary>
public readonly record struct Mutation(MutationKind Kind, int Target, int Variant)
{
    private static readonly byte[] Bytes = [0xFF, 0xC0, (byte)'"', (byte)'{', (byte)'}', (byte)'[', (byte)']', (byte)',', (byte)':', (byte)'0', (byte)'\\', 0x00];

    // Values of every kind, numbers no field can hold, deep nesting and strings that are no text.
    private static readonly string[] Values =
    [
        "null", "0", "-1", "1.5", "\"text\"", "\"\"", "{}", "[]", "true", "[1, 2, 3]", "[null]",
        "1e39", "-1e400", "9223372036854775808", "-2147483649", "4294967296", "1e308",
        "{\"$ref\": 999999}", "{\"$ref\": -1}", "{\"$asset\": \"Nothing/Here\"}", "{\"$asset\": \"../../outside\"}",
        "\"\\uD800\"", "\"\\uDFFFx\"", "\"NaN\"", "\"Infinity\"",
        new string('[', 200) + new string(']', 200),
        new string('[', 300) + new string(']', 300),
    ];

    // Names of .NET types outside the game, and of game types in the wrong place.
    private static readonly string[] ForeignTypeNames =
    [
        "System.IO.FileInfo, System.Private.CoreLib",
        "System.Diagnostics.Process, System.Diagnostics.Process",
        "System.Collections.Generic.List`1[[System.IO.FileInfo, System.Private.CoreLib]], System.Private.CoreLib",
        "System.Object, System.Private.CoreLib",
        "System.String, System.Private.CoreLib",
        "Tessaline.Runtime.Common.TSerializableDictionary`2[[System.IO.FileInfo, System.Private.CoreLib],[System.String, System.Private.CoreLib]], Framework",
        "Engine.SceneObject, Engine",
        "Engine.Transform, Engine",
        "Tessaline.Runtime.Common.GetColorValue, Framework.Evil",
        "Tessaline.Runtime.Common.GetColorValue",
        "",
    ];

    public byte[] Apply(byte[] file)
    {
        if (file.Length == 0)
            return file;
        switch (Kind)
        {
            case MutationKind.FlipByte:
                var flipped = (byte[])file.Clone();
                flipped[Target % file.Length] = Bytes[Variant % Bytes.Length];
                return flipped;
            case MutationKind.Truncate:
                return file[..(Target % file.Length)];
        }
        // For a foreign type only the "$type" members count.
        JsonRewriter.Picker counted = Kind == MutationKind.ForeignType ? (_, name) => name == "$type" : (_, _) => true;
        var sites = JsonRewriter.Sites(file, counted);
        var chosen = sites == 0 ? -1 : Target % sites;
        var seen = 0;
        var change = Kind switch
        {
            MutationKind.DeleteMember => NodeChange.Delete,
            MutationKind.DuplicateMember => NodeChange.Duplicate,
            _ => NodeChange.Replace,
        };
        var rewritten = chosen < 0 ? null
            : JsonRewriter.Rewrite(file, (holder, name) => counted(holder, name) && seen++ == chosen, change, Replacement());
        // A file that no longer parses, or holds nothing to change, is changed at the byte level instead.
        return rewritten ?? new Mutation(MutationKind.FlipByte, Target, Variant).Apply(file);
    }

    /// <summary>The raw JSON put in place of a value.</summary>
    private byte[] Replacement() => Kind == MutationKind.ForeignType
        ? Encoding.UTF8.GetBytes(JsonSerializer.Serialize(ForeignTypeNames[Variant % ForeignTypeNames.Length]))
        : Variant % (Values.Length + 1) == Values.Length
            ? [(byte)'"', 0xFF, (byte)'x', (byte)'"']   // a string holding a byte that is no UTF-8
            : Encoding.UTF8.GetBytes(Values[Variant % (Values.Length + 1)]);

    public override string ToString() => $"{Kind} #{Target} v{Variant}";
}
