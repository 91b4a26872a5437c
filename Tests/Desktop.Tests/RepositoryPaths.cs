using System.Runtime.CompilerServices;

namespace Desktop.Tests;

/// <summary>Paths in the repository, found from this source file: the test output folder may live outside it.</summary>
internal static class RepositoryPaths
{
    public static string Root { get; } = FindRoot();

    public static string Content => Path.Combine(Root, "Content");

    private static string FindRoot([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(thisFile)!, "..", ".."));
}
