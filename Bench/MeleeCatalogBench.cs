/*
 * Times melee conditions, value getters and phase waits over a thousand characters and prints the
 * figures, most beside a hand-written equivalent. Run boots a host, builds one Crowd, warms it up,
 * then times frames without waits, frames with them, conditions, getters and finally allocated
 * bytes. Conditions and Getters go through the nodes while PlainConditions and PlainGetters read
 * the same state directly, so a change to one side needs the matching change in the other. The
 * wait cost is the difference of two frame times, so nothing else may be added to the scene
 * between them.
 */
using System.Diagnostics;
using Engine;
using Engine.Animation;
using Engine.Physics;
using Engine.Rendering;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Melee;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;
using Tests.Common;

namespace Bench;

/// <summary>
/// A crowd of characters, half idle and half inside a long skill, each with one "Wait until Phase" waiting,
/// its nine melee conditions and five value-getter reads every frame. Reports the cost of each beside the
/// same reads written as plain C#, and the bytes a steady frame allocates.
/// </summary>
public sealed class MeleeCatalogBench : IBenchmark
{
    /// <summary>
    /// Keep this even: the skill goes to odd indices, and PlainPhaseCheckNs divides by CHARACTERS /
    /// 2.0, which is exact only when they are half of the crowd.
    /// </summary>
    private const int CHARACTERS = 1000;
    private const float DELTA = 1f / 60f;
    private const int WARMUP_FRAMES = 60;
    /// <summary>
    /// FrameNs also derives its batch length from this, 300 / 5 = 60 frames, so a value below 5
    /// would leave it an empty batch to divide by.
    /// </summary>
    private const int MEASURED_FRAMES = 300;
    private const int WAITS_PER_CHARACTER = 100;

    public string Name => "melee-catalog";

    public void Run()
    {
        using var host = new EngineHost(new EngineOptions
        {
            HasTouchscreen = false,
            Assemblies = [typeof(EngineHost).Assembly, typeof(Args).Assembly, typeof(MeleeStance).Assembly],
        });
        host.Boot();
        Floor.Make(0f, 2000f);
        var camera = new SceneObject("Camera", typeof(Camera));
        // PlainConditions finds this camera through Camera.Main; without one it would skip both
        // direction tests and the baseline would look cheaper than it is.
        camera.GetComponent<Camera>()!.IsMain = true;
        camera.Transform.Position = new Vector3(0f, 2f, -10f);

        Crowd crowd = MakeCrowd();
        for (int i = 0; i < WARMUP_FRAMES; i++) host.Step(DELTA);
        // Every measured path once through the JIT's tiers, so the figures are those of optimised code.
        Warmup.Run(() =>
        {
            Conditions(crowd);
            PlainConditions(crowd);
            Getters(crowd);
            PlainGetters(crowd);
            host.Step(DELTA);
        });

        // Many waits per character, so their share of a frame stands well above the frame's own noise.
        var waits = new List<InstructionList>(CHARACTERS * WAITS_PER_CHARACTER);
        // Must be taken before the waits below exist, because it is subtracted from the later
        // frame time to leave only their cost.
        double idleFrame = FrameNs(host);
        for (int i = 0; i < CHARACTERS; i++)
            for (int w = 0; w < WAITS_PER_CHARACTER; w++)
            {
                var list = new InstructionList(new InstructionMeleeWaitSkill(UntilPhase.FinishRecovery, GetGameObjectSelf.Create()));
                waits.Add(list);
                // The run is not awaited, since in the skill half it stays pending through the
                // measurements; the list is kept so that it can be cancelled at the end.
                list.Run(crowd.Args[i]).Forget();
            }

        // Two unmeasured frames keep the start-up of the new runs out of the timing.
        host.Step(2, DELTA);
        double waitingFrame = FrameNs(host);
        // Only the half playing the skill counts as waiting, so the added frame time is shared by
        // 500 * 100 = 50,000 runs. An extra 5 ms per frame, for example, comes out as 100 ns per
        // run.
        int waiting = CHARACTERS / 2;
        double waitNs = (waitingFrame - idleFrame) / (waiting * WAITS_PER_CHARACTER);
        double waitBaselineNs = PlainPhaseCheckNs(crowd);

        (double conditionNs, double pushNs, double conditionBaselineNs) = ConditionsNs(crowd);
        (double getterNs, double getterBaselineNs) = GettersNs(crowd);
        // Times the five getters one by one, so an expensive one is not hidden by the mean. Each
        // lambda turns its value into a bool as Getters does, and its delegate call is part of the
        // figure.
        string eachGetter = string.Join(", ", new (string Name, Func<Args, bool> Read)[]
        {
            ("Current Equipped", a => crowd.Equipped.Get(a) is not null), ("Current Melee Weapon", a => crowd.Shield.Get(a) is not null),
            ("Is Blocking", a => crowd.Blocking.Get(a)), ("Character Target", a => crowd.Target.Get(a).x > 0f), ("skill variable", a => crowd.Next.Get(a) is not null),
        }.Select(g => $"{g.Name} {GetterNs(crowd, g.Read):F1}"));

        // The waits are still pending here, so their allocations count along with those of the
        // conditions, the getters and the frame itself.
        long bytes = Measurement.Of(() =>
        {
            for (int frame = 0; frame < MEASURED_FRAMES; frame++)
            {
                Conditions(crowd);
                Getters(crowd);
                host.Step(DELTA);
            }
        }).Bytes;
        // Comes after the byte count, which needs the runs alive, and before the host is disposed
        // on leaving the method.
        foreach (InstructionList list in waits) list.Cancel();

        Console.WriteLine($"melee-catalog: {CHARACTERS} characters, {CHARACTERS - waiting} idle and {waiting} in a skill, each with {WAITS_PER_CHARACTER} waiting \"Wait until Phase\" runs");
        Console.WriteLine($"  wait, per waiting run and frame:  {waitNs,8:F1} ns   (plain phase check: {waitBaselineNs:F1} ns)   target <= 100 ns");
        Console.WriteLine($"  condition, mean of nine:          {conditionNs,8:F1} ns   (plain reads: {conditionBaselineNs:F1} ns)   target <= 100 ns");
        Console.WriteLine($"  \"Push to Target\":                 {pushNs,8:F1} ns   target <= 250 ns");
        Console.WriteLine($"  getter read, mean of five:        {getterNs,8:F1} ns   (plain reads: {getterBaselineNs:F1} ns)   target <= 50 ns");
        Console.WriteLine($"    each getter, ns: {eachGetter}");
        Console.WriteLine($"  bytes per frame, steady:          {(double)bytes / MEASURED_FRAMES,8:F1}   target 0");
    }

    /// <summary>
    /// Characters and Args share an index, so entry i of both is the same fighter. Push is the same
    /// instance that sits in Conditions, held separately so that it can be timed alone.
    /// </summary>
    private sealed record Crowd(Character[] Characters, Args[] Args, Condition[] Conditions, Condition Push,
        PropertyGetWeapon Equipped, PropertyGetShield Shield, PropertyGetBool Blocking, PropertyGetDirection Target, PropertyGetSkill Next);

    /// <summary>
    /// Builds the crowd in two passes, because each fighter targets the next one and so all must
    /// exist before the first target is set.
    /// </summary>
    private static Crowd MakeCrowd()
    {
        var clip = Asset.Create<AnimationClip>();
        // Far longer than the benchmark plays, so the skill cannot reach its end and release the
        // waits: 300 frames of 1/60 advance it by only 5.
        clip.Length = 100_000f;
        var skill = Asset.Create<Skill>();
        skill.Name = "Endless";
        skill.Animation = clip;
        var shield = Asset.Create<Shield>();
        var weapon = Asset.Create<MeleeWeapon>();
        weapon.MeleeShield = shield;

        var characters = new Character[CHARACTERS];
        var args = new Args[CHARACTERS];
        for (int i = 0; i < CHARACTERS; i++)
        {
            var body = new SceneObject($"Fighter {i}", typeof(CharacterController), typeof(Character), typeof(LocalNameVariables));
            // Forty to a row, 3 apart: fighter 85 stands at x = 85 % 40 * 3 = 15 and z = 85 / 40 *
            // 3 = 6, the second division being a whole-number one.
            body.Transform.Position = new Vector3(i % 40 * 3f, 0f, i / 40 * 3f);
            // The name "next" has to match the one given to GetSkillLocalName below and the one
            // read in PlainGetters.
            body.GetComponent<LocalNameVariables>()!.ChangeList(new NameList(new NameVariable("next", new ValueSkill(skill))));
            Character character = body.GetComponent<Character>()!;
            character.Driver.ForceGrounded = true;
            character.IsPlayer = i == 0;
            // A constant input gives the two direction conditions the same movement to read in
            // each frame.
            character.Player.InputMove.Change(new SteadyMove(Vector2.up));
            character.Combat.Equip(weapon, null, new Args(body));
            characters[i] = character;
        }

        for (int i = 0; i < CHARACTERS; i++)
        {
            // The modulo closes the ring, so fighter 999 targets fighter 0 and nobody is left
            // without a target.
            characters[i].Combat.Targets.Primary = characters[(i + 1) % CHARACTERS].SceneObject;
            MeleeStance stance = characters[i].Combat.RequestStance<MeleeStance>();
            // Odd indices get the skill and even ones stay idle; PlainPhaseCheckNs relies on this
            // when it starts at 1 and steps by 2.
            if (i % 2 == 1) stance.PlaySkill(weapon, skill, null);
            // Built after the target is assigned, as the target is passed in as the second object.
            args[i] = new Args(characters[i].SceneObject, characters[i].Combat.Targets.Primary);
        }

        PropertyGetGameObject self = GetGameObjectSelf.Create();
        Condition push = new ConditionMeleeInputToTarget(self);
        Condition[] conditions =
        [
            new ConditionMeleeCompareTimeLastBlock(self, 1), new ConditionMeleeCompareTimeLastBreak(self, 1),
            new ConditionMeleeCompareTimeLastParry(self, 1), new ConditionMeleeHasEquipped(self, GetWeaponMeleeInstance.Create(weapon)),
            new ConditionMeleeInPhase(self, MeleePhaseMask.Anticipation), push, new ConditionMeleeInputAgainstTarget(self),
            new ConditionMeleeIsBlocking(self), new ConditionMeleeWasCanceled(self),
        ];
        // The 0.5 given to the direction getter is repeated as a factor in PlainGetters, so change
        // both together.
        return new Crowd(characters, args, conditions, push, GetWeaponMeleeCharacter.Create(), GetShieldMeleeCurrentWeapon.Create(),
            new PropertyGetBool(new GetBoolMeleeIsBlocking(self)), new PropertyGetDirection(new GetDirectionMeleeCharacterTarget(self, 0.5f)),
            new PropertyGetSkill(new GetSkillLocalName("next")));
    }

    /// <summary>
    /// One pass makes 1000 * 9 = 9,000 checks. The pass count is kept so that each result is used,
    /// as in PlainConditions.
    /// </summary>
    private static int Conditions(Crowd crowd)
    {
        int passed = 0;
        for (int i = 0; i < CHARACTERS; i++)
            foreach (Condition condition in crowd.Conditions)
                if (condition.Check(crowd.Args[i])) passed++;
        return passed;
    }

    /// <summary>
    /// Makes five reads per character; GettersNs has that five written into its divisor, so a read
    /// added here must be added there and in PlainGetters.
    /// </summary>
    private static int Getters(Crowd crowd)
    {
        int found = 0;
        for (int i = 0; i < CHARACTERS; i++)
        {
            Args args = crowd.Args[i];
            if (crowd.Equipped.Get(args) is not null) found++;
            if (crowd.Shield.Get(args) is not null) found++;
            if (crowd.Blocking.Get(args)) found++;
            if (crowd.Target.Get(args).x > 0f) found++;
            if (crowd.Next.Get(args) is not null) found++;
        }

        return found;
    }

    /// <summary>
    /// Divides the time of 20 passes by the checks made: 180,000 for the two means and 20,000 for
    /// the push condition alone. The mean therefore includes the push condition.
    /// </summary>
    private static (double Mean, double Push, double Baseline) ConditionsNs(Crowd crowd)
    {
        const int repeats = 20;
        Conditions(crowd);
        double all = Measurement.Of(() => { for (int r = 0; r < repeats; r++) Conditions(crowd); }).Nanoseconds;
        double push = Measurement.Of(() =>
        {
            for (int r = 0; r < repeats; r++)
                for (int i = 0; i < CHARACTERS; i++) crowd.Push.Check(crowd.Args[i]);
        }).Nanoseconds;
        double plain = Measurement.Of(() => { for (int r = 0; r < repeats; r++) PlainConditions(crowd); }).Nanoseconds;
        double count = repeats * (double)CHARACTERS;
        return (all / (count * crowd.Conditions.Length), push / count, plain / (count * crowd.Conditions.Length));
    }

    // The same tests read straight from the character, with no getters or nodes in between.
    private static int PlainConditions(Crowd crowd)
    {
        int passed = 0;
        Camera? camera = Camera.Main;
        for (int i = 0; i < CHARACTERS; i++)
        {
            Character character = crowd.Characters[i];
            CombatSystem combat = character.Combat;
            MeleeStance stance = combat.RequestStance<MeleeStance>();
            float now = character.Time.Now;
            // True while less than 1 has passed since the block: at time 10 a block at 9.5 gives
            // 0.5 and passes, one at 9 gives exactly 1 and does not.
            if (1f > now - combat.LastBlockTime) passed++;
            if (1f > now - combat.LastBreakTime) passed++;
            if (1f > now - combat.LastParryTime) passed++;
            // The count is tested first because indexing an empty weapon list would throw.
            if (combat.Weapons.Count > 0 && combat.IsEquipped(combat.Weapons[0].Weapon)) passed++;
            if (stance.CurrentPhase == MeleePhase.Anticipation) passed++;
            if (camera is not null && combat.Targets.Primary is { } target)
            {
                Vector3 d = target.Transform.Position - character.Transform.Position;
                // Both vectors are brought into the camera's space before they are compared. A dot
                // product of zero, as with no input, passes both the "toward" and the "against"
                // test below.
                float dot = Vector3.Dot(camera.Transform.InverseTransformDirection(d), camera.Transform.InverseTransformDirection(character.Player.InputDirection));
                if (dot >= 0f) passed++;
                if (dot <= 0f) passed++;
            }

            if (combat.Guard.IsRaised) passed++;
            if (stance.LastCancelSuccessful) passed++;
        }

        return passed;
    }

    private static (double Mean, double Baseline) GettersNs(Crowd crowd)
    {
        const int repeats = 20;
        Getters(crowd);
        double all = Measurement.Of(() => { for (int r = 0; r < repeats; r++) Getters(crowd); }).Nanoseconds;
        double plain = Measurement.Of(() => { for (int r = 0; r < repeats; r++) PlainGetters(crowd); }).Nanoseconds;
        // 20 repeats * 1000 characters * 5 reads = 100,000 reads, the divisor for both sides.
        double count = repeats * (double)CHARACTERS * 5;
        return (all / count, plain / count);
    }

    /// <summary>
    /// Each delegate gets its own warm-up, whose timings are thrown away; only the pass after it is
    /// reported.
    /// </summary>
    private static double GetterNs(Crowd crowd, Func<Args, bool> read)
    {
        Warmup.Run(() => GetterPassNs(crowd, read));
        return GetterPassNs(crowd, read);
    }

    private static double GetterPassNs(Crowd crowd, Func<Args, bool> read)
    {
        const int repeats = 20;
        int found = 0;
        double ns = Measurement.Of(() =>
        {
            for (int r = 0; r < repeats; r++)
                for (int i = 0; i < CHARACTERS; i++)
                    if (read(crowd.Args[i])) found++;
        }).Nanoseconds;
        // The count cannot be negative, so the time is always what comes back; testing it makes
        // the result depend on the reads.
        return found >= 0 ? ns / (repeats * (double)CHARACTERS) : 0;
    }

    private static int PlainGetters(Crowd crowd)
    {
        int found = 0;
        for (int i = 0; i < CHARACTERS; i++)
        {
            Character character = crowd.Characters[i];
            CombatSystem combat = character.Combat;
            if (combat.Weapons.Count > 0 && combat.Weapons[0].Weapon is MeleeWeapon) found++;
            if (combat.Weapons.Count > 0 && combat.Weapons[0].Weapon.Shield is not null) found++;
            if (combat.Guard.IsRaised) found++;
            // Only the sign of x matters to the count; the multiplication is there to match the
            // work of the direction getter.
            if (combat.Targets.Primary is { } target && (target.Transform.Position - character.Transform.Position).x * 0.5f > 0f) found++;
            if (character.SceneObject.GetComponent<LocalNameVariables>()!.Get("next") is not null) found++;
        }

        return found;
    }

    /// <summary>
    /// Baseline for one waiting run: fetch the stance and test its phase. It visits the 500
    /// fighters in the skill 100 times, which makes 50,000 checks.
    /// </summary>
    private static double PlainPhaseCheckNs(Crowd crowd)
    {
        const int repeats = 100;
        int holds = 0;
        double ns = Measurement.Of(() =>
        {
            for (int r = 0; r < repeats; r++)
                for (int i = 1; i < CHARACTERS; i += 2)
                    if (crowd.Characters[i].Combat.RequestStance<MeleeStance>().CurrentPhase is MeleePhase.None or MeleePhase.Reaction or MeleePhase.Charge)
                        holds++;
        }).Nanoseconds;
        return holds >= 0 ? ns / (repeats * (CHARACTERS / 2.0)) : 0;
    }

    // The quickest of several batches: a frame of a thousand characters varies more than the waits cost.
    private static double FrameNs(EngineHost host)
    {
        double best = double.MaxValue;
        // Seven batches of 60 frames, each reduced to nanoseconds per frame before comparison, so
        // one call advances the scene by 420 frames.
        for (int batch = 0; batch < 7; batch++)
            best = Math.Min(best, Measurement.Of(() => host.Step(MEASURED_FRAMES / 5, DELTA)).Nanoseconds / (MEASURED_FRAMES / 5));
        return best;
    }

    /// <summary>
    /// Returns the vector it was built with on each read, so no input device is involved.
    /// </summary>
    private sealed class SteadyMove(Vector2 value) : TInputValueVector2
    {
        public override Vector2 Read() => value;
    }
}
