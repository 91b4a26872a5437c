/*
 * Checks how DataFolder.TryPrepare picks and makes the folder for saves, from an explicit folder
 * or the user's data folder. The return value says whether the program may go on; a null root with
 * a true result means saves stay in memory, and the problem text then says so. The tests work on
 * real directories under one temporary root.
 */
namespace Desktop.Tests.Run;

/// <summary>
/// xUnit makes a new instance for each test case, so each has its own root and Dispose cleans up
/// after it.
/// </summary>
public sealed class DataFolderTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "data-folder-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Some cases never create the root, and Delete throws on a missing directory.
        if (Directory.Exists(_root)) Directory.Delete(_root, recursive: true);
    }

    [Fact]
    public void The_programs_folder_is_made_inside_a_user_data_folder_that_does_not_exist_yet()
    {
        string userData = Path.Combine(_root, "home", ".local", "share");

        Assert.True(DataFolder.TryPrepare(null, userData, out string? root, out string? problem));

        Assert.Null(problem);
        Assert.Equal(Path.Combine(userData, DataFolder.ProgramFolder), root);
        Assert.True(Directory.Exists(root));
    }

    [Fact]
    public void A_given_folder_is_made_and_used_instead()
    {
        string given = Path.Combine(_root, "elsewhere", "saves-here");

        Assert.True(DataFolder.TryPrepare(given, Path.Combine(_root, "unused"), out string? root, out _));

        Assert.Equal(given, root);
        Assert.True(Directory.Exists(given));
        Assert.False(Directory.Exists(Path.Combine(_root, "unused")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("relative/share")]
    public void An_unknown_user_data_folder_keeps_saves_in_memory_rather_than_in_the_working_directory(string userData)
    {
        // Still true: a missing or relative user folder costs persistence, not the run.
        Assert.True(DataFolder.TryPrepare(null, userData, out string? root, out string? problem));

        Assert.Null(root);
        Assert.Contains("kept in memory", problem);
        Assert.Contains("--data", problem);
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_reported_and_a_given_one_is_refused()
    {
        // The root has to exist first, because WriteAllText does not create directories.
        Directory.CreateDirectory(_root);
        string blocker = Path.Combine(_root, "a-file");
        File.WriteAllText(blocker, "");

        // No directory can be made beneath a plain file, so both calls fail to make their folder.
        // The explicit one is refused with false, while the user's default falls back to memory
        // and returns true.
        Assert.False(DataFolder.TryPrepare(Path.Combine(blocker, "data"), "/unused", out string? given, out string? refused));
        Assert.True(DataFolder.TryPrepare(null, blocker, out string? user, out string? kept));

        Assert.Null(given);
        Assert.Contains(Path.Combine(blocker, "data"), refused);
        Assert.Null(user);
        Assert.Contains("kept in memory", kept);
    }
}
