using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Variables;

/// <summary>The display "{source}[{name or pick}]" shared by readers and writers.</summary>
internal static class VariableText
{
    public static string Of(string source, string? key) => $"{source}[{(string.IsNullOrEmpty(key) ? "(none)" : key)}]";

    public static string Of(EngineObject? asset, string? key) => Of(PropertyText.Of(asset), key);
}
