/*
 * Pins the display texts of melee nodes and getters, and checks what the shield getter returns for
 * different assets. The texts come from a table of delegates, each paired with its expected
 * string, and one theory runs every row inside a fresh MeleeHost. Rows that use a constructor
 * without arguments also fix that node's defaults, such as Player as character or 99 as defense.
 */
using Engine;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Melee;
using Tessaline.Runtime.VisualScripting;

namespace Melee.Tests.VisualScripting;

public class TitleTests
{
    /// <summary>
    /// Each row holds a function and not a finished string, because the table is read before the
    /// test body runs. Skills and nodes are thus created only when the theory calls the function,
    /// after its host exists.
    /// </summary>
    public static TheoryData<Func<string>, string> Titles => new()
    {
        { () => new InstructionMeleeUnequipWeapon(GetWeaponMeleeCharacter.Create()).Title, "Unequip Self Melee Weapon from Player" },
        { () => new InstructionMeleeReact().Title, "React Player with (none)" },
        { () => new InstructionMeleeResetBlockTime().Title, "Reset Player Block Time" },
        { () => new InstructionMeleeResetBreakTime().Title, "Reset Player Break Time" },
        { () => new InstructionMeleeResetParryTime().Title, "Reset Player Parry Time" },
        { () => new InstructionMeleeResetHitsBuffer().Title, "Reset Player Skill Hits" },
        { () => new InstructionMeleeSetDefense().Title, "Defense of Player = 99" },
        { () => new InstructionMeleeSetShield().Title, "(none) = (none)" },
        { () => new InstructionMeleeSetSkill(SetSkillLocalName.Create("next"), GetSkillInstance.Create(MeleeRig.MakeSkill("Heavy Slash", 0f))).Title, "Self[next] = Heavy Slash" },
        { () => new InstructionMeleeSkill(GetSkillInstance.Create(MeleeRig.MakeSkill("Slash 1", 0f)), GetGameObjectNone.Create(), GetWeaponMeleeInstance.Create()).Title, "Skill Slash 1 on Player" },
        { () => new InstructionMeleeStartBlocking().Title, "Start Melee blocking on Player" },
        { () => new InstructionMeleeStopBlocking().Title, "Stop Melee blocking on Player" },
        { () => new InstructionMeleeTryCancel().Title, "Try Cancel Skill on Player" },
        { () => new InstructionMeleeWaitSkill().Title, "Wait Player until Finish Strike" },
        { () => new InstructionMeleeWaitSkill(UntilPhase.FinishRecovery).Title, "Wait Player until Finish Recovery" },
        { () => new ConditionMeleeCompareTimeLastBlock().Title, "If Block Time of Self < 1" },
        { () => new ConditionMeleeCompareTimeLastParry(GetGameObjectPlayer.Create(), 0.5).Title, "If Parry Time of Player < 0.5" },
        { () => new ConditionMeleeInPhase().Title, "If Player is None" },
        { () => new ConditionMeleeInputAgainstTarget().Title, "If is Pull from Player Target" },
        { () => new ConditionMeleeIsBlocking().Title, "If Player Blocking" },
        { () => new ConditionMeleeWasCanceled { Sign = false }.Title, "Not last Cancel on Player was Successful" },
        { () => GetSkillInstance.Create(MeleeRig.MakeSkill("Slash 1", 0f)).ToString(), "Slash 1" },
        { () => GetShieldMeleeInstance.Create().ToString(), "(none)" },
        { () => new PropertyGetShield(new GetShieldInstance(MeleeRig.MakeSkill("Not a shield", 0f))).ToString(), "Not a shield" },
        { () => GetLocationMeleeSelfToTarget.Create().ToString(), "Self to Target" },
        { () => new PropertyGetDirection(new GetDirectionMeleeCharacterTarget()).ToString(), "Player Target" },
        { () => SetSkillNone.Create().ToString(), "(none)" },
    };

    [Theory]
    [MemberData(nameof(Titles))]
    public void NodeTitlesAndDisplaysUseTheirFieldsOwnTexts(Func<string> title, string expected)
    {
        // Must come before title(), which creates the row's assets.
        using var host = new MeleeHost();
        Assert.Equal(expected, title());
    }

    [Fact]
    public void TheFrameworkShieldInstanceYieldsOnlyAShield()
    {
        using var host = new MeleeHost();
        var shield = Asset.Create<Shield>();

        Assert.Same(shield, GetShieldInstance.Create(shield).Get(new Args()));
        // The getter accepts an asset of another type but yields null for it, although its display
        // text still shows that asset's name, as the "Not a shield" row has it.
        Assert.Null(GetShieldInstance.Create(MeleeRig.MakeSkill("Slash", 0f)).Get(new Args()));
        Assert.Null(new PropertyGetShield().Get(new Args()));
        EngineObject.Destroy(shield);
        // Assert.Null compares the plain reference, so the getter must turn a destroyed shield
        // into a real null and not hand out the dead object.
        Assert.Null(GetShieldInstance.Create(shield).Get(new Args()));
    }
}
