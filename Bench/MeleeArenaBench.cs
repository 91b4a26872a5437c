/*
 * Finds the demo content, then boots a separate host for each fighter count and builds an Arena in
 * it. Phase drives the frames: in the fight it calls Arena.Fight before each step, then the arena
 * is put into the clinch and Phase runs again with no hooks. The Arena counts hits, skill starts
 * and the bytes of those starts, and Measure combines them with Phase's figures for the report.
 * ResetCounts must run between warm-up and measured frames, or the warm-up rounds would be counted
 * too.
 */
using Tests.Common;
using System.Diagnostics;
using Engine;
using Engine.Animation;
using Engine.Physics;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Melee;
using Tessaline.Runtime.VisualScripting;

namespace Bench;

/// <summary>
/// Fighters in facing pairs with the demo sword (one capsule striker, two predictions), half of them shielded.
/// In the fight one of each pair attacks while the other guards or not, then they swap; in the clinch every
/// attacker holds a long strike against a defender it has already hit. Reports time and allocation per frame.
/// </summary>
public sealed class MeleeArenaBench : IBenchmark
{
    private const float Delta = 1f / 60f;
    private const int WarmupFrames = 300;
    private const int MeasuredFrames = 2000;
    private const float Round = 1.5f;

    public string Name => "melee-arena";

    public void Run()
    {
        // The same search as the melee benchmark: the nearest Content folder holding Scenes, from
        // the program's folder upwards, then from the working directory.
        string? content = MeleeBench.FindContent();
        if (content is null)
        {
            Console.WriteLine("melee-arena: no Content folder found above the program or the working directory");
            return;
        }

        // Unprinted rounds first, so every measured one meets code the runtime has already optimised.
        Warmup.Run(() => Measure(content, 100, print: false));
        Console.WriteLine($"melee-arena: facing pairs 1.6 m apart, pairs 4 m apart, {MeasuredFrames} frames after {WarmupFrames}");
        Console.WriteLine("  hits allocate at most 256 B each; at N = 1000 the fight's 99th-percentile frame takes at most 2 ms");
        foreach (int count in new[] { 10, 100, 200, 1000 }) Measure(content, count, print: true);
    }

    private static void Measure(string content, int count, bool print)
    {
        using var host = new EngineHost(new EngineOptions
        {
            ContentRoot = content,
            HasTouchscreen = false,
            Assemblies = [typeof(EngineHost).Assembly, typeof(Args).Assembly, typeof(MeleeStance).Assembly],
        });
        host.Boot();
        Floor.Make(0f, 2000f);   // characters stand as in play instead of falling for ever
        var arena = new Arena(count);

        host.Step(2, Delta);
        var fight = Phase(host, () => arena.Fight(), arena.ResetCounts);
        arena.Clinch();
        // Gives the attackers half a second to get into the long strike, before Phase adds its own
        // 300 warm-up frames. The whole clinch takes 2,330 frames, about 39 s, so the strike
        // outlasts it.
        host.Step(30, Delta);
        var clinch = Phase(host, null, null);
        if (!print) return;

        // Bytes per hit is the fight's total less what skill starts took, divided by Events: 500 B
        // per frame is 1,000,000 B in all, and 400,000 B of starts leaves 600,000 B, or 200 B each
        // for 3,000 hits. Whatever else a frame allocates is therefore charged to the hits. A zero
        // count prints 0 instead of dividing.
        Console.WriteLine($"  N = {count,4}  fight:  {fight.MeanMs:F3} ms/frame (p99 {fight.P99Ms:F3}{(count == 1000 ? ", target <= 2" : "")}), {fight.MeanMs / count * 1000:F2} µs/character, " +
                          $"{fight.Bytes:F0} B/frame, {(double)arena.Events / MeasuredFrames:F2} hits/frame, " +
                          $"{(arena.Events > 0 ? (fight.Bytes * MeasuredFrames - arena.StartBytes) / arena.Events : 0):F0} B/hit   target <= 256 " +
                          $"(besides {(arena.Starts > 0 ? (double)arena.StartBytes / arena.Starts : 0):F0} B per skill start), {fight.Collections} gen-0 collections");
        Console.WriteLine($"            clinch: {clinch.MeanMs:F3} ms/frame (p99 {clinch.P99Ms:F3}), {clinch.MeanMs / count * 1000:F2} µs/character, " +
                          $"{clinch.Bytes:F1} B/frame");
    }

    /// <summary>
    /// beforeFrame runs inside the timed part, so starting skills counts towards the frame time;
    /// afterWarmup runs once, before the first measured frame.
    /// </summary>
    private static (double MeanMs, double P99Ms, double Bytes, int Collections) Phase(EngineHost host, Action? beforeFrame, Action? afterWarmup)
    {
        for (int i = 0; i < WarmupFrames; i++)
        {
            beforeFrame?.Invoke();
            host.Step(Delta);
        }
        afterWarmup?.Invoke();

        // Allocated before the byte counter is read, so the array isn't counted.
        var times = new double[MeasuredFrames];
        int collections = GC.CollectionCount(0);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < MeasuredFrames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            beforeFrame?.Invoke();
            host.Step(Delta);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        double bytes = (double)(GC.GetAllocatedBytesForCurrentThread() - before) / MeasuredFrames;
        Array.Sort(times);
        // After the sort, index 1,980 of 2,000 is the 99th percentile, with 19 frames ranked above
        // it.
        return (times.Average(), times[(int)(MeasuredFrames * 0.99)], bytes, GC.CollectionCount(0) - collections);
    }

    /// <summary>
    /// Fighters i and i + 1, with i even, form a pair and hold the same weapon. The loops step by
    /// two, so an odd last fighter would get no part in the fight.
    /// </summary>
    private sealed class Arena
    {
        private readonly Character[] m_Fighters;
        private readonly MeleeWeapon[] m_Weapons;
        private readonly Skill m_Skill;
        private readonly Skill m_LongStrike;
        private float m_NextRound;
        private int m_Round;

        public Arena(int count)
        {
            var sword = Assets.Load<MeleeWeapon>("Melee/Sword")!;
            // A clone, so that taking the shield away leaves the loaded sword as it is.
            var bare = Json.Clone(sword);
            bare.MeleeShield = null;
            var model = Assets.Load<SceneObject>("Sword")!;
            m_Skill = Quiet(sword.Combo!.Get(sword.Combo.RootIds[0])!.Skill!, 1);
            // A strike that lasts three minutes: the clinch measures only sweeps and the hits buffer.
            m_LongStrike = Quiet(m_Skill, 0.002);

            m_Fighters = new Character[count];
            m_Weapons = new MeleeWeapon[count];
            for (int i = 0; i < count; i++)
            {
                int pair = i / 2;
                bool second = i % 2 == 1;
                var body = new SceneObject($"Fighter {i}", typeof(CharacterController), typeof(Character), typeof(Animator));
                var hand = new SceneObject("RightHand");
                hand.Transform.SetParent(body.Transform);
                hand.Transform.LocalPosition = new Vector3(0.35f, 1.3f, 0.25f);
                // There are 25 pairs to a row, the second fighter 1.6 m further along z and turned
                // to face the first. Fighter 53 is the second of pair 26, so it stands at x = 4, z
                // = 5.6.
                body.Transform.Position = new Vector3(pair % 25 * 4f, 0f, pair / 25 * 4f + (second ? 1.6f : 0f));
                body.Transform.Rotation = Quaternion.Euler(0f, second ? 180f : 0f, 0f);
                body.AddComponent<Trigger>()!.ChangeEvent(new EventMeleeHit());
                Character character = body.GetComponent<Character>()!;
                character.Driver.ForceGrounded = true;
                m_Weapons[i] = pair % 2 == 0 ? sword : bare;
                character.Combat.Equip(m_Weapons[i], model, new Args(body));
                character.Combat.RequestStance<MeleeStance>();
                m_Fighters[i] = character;
            }

            foreach (Character fighter in m_Fighters)
                fighter.SceneObject.GetComponent<Trigger>()!.EventBeforeExecute += _ => Events++;
        }

        public long Events { get; private set; }

        /// <summary>Skill starts in the fight, and what they allocated.</summary>
        public long Starts { get; private set; }
        public long StartBytes { get; private set; }

        public void ResetCounts() => (Events, Starts, StartBytes) = (0, 0, 0);

        public void Fight()
        {
            float now = Time.Now;
            // Fight is called before each frame but acts once per 1.5 s; on other frames it
            // returns here.
            if (now < m_NextRound) return;
            m_NextRound = now + Round;
            m_Round++;
            long before = GC.GetAllocatedBytesForCurrentThread();
            // Roles and guard repeat every four rounds. In round 1 the second fighter attacks a
            // raised guard, in 2 the first attacks a lowered one, in 3 the second attacks a
            // lowered one, and in 4 the first attacks a raised one.
            for (int i = 0; i + 1 < m_Fighters.Length; i += 2)
            {
                (Character attacker, Character defender) = m_Round % 2 == 0 ? (m_Fighters[i], m_Fighters[i + 1]) : (m_Fighters[i + 1], m_Fighters[i]);
                if (m_Round % 4 < 2) defender.Combat.Guard.Raise();
                else defender.Combat.Guard.Lower();
                // Both of a pair hold the pair's weapon.
                attacker.Combat.RequestStance<MeleeStance>().PlaySkill(m_Weapons[i], m_Skill, defender.SceneObject);
                Starts++;
            }
            // The guard calls and stance requests are in the loop too, so their bytes count
            // towards the starts.
            StartBytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        /// <summary>
        /// Called once: the first of each pair strikes and the second has its guard lowered, with
        /// no swap afterwards.
        /// </summary>
        public void Clinch()
        {
            for (int i = 0; i + 1 < m_Fighters.Length; i += 2)
            {
                m_Fighters[i + 1].Combat.Guard.Lower();
                m_Fighters[i].Combat.RequestStance<MeleeStance>().PlaySkill(m_Weapons[i], m_LongStrike, m_Fighters[i + 1].SceneObject);
            }
        }

        // No hit pause (a global slow-down would skew the figures), two predictions; the sword's sounds and hit
        // spark stay, as a hit in play costs them too.
        private static Skill Quiet(Skill source, double strikeSpeed)
        {
            // Works on a clone, so the source keeps its values; the long strike is made from the
            // skill that is already quiet.
            Skill skill = Json.Clone(source);
            // The invariant culture writes 0.002 with a point; a decimal comma from the machine's
            // culture would break the JSON.
            Json.FromJsonOverwrite(
                "{\"m_Effects\": {\"m_HitPause\": false}, \"m_Strike\": {\"m_Predictions\": 2}, " +
                $"\"m_SpeedStrike\": {{\"m_Property\": {{\"$type\": \"Tessaline.Runtime.Common.GetDecimalConstant, Framework\", \"m_Value\": {strikeSpeed.ToString(System.Globalization.CultureInfo.InvariantCulture)}}}}}}}",
                skill);
            return skill;
        }
    }
}
