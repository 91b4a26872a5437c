/*
 * Checks that melee trigger events run their instructions for the right key, weapon and character,
 * and at the right moment. AddTrigger attaches an event to an object together with a CountStep,
 * and the tests read that step's run count and last target. PlayerRig supplies a player whose key
 * A taps one skill and whose key B charges another. Key presses only take effect when the rig is
 * stepped, so the order of Tap or Press, Step and assertion matters.
 */
using Engine;
using Engine.Physics;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Melee;
using Tessaline.Runtime.VisualScripting;
using static Melee.Tests.VisualScripting.NodeFixtures;

namespace Melee.Tests.VisualScripting;

public class EventTests
{
    private const float FRAME = 0.02f;

    [Fact]
    public void InputEventsRunForTheirOwnKeyOnlyWhenTheStanceConsumesIt()
    {
        using MeleeRig rig = PlayerRig();
        (_, CountStep executeA) = AddTrigger(rig.Character.SceneObject, new EventMeleeOnInputExecute(MeleeKey.A));
        (_, CountStep chargeA) = AddTrigger(rig.Character.SceneObject, new EventMeleeOnInputCharge(MeleeKey.A));
        (_, CountStep chargeB) = AddTrigger(rig.Character.SceneObject, new EventMeleeOnInputCharge(MeleeKey.B));

        rig.Tap(MeleeKey.B);
        Assert.Equal(0, executeA.Runs);
        rig.Step(FRAME);
        Assert.Equal(0, executeA.Runs);
        // Ends whatever the last key started, so that the next key is handled from an idle stance.
        rig.Stance.ForceCancel();

        rig.Tap(MeleeKey.A);
        // The tap is only buffered so far. The event runs when the stance consumes the key during
        // the next step.
        Assert.Equal(0, executeA.Runs);
        rig.Step(FRAME);
        Assert.Equal(1, executeA.Runs);
        Assert.Same(rig.Character.SceneObject, executeA.LastTarget);
        rig.Stance.ForceCancel();

        rig.Press(MeleeKey.B);
        rig.Step(FRAME);
        // The counts are never reset, so the single charge of B covers the earlier tap of B as
        // well.
        Assert.Equal((0, 1), (chargeA.Runs, chargeB.Runs));
        Assert.Equal(1, executeA.Runs);
    }

    [Fact]
    public void EquipEventsRunOnlyForMeleeWeaponsWithTheCharacterAsTarget()
    {
        using MeleeRig rig = PlayerRig();
        (_, CountStep equipped) = AddTrigger(rig.Character.SceneObject, new EventMeleeEquipWeapon());
        (_, CountStep unequipped) = AddTrigger(rig.Character.SceneObject, new EventMeleeUnequipWeapon());
        var other = Asset.Create<OtherWeapon>();
        var spare = Asset.Create<MeleeWeapon>();
        var args = new Args(rig.Character.SceneObject);

        rig.Character.Combat.Equip(other, null, args);
        rig.Character.Combat.Unequip(other, args);
        Assert.Equal((0, 0), (equipped.Runs, unequipped.Runs));

        // One weapon is equipped and a different one removed, so each count of 1 belongs to its
        // own event. The rig's weapon was equipped before the triggers existed and is not counted.
        rig.Character.Combat.Equip(spare, null, args);
        rig.Character.Combat.Unequip(rig.Weapon, args);
        Assert.Equal((1, 1), (equipped.Runs, unequipped.Runs));
        Assert.Same(rig.Character.SceneObject, equipped.LastTarget);
    }

    [Fact]
    public void ADisabledEventLeavesTheCharacterItJoinedEvenAfterThePlayerChanged()
    {
        using MeleeRig rig = PlayerRig();
        var board = new SceneObject("Board");
        (Trigger trigger, CountStep equipped) = AddTrigger(board, new EventMeleeEquipWeapon());
        (Trigger keys, CountStep executed) = AddTrigger(board, new EventMeleeOnInputExecute(MeleeKey.A));
        Character next = MeleeRig.MakeCharacter("Next");
        rig.Character.IsPlayer = false;
        next.IsPlayer = true;

        // The player is now another character, so disabling must leave the character joined
        // earlier and not look the player up again. The old character is used below because a
        // leftover subscription would show there.
        trigger.Enabled = false;
        keys.Enabled = false;
        rig.Character.Combat.Equip(Asset.Create<MeleeWeapon>(), null, new Args());
        rig.Tap(MeleeKey.A);
        rig.Step(FRAME);

        Assert.Equal((0, 0), (equipped.Runs, executed.Runs));
        // Proves that the tap did start a skill, so the zero count is not due to ignored input.
        Assert.Equal(MeleePhase.Anticipation, rig.Phase);
    }

    [Fact]
    public void ATriggerEnabledBeforeThePlayersCharacterStaysSilent()
    {
        using var host = new MeleeHost();
        // The trigger is enabled while this object has no Character yet. Adding one and making it
        // the player afterwards does not join the event to it, and nothing above Info may be
        // logged.
        var player = new SceneObject("Player");
        (_, CountStep equipped) = AddTrigger(player, new EventMeleeEquipWeapon());
        player.AddComponent<CharacterController>();
        var character = player.AddComponent<Character>()!;
        character.IsPlayer = true;

        character.Combat.Equip(Asset.Create<MeleeWeapon>(), null, new Args());

        Assert.Equal(0, equipped.Runs);
        Assert.DoesNotContain(Log.Entries, e => e.Level != LogLevel.Info);
    }
}
