using Tests.Common;
using System.Diagnostics;
using Engine;
using Engine.Physics;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Melee;
using Tessaline.Runtime.VisualScripting;

namespace Bench;

/// <summary>
/// An arena of characters holding the demo sword, each looping a tap chain and a held charge on its own offset.
/// Reports the time per frame, per stance update in each state and per timeline step, and the bytes a quiet
/// frame and a skill start allocate.
/// </summary>
public sealed class MeleeBench : IBenchmark
{
    private const int Characters = 200;
    private const float Delta = 1f / 60f;
    private const float Period = 5f;
    private const int MeasuredFrames = 1200;
    private const int Repeats = 1000;

    public string Name => "melee";

    public void Run()
    {
        string? content = FindContent();
        if (content is null)
        {
            Console.WriteLine("melee: no Content folder found above the program or the working directory");
            return;
        }

        using var host = new EngineHost(new EngineOptions
        {
            ContentRoot = content,
            HasTouchscreen = false,
            Assemblies = [typeof(EngineHost).Assembly, typeof(Args).Assembly, typeof(MeleeStance).Assembly],
        });
        host.Boot();
        Floor.Make(0f, 2000f);   // characters stand as in play instead of falling for ever
        var sword = Assets.Load<MeleeWeapon>("Melee/Sword")!;
        var model = Assets.Load<SceneObject>("Sword");
        var fighters = new MeleeStance[Characters];
        for (int i = 0; i < Characters; i++)
        {
            var body = new SceneObject($"Fighter {i}", typeof(CharacterController), typeof(Character));
            body.Transform.Position = new Vector3(i % 20 * 3f, 0f, i / 20 * 3f);
            var character = body.GetComponent<Character>()!;
            character.Driver.ForceGrounded = true;
            character.Combat.Equip(sword, model, new Args(body));
            fighters[i] = character.Combat.RequestStance<MeleeStance>();
        }

        int warmed = 0;
        Warmup.Run(() => Frame(host, fighters, warmed++));

        var clock = Stopwatch.StartNew();
        for (int frame = warmed; frame < warmed + MeasuredFrames; frame++) Frame(host, fighters, frame);
        clock.Stop();

        Console.WriteLine($"melee: {Characters} characters with the demo sword, tap chains and charges every {Period} s, {MeasuredFrames} frames after a warm-up");
        Console.WriteLine($"  time per frame:                {clock.Elapsed.TotalMilliseconds / MeasuredFrames:F3} ms");
        Console.WriteLine($"  stance update, idle:           {UpdateNs(host, fighters, s => s.ForceCancel()):F0} ns");
        Console.WriteLine($"  stance update, charging:       {UpdateNs(host, fighters, s => Charge(host, s)):F0} ns");
        Console.WriteLine($"  stance update, in a skill:     {UpdateNs(host, fighters, s => s.PlaySkill(sword, sword.Combo!.Get(sword.Combo.RootIds[0])!.Skill, null)):F0} ns");
        Console.WriteLine($"  timeline step:                 {TimelineStepNs(host, fighters, sword):F0} ns");
        Console.WriteLine($"  bytes / frame, nothing starts: idle {QuietBytes(host, fighters, null):F1}, in skills {QuietBytes(host, fighters, sword):F1}");
        Console.WriteLine($"  bytes / skill start:           {SkillStartBytes(host, fighters, sword):F0}   target <= 512");
    }

    // Each fighter taps A three times into the chain, then holds B for 1.1 s.
    private static void Frame(EngineHost host, MeleeStance[] fighters, int frame)
    {
        for (int i = 0; i < fighters.Length; i++)
        {
            int local = (frame + i * 7) % (int)(Period / Delta);
            switch (local)
            {
                case 1 or 20 or 63:
                    fighters[i].InputExecute(MeleeKey.A);
                    break;
                case 170:
                    fighters[i].InputCharge(MeleeKey.B);
                    break;
                case 236:
                    fighters[i].InputExecute(MeleeKey.B);
                    break;
            }
        }

        host.Step(Delta);
    }

    // Frames in which nothing starts: every fighter idle, or every fighter inside a running skill (its phases
    // change, its strikers arm and disarm, its timeline steps). A first round goes unmeasured: the first frame
    // that draws every fighter's trail at once grows the frame's draw list, once.
    private static double QuietBytes(EngineHost host, MeleeStance[] fighters, MeleeWeapon? sword)
    {
        QuietRound(host, fighters, sword);
        return QuietRound(host, fighters, sword);
    }

    private static double QuietRound(EngineHost host, MeleeStance[] fighters, MeleeWeapon? sword)
    {
        const int frames = 50;
        foreach (MeleeStance stance in fighters) stance.ForceCancel();
        host.Step(60, Delta);
        if (sword is not null)
            foreach (MeleeStance stance in fighters)
                stance.PlaySkill(sword, sword.Combo!.Get(sword.Combo.RootIds[0])!.Skill, null);
        host.Step(2, Delta);
        return (double)Measurement.Of(() => host.Step(frames, Delta)).Bytes / frames;
    }

    private static void Charge(EngineHost host, MeleeStance stance)
    {
        stance.ForceCancel();
        stance.InputCharge(MeleeKey.B);
        stance.OnUpdate();
    }

    // Many updates in one frame: the state is kept, so each call costs what a steady frame's update does.
    private static double UpdateNs(EngineHost host, MeleeStance[] fighters, Action<MeleeStance> prepare)
    {
        foreach (MeleeStance stance in fighters) prepare(stance);
        host.Step(Delta);
        long start = Stopwatch.GetTimestamp();
        for (int r = 0; r < Repeats; r++)
            foreach (MeleeStance stance in fighters)
                stance.OnUpdate();
        return Stopwatch.GetElapsedTime(start).TotalNanoseconds / (Repeats * (double)fighters.Length);
    }

    // The cost of a frame with every fighter's timeline running, less one without, per timeline.
    private static double TimelineStepNs(EngineHost host, MeleeStance[] fighters, MeleeWeapon sword)
    {
        foreach (MeleeStance stance in fighters) stance.ForceCancel();
        host.Step(10, Delta);
        double without = FrameNs(host);
        var speed = new AttackSpeed(1f, 1f, 1f);
        var clip = Asset.Create<Engine.Animation.AnimationClip>();
        clip.Length = 1000f;
        Skill skill = sword.Combo!.Get(sword.Combo.RootIds[0])!.Skill!;
        var tokens = new List<CancelMeleeSequence>();
        foreach (MeleeStance stance in fighters)
        {
            var token = new CancelMeleeSequence();
            tokens.Add(token);
            skill.MeleeSequence.Run("Bench", new TimeMode(TimeMode.Type.Game), speed, new AttackDuration(300f, 300f, 400f), clip, token,
                stance.Args!).Forget();
        }

        host.Step(10, Delta);
        double with = FrameNs(host);
        foreach (CancelMeleeSequence token in tokens) token.IsCancelled = true;
        host.Step(2, Delta);
        return (with - without) / fighters.Length;
    }

    private static double FrameNs(EngineHost host) => Measurement.Of(() => host.Step(300, Delta)).Nanoseconds / 300;

    private static double SkillStartBytes(EngineHost host, MeleeStance[] fighters, MeleeWeapon sword)
    {
        foreach (MeleeStance stance in fighters) stance.ForceCancel();
        host.Step(120, Delta);
        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (MeleeStance stance in fighters)
        {
            stance.InputExecute(MeleeKey.A);
            stance.OnUpdate();
        }

        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / fighters.Length;
    }

    internal static string? FindContent()
    {
        foreach (string start in new[] { AppContext.BaseDirectory, Directory.GetCurrentDirectory() })
            for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
            {
                string candidate = Path.Combine(dir.FullName, "Content");
                if (Directory.Exists(Path.Combine(candidate, "Scenes"))) return candidate;
            }

        return null;
    }
}
