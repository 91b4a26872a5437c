/*
 * Checks content by really loading it and listening to the log. Select turns the requested names
 * into sorted relative paths, Run boots a host and a session on them, and Check treats each file
 * by the kind that KindOf reads from its top folder. Apart from bad names and exceptions, a
 * problem counts only if it is logged while Report is subscribed.
 */
using Engine;
using Tessaline.Runtime.Common;

namespace Desktop;

/// <summary>
/// Loads content files on a headless host as the game would (settings, assets, templates, then each scene
/// stepped a few frames) and prints every warning and error logged on the way, then a one-line summary.
/// </summary>
internal static class ContentCheck
{
    public const int Frames = 10;
    private const float Delta = 1f / 30f;
    private const string Guide = "docs/content.md";

    /// <summary>
    /// The order is the loading order, since Select sorts by index here. KindOf accepts only these
    /// names, so a new folder also needs a case in Check.
    /// </summary>
    private static readonly string[] Folders = ["Settings", "Assets", "Templates", "Scenes"];

    /// <summary>0 when nothing was reported, 1 otherwise.</summary>
    /// <param name="requested">Files or folders (under <paramref name="content"/>, or paths); none checks everything.</param>
    public static int Run(string content, IReadOnlyList<string> requested, TextWriter output)
    {
        var problems = new List<string>();
        var files = Select(content, requested, problems);
        foreach (string problem in problems) output.WriteLine($"Error: {problem}");

        // A new folder for each run keeps the host's data apart from that of other runs.
        string data = Path.Combine(Path.GetTempPath(), "content-check-" + Guid.NewGuid().ToString("N"));
        int warnings = 0, errors = problems.Count;
        // A template used by several objects reports its problems once per use; they are listed once.
        var reported = new HashSet<string>(StringComparer.Ordinal);
        void Report(LogEntry entry)
        {
            // The level is part of the key, so the same text logged as a warning and as an error
            // counts once for each.
            if (entry.Level == LogLevel.Info || !reported.Add($"{entry.Level}: {entry.Message}")) return;
            if (entry.Level == LogLevel.Warning) warnings++;
            else errors++;
            output.WriteLine($"{entry.Level}: {entry.Message}");
        }

        try
        {
            using var host = new EngineHost(new EngineOptions { ContentRoot = content, DataRoot = data, Assemblies = GameAssemblies.Load() });
            // Subscribed before Boot so that what booting logs is counted too.
            Log.Received += Report;
            host.Boot();
            using var session = new DesktopSession(host);
            foreach (string file in files) Check(host, session, file);
        }
        catch (Exception e)
        {
            errors++;
            output.WriteLine($"Error: the check stopped: {e.GetType().Name}: {e.Message}");
        }
        finally
        {
            // The using declarations end with the try block, so the session and then the host are
            // disposed before their data folder is deleted.
            if (Directory.Exists(data)) Directory.Delete(data, recursive: true);
        }

        string found = warnings + errors == 0
            ? "no problems"
            : $"{Count(warnings, "warning")}, {Count(errors, "error")} (the format is described in {Guide})";
        output.WriteLine($"Checked {Count(files.Count, "file")}: {found}.");
        return warnings + errors == 0 ? 0 : 1;
    }

    private static string Count(int n, string what) => $"{n} {what}{(n == 1 ? "" : "s")}";

    /// <summary>Content-relative paths in the order the game needs them: settings, assets, templates, scenes.</summary>
    private static List<string> Select(string content, IReadOnlyList<string> requested, List<string> problems)
    {
        var chosen = new HashSet<string>(StringComparer.Ordinal);
        if (requested.Count == 0) AddFolder(content, content, chosen);
        foreach (string name in requested)
        {
            // A name that exists as given, absolute or from the current directory, wins over the
            // same name under the content folder.
            string path = File.Exists(name) || Directory.Exists(name) ? Path.GetFullPath(name) : Path.Combine(content, name);
            string relative = Path.GetRelativePath(content, path).Replace('\\', '/');
            if (Directory.Exists(path)) AddFolder(content, path, chosen);
            else if (!File.Exists(path)) problems.Add($"{name}: no such file");
            else if (relative.StartsWith("../", StringComparison.Ordinal) || Path.IsPathRooted(relative))
                problems.Add($"{name}: not under the content folder {content}");
            else if (KindOf(relative) is null)
                problems.Add($"{relative}: not a scene, asset, template or settings file");
            else chosen.Add(relative);
        }
        // The ordinal second key makes the order the same on every machine; Assets/b.json still
        // comes before Scenes/a.json.
        return chosen.OrderBy(f => Array.IndexOf(Folders, KindOf(f))).ThenBy(f => f, StringComparer.Ordinal).ToList();
    }

    private static void AddFolder(string content, string folder, HashSet<string> chosen)
    {
        foreach (string file in Directory.EnumerateFiles(folder, "*.json", SearchOption.AllDirectories))
        {
            string relative = Path.GetRelativePath(content, file).Replace('\\', '/');
            if (KindOf(relative) is not null) chosen.Add(relative);
        }
    }

    private static string? KindOf(string relative)
    {
        if (!relative.EndsWith(".json", StringComparison.Ordinal)) return null;
        int slash = relative.IndexOf('/');
        // Only the first folder decides: Assets/Items/Sword.json is of kind Assets, while a file
        // directly in the content folder has no kind.
        string? folder = slash > 0 ? relative[..slash] : null;
        return Array.IndexOf(Folders, folder) >= 0 ? folder : null;
    }

    private static void Check(EngineHost host, DesktopSession session, string file)
    {
        string kind = KindOf(file)!;
        // Cuts the folder, its slash and the extension: Assets/Items/Sword.json becomes
        // Items/Sword.
        string id = file[(kind.Length + 1)..^".json".Length];
        switch (kind)
        {
            case "Settings":
                ReadSettings(host, file, id);
                break;
            case "Assets":
                // The loaded object is not needed; the attempt is made for what it logs.
                Assets.TryLoad<EngineObject>(id, out _);
                break;
            case "Templates":
                Assets.TryLoad<SceneObject>(id, out _);
                break;
            case "Scenes" when file == SceneCatalogFile:
                break;   // read by the session's menu when it was made
            case "Scenes":
                if (!session.Load(file)) return;
                for (int frame = 0; frame < Frames; frame++)
                {
                    // Ten frames of 1/30 second run about a third of a second of play, enough to
                    // reach code that runs only once a scene is stepped.
                    session.Update(DemoWidth, DemoHeight, Delta);
                    host.Step(Delta);
                }
                break;
        }
    }

    private const string SceneCatalogFile = Overlay.SceneCatalog.ListFile;
    private const int DemoWidth = 1280, DemoHeight = 720;

    /// <summary>Reads the settings type that owns the file; a file no type reads is reported.</summary>
    private static void ReadSettings(EngineHost host, string file, string id)
    {
        foreach (var assembly in host.Assemblies)
        foreach (var type in assembly.GetTypes())
        {
            // Only a concrete type directly derived from TRepository<> qualifies. An instance is
            // created just to compare its RepositoryID with the file's id, and the first match
            // ends the search.
            if (type.IsAbstract || type.BaseType is not { IsGenericType: true } parent
                || parent.GetGenericTypeDefinition() != typeof(TRepository<>)
                || Activator.CreateInstance(type) is not { } settings
                || type.GetProperty("RepositoryID")?.GetValue(settings) as string != id)
                continue;
            // Get is static, hence the null target; it is called for the reading it causes, not
            // for its value.
            parent.GetProperty("Get")!.GetValue(null);
            return;
        }
        Log.Warning($"{file}: no settings type reads this file");
    }
}
