/*
 * Tests how Preferences keeps values between hosts through preferences.json in the host's
 * DataRoot. A test either writes through one host and reads through a second, or puts a file in
 * place before creating the host. Only Save writes to disk; disposing a host drops unsaved
 * changes. Bad content shows up as errors in Log.Entries while the usable entries stay readable.
 */
namespace Engine.Tests.Core;

public sealed class PreferencesTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so each gets its own folder name and none
    /// sees another's file.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "prefs-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The memory-only test never creates the folder, and deleting a missing one would throw.
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void Saved_preferences_come_back_in_a_new_host_and_unsaved_changes_do_not()
    {
        using (new EngineHost(new EngineOptions { DataRoot = _folder }))
        {
            Preferences.SetInt("volume", 7);
            Preferences.SetString("name", "Ada \"the\" player");
            Preferences.SetInt("gone", 1);
            Preferences.DeleteKey("gone");
            Preferences.Save();
            // Set after Save, so it must be lost when this host is disposed.
            Preferences.SetInt("unsaved", 3);
        }
        using (new EngineHost(new EngineOptions { DataRoot = _folder }))
        {
            Assert.Equal(7, Preferences.GetInt("volume"));
            Assert.Equal("Ada \"the\" player", Preferences.GetString("name"));
            Assert.False(Preferences.HasKey("gone"));
            Assert.False(Preferences.HasKey("unsaved"));
            Assert.Equal(-1, Preferences.GetInt("unsaved", -1));
            // The stored value is an integer, so reading it as a string gives the fallback without
            // logging an error.
            Assert.Equal("fallback", Preferences.GetString("volume", "fallback"));
            Assert.Empty(Log.Entries);
        }
    }

    [Fact]
    public void Without_a_data_folder_preferences_live_in_memory_only()
    {
        using (new EngineHost(new EngineOptions()))
        {
            Preferences.SetInt("volume", 7);
            // With no DataRoot, Save must do no harm and the value stays readable.
            Preferences.Save();
            Assert.Equal(7, Preferences.GetInt("volume"));
        }
        using (new EngineHost(new EngineOptions())) Assert.False(Preferences.HasKey("volume"));
    }

    /// <summary>
    /// A truncated object, valid JSON whose root is not an object, and text that is not JSON.
    /// </summary>
    [Theory]
    [InlineData("{ \"volume\": 3, ")]
    [InlineData("[1, 2]")]
    [InlineData("not json")]
    public void A_malformed_file_is_logged_with_its_path_and_ignored(string content)
    {
        Directory.CreateDirectory(_folder);
        var path = Path.Combine(_folder, "preferences.json");
        File.WriteAllText(path, content);
        using var host = new EngineHost(new EngineOptions { DataRoot = _folder });

        Assert.False(Preferences.HasKey("volume"));
        var error = Assert.Single(Log.Entries);
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.Contains(path, error.Message);

        Preferences.SetInt("volume", 5);
        Preferences.Save();
        // The bad file does not block later saves: it is replaced with readable content.
        Assert.Contains("\"volume\": 5", File.ReadAllText(path));
    }

    [Fact]
    public void Entries_of_the_wrong_kind_are_skipped_and_the_rest_is_kept()
    {
        Directory.CreateDirectory(_folder);
        // Four entries are rejected, each with its own error: a fraction, an array, a value that
        // is a lone surrogate, and a key that is one. The integer and the plain string are kept.
        File.WriteAllText(Path.Combine(_folder, "preferences.json"), "{ \"volume\": 3, \"ratio\": 0.5, \"list\": [], \"name\": \"x\", \"odd\": \"\\uD800\", \"\\uDC00\": 1 }");
        using var host = new EngineHost(new EngineOptions { DataRoot = _folder });

        Assert.Equal(3, Preferences.GetInt("volume"));
        Assert.Equal("x", Preferences.GetString("name"));
        Assert.False(Preferences.HasKey("ratio"));
        Assert.False(Preferences.HasKey("odd"));
        Assert.Equal(4, Log.Entries.Count(e => e.Level == LogLevel.Error));
    }
}
