/*
 * Runs the content checker over the repository's content or an altered copy, and reads its exit
 * code and printed report. The second argument narrows the run to named files and folders; an
 * empty list checks everything. Problems are printed one per line and a summary with the counts
 * comes last. Tests that break or add a file work in a ContentCopy, so the repository's own files
 * stay as they are.
 */
namespace Desktop.Tests.Check;

public sealed class ContentCheckTests
{
    [Fact]
    public void The_shipped_content_checks_clean()
    {
        var output = new StringWriter();
        int exit = ContentCheck.Run(RepositoryPaths.Content, [], output);
        // The report is passed as the failure message, so a failing run shows which files are at
        // fault.
        Assert.True(exit == 0, output.ToString());
        Assert.Matches(@"^Checked \d+ files: no problems\.$", output.ToString().Trim());
    }

    /// <summary>
    /// Each row names a file, the text to replace, its misspelling and how the first line of the
    /// report must begin. Only the beginning is compared, which is why the last row can stop at "no
    /// field".
    /// </summary>
    [Theory]
    [InlineData("Assets/Melee/Skills/DashStrike.json", "\"m_SpeedAnticipation\"", "\"m_SpeedAnticipaton\"",
        "Assets/Melee/Skills/DashStrike.json: $.m_SpeedAnticipaton: no field 'm_SpeedAnticipaton' on Skill; did you mean 'm_SpeedAnticipation'?")]
    [InlineData("Scenes/Arena.json", "\"transform\"", "\"transfrom\"", "Scenes/Arena.json: $.objects[0].transfrom: no key 'transfrom' in an object entry; did you mean 'transform'?")]
    [InlineData("Templates/Sword.json", "\"components\"", "\"component\"", "Templates/Sword.json: $.component: no key 'component' in an object entry; did you mean 'components'?")]
    [InlineData("Templates/Mannequin.json", "\"m_UpperArm\"", "\"m_UperArm\"", "Templates/Mannequin.json: $.components[0].m_Arms[0].m_UperArm: no field")]
    public void A_folder_with_one_broken_file_fails_and_names_it_first(string file, string from, string to, string expected)
    {
        using var copy = new ContentCopy();
        copy.Edit(file, from, to);

        var output = new StringWriter();
        int exit = ContentCheck.Run(copy.Root, [], output);

        // Warnings alone are enough for exit code 1.
        Assert.Equal(1, exit);
        string[] lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        // What the broken file causes in the scenes may follow; each line once.
        Assert.True(lines[0].StartsWith($"Warning: {expected}", StringComparison.Ordinal), output.ToString());
        Assert.Equal(lines.Length, lines.Distinct().Count());
        // The last line is the summary, so each line before it is one warning: a report of 3 lines
        // has to count 2.
        Assert.Matches($@"^Checked \d+ files: {lines.Length - 1} warnings?, 0 errors", lines[^1]);
    }

    [Fact]
    public void Named_files_alone_are_checked_and_a_missing_one_is_an_error()
    {
        var output = new StringWriter();
        // One of each kind: a folder, a single settings file, a path that does not exist and a
        // file of a type that is not checked.
        int exit = ContentCheck.Run(RepositoryPaths.Content, ["Assets/Melee/Skills", "Settings/factions.general.json", "Scenes/Nowhere.json", "Replays/Melee.txt"], output);

        Assert.Equal(1, exit);
        string text = output.ToString();
        Assert.Contains("Error: Scenes/Nowhere.json: no such file", text);
        Assert.Contains("Error: Replays/Melee.txt: not a scene, asset, template or settings file", text);
        int skills = Directory.GetFiles(Path.Combine(RepositoryPaths.Content, "Assets/Melee/Skills"), "*.json", SearchOption.AllDirectories).Length;
        // The count is the skill files, subfolders included, plus the one settings file; the two
        // paths that gave errors are not counted.
        Assert.Contains($"Checked {skills + 1} files: 0 warnings, 2 errors", text);
    }

    [Fact]
    public void A_settings_file_nothing_reads_is_reported()
    {
        using var copy = new ContentCopy();
        // The content is valid JSON, so the misspelt name is the thing to report.
        File.WriteAllText(Path.Combine(copy.Root, "Settings", "factions.generl.json"), "{}");

        var output = new StringWriter();
        Assert.Equal(1, ContentCheck.Run(copy.Root, ["Settings"], output));
        Assert.Contains("Warning: Settings/factions.generl.json: no settings type reads this file", output.ToString());
    }
}
