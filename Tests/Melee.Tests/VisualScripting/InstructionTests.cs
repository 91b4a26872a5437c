/*
 * Checks the melee instruction nodes through their titles, their catalog data and their effect on
 * a player character. Instructions are run in an InstructionList, and the returned task must
 * already be complete, so the effects can be asserted without stepping the host. Nodes that are
 * given no character act on the current player, which is why IsPlayer is set before the list runs.
 */
using Engine;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Melee;
using Tessaline.Runtime.VisualScripting;

namespace Melee.Tests.VisualScripting;

public class InstructionTests
{
    [Fact]
    public void TitlesNameTheKeyWindowWeaponAndCharacter()
    {
        using var host = new MeleeHost();
        var sword = Asset.Create<MeleeWeapon>();
        sword.Name = "Sword";

        Assert.Equal("Input Charge[B] on Player", new InstructionMeleeInputCharge(MeleeKey.B).Title);
        Assert.Equal("Input Execute[H] on Player", new InstructionMeleeInputExecute(MeleeKey.H).Title);
        Assert.Equal("Input Player Buffer = 0.15", new InstructionMeleeInputSetBuffer(0.15).Title);
        Assert.Equal("Equip Sword on Player",
            new InstructionMeleeEquipWeapon(GetWeaponMeleeInstance.Create(sword), GetGameObjectNone.Create()).Title);
        Assert.Equal("0.0.1", Catalog.Get(typeof(InstructionMeleeInputExecute)).Version);
        // Keywords come in groups, so they are flattened first; the comparison also fixes their
        // order.
        Assert.Equal(["Melee", "Combat", "Buffer", "Window"], Catalog.Get(typeof(InstructionMeleeInputSetBuffer)).Keywords.SelectMany(k => k));
    }

    [Fact]
    public void TheInputInstructionsFeedThePlayersStanceWhichTheyCreate()
    {
        using var host = new MeleeHost();
        Character player = MeleeRig.MakeCharacter("Player");
        player.IsPlayer = true;
        var list = new InstructionList(new InstructionMeleeInputSetBuffer(0.15), new InstructionMeleeInputCharge(MeleeKey.C),
            new InstructionMeleeInputExecute(MeleeKey.D));

        Task run = list.Run(new Args());

        Assert.True(run.IsCompletedSuccessfully);
        // The test asks for the stance only after the run. Finding the values in it shows that the
        // instructions worked on this same instance.
        MeleeStance stance = player.Combat.RequestStance<MeleeStance>();
        Assert.Equal(0.15f, stance.BufferWindow);
        // No step follows the run, so both keys are still pending and have not been consumed by
        // the stance.
        Assert.Equal(MeleeKey.C, stance.Input.Charge.PendingKey);
        Assert.Equal(MeleeKey.D, stance.Input.Execute.PendingKey);
    }

    [Fact]
    public void EquippingAMeleeWeaponSetsItsPoseAndUnequippingFadesItOut()
    {
        using var host = new MeleeHost();
        Character player = MeleeRig.MakeCharacter("Player");
        player.IsPlayer = true;
        var pose = Asset.Create<Engine.Animation.AnimationClip>();
        pose.Length = 1f;
        var sword = Asset.Create<MeleeWeapon>();
        sword.State = new StateData(pose);
        int equipped = 0;
        player.Combat.EventEquip += (_, _) => equipped++;

        Task run = new InstructionList(new InstructionMeleeEquipWeapon(GetWeaponMeleeInstance.Create(sword), GetGameObjectNone.Create()))
            .Run(new Args());

        Assert.True(run.IsCompletedSuccessfully);
        Assert.Equal(1, equipped);
        Assert.True(player.Combat.IsEquipped(sword));
        LayerInfo layer = Assert.Single(player.States.Layers);
        // Nothing in this test sets a layer or a config, so these numbers pin the defaults used
        // when a weapon's state is played.
        Assert.Equal(5, layer.Layer);
        Assert.Equal(new ConfigState(0f, 1f, 1f, 0.25f, 0f), layer.Config);
        Assert.IsType<MeleeMunition>(sword.CreateMunition());

        Assert.True(player.Combat.Unequip(sword, new Args()).IsCompletedSuccessfully);
        // Unequip completes without waiting for the fade, so the layer is still listed but already
        // marked as stopping.
        Assert.True(Assert.Single(player.States.Layers).IsStopping);
    }
}
