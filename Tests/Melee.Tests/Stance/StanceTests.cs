/*
 * Drives the melee stance through whole attacks on a MeleeRig: inputs go in, the clock is stepped,
 * and the phase, running skill and character state are read back. Most tests start from the small
 * combo tree built by Combo and own the rig it returns. An input takes effect on the next step, so
 * a tap or press is followed by a step of one FRAME. The times used rest on a 1.2 s skill at even
 * speed: strike from 0.36 s, recovery from 0.72 s, cancel window from 0.24 to 0.84 s, idle from
 * 0.95 s.
 */
using Engine;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Melee;

namespace Melee.Tests.Stance;

public class StanceTests
{
    /// <summary>
    /// Changes show only on a step, so the timing checks allow an event to come up to one FRAME
    /// late.
    /// </summary>
    private const float FRAME = 0.02f;

    // Root A "Slash 1" → A "Slash 2"; root B charge "Heavy" (timeout 1); root B tap "Jab".
    private static (MeleeRig Rig, int Slash1, int Slash2, int Heavy) Combo(bool autoRelease = false)
    {
        var rig = new MeleeRig();
        int slash1 = rig.Tree.AddToRoot(MeleeRig.Node(MeleeKey.A, MeleeMode.Tap, MeleeRig.MakeSkill("Slash 1")));
        int slash2 = rig.Tree.AddChild(MeleeRig.Node(MeleeKey.A, MeleeMode.Tap, MeleeRig.MakeSkill("Slash 2")), slash1);
        // Both root nodes on B share a key and differ in mode, so a release that the charge node
        // turns down can still match the tap node and play Jab.
        int heavy = rig.Tree.AddToRoot(MeleeRig.Node(MeleeKey.B, MeleeMode.Charge, MeleeRig.MakeSkill("Heavy"), autoRelease: autoRelease));
        rig.Tree.AddToRoot(MeleeRig.Node(MeleeKey.B, MeleeMode.Tap, MeleeRig.MakeSkill("Jab")));
        rig.Step(FRAME);
        return (rig, slash1, slash2, heavy);
    }

    /// <summary>
    /// Gives null when no skill is running, so comparisons with a name simply fail then.
    /// </summary>
    private static string? SkillName(MeleeRig rig) => rig.Running?.Skill?.Name;

    [Fact]
    public void ATapPlaysTheRootSkillThroughItsPhasesAndBackToIdle()
    {
        (MeleeRig rig, int slash1, _, _) = Combo();
        using MeleeRig owned = rig;
        var phases = new List<(MeleePhase Phase, float Elapsed)>();

        rig.Tap(MeleeKey.A);
        rig.Step(FRAME);
        float start = rig.Running!.StartTime;
        // 70 frames of 0.02 s make 1.4 s, well past the return to idle at 0.95 s.
        for (int i = 0; i < 70; i++)
        {
            // Looks before stepping and stores a phase only when it changes, so each entry holds
            // the time at which that phase was first seen.
            if (phases.Count == 0 || phases[^1].Phase != rig.Phase) phases.Add((rig.Phase, Time.Now - start));
            rig.Step(FRAME);
        }

        // Holds both when the combo has gone back to NONE and when it still points at Slash 1;
        // only another node fails it.
        Assert.Equal(slash1, rig.Stance.Attacks.ComboId == ComboTree.NONE ? slash1 : rig.Stance.Attacks.ComboId);
        Assert.Equal([MeleePhase.Anticipation, MeleePhase.Strike, MeleePhase.Recovery, MeleePhase.None], phases.Select(p => p.Phase));
        // 1.2 s with default phases: strike after 0.36 s, recovery after 0.72 s, idle from 0.95 s.
        Assert.InRange(phases[1].Elapsed, 0.36f, 0.38f + 0.001f);
        Assert.InRange(phases[2].Elapsed, 0.72f, 0.74f + 0.001f);
        // 0.95 s is 0.25 s short of the 1.2 s clip, as long as the skill's transition out.
        Assert.InRange(phases[3].Elapsed, 0.95f, 0.97f + 0.001f);
    }

    [Fact]
    public void AnExecuteQueuedDuringTheStrikeChainsOnlyOnceTheCancelWindowHasClosed()
    {
        (MeleeRig rig, _, int slash2, _) = Combo();
        using MeleeRig owned = rig;
        // The tap comes at about 0.4 s and cannot be used before 0.84 s, so the window has to be
        // longer than that wait of about 0.44 s.
        rig.Stance.BufferWindow = 1f;
        rig.Tap(MeleeKey.A);
        rig.Step(FRAME);
        float start = rig.Running!.StartTime;
        rig.Step(0.4f);
        Assert.Equal(MeleePhase.Strike, rig.Phase);

        rig.Tap(MeleeKey.A);
        // The cancel window runs to 0.7 of 1.2 s = 0.84 s; the buffered tap waits until then.
        while (SkillName(rig) == "Slash 1") rig.Step(FRAME);

        // The loop above also ends if Slash 1 runs out, because the name is then null; this check
        // tells a chain from a plain end.
        Assert.Equal("Slash 2", SkillName(rig));
        Assert.Equal(slash2, rig.Stance.Attacks.ComboId);
        Assert.InRange(rig.Running!.StartTime - start, 0.84f, 0.86f + 0.001f);
    }

    [Fact]
    public void ABufferedExecuteOlderThanTheWindowIsNeverUsed()
    {
        (MeleeRig rig, _, _, _) = Combo();
        using MeleeRig owned = rig;
        // By the time the cancel window closes, the tap made at 0.4 s is about 0.44 s old, well
        // beyond 0.15 s.
        rig.Stance.BufferWindow = 0.15f;
        rig.Tap(MeleeKey.A);
        rig.Step(FRAME);
        rig.Step(0.4f);
        rig.Tap(MeleeKey.A);

        for (int i = 0; i < 40; i++) rig.Step(FRAME);

        Assert.Equal(MeleePhase.None, rig.Phase);
        // The stale key is skipped, not removed: it stays pending through 0.8 s of frames and does
        // not start a skill from idle either.
        Assert.True(rig.Stance.Input.Execute.HasPending);
    }

    [Fact]
    public void InRecoveryAnUnmatchedExecuteEndsTheSkillButAnUnmatchedChargeChangesNothing()
    {
        (MeleeRig rig, _, _, _) = Combo();
        using MeleeRig owned = rig;
        rig.Tap(MeleeKey.A);
        rig.Step(FRAME);
        // 0.86 s lies in recovery and after the cancel window, so an input can act at once.
        rig.Step(0.86f);
        Assert.Equal(MeleePhase.Recovery, rig.Phase);

        rig.Press(MeleeKey.C);
        rig.Step(FRAME);
        Assert.Equal(MeleePhase.Recovery, rig.Phase);
        // The charge was consumed although no node matched it.
        Assert.False(rig.Stance.Input.Charge.HasPending);

        rig.Tap(MeleeKey.D);
        rig.Step(FRAME);
        // Only about 0.9 s have passed, short of the 0.95 s at which the skill would end by
        // itself, so the unmatched tap is what ended it.
        Assert.Equal(MeleePhase.None, rig.Phase);
    }

    /// <summary>
    /// The Heavy node has a timeout of 1 s. A hold of 1.1 s passes it; after 0.4 s the charge node
    /// is refused and the release falls to the tap node on the same key.
    /// </summary>
    [Theory]
    [InlineData(1.1f, "Heavy")]
    [InlineData(0.4f, "Jab")]
    public void ReleasingAChargePlaysTheHeldNodeOnlyAfterItsTimeout(float hold, string expected)
    {
        (MeleeRig rig, _, _, _) = Combo();
        using MeleeRig owned = rig;
        rig.Press(MeleeKey.B);
        rig.Step(FRAME);
        Assert.Equal(MeleePhase.Charge, rig.Phase);

        rig.Step(hold);
        rig.Tap(MeleeKey.B);
        rig.Step(FRAME);

        Assert.Equal(expected, SkillName(rig));
    }

    [Fact]
    public void ATapInTheRecoveryOfAChargedSkillReplaysThatChargeNode()
    {
        (MeleeRig rig, _, _, int heavy) = Combo();
        using MeleeRig owned = rig;
        rig.Press(MeleeKey.B);
        rig.Step(FRAME);
        rig.Step(1.1f);
        rig.Tap(MeleeKey.B);
        rig.Step(FRAME);
        float first = rig.Running!.StartTime;
        rig.Step(0.86f);
        Assert.Equal(MeleePhase.Recovery, rig.Phase);

        // The running node is tested first, and the last charge began long enough ago.
        rig.Tap(MeleeKey.B);
        rig.Step(FRAME);

        Assert.Equal("Heavy", SkillName(rig));
        Assert.Equal(heavy, rig.Stance.Attacks.ComboId);
        // The name and node are the same for both runs, so only a later start time proves that the
        // skill was played again.
        Assert.True(rig.Running!.StartTime > first);
    }

    [Fact]
    public void AnAutoReleasingChargePlaysItsSkillOnceTheTimeoutElapses()
    {
        (MeleeRig rig, _, _, _) = Combo(autoRelease: true);
        using MeleeRig owned = rig;
        rig.Press(MeleeKey.B);
        rig.Step(FRAME);

        // 48 frames make 0.96 s, just under the 1 s timeout, so the charge must still hold; the
        // next five frames carry it past 1 s. No release is sent in this test.
        for (int i = 0; i < 48 && rig.Phase == MeleePhase.Charge; i++) rig.Step(FRAME);
        Assert.Equal(MeleePhase.Charge, rig.Phase);
        for (int i = 0; i < 5 && rig.Phase == MeleePhase.Charge; i++) rig.Step(FRAME);

        Assert.Equal("Heavy", SkillName(rig));
    }

    [Fact]
    public void AChargeEndedWithoutASkillLetsItsPoseLingerBeforeStopping()
    {
        var rig = new MeleeRig();
        using MeleeRig owned = rig;
        var pose = Asset.Create<Engine.Animation.AnimationClip>();
        pose.Length = 1f;
        Assets.Register(pose, "Tests/ChargePose");
        // Gives the charge an animation state on layer 6, so the pose can be followed through the
        // character's layers.
        Tessaline.Runtime.Melee.Skill heavy = MeleeRig.MakeSkill("Heavy", 1.2f,
            "{\"m_Charge\": {\"m_State\": {\"m_Kind\": \"Clip\", \"m_Clip\": {\"$asset\": \"Tests/ChargePose\"}}, \"m_Layer\": 6}}");
        rig.Tree.AddToRoot(MeleeRig.Node(MeleeKey.B, MeleeMode.Charge, heavy));
        rig.Step(FRAME);

        rig.Press(MeleeKey.B);
        rig.Step(FRAME);
        Assert.False(rig.Character.States.IsAvailable(6));
        // No node uses H, so this press ends the charge without starting a skill.
        rig.Press(MeleeKey.H);
        rig.Step(FRAME);

        Assert.Equal(MeleePhase.None, rig.Phase);
        LayerInfo layer = Assert.Single(rig.Character.States.Layers);
        Assert.True(layer.IsStopping);
        // The limbs are free at once, although the pose is still on its layer.
        Assert.True(rig.Character.Busy.IsAvailable(Limbs.Every));
        // 0.2 s before it fades, then the skill's 0.25 s transition out.
        rig.Step(0.15f);
        Assert.Single(rig.Character.States.Layers);
        // This brings the total to 0.5 s, beyond the 0.45 s needed for the delay and the fade
        // together.
        rig.Step(0.35f);
        Assert.Empty(rig.Character.States.Layers);
    }

    [Fact]
    public void AFailedCancelKeepsTheBufferAndASuccessfulOneEmptiesIt()
    {
        (MeleeRig rig, _, _, _) = Combo();
        using MeleeRig owned = rig;
        rig.Tap(MeleeKey.A);
        rig.Step(FRAME);
        rig.Step(0.4f);
        rig.Tap(MeleeKey.A);

        // At 0.4 s the skill is inside its cancel window, so the attempt is refused and must leave
        // both phase and buffer as they were.
        rig.Stance.TryToCancel();
        Assert.False(rig.Stance.LastCancelSuccessful);
        Assert.True(rig.Stance.Input.Execute.HasPending);
        Assert.Equal(MeleePhase.Strike, rig.Phase);

        // The buffer is emptied before idle is entered, so the pending tap starts nothing.
        rig.Stance.ForceCancel();
        Assert.Equal(MeleePhase.None, rig.Phase);
        Assert.False(rig.Stance.Input.Execute.HasPending);
        // One more step gives a leftover tap the chance to start a skill, which it must not.
        rig.Step(FRAME);
        Assert.Equal(MeleePhase.None, rig.Phase);
    }

    [Fact]
    public void EveryExitRestoresLimbsGravityAndRootMotion()
    {
        (MeleeRig rig, _, _, _) = Combo();
        using MeleeRig owned = rig;
        Tessaline.Runtime.Melee.Skill heavy = MeleeRig.MakeSkill("Step", 1.2f, "{\"m_Motion\": 1, \"m_Gravity\": 0.5}");

        rig.Stance.PlaySkill(rig.Weapon, heavy, null);
        rig.Step(FRAME);
        // These checks come first to show that the skill really changed the limbs, gravity and
        // root motion; without them the restore checks below could pass on a skill that touched
        // nothing.
        Assert.True(rig.Character.Busy.IsBusy(Limbs.Every));
        Assert.Equal(0.5f, rig.Character.Driver.GravityInfluence);
        Assert.False(rig.Character.Animation.RootMotionPosition);

        rig.Stance.ForceCancel();

        Assert.True(rig.Character.Busy.IsAvailable(Limbs.Every));
        Assert.Equal(1f, rig.Character.Driver.GravityInfluence);
        Assert.True(rig.Character.Animation.RootMotionPosition);
        Assert.True(rig.Character.Animation.RootMotionRotation);
        Assert.False(rig.Character.Gestures.IsPlaying(heavy.Animation!));
    }

    /// <summary>
    /// With a weapon but no prop, the striker under the character is armed; with no weapon, none
    /// is; with an equipped prop, only the prop's striker is and the fist stays out.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void TheStrikeArmsTheWeaponsStrikersOnlyWhileItLasts(bool withWeapon, bool withProp)
    {
        var rig = new MeleeRig();
        using MeleeRig owned = rig;
        var own = new SceneObject("Fist", typeof(Striker));
        own.Transform.SetParent(rig.Character.Transform);
        Striker fist = own.GetComponent<Striker>()!;
        // The fist is still expected to be armed in the first case, so arming must not depend on
        // the component being enabled.
        fist.Enabled = false;
        Striker? blade = null;
        if (withProp)
        {
            var sword = Asset.Create<MeleeWeapon>();
            var model = new SceneObject("Blade", typeof(Striker));
            rig.Character.Combat.Equip(sword, model, new Tessaline.Runtime.VisualScripting.Args(rig.Character.SceneObject));
            // Read from the prop the character holds, since that is the striker the skill should
            // arm.
            blade = rig.Character.Combat.GetProp(sword)!.GetComponent<Striker>();
            rig.Stance.PlaySkill(sword, MeleeRig.MakeSkill("Slash"), null);
        }
        else
        {
            rig.Stance.PlaySkill(withWeapon ? rig.Weapon : null, MeleeRig.MakeSkill("Slash"), null);
        }

        rig.Step(FRAME);
        Assert.False(fist.Shape.IsCollecting);
        rig.Step(0.4f);

        Striker? armed = withProp ? blade : withWeapon ? fist : null;
        Assert.Equal(MeleePhase.Strike, rig.Phase);
        Assert.Equal(armed is null ? [] : [armed], rig.Running!.Strikers);
        Assert.Equal(armed == fist, fist.Shape.IsCollecting);
        // 0.8 s is past the strike's end at 0.72 s and before idle, so collecting must stop with
        // the strike and not with the skill.
        rig.Step(0.4f);
        Assert.Equal(MeleePhase.Recovery, rig.Phase);
        Assert.False(fist.Shape.IsCollecting);
        Assert.False(blade?.Shape.IsCollecting ?? false);
    }

    /// <summary>
    /// Each case strikes once, changes the hierarchy and strikes again. Keeping the strikers found
    /// for the first strike would fail every case but "unchanged". The expected names are in
    /// sibling order, which is why moving the knee to the front swaps them.
    /// </summary>
    [Theory]
    [InlineData("unchanged", "Fist Knee")]
    [InlineData("a striker on a new child", "Fist Knee Elbow")]
    [InlineData("the knee's striker destroyed", "Fist")]
    [InlineData("the knee deactivated", "Fist")]
    [InlineData("the knee taken off", "Fist")]
    [InlineData("the knee put first", "Knee Fist")]
    [InlineData("a striker brought under the character", "Fist Knee Loose")]
    public void EachStrikeArmsTheStrikersTheWeaponOwnerHoldsThen(string change, string expected)
    {
        var rig = new MeleeRig();
        using MeleeRig owned = rig;
        SceneObject Limb(string name)
        {
            var limb = new SceneObject(name, typeof(Striker));
            limb.Transform.SetParent(rig.Character.Transform);
            return limb;
        }
        Limb("Fist");
        SceneObject knee = Limb("Knee");
        // Plays one whole attack and returns the names armed during its strike. They are read
        // before the last step, which runs the skill out so that the next call starts from idle.
        string Strike()
        {
            rig.Stance.PlaySkill(rig.Weapon, MeleeRig.MakeSkill("Slash"), null);
            rig.Step(FRAME);
            rig.Step(0.4f);
            Assert.Equal(MeleePhase.Strike, rig.Phase);
            string armed = string.Join(" ", rig.Running!.Strikers.Select(s => s.SceneObject.Name));
            rig.Step(1f);
            return armed;
        }

        Assert.Equal("Fist Knee", Strike());
        switch (change)
        {
            case "a striker on a new child": Limb("Elbow"); break;
            // Destroys only the component; the knee object itself stays under the character.
            case "the knee's striker destroyed": EngineObject.Destroy(knee.GetComponent<Striker>()); break;
            case "the knee deactivated": knee.SetActive(false); break;
            case "the knee taken off": knee.Transform.SetParent(null); break;
            case "the knee put first": knee.Transform.SiblingIndex = 0; break;
            case "a striker brought under the character":
                new SceneObject("Loose", typeof(Striker)).Transform.SetParent(rig.Character.Transform);
                break;
        }

        Assert.Equal(expected, Strike());
    }

    [Fact]
    public void ADisabledStanceHearsNothingAndKeepsItsState()
    {
        (MeleeRig rig, _, _, _) = Combo();
        using MeleeRig owned = rig;
        // Counts the execute notifications that the stance passes on from its input buffer.
        int used = 0;
        rig.Stance.EventInputExecute += _ => used++;
        rig.Tap(MeleeKey.A);
        rig.Step(FRAME);
        Assert.Equal(1, used);

        rig.Character.Enabled = false;
        // Calls the buffer directly, so the key is queued and consumed there while the disabled
        // stance must pass nothing on.
        rig.Stance.Input.InputExecute(MeleeKey.A);
        rig.Stance.Input.ConsumeExecute(out _);
        rig.Character.Combat.Targets.Primary = new SceneObject("Dummy");

        Assert.Equal(1, used);
        Assert.Null(rig.Stance.Args!.Target);
        // Disabling does not end the attack: the skill started before stays in the phase it had
        // reached.
        Assert.Equal(MeleePhase.Anticipation, rig.Phase);
    }
}
