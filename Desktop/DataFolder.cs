namespace Desktop;

/// <summary>Where saves and preferences are kept: the folder given on the command line, else the program's folder
/// in the user's data folder. Either is created when missing, so nothing lands in the working directory.</summary>
internal static class DataFolder
{
    public const string ProgramFolder = "TouchActionGame";

    /// <summary>The user's data folder as the system names it, whether or not it exists yet.</summary>
    public static string UserData => Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    /// <summary>
    /// Makes the folder. A given one that cannot be made is refused (false); when the user's data folder is
    /// unknown or cannot be made, <paramref name="root"/> is null (saves stay in memory) and
    /// <paramref name="problem"/> says why.
    /// </summary>
    public static bool TryPrepare(string? given, string userData, out string? root, out string? problem)
    {
        problem = null;
        if (given is not null)
        {
            root = Make(Path.GetFullPath(given), ref problem);
            return root is not null;
        }
        // A relative or empty base would put the saves in the working directory.
        if (!Path.IsPathFullyQualified(userData))
        {
            root = null;
            problem = $"The user's data folder is unknown (\"{userData}\"); saves are kept in memory only. Give --data DIR to keep them.";
            return true;
        }
        root = Make(Path.Combine(userData, ProgramFolder), ref problem);
        if (root is null) problem += " Saves are kept in memory only; give --data DIR to keep them.";
        return true;
    }

    private static string? Make(string folder, ref string? problem)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return folder;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            problem = $"The data folder \"{folder}\" could not be made: {e.Message}.";
            return null;
        }
    }
}
