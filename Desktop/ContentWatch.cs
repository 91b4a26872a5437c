using System.Diagnostics;
using Engine;

namespace Desktop;

/// <summary>
/// Reloads the scene shown when a content file it uses changes: its own file, or an asset or template the game
/// has read, which is read again first. The files are looked at a few times a second on the loop's thread, and a
/// change counts once the file has stayed as it is for a short settle (an editor may write it in several steps).
/// </summary>
internal sealed class ContentWatch
{
    public static readonly TimeSpan Settle = TimeSpan.FromMilliseconds(300);
    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(100);

    private readonly string _content;
    private readonly DesktopSession _session;
    private readonly Dictionary<string, DateTime> _seen = new(StringComparer.Ordinal);
    private readonly SortedSet<string> _changed = new(StringComparer.Ordinal);
    private readonly List<string> _used = new();
    private long _lastPoll, _lastChange;

    /// <summary>Starts from the files as they are now.</summary>
    public ContentWatch(string content, DesktopSession session)
    {
        _content = Path.GetFullPath(content);
        _session = session;
        Look();
    }

    /// <summary>Once a frame: true when a settled change reloaded the scene.</summary>
    public bool Update()
    {
        if (Stopwatch.GetElapsedTime(_lastPoll) < Poll) return false;
        Look();
        if (_changed.Count == 0 || Stopwatch.GetElapsedTime(_lastChange) < Settle) return false;

        string[] changed = [.. _changed];
        _changed.Clear();
        foreach (string file in changed) ReadAgain(file);
        Log.Info($"Content changed ({string.Join(", ", changed)}); the scene is reloaded.");
        return _session.Reload();
    }

    // Notes every used file whose write time moved since it was last seen; a file seen for the first time is the baseline.
    private void Look()
    {
        _lastPoll = Stopwatch.GetTimestamp();
        Assets.Files(_used);
        if (_session.CurrentFile is { } scene) _used.Add(scene);
        foreach (string file in _used)
        {
            string full = Path.GetFullPath(Path.Combine(_content, file));
            DateTime written = File.Exists(full) ? File.GetLastWriteTimeUtc(full) : DateTime.MinValue;
            if (_seen.TryGetValue(full, out DateTime before) && before != written)
            {
                _changed.Add(file);
                _lastChange = _lastPoll;
            }
            _seen[full] = written;
        }
    }

    private static void ReadAgain(string file)
    {
        const string AssetFolder = "Assets/", TemplateFolder = "Templates/";
        string Id(string folder) => file[folder.Length..^".json".Length];
        if (file.StartsWith(AssetFolder, StringComparison.Ordinal)) Assets.Reload(Id(AssetFolder));
        else if (file.StartsWith(TemplateFolder, StringComparison.Ordinal)) Assets.ReloadTemplate(Id(TemplateFolder));
    }
}
