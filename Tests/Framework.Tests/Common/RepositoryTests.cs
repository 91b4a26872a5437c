/*
 * Checks how a settings repository is filled from a JSON file under the content root, and what
 * remains when the file is missing, malformed or partly wrong. Each test writes its file into a
 * TempFolder before it starts a TestHost on that folder, then reads the repository through Get or
 * Settings.From and looks at Log.Entries for reports.
 */
using Engine;
using Tessaline.Runtime.Common;
using Tests.Common;

namespace Framework.Tests.Common;

public class RepositoryTests
{
    /// <summary>
    /// RepositoryID gives the file name, tests.arena.json in the Settings folder, so it must match
    /// SettingsFile below. The field initialisers are the defaults the tests expect when a value
    /// cannot be read.
    /// </summary>
    private sealed class ArenaRepository : TRepository<ArenaRepository>
    {
        public override string RepositoryID => "tests.arena";

        public int Rounds = 3;
        public List<string> Teams = ["red"];
    }

    private const string SettingsFile = "Settings/tests.arena.json";
    private const string Authored = """{ "Rounds": 5, "Teams": ["red", "blue"] }""";

    [Fact]
    public void ReadsTheAuthoredFileIntoAPerHostCopyThatIsNeverWrittenBack()
    {
        using var content = new TempFolder();
        content.Write(SettingsFile, Authored);

        using (var host = new TestHost(content.Root))
        {
            var settings = Settings.From<ArenaRepository>();
            Assert.Same(settings, ArenaRepository.Get);
            Assert.Equal(5, settings.Rounds);
            Assert.Equal(["red", "blue"], settings.Teams);

            // Spoils the loaded copy before the host is disposed. The file must stay unchanged,
            // and the next host must read 5 rounds and both teams again.
            settings.Teams.Clear();
            settings.Rounds = 0;
        }

        Assert.Equal(Authored, content.Read(SettingsFile));
        using var next = new TestHost(content.Root);
        Assert.Equal(5, ArenaRepository.Get.Rounds);
        Assert.Equal(["red", "blue"], ArenaRepository.Get.Teams);
    }

    [Fact]
    public void WithoutAFileTheDefaultsApply()
    {
        using var content = new TempFolder();
        using var host = new TestHost(content.Root);

        Assert.Equal(3, ArenaRepository.Get.Rounds);
        Assert.Equal(["red"], ArenaRepository.Get.Teams);
        Assert.DoesNotContain(Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void AMalformedFileIsReportedAndYieldsTheDefaults()
    {
        using var content = new TempFolder();
        // The text breaks off inside the list. Rounds would be readable as 9, yet the expected
        // value is the default 3: a malformed file is dropped as a whole.
        content.Write(SettingsFile, """{ "Rounds": 9, "Teams": [ """);
        using var host = new TestHost(content.Root);

        var settings = ArenaRepository.Get;

        Assert.Equal(3, settings.Rounds);
        Assert.Equal(["red"], settings.Teams);
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains(SettingsFile));
    }

    [Fact]
    public void ABadValueIsReportedWithTheFileAndItsPathAndTheRestIsRead()
    {
        using var content = new TempFolder();
        content.Write(SettingsFile, """{ "Rounds": "many", "Teams": ["red", "green"] }""");
        using var host = new TestHost(content.Root);

        var settings = ArenaRepository.Get;

        Assert.Equal(3, settings.Rounds);
        Assert.Equal(["red", "green"], settings.Teams);
        // Single also proves that one bad value causes one report and nothing else above Info.
        var warning = Assert.Single(Log.Entries, e => e.Level != LogLevel.Info);
        Assert.StartsWith($"{SettingsFile}: $.Rounds: expected a whole number", warning.Message);
    }
}
