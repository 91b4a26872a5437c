/*
 * Checks the melee value types (skill, shield, melee weapon) and the property getters and setters
 * that read and write them through variables, equipment, targets and locations. A typical test
 * starts a host, builds scene objects and assets, wraps a scene object in an Args, and asks a
 * getter or setter to resolve against it. The host comes first because assets and scene objects
 * are created inside its lifetime. The recurring rule is that a value of the wrong class, a
 * missing value or a destroyed asset reads as null. The last test goes through the save manager
 * and a real temporary folder to see which variables reach the slot.
 */
using Engine;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Melee;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;
using Tests.Common;

namespace Melee.Tests.VisualScripting;

public class ValueTests
{
    /// <summary>
    /// Puts the given variables into a LocalNameVariables component on a new scene object. Wrapping
    /// that object in an Args makes it the self on which the local-name getters and setters look up
    /// their names.
    /// </summary>
    private static SceneObject Board(params NameVariable[] variables)
    {
        var board = new SceneObject("Board");
        board.AddComponent<LocalNameVariables>()!.ChangeList(new NameList(variables));
        return board;
    }

    /// <summary>
    /// One name, "guard", is stored both locally and globally as a shield, so a skill getter does
    /// find a variable and must reject it by class. A missing name is not what is tested here.
    /// </summary>
    [Fact]
    public void VariableKindsReadAValueOfAnotherClassOrADestroyedAssetAsNone()
    {
        using var host = new MeleeHost();
        var shield = Asset.Create<Shield>();
        var skill = MeleeRig.MakeSkill("Slash");
        var sword = Asset.Create<MeleeWeapon>();
        SceneObject board = Board(new NameVariable("guard", new ValueShield(shield)), new NameVariable("move", new ValueSkill(skill)),
            new NameVariable("blade", new ValueMeleeWeapon(sword)));
        var global = new GlobalNameVariables(new NameList(new NameVariable("guard", new ValueShield(shield))));
        var args = new Args(board);

        Assert.Null(new PropertyGetSkill(new GetSkillLocalName("guard")).Get(args));
        Assert.Null(new PropertyGetSkill(new GetSkillGlobalName(global, "guard")).Get(args));
        // The same global variable that just read as null for a skill yields its shield here,
        // which shows that the null came from the class check and not from a failed lookup.
        Assert.Same(shield, new PropertyGetShield(new GetShieldGlobalName(global, "guard")).Get(args));
        Assert.Same(skill, new PropertyGetSkill(new GetSkillLocalName("move")).Get(args));
        Assert.Same(sword, new PropertyGetWeapon(new GetMeleeWeaponLocalName("blade")).Get(args));
        // "move" exists but holds a skill, so the weapon getter has to answer null for it as well.
        Assert.Null(new PropertyGetWeapon(new GetMeleeWeaponLocalName("move")).Get(args));

        // The variable still refers to the skill after this. Assert.Null compares the plain
        // reference, so the getter must turn a destroyed object into a real null rather than hand
        // it back.
        EngineObject.Destroy(skill);
        Assert.Null(new PropertyGetSkill(new GetSkillLocalName("move")).Get(args));
    }

    /// <summary>
    /// Covers the value wrappers without any variable around them: what they accept, how they print
    /// and copy, and what the type registry holds for their ids.
    /// </summary>
    [Fact]
    public void ValueTypesKeepOnlyTheirOwnClassAndAreRegisteredUnsaveable()
    {
        using var host = new MeleeHost();
        var shield = Asset.Create<Shield>();
        shield.Name = "Buckler";
        var skill = new ValueSkill(MeleeRig.MakeSkill("Slash"));

        // Setting a value of another class does not throw. It replaces the stored skill with
        // nothing, so the earlier "Slash" is gone as well.
        skill.Set(shield);
        Assert.Null(skill.Get());
        Assert.Equal("(none)", skill.ToString());
        var held = new ValueShield(shield);
        Assert.Equal("Buckler", held.ToString());
        // The copy is a new wrapper of the same value type around the same asset; the shield
        // itself is not duplicated.
        Assert.Same(shield, held.Copy.Get());
        Assert.IsType<ValueShield>(held.Copy);
        // OtherWeapon is a weapon but not a MeleeWeapon, so the factory still returns a value
        // object, only an empty one.
        Assert.Null(ValueMeleeWeapon.CreateValue(Asset.Create<OtherWeapon>()).Get());
        Assert.False(held.CanSave);

        // For these three types the stored class and the class converted from are the same, so one
        // expected type is compared with both fields of the registration.
        foreach ((IdString id, Type type) in new[] { (ValueSkill.TYPE_ID, typeof(Skill)), (ValueShield.TYPE_ID, typeof(Shield)), (ValueMeleeWeapon.TYPE_ID, typeof(MeleeWeapon)) })
        {
            ValueTypeInfo info = ValueTypes.Get(id)!;
            Assert.Equal((type, type), (info.ValueType, info.FromType));
        }
        // Wrap is given only the asset and has to find the value type from its class, which works
        // through the registration checked above.
        Assert.IsType<ValueMeleeWeapon>(ValueTypes.Wrap(Asset.Create<MeleeWeapon>()));
        // The id strings are pinned literally, so renaming one fails here even if the registry
        // stays consistent with itself.
        Assert.Equal(["skill", "shield", "melee-weapon"], new[] { ValueSkill.TYPE_ID.String, ValueShield.TYPE_ID.String, ValueMeleeWeapon.TYPE_ID.String });
    }

    /// <summary>
    /// Labels for the four storage places. The switch in the test below matches the first three by
    /// text and sends anything else to the local list, so a new label needs its own arm there.
    /// </summary>
    public static TheoryData<string> Places => new() { "global name", "global list", "local name", "local list" };

    /// <summary>
    /// Writes and reads through the same setter object, once per storage place. Variables and lists
    /// begin with empty values, so what is read back can only come from the write.
    /// </summary>
    [Theory]
    [MemberData(nameof(Places))]
    public void SettersReadBackWhatTheyWrote(string place)
    {
        using var host = new MeleeHost();
        var skill = MeleeRig.MakeSkill("Slash");
        var sword = Asset.Create<MeleeWeapon>();
        var globalNames = new GlobalNameVariables(new NameList(new NameVariable("v", new ValueSkill()), new NameVariable("w", new ValueMeleeWeapon())));
        var globalSkills = new GlobalListVariables(new IndexList(ValueSkill.TYPE_ID, new ValueSkill()));
        var globalWeapons = new GlobalListVariables(new IndexList(ValueMeleeWeapon.TYPE_ID, new ValueMeleeWeapon()));
        SceneObject board = Board(new NameVariable("v", new ValueSkill()), new NameVariable("w", new ValueMeleeWeapon()));
        board.AddComponent<LocalListVariables>()!.ChangeList(new IndexList(ValueSkill.TYPE_ID, new ValueSkill()));
        // The board's list component is typed for skills, so the weapon list lives on a second
        // object. The local-list weapon setter is therefore given the rack explicitly, while the
        // skill setter uses the board from the Args.
        var rack = new SceneObject("Rack");
        rack.AddComponent<LocalListVariables>()!.ChangeList(new IndexList(ValueMeleeWeapon.TYPE_ID, new ValueMeleeWeapon()));
        var args = new Args(board);
        (PropertySetSkill skills, PropertySetWeapon weapons) = place switch
        {
            "global name" => (SetSkillGlobalName.Create(globalNames, "v"), SetMeleeWeaponGlobalName.Create(globalNames, "w")),
            "global list" => (SetSkillGlobalList.Create(globalSkills, new GetPickIndex(0)), SetMeleeWeaponGlobalList.Create(globalWeapons, new GetPickIndex(0))),
            "local name" => (SetSkillLocalName.Create("v"), SetMeleeWeaponLocalName.Create("w")),
            _ => (SetSkillLocalList.Create(new GetPickIndex(0)), SetMeleeWeaponLocalList.Create(new GetPickIndex(0), GetGameObjectInstance.Create(rack))),
        };

        skills.Set(skill, args);
        weapons.Set(sword, args);

        Assert.Same(skill, skills.Get(args));
        Assert.Same(sword, weapons.Get(args));
        // Reading through a setter follows the same rule as the getters: once the asset is
        // destroyed the result is null, whichever place holds it.
        EngineObject.Destroy(sword);
        Assert.Null(weapons.Get(args));
    }

    /// <summary>
    /// The none setter accepts a write and drops it, so a later read still gives null.
    /// </summary>
    [Fact]
    public void SkillNoneStoresNothingAndReadsNone()
    {
        using var host = new MeleeHost();
        PropertySetSkill none = SetSkillNone.Create();
        none.Set(MeleeRig.MakeSkill("Slash"), new Args());
        // The cast picks the overload taking a scene object instead of an Args; a bare null would
        // not say which one is meant.
        none.Set(MeleeRig.MakeSkill("Slash"), (SceneObject?)null);
        Assert.Null(none.Get(new Args()));
        Assert.Equal("(none)", none.ToString());
    }

    /// <summary>
    /// Builds an equip order of a plain weapon, the rig's melee weapon and a melee weapon with a
    /// shield, so that "first" and "last" give different answers.
    /// </summary>
    [Fact]
    public void EquipmentKindsFollowTheEquipOrder()
    {
        using MeleeRig rig = new();
        rig.Character.IsPlayer = true;
        CombatSystem combat = rig.Character.Combat;
        var plain = Asset.Create<OtherWeapon>();
        var shielded = Asset.Create<MeleeWeapon>();
        shielded.MeleeShield = Asset.Create<Shield>();
        // The rig's weapon is taken off first so that it can go back on after the plain one.
        // Otherwise the test could not show that a weapon of another class is passed over.
        combat.Unequip(rig.Weapon, new Args());
        combat.Equip(plain, null, new Args());
        combat.Equip(rig.Weapon, null, new Args());
        combat.Equip(shielded, null, new Args());
        var self = new Args(rig.Character.SceneObject);

        // The current shield comes from the weapon equipped last.
        Assert.Same(shielded.MeleeShield, GetShieldMeleeCurrentWeapon.Create().Get(self));
        // The weapon getter answers with the earliest equipped MeleeWeapon: plain stands before it
        // but has the wrong class, and shielded comes later.
        Assert.Same(rig.Weapon, GetWeaponMeleeCharacter.Create().Get(self));
        // An object without a character gives null instead of an exception.
        Assert.Null(GetWeaponMeleeCharacter.Create().Get(new Args(new SceneObject("Crate"))));
        Assert.Equal("Self Melee Weapon", GetWeaponMeleeCharacter.Create().ToString());
        Assert.Equal("Current Shield", GetShieldMeleeCurrentWeapon.Create().ToString());
        Assert.Equal("Player Blocking", GetBoolMeleeIsBlocking.Create().ToString());
        Assert.False(GetBoolMeleeIsBlocking.Create().Get(new Args()));
    }

    /// <summary>
    /// The offset from hero to target is (0, 0, 4). A ratio of 0.5 gives 2, 1.5 is clamped to 1 and
    /// gives 4, and -1 is clamped to 0 and gives no offset.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2f)]
    [InlineData(1.5f, 4f)]
    [InlineData(-1f, 0f)]
    public void CharacterTargetIsTheClampedShareOfTheWayToTheTarget(float ratio, float expected)
    {
        using var host = new MeleeHost();
        Character hero = MeleeRig.MakeCharacter("Hero");
        hero.Transform.Position = new Vector3(1f, 0f, 1f);
        var target = new SceneObject("Target");
        target.Transform.Position = new Vector3(1f, 0f, 5f);
        var getter = new PropertyGetDirection(new GetDirectionMeleeCharacterTarget(GetGameObjectSelf.Create(), ratio));
        var self = new Args(hero.SceneObject);

        // Without a primary target the direction is zero, so this must be read before the target
        // is assigned.
        Assert.Equal(Vector3.zero, getter.Get(self));
        hero.Combat.Targets.Primary = target;
        Assert.Equal(new Vector3(0f, 0f, expected), getter.Get(self));
        Assert.Equal(Vector3.zero, getter.Get(new Args(new SceneObject("Crate"))));
        Assert.Equal("Self Target", getter.ToString());
    }

    [Fact]
    public void TheTwoLocationKindsTrackFromSelfToTargetAndBack()
    {
        using var host = new MeleeHost();
        var self = new SceneObject("Self");
        var target = new SceneObject("Target");
        target.Transform.Position = new Vector3(0f, 0f, 4f);
        var args = new Args(self, target);

        // With self at z 0 and target at z 4, going to the target ends at 4 - 1 = 3 and going back
        // ends at 0 + 1 = 1.
        Location toTarget = GetLocationMeleeSelfToTarget.Create().Get(args);
        Location toSelf = GetLocationMeleeTargetToSelf.Create().Get(args);

        // One metre short of the object gone to, on the side of the one coming.
        Assert.Equal(new Vector3(0f, 0f, 3f), toTarget.Position);
        Assert.Equal(new Vector3(0f, 0f, 1f), toSelf.Position);
        Assert.Equal("Target to Self", GetLocationMeleeTargetToSelf.Create().ToString());
    }

    /// <summary>
    /// Saves, changes two variables and loads again. The number returns to its saved value, while
    /// the skill keeps the later one because the slot holds nothing to restore it from.
    /// </summary>
    [Fact]
    public async Task ASavedSlotLeavesOutSkillShieldAndWeaponVariablesButKeepsNumbers()
    {
        // Declared before the host so that it is disposed after it, and the folder outlives the
        // engine that writes into it.
        using var data = new TempFolder();
        using var host = new EngineHost(new EngineOptions { DataRoot = data.Root });
        host.Boot();
        var skill = MeleeRig.MakeSkill("Slash");
        var other = MeleeRig.MakeSkill("Heavy");
        SceneObject board = Board(new NameVariable("rounds", new ValueNumber(1)), new NameVariable("next", new ValueSkill(skill)),
            new NameVariable("spare", new ValueShield(Asset.Create<Shield>())), new NameVariable("held", new ValueMeleeWeapon(Asset.Create<MeleeWeapon>())));
        var variables = board.GetComponent<LocalNameVariables>()!;

        // The save must come before the two changes, since the last asserts tell a restored value
        // (1) from one left alone (the "Heavy" skill).
        await SaveLoadManager.Instance!.Save(1);
        variables.Set("rounds", 5d);
        variables.Set("next", other);
        Assert.True(await SaveLoadManager.Instance!.Load(1));

        // Reads the slot file as text, so a variable that was written but ignored on load would
        // still be caught.
        string slot = data.Read("saves/slot-1.json");
        Assert.Contains("\"rounds\"", slot);
        Assert.DoesNotContain("\"next\"", slot);
        Assert.DoesNotContain("\"spare\"", slot);
        Assert.DoesNotContain("\"held\"", slot);
        Assert.Equal(1d, variables.Get("rounds"));
        Assert.Same(other, variables.Get("next"));
    }
}
