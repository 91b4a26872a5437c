/*
 * Checks the melee condition nodes by building a small scene, asking Check for a result and, in
 * several tests, comparing the node's title text. Each test creates a MeleeHost, directly or
 * through a rig or InputScene, before its characters and assets, and moves the clock on with Step.
 * Nodes built without a getter fall back to a default character, Self from the Args or the current
 * player, so the player-based tests set IsPlayer before they check. The push and pull tests share
 * InputScene, which fixes the camera, the move input and the target.
 */
using Engine;
using Engine.Rendering;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Melee;
using Tessaline.Runtime.VisualScripting;

namespace Melee.Tests.VisualScripting;

public class ConditionTests
{
    private const float FRAME = 0.02f;

    /// <summary>
    /// The default limit is 1 and the comparison is strict: 0.98 after the break still holds,
    /// exactly 1 no longer does.
    /// </summary>
    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(0.98f, true)]
    [InlineData(1f, false)]
    [InlineData(1.5f, false)]
    public void TheTimeConditionsHoldStrictlyLessThanTheirTimeAfterTheDefence(float elapsed, bool expected)
    {
        using var host = new MeleeHost();
        Character guard = MeleeRig.MakeCharacter("Guard");
        var shield = Asset.Create<Shield>();
        var weapon = Asset.Create<MeleeWeapon>();
        weapon.MeleeShield = shield;
        guard.Combat.Equip(weapon, null, new Args());
        // Moves the clock on before the defence, so the break is stamped at a time other than
        // zero.
        host.Step(0.25f);
        guard.Combat.Guard.Raise();
        // Unblockable and unparriable blows are breaks; a plain one inside the parry window a parry.
        var blow = new ShieldInput(Vector3.back, Vector3.zero, 1f);
        guard.Combat.GetBlock(blow, new Args(guard.SceneObject), false, false, out _);
        float broken = guard.Combat.LastBreakTime;
        var self = new Args(guard.SceneObject);

        host.Step(elapsed);

        // Exact float equality shows that GetBlock stamped the break at once, so elapsed is the
        // very age the condition compares with its limit.
        Assert.Equal(elapsed, guard.Time.Now - broken);
        Assert.Equal(expected, new ConditionMeleeCompareTimeLastBreak().Check(self));
        // The blow was recorded as a break and not as a block, so even a limit of 1e30 must fail.
        // The same limit after ResetBreakTime shows that a reset time counts as no break at all.
        Assert.False(new ConditionMeleeCompareTimeLastBlock(GetGameObjectSelf.Create(), 1e30).Check(self));
        guard.Combat.ResetBreakTime();
        Assert.False(new ConditionMeleeCompareTimeLastBreak(GetGameObjectSelf.Create(), 1e30).Check(self));
        Assert.Equal("Break Time of Self < 1", new ConditionMeleeCompareTimeLastBreak().Summary);
    }

    [Fact]
    public void HasEquippedMeleeAnswersOnlyForAMeleeWeaponTheCharacterHolds()
    {
        using MeleeRig rig = new();
        rig.Character.IsPlayer = true;
        var other = Asset.Create<OtherWeapon>();
        // Equipped next to the rig's own weapon, so the second check fails on the kind of weapon
        // and not because it is missing. The spare below is the reverse case: the right kind, but
        // never equipped.
        rig.Character.Combat.Equip(other, null, new Args());
        var spare = Asset.Create<MeleeWeapon>();

        Assert.True(new ConditionMeleeHasEquipped(GetGameObjectPlayer.Create(), GetWeaponMeleeInstance.Create(rig.Weapon)).Check(new Args()));
        Assert.False(new ConditionMeleeHasEquipped(GetGameObjectPlayer.Create(), GetWeaponInstance.Create(other)).Check(new Args()));
        Assert.False(new ConditionMeleeHasEquipped(GetGameObjectPlayer.Create(), GetWeaponMeleeInstance.Create(spare)).Check(new Args()));
        Assert.Equal("If has Player Equipped Sword",
            new ConditionMeleeHasEquipped(GetGameObjectPlayer.Create(), GetWeaponMeleeInstance.Create(rig.Weapon)).Title);
    }

    /// <summary>
    /// None matches only a character that is not attacking, so it turns false once the skill
    /// starts. A mask with several flags holds if the current phase is one of them.
    /// </summary>
    [Theory]
    [InlineData(MeleePhaseMask.None, true, false)]
    [InlineData(MeleePhaseMask.Anticipation | MeleePhaseMask.Strike, false, true)]
    [InlineData(MeleePhaseMask.Recovery | MeleePhaseMask.Reaction, false, false)]
    public void InAttackPhaseTestsTheMaskAgainstThePhase(MeleePhaseMask mask, bool idle, bool anticipating)
    {
        using MeleeRig rig = new();
        rig.Character.IsPlayer = true;
        var condition = new ConditionMeleeInPhase(GetGameObjectPlayer.Create(), mask);

        Assert.Equal(idle, condition.Check(new Args()));
        // PlaySkill enters Anticipation at once, so the second check needs no host step in
        // between.
        rig.Stance.PlaySkill(null, MeleeRig.MakeSkill("Slash"), null);
        Assert.Equal(anticipating, condition.Check(new Args()));
    }

    /// <summary>
    /// The flags are combined here in another order than the title lists them, so the text must
    /// follow the enum values.
    /// </summary>
    [Fact]
    public void InAttackPhaseNamesTheSetFlagsInValueOrder() =>
        Assert.Equal("If Player is Reaction, Strike, Recovery",
            new ConditionMeleeInPhase(GetGameObjectPlayer.Create(), MeleePhaseMask.Recovery | MeleePhaseMask.Strike | MeleePhaseMask.Reaction).Title);

    // The camera looks along +z; the target stands 3 m ahead (+z). The input is given in world space.
    [Theory]
    [InlineData(0f, 1f, true, false)]
    [InlineData(1f, 0f, true, true)]
    [InlineData(-1f, 0f, true, true)]
    [InlineData(1f, -0.0175f, false, true)]
    [InlineData(0f, -1f, false, true)]
    [InlineData(0.7f, 0.7f, true, false)]
    public void PushAndPullCompareTheInputWithTheTargetDirectionUpToNinetyDegrees(float x, float z, bool push, bool pull)
    {
        using var scene = new InputScene(new Vector2(x, z));

        // Straight sideways, (1, 0), is 90 degrees from the target and counts for both nodes. (1,
        // -0.0175) is about 91 degrees away, so push fails and pull holds.
        Assert.Equal(push, new ConditionMeleeInputToTarget().Check(new Args()));
        Assert.Equal(pull, new ConditionMeleeInputAgainstTarget().Check(new Args()));
        Assert.Equal("If is Push to Player Target", new ConditionMeleeInputToTarget().Title);
    }

    [Theory]
    [InlineData("no input")]
    [InlineData("no camera")]
    [InlineData("no target")]
    public void PushAndPullAreFalseWithoutInputCameraOrTarget(string missing)
    {
        // Up is input straight at the target, which makes push true in a complete scene. A false
        // result in the other two cases therefore comes from the missing camera or target.
        using var scene = new InputScene(missing == "no input" ? Vector2.zero : Vector2.up);
        if (missing == "no camera") EngineObject.Destroy(scene.Camera);
        if (missing == "no target") scene.Player.Combat.Targets.Primary = null;
        scene.Step();

        Assert.False(new ConditionMeleeInputToTarget().Check(new Args()));
        Assert.False(new ConditionMeleeInputAgainstTarget().Check(new Args()));
    }

    [Fact]
    public void ATargetStandingOnTheCharacterGivesNoDirectionSoBothHold()
    {
        using var scene = new InputScene(Vector2.up);
        // Only the height differs, which leaves no horizontal direction to compare with. Unlike a
        // missing target, this makes both nodes true.
        scene.Target.Transform.Position = scene.Player.Transform.Position + Vector3.up * 2f;

        Assert.True(new ConditionMeleeInputToTarget().Check(new Args()));
        Assert.True(new ConditionMeleeInputAgainstTarget().Check(new Args()));
    }

    private sealed class InputScene : IDisposable
    {
        /// <summary>
        /// A field initializer runs before the constructor body, so the host exists before the
        /// scene objects are created.
        /// </summary>
        private readonly MeleeHost m_Host = new();

        public InputScene(Vector2 input)
        {
            Camera = new SceneObject("Camera", typeof(Camera));
            // The first Camera is the property of this class, a SceneObject; the one in angle
            // brackets is the engine's component type.
            Camera.GetComponent<Camera>()!.IsMain = true;
            Camera.Transform.Position = new Vector3(0f, 1.5f, -5f);
            Player = MeleeRig.MakeCharacter("Player");
            Player.IsPlayer = true;
            Player.Player.InputMove.Change(new SteadyInput(input));
            // Keeps the steady input from walking the player, so the target stays straight ahead
            // along +z.
            Player.Motion.LinearSpeed = 0f;
            Target = new SceneObject("Target");
            Target.Transform.Position = new Vector3(0f, 0f, 3f);
            Player.Combat.Targets.Primary = Target;
            Step();
        }

        public SceneObject Camera { get; }

        public Character Player { get; }

        public SceneObject Target { get; }

        public void Step() => m_Host.Step(FRAME);

        public void Dispose() => m_Host.Dispose();
    }
}
