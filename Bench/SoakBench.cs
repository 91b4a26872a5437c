using System.Text;
using Desktop;
using Desktop.Input;
using Engine;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Melee;

namespace Bench;

/// <summary>
/// The melee arena's scripted fight (a dash strike and a slash every 40 frames) run headless
/// for 100,000 frames, with the managed heap after a full collection every 10,000 frames; the same scene left
/// idle beside it is the baseline. Whatever the fight keeps without bound shows as growth after the first
/// checkpoint; the bytes allocated per frame are garbage that the next collection frees. The fight's heap is
/// higher than idle's from the start by its script, whose commands are held for the whole run.
/// </summary>
public sealed class SoakBench : IBenchmark
{
    /// <summary>The melee arena; its player starts facing the guard.</summary>
    private const string ArenaScene = "Scenes/Arena.json";

    private const string Player = "Player";
    private const float Delta = 1f / 60f;
    private const int Frames = 100_000;
    private const int Checkpoint = 10_000;
    private const int FightStarts = 320;
    private const int Every = 40;
    private const long TargetGrowth = 256 * 1024;

    private readonly record struct Soaked(long[] Heap, double BytesPerFrame, int Strikes);

    public string Name => "soak";

    public void Run()
    {
        string? content = MeleeBench.FindContent();
        if (content is null)
        {
            Console.WriteLine("soak: no Content folder found above the program or the working directory");
            return;
        }

        string folder = Path.Combine(Path.GetTempPath(), "soak-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            string fightScript = Path.Combine(folder, "fight.txt");
            File.WriteAllText(fightScript, FightScript());
            string idleScript = Path.Combine(folder, "idle.txt");
            File.WriteAllText(idleScript, "");

            Console.WriteLine($"soak: {ArenaScene}, {Frames:N0} frames at 60 a second; fight: a dash strike and a slash every {Every} frames " +
                              $"from frame {FightStarts}, idle: the same scene without input; managed heap after a full collection");
            var fight = Soak(content, Path.Combine(folder, "fight-data"), fightScript);
            var idle = Soak(content, Path.Combine(folder, "idle-data"), idleScript);

            for (int i = 0; i < fight.Heap.Length; i++)
                Console.WriteLine($"  frame {(i + 1) * Checkpoint,7:N0}  fight {fight.Heap[i] / 1024.0,7:F0} KB   idle {idle.Heap[i] / 1024.0,7:F0} KB");
            Console.WriteLine($"  growth after frame {Checkpoint:N0}: fight {Growth(fight.Heap) / 1024.0:F0} KB, idle {Growth(idle.Heap) / 1024.0:F0} KB " +
                              $"(target: at most {TargetGrowth / 1024} KB)");
            Console.WriteLine($"  allocated after frame {Checkpoint:N0}: fight {fight.BytesPerFrame:F1} B/frame, idle {idle.BytesPerFrame:F1} B/frame; " +
                              $"the player struck {fight.Strikes:N0} times");
            if (fight.Strikes == 0)
                Console.WriteLine($"  the player never struck: it does not start in reach of a target in {ArenaScene}");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // The highest checkpoint after the first, against the first.
    private static long Growth(long[] heap) => heap.Skip(1).Max() - heap[0];

    private static string FightScript()
    {
        var script = new StringBuilder();
        for (int frame = FightStarts; frame + 25 < Frames; frame += Every)
        {
            script.Append(frame).AppendLine(" key Enter down").Append(frame + 2).AppendLine(" key Enter up");
            script.Append(frame + 20).AppendLine(" key Space down").Append(frame + 22).AppendLine(" key Space up");
        }
        return script.ToString();
    }

    private static Soaked Soak(string content, string data, string scriptFile)
    {
        using var host = new EngineHost(new EngineOptions
        {
            ContentRoot = content,
            DataRoot = data,
            Assemblies = GameAssemblies.Load(),
        });
        host.Boot();
        host.LoadScene(ArenaScene);
        var script = InputScript.Load(scriptFile)!;
        var characters = new List<Character>();
        Scenes.FindAll(true, characters);
        Character player = characters.Single(c => c.SceneObject.Name == Player);

        var heap = new long[Frames / Checkpoint];
        long allocatedFrom = 0;
        int strikes = 0;
        MeleePhase phase = MeleePhase.None;
        for (int frame = 1; frame <= Frames; frame++)
        {
            script.Feed(host.Input, frame);
            host.Step(Delta);
            // The stance exists once the player first uses it.
            MeleePhase now = player.Combat.GetStance(MeleeStance.ID) is MeleeStance stance ? stance.CurrentPhase : MeleePhase.None;
            if (now == MeleePhase.Strike && phase != MeleePhase.Strike) strikes++;
            phase = now;
            if (frame % Checkpoint != 0) continue;
            heap[frame / Checkpoint - 1] = FullHeap();
            if (frame == Checkpoint) allocatedFrom = GC.GetAllocatedBytesForCurrentThread();
        }
        double perFrame = (GC.GetAllocatedBytesForCurrentThread() - allocatedFrom) / (double)(Frames - Checkpoint);
        host.Quit();
        return new Soaked(heap, perFrame, strikes);
    }

    private static long FullHeap()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        return GC.GetTotalMemory(forceFullCollection: false);
    }
}
