/*
 * Checks a character's combat side: stances, equipped weapons with their props, poise and target
 * cycling. The stance tests write to a journal kept in the current host, so the order of enable,
 * update and disable calls can be compared as one list. The weapon tests await Equip and Unequip
 * and collect the events they raise. Poise and Targets are created directly, without a character.
 */
using Engine;
using Engine.Physics;
using Framework.Tests.Services;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Framework.Tests.Combat;

public class CombatSystemTests
{
    private sealed class Journal
    {
        public readonly List<string> Entries = new();
    }

    /// <summary>
    /// The list belongs to the running host, so it can be read only while a host is current, and
    /// entries are not shared between tests that use different hosts.
    /// </summary>
    private static List<string> Entries => EngineHost.Current!.State<Journal>().Entries;

    private sealed class FirstStance : TStance
    {
        public override int Id => StableHash.Of("First");

        public override void Enable(Character character)
        {
            base.Enable(character);
            Entries.Add("first.enable");
        }

        public override void Disable(Character character)
        {
            base.Disable(character);
            Entries.Add("first.disable");
        }

        public override void OnUpdate() => Entries.Add($"first.update@{Time.FrameCount}");
    }

    /// <summary>
    /// Logs its updates only, which is why its enabling is missing from the expected journal and
    /// has to be checked through IsEnabled.
    /// </summary>
    private sealed class SecondStance : TStance
    {
        public override int Id => StableHash.Of("Second");

        public override void OnUpdate() => Entries.Add($"second.update@{Time.FrameCount}");
    }

    private sealed class TestWeapon : TWeapon;

    private static Character MakeCharacter() =>
        new SceneObject("Character", typeof(CharacterController), typeof(Character)).GetComponent<Character>()!;

    [Fact]
    public void StancesAreMadeOnceEnabledAtOnceAndUpdatedAfterAnimationInCreationOrder()
    {
        using var host = new LongFrameHost();
        Character character = MakeCharacter();

        // Requested before FirstStance, so the journal shows that updates follow the order of
        // creation and not the names.
        SecondStance second = character.Combat.RequestStance<SecondStance>();
        FirstStance first = character.Combat.RequestStance<FirstStance>();

        Assert.Same(first, character.Combat.RequestStance<FirstStance>());
        Assert.Same(first, character.Combat.GetStance(StableHash.Of("First")));
        Assert.Equal(["first.enable"], Entries);
        Assert.True(second.IsEnabled);

        host.Step(0.1f);
        // Taken after the step, this is the number of the frame in which both stances have just
        // updated.
        int frame = Time.FrameCount;
        // Disabling the character disables its stances, so the next step adds no update. Enabling
        // it again runs Enable on the same stance instance.
        character.Enabled = false;
        host.Step(0.1f);
        character.Enabled = true;

        Assert.Equal(["first.enable", $"second.update@{frame}", $"first.update@{frame}", "first.disable", "first.enable"], Entries);
    }

    [Fact]
    public async Task EquipKeepsOrderParentsThePropUnderTheRightHandAndNotifiesAfterTheEquipStep()
    {
        using var host = new LongFrameHost();
        Character character = MakeCharacter();
        var hand = new SceneObject("RightHand");
        hand.Transform.SetParent(character.Transform);
        var model = new SceneObject("Blade");
        var sword = Asset.Create<TestWeapon>();
        var dagger = Asset.Create<TestWeapon>();
        var seen = new List<string>();
        // The prop can be null when a weapon has no model, which gives the entry for the dagger
        // its empty name.
        character.Combat.EventEquip += (weapon, prop) => seen.Add($"equip {(weapon == sword ? "sword" : "dagger")} {prop?.Name}");
        // Records whether the prop still exists when the event arrives. The expected False means
        // it is destroyed before listeners are told.
        character.Combat.EventUnequip += (weapon, prop) => seen.Add($"unequip {(weapon == sword ? "sword" : "dagger")} {prop.IsPresent()}");

        await character.Combat.Equip(sword, model, new Args(character));
        await character.Combat.Equip(dagger, null, new Args(character));
        // Equipping a weapon already held changes nothing: it keeps its place before the dagger,
        // and no second equip entry is recorded.
        await character.Combat.Equip(sword, model, new Args(character));

        Assert.Equal([sword, dagger], character.Combat.Weapons.Select(w => (IWeapon)w.Weapon).ToArray());
        SceneObject prop = character.Combat.GetProp(sword)!;
        // The prop is a copy of the model with the same name, so the model itself is neither moved
        // under the hand nor lost on unequip.
        Assert.NotSame(model, prop);
        Assert.Same(hand.Transform, prop.Transform.Parent);
        Assert.Null(character.Combat.GetProp(dagger));

        await character.Combat.Unequip(sword, new Args(character));

        Assert.False(character.Combat.IsEquipped(sword));
        Assert.True(character.Combat.IsEquipped(dagger));
        Assert.False(prop.IsPresent());
        Assert.Equal(["equip sword Blade", "equip dagger ", "unequip sword False"], seen);
    }

    /// <summary>
    /// Props are copies placed under the wielder. A model that is the wielder, or has it among its
    /// children, would therefore copy the wielder into itself, so both cases are refused.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task AWeaponWhoseModelIsTheWielderOrHoldsItIsRefused(bool modelIsAncestor)
    {
        using var host = new LongFrameHost();
        Character character = MakeCharacter();
        var rider = new SceneObject("Rider");
        character.Transform.SetParent(rider.Transform);
        var sword = Asset.Create<TestWeapon>();
        var equipped = 0;
        character.Combat.EventEquip += (_, _) => equipped++;

        await character.Combat.Equip(sword, modelIsAncestor ? rider : character.SceneObject, new Args(character));

        Assert.False(character.Combat.IsEquipped(sword));
        Assert.Equal(0, equipped);
        // The refusal must come before anything is attached: no event, no child under the
        // character, and a single warning naming the object.
        Assert.Equal(0, character.Transform.ChildCount);
        var warning = Assert.Single(Log.Entries, e => e.Level == LogLevel.Warning);
        Assert.Contains("'Weapon'", warning.Message);
        Assert.Contains("Character", warning.Message);
    }

    [Fact]
    public void PoiseBreaksWheneverDamageLeavesNothing()
    {
        var poise = new Poise();
        int breaks = 0;
        poise.EventPoiseBreak += () => breaks++;
        poise.Reset(2f);

        Assert.False(poise.Damage(1.5f));
        // Negative damage neither breaks nor heals: the pool stays at the 0.5 left from 2 - 1.5.
        Assert.False(poise.Damage(-3f));
        Assert.Equal(0.5f, poise.Current);
        // Damage beyond what is left stops at 0 rather than going negative.
        Assert.True(poise.Damage(5f));
        Assert.Equal(0f, poise.Current);
        // An empty pool breaks at every hit.
        Assert.True(poise.Damage(1f));
        Assert.Equal(0f, poise.Current);
        Assert.Equal(2, breaks);
    }

    [Fact]
    public void TargetsCycleThroughPresentCandidatesAndNotifyChanges()
    {
        using var host = new LongFrameHost();
        var targets = new Targets();
        var a = new SceneObject("A");
        var b = new SceneObject("B");
        var seen = new List<string?>();
        targets.EventChangeTarget += target => seen.Add(target?.Name);
        targets.Add(a);
        targets.Add(b);

        // Adding candidates selects none of them, so the first call picks A, the second B, and the
        // third wraps around to A.
        targets.Cycle();
        targets.Cycle();
        targets.Cycle();
        // Removing the current target clears it and reports null instead of moving on to B.
        targets.Remove(a);

        Assert.Equal(["A", "B", "A", null], seen);
    }
}
