using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;
using Engine;
using Tessaline.Runtime.Common;

namespace Fuzz.Tests;

/// <summary>
/// Runs the game headless on one input as the program would: boot, load the scene that uses the input
/// (and the input itself, for assets, templates and save slots), 30 frames, then a save. What went wrong
/// comes back as plain sentences; none means the input was handled.
/// </summary>
internal static partial class GameRun
{
    private const int Frames = 30;
    private const float Delta = 1f / 30f;
    private const int CheckSlot = 7;

    public static readonly IReadOnlyList<Assembly> Assemblies = Desktop.GameAssemblies.Load();

    /// <summary>What went wrong, and every warning and error logged on the way.</summary>
    public sealed record Outcome(List<string> Problems, List<string> Logged);

    public static Outcome Check(GameContent content, FuzzInput input, byte[] bytes)
    {
        content.Place(input, bytes);
        try
        {
            return Run(content, input);
        }
        finally
        {
            content.Restore(input);
            content.ClearSaves();
        }
    }

    /// <summary>The first scene run for some frames and saved; the slot file it writes.</summary>
    public static byte[] SaveOfFirstScene(GameContent content)
    {
        using var host = Host(content);
        host.Boot();
        host.LoadScene(content.Scenes[0]);
        host.Step(Frames, Delta);
        SaveLoadManager.Instance!.Save(1);
        var slot = File.ReadAllBytes(Path.Combine(content.Data, GameContent.SlotFile));
        content.ClearSaves();
        return slot;
    }

    private static EngineHost Host(GameContent content) => new(new EngineOptions
    {
        ContentRoot = content.Content,
        DataRoot = content.Data,
        Assemblies = Assemblies,
    });

    private static Outcome Run(GameContent content, FuzzInput input)
    {
        var problems = new List<string>();
        using var host = Host(content);
        try
        {
            host.Boot();
            host.LoadScene(input.Scene);
            LoadInput(host, content, input, problems);
            CheckFilesNamed(problems);
            var loaded = Log.Entries.Count;
            host.Step(Frames, Delta);
            CheckNoExceptions(problems);
            ForeignTypes.Check(host, problems);
            CheckSave(content, problems);
            if (Log.Entries.Count > loaded + 10_000)
                problems.Add($"{Log.Entries.Count - loaded} entries logged in {Frames} frames");
        }
        catch (Exception e)
        {
            problems.Add($"let out {e.GetType().Name}: {e.Message}\n{e.StackTrace}");
        }
        return new Outcome(problems, Log.Entries.Where(e => e.Level != LogLevel.Info).Select(e => e.Message).ToList());
    }

    private static bool BuildsFrom(GameContent content, FuzzInput input) =>
        File.ReadAllText(Path.Combine(content.Content, input.Scene)).Contains($"\"template\": \"{input.Id}\"", StringComparison.Ordinal);

    private static void LoadInput(EngineHost host, GameContent content, FuzzInput input, List<string> problems)
    {
        switch (input.Kind)
        {
            case InputKind.Asset:
                Assets.TryLoad<EngineObject>(input.Id!, out _);
                break;
            case InputKind.Template:
                // A scene entry built from the template has read it already; another copy would clash with it (save ids).
                if (!BuildsFrom(content, input) && Assets.TryLoad<SceneObject>(input.Id!, out var template))
                    SceneObject.Instantiate(template);
                break;
            case InputKind.SaveSlot:
                host.Step(1, Delta);
                var load = SaveLoadManager.Instance!.Load(1);
                for (var frame = 0; frame < Frames && !load.IsCompleted; frame++)
                    host.Step(1, Delta);
                if (load.IsFaulted)
                    problems.Add($"loading the slot failed: {load.Exception!.InnerException}");
                break;
        }
    }

    // Every warning and error of the load says which file it is about.
    private static void CheckFilesNamed(List<string> problems)
    {
        foreach (var entry in Log.Entries)
            if (entry.Level != LogLevel.Info && !entry.Message.Contains(".json", StringComparison.Ordinal))
                problems.Add($"names no file: {entry.Message}");
    }

    private static void CheckNoExceptions(List<string> problems)
    {
        foreach (var entry in Log.Entries)
            if (entry.Level == LogLevel.Error && LoggedException().IsMatch(entry.Message))
                problems.Add($"logged an exception: {entry.Message}");
    }

    private static void CheckSave(GameContent content, List<string> problems)
    {
        var save = SaveLoadManager.Instance!.Save(CheckSlot);
        if (!save.IsCompletedSuccessfully)
        {
            problems.Add($"the save did not complete: {save.Exception?.InnerException}");
            return;
        }
        var path = Path.Combine(content.Data, "saves", $"slot-{CheckSlot}.json");
        try
        {
            using var written = JsonDocument.Parse(File.ReadAllBytes(path));
            if (written.RootElement.ValueKind != JsonValueKind.Object)
                problems.Add("the save is not a JSON object");
        }
        catch (Exception e) when (e is JsonException or IOException)
        {
            problems.Add($"the save is not valid JSON: {e.Message}");
        }
    }

    [GeneratedRegex(@"^[A-Z]\w*Exception: ")]
    private static partial Regex LoggedException();
}
