/*
 * Builds a private copy of the content folder and works out, for each JSON file, what kind of
 * input it is and which scene reaches it. The constructor copies first and lists afterwards,
 * because ListInputs reads the copy. A run then calls Place to overwrite one file and Restore to
 * undo it, so the copy is shared state that holds one mutation at a time. The save slot is added
 * later through AddSaveSlot, once a run has produced its bytes. Dispose removes the whole folder.
 */
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.RegularExpressions;

namespace Fuzz.Tests;

/// <summary>
/// The game's real content, copied once into a throw-away folder so mutated files never touch the
/// repository, and the list of files to mutate with the scene that uses each.
/// </summary>
public sealed partial class GameContent : IDisposable
{
    public const string SlotFile = "saves/slot-1.json";

    public GameContent()
    {
        // The new Guid gives each instance its own root, so two fixtures or test processes do not
        // overwrite each other's files.
        Root = Path.Combine(Path.GetTempPath(), "fuzz-" + Guid.NewGuid().ToString("N"));
        Content = Path.Combine(Root, "Content");
        Data = Path.Combine(Root, "Data");
        Copy(RepositoryContent(), Content);
        Directory.CreateDirectory(Data);
        Inputs = ListInputs();
    }

    public string Root { get; }

    public string Content { get; }

    public string Data { get; }

    public IReadOnlyList<FuzzInput> Inputs { get; private set; }

    /// <summary>The scenes, in name order; the first one is where inputs no scene refers to are tried.</summary>
    public IReadOnlyList<string> Scenes { get; private set; } = [];

    /// <summary>Adds the save slot a headless run of the first scene writes.</summary>
    public void AddSaveSlot(byte[] slot) =>
        Inputs = [.. Inputs, new FuzzInput(SlotFile, InputKind.SaveSlot, slot, Scenes[0], null)];

    /// <summary>Puts the bytes in the input's place; <see cref="Restore"/> puts the original back.</summary>
    public void Place(FuzzInput input, byte[] bytes)
    {
        var path = PathOf(input);
        // The saves folder does not exist until something is saved and ClearSaves deletes it
        // again, so the directory is created before each write.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    public void Restore(FuzzInput input)
    {
        // No slot exists in the copied content, so restoring one means removing the saves folder;
        // other inputs get their original bytes written back.
        if (input.Kind == InputKind.SaveSlot)
            ClearSaves();
        else
            File.WriteAllBytes(PathOf(input), input.Original);
    }

    /// <summary>
    /// Deletes every slot, including the one a run writes for its own save check, so that no save
    /// leaks into the next run. A missing folder is fine.
    /// </summary>
    public void ClearSaves()
    {
        var saves = Path.Combine(Data, "saves");
        if (Directory.Exists(saves))
            Directory.Delete(saves, recursive: true);
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);

    private string PathOf(FuzzInput input) =>
        Path.Combine(input.Kind == InputKind.SaveSlot ? Data : Content, input.RelativePath);

    private List<FuzzInput> ListInputs()
    {
        // Forward slashes let the prefix tests and ids work the same on Windows, and ordinal order
        // keeps the list, and so the fallback scene Scenes[0], independent of the machine's
        // culture.
        var files = Directory.EnumerateFiles(Content, "*.json", SearchOption.AllDirectories)
            .Select(full => Path.GetRelativePath(Content, full).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .ToList();
        var texts = files.ToDictionary(f => f, f => File.ReadAllText(Path.Combine(Content, f)));
        // Scenes must be set before the loop below, which uses it both to filter files and to
        // choose a scene.
        Scenes = files.Where(f => f.StartsWith("Scenes/", StringComparison.Ordinal) && IsScene(texts[f])).ToList();

        var inputs = new List<FuzzInput>();
        foreach (var file in files)
        {
            var (kind, id) = Classify(file);
            // A file under Scenes/ without an "objects" member is no scene to load, so it is left
            // out of the inputs altogether.
            if (kind == InputKind.Scene && !Scenes.Contains(file))
                continue;
            var scene = kind == InputKind.Scene ? file : SceneUsing(id, texts) ?? Scenes[0];
            // The original bytes are the decoded text encoded again as UTF-8, so a leading byte
            // order mark is not kept.
            inputs.Add(new FuzzInput(file, kind, Encoding.UTF8.GetBytes(texts[file]), scene, id));
        }
        return inputs;
    }

    private static bool IsScene(string text) => text.Contains("\"objects\"", StringComparison.Ordinal);

    /// <summary>
    /// Derives the kind from the top folder and the id from the rest of the path without its
    /// extension: "Assets/Items/Sword.json" gives Asset and "Items/Sword", while a file outside the
    /// three folders gives Settings and no id.
    /// </summary>
    private static (InputKind Kind, string? Id) Classify(string file)
    {
        var withoutExtension = file[..^".json".Length];
        if (file.StartsWith("Scenes/", StringComparison.Ordinal)) return (InputKind.Scene, null);
        if (file.StartsWith("Assets/", StringComparison.Ordinal)) return (InputKind.Asset, withoutExtension["Assets/".Length..]);
        if (file.StartsWith("Templates/", StringComparison.Ordinal)) return (InputKind.Template, withoutExtension["Templates/".Length..]);
        return (InputKind.Settings, null);
    }

    /// <summary>The first scene that refers to the id, directly or through other content files.</summary>
    private string? SceneUsing(string? id, Dictionary<string, string> texts)
    {
        if (id is null)
            return null;
        var references = texts.ToDictionary(t => t.Key, t => AssetReference().Matches(t.Value).Select(m => m.Groups[1].Value).ToHashSet());
        foreach (var scene in Scenes)
        {
            // A fresh set for each scene; it stops the search from looping when content files
            // refer to each other in a circle.
            var seen = new HashSet<string>();
            var pending = new Queue<string>(references[scene]);
            while (pending.TryDequeue(out var next))
            {
                if (next == id)
                    return scene;
                if (!seen.Add(next))
                    continue;
                // An id does not say which folder it belongs to, so both are tried; one that
                // matches no file adds nothing to the queue.
                foreach (var file in new[] { $"Assets/{next}.json", $"Templates/{next}.json" })
                    if (references.TryGetValue(file, out var further))
                        foreach (var reference in further)
                            pending.Enqueue(reference);
            }
        }
        return null;
    }

    /// <summary>
    /// Captures the id in text such as "$asset": "Sword", with any whitespace around the colon. It
    /// works on raw text, so the file need not be parsed.
    /// </summary>
    [GeneratedRegex("\"\\$asset\"\\s*:\\s*\"([^\"]+)\"")]
    private static partial Regex AssetReference();

    private static void Copy(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    /// <summary>
    /// The compiler fills in this source file's path when the argument is omitted. Two folders up
    /// from Tests/Fuzz.Tests is the repository root, so moving this file to another depth breaks
    /// the lookup, as does running where the sources are absent.
    /// </summary>
    private static string RepositoryContent([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(thisFile)!, "..", "..", "Content"));
}
