/*
 * Compares the catalog metadata of melee node, value and icon types with tables of expected texts
 * and images. Each theory feeds one row at a time into Catalog.Get, which looks the entry up by
 * Type, and compares the fields exactly, so a changed letter, keyword order or colour fails the
 * row of that type. The tests share no state and need no host or character, unlike tests that run
 * the nodes. Icons take another path: they are built through reflection and their image bytes are
 * inspected.
 */
using Engine;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Melee;
using Tessaline.Runtime.Variables;

namespace Melee.Tests.VisualScripting;

/// <summary>
/// A new node needs a row in Nodes, and one in ParameterLines if its parameter texts should be
/// checked; a new icon goes into Icons. The tables are written by hand and not gathered from the
/// assembly, so a type without a row is simply not tested. When a text changes on a node, its row
/// has to change with it.
/// </summary>
public class CatalogTests
{
    // type, title, category, description (null: none), icon, colour, overlay, keywords joined by "|".
    public static TheoryData<Type, string, string?, string?, Type, int, Type?, string> Nodes => new()
    {
        { typeof(InstructionMeleeEquipWeapon), "Equip Melee Weapon", "Melee/Equip/Equip Melee Weapon", "Equips a Melee Weapon on the targeted Character if possible", typeof(IconMeleeSword), 10, typeof(IconOverlayPlus), "Melee|Combat" },
        { typeof(InstructionMeleeUnequipWeapon), "Unequip Melee Weapon", "Melee/Equip/Unequip Melee Weapon", "Unequip a Melee Weapon from the targeted Character if possible", typeof(IconMeleeSword), 8, typeof(IconOverlayCross), "Melee|Combat" },
        { typeof(InstructionMeleeInputCharge), "Input Charge", "Melee/Input/Input Charge", "Queues a charging Melee input command on a Character", typeof(IconMeleeInputCharge), 10, null, "Melee|Combat" },
        { typeof(InstructionMeleeInputExecute), "Input Execute", "Melee/Input/Input Execute", "Queues an execution Melee input command on a particular Character", typeof(IconMeleeInputExecute), 9, null, "Melee|Combat" },
        { typeof(InstructionMeleeInputSetBuffer), "Set Buffer Window", "Melee/Input/Set Buffer Window", "Sets the maximum time for an input to register before it can be executed", typeof(IconTimer), 11, null, "Melee|Combat|Buffer|Window" },
        { typeof(InstructionMeleeReact), "Play Melee Reaction", "Melee/Skills/Play Melee Reaction", "Plays a Melee Reaction on a Character", typeof(IconReaction), 11, null, "Melee|Combat" },
        { typeof(InstructionMeleeResetBlockTime), "Reset Block Time", "Melee/Skills/Reset Block Time", "Resets the registered time of the last blocked attack", typeof(IconShieldSolid), 10, typeof(IconOverlayHourglass), "Melee|Combat" },
        { typeof(InstructionMeleeResetBreakTime), "Reset Break Time", "Melee/Skills/Reset Break Time", "Resets the registered time of the last broken attack", typeof(IconShieldSolid), 8, typeof(IconOverlayHourglass), "Melee|Combat" },
        { typeof(InstructionMeleeResetParryTime), "Reset Parry Time", "Melee/Skills/Reset Parry Time", "Resets the registered time of the last parried attack", typeof(IconShieldSolid), 9, typeof(IconOverlayHourglass), "Melee|Combat" },
        { typeof(InstructionMeleeResetHitsBuffer), "Reset Skill Hits", "Melee/Skills/Reset Skill Hits", "Resets the hit performed by the ongoing Skill", typeof(IconMeleeSkill), 2, typeof(IconOverlayCross), "Melee|Combat" },
        { typeof(InstructionMeleeSetDefense), "Set Defense", "Melee/Defense/Set Defense", "Sets the current defensive value of a Shield on a Character", typeof(IconShieldSolid), 2, typeof(IconOverlayDot), "Melee|Combat|Shield|Defense|Block" },
        { typeof(InstructionMeleeSetShield), "Set Shield", "Melee/Defense/Set Shield", "Sets the Shield value", typeof(IconShieldOutline), 8, null, "Melee|Combat" },
        { typeof(InstructionMeleeSetSkill), "Set Skill", "Melee/Skills/Set Skill", "Sets the Skill value", typeof(IconMeleeSkill), 9, null, "Melee|Combat" },
        { typeof(InstructionMeleeSkill), "Play Melee Skill", "Melee/Skills/Play Melee Skill", "Plays a Skill on a Character regardless of the weapon or state", typeof(IconMeleeSkill), 9, null, "Melee|Combat" },
        { typeof(InstructionMeleeStartBlocking), "Start Blocking", "Melee/Defense/Start Blocking", "Attempts to start blocking with the Melee stance", typeof(IconShieldSolid), 9, null, "Melee|Combat|Shield|Parry|Deflect|Block" },
        { typeof(InstructionMeleeStopBlocking), "Stop Blocking", "Melee/Defense/Stop Blocking", "Attempts to stop blocking with the Melee stance", typeof(IconShieldOutline), 8, null, "Melee|Combat|Shield|Parry|Deflect|Block" },
        { typeof(InstructionMeleeTryCancel), "Try Cancel Skill", "Melee/Skills/Try Cancel Skill", "Attempts to cancel an ongoing Charge, Skill or Reaction being executed by a character", typeof(IconMeleeSkill), 8, typeof(IconOverlayCross), "Melee|Combat|Skill|Stop|Reaction|Charge" },
        { typeof(InstructionMeleeWaitSkill), "Wait until Phase", "Melee/Skills/Wait until Phase", "Waits until the current Skill's phase reaches the chosen one", typeof(IconMeleeSkill), 11, typeof(IconOverlayHourglass), "Melee|Combat|Anticipation|Strike|Recovery|Finish|Combo|Skill" },
        { typeof(ConditionMeleeCompareTimeLastBlock), "Time since Last Block", "Melee/Time since Last Block", "Returns true if the time since the last blocked attack is less than a value", typeof(IconShieldOutline), 10, null, "Combat|Melee|Block|Defend" },
        { typeof(ConditionMeleeCompareTimeLastBreak), "Time since Last Break", "Melee/Time since Last Break", "Returns true if the time since the last broken attack is less than a value", typeof(IconShieldOutline), 8, null, "Combat|Melee|Block|Defend|Broken|Destroy" },
        { typeof(ConditionMeleeCompareTimeLastParry), "Time since Last Parry", "Melee/Time since Last Parry", "Returns true if the time since the last parried attack is less than a value", typeof(IconShieldOutline), 10, typeof(IconOverlayDot), "Combat|Melee|Block|Defend" },
        { typeof(ConditionMeleeHasEquipped), "Has Equipped Melee", "Melee/Has Equipped Melee", "Returns true if the Character has a specific Melee Weapon equipped", typeof(IconMeleeSword), 10, null, "Combat|Melee" },
        { typeof(ConditionMeleeInPhase), "In Attack Phase", "Melee/In Attack Phase", "Returns true if the character is in any of the specified attack phases", typeof(IconMeleeSword), 9, null, "Combat|Melee|Attack|Anticipation|Strike|Activation|Recovery" },
        { typeof(ConditionMeleeInputToTarget), "Push to Target", "Input/Push to Target", "Returns true if the user is pressing forward towards the Character's Target", typeof(IconMeleeSword), 11, typeof(IconOverlayArrowRight), "Combat|Melee|Input|Direction" },
        { typeof(ConditionMeleeInputAgainstTarget), "Pull from Target", "Input/Pull from Target", "Returns true if the user is pressing backwards against the Character's Target", typeof(IconMeleeSword), 11, typeof(IconOverlayArrowLeft), "Combat|Melee|Input|Direction" },
        { typeof(ConditionMeleeIsBlocking), "Is Blocking", "Melee/Is Blocking", "Returns true if the specified Character is blocking attacks", typeof(IconShieldSolid), 9, null, "Combat|Melee|Block|Defend" },
        { typeof(ConditionMeleeWasCanceled), "Last Cancel Successful", "Melee/Last Cancel Successful", "Returns true if the last attempt to cancel a skill was successful", typeof(IconMeleeSkill), 8, typeof(IconOverlayCross), "Combat|Melee|Attack" },
        { typeof(EventMeleeEquipWeapon), "On Equip Weapon", "Melee/On Equip Weapon", "Executed when the Character equips a new Melee Weapon", typeof(IconMeleeSword), 10, null, "Equip|Unsheathe|Take|Sword|Melee" },
        { typeof(EventMeleeUnequipWeapon), "On Unequip Weapon", "Melee/On Unequip Weapon", "Executed when the Character removes a new Melee Weapon", typeof(IconMeleeSword), 8, null, "Unequip|sheathe|Take|Sword|Melee" },
        { typeof(EventMeleeHit), "On Melee Hit", "Melee/On Melee Hit", "Executed when the Trigger receives a hit from a melee Skill", typeof(IconReaction), 8, null, "Active|Disable|Inactive" },
        { typeof(EventMeleeOnInputCharge), "On Input Charge", "Melee/On Input Charge", "Executed when the Character starts to run a Charge input command", typeof(IconMeleeInputCharge), 11, null, "Charge|Input|Melee|Execute|Hold|Load" },
        { typeof(EventMeleeOnInputExecute), "On Input Execute", "Melee/On Input Execute", "Executed when the Character starts to run the Execute input command", typeof(IconMeleeInputExecute), 9, null, "Charge|Input|Melee|Attack|Strike" },

        { typeof(GetSkillInstance), "Skill", "Skill", "A reference to an Skill asset", typeof(IconMeleeSkill), 9, null, "" },
        { typeof(GetSkillGlobalName), "Global Name Variable", "Variables/Global Name Variable", "Returns the Skill value of a Global Name Variable", typeof(IconNameVariable), 12, typeof(IconOverlayDot), "" },
        { typeof(GetSkillGlobalList), "Global List Variable", "Variables/Global List Variable", "Returns the Skill value of a Global List Variable", typeof(IconListVariable), 14, typeof(IconOverlayDot), "" },
        { typeof(GetSkillLocalName), "Local Name Variable", "Variables/Local Name Variable", "Returns the Skill value of a Local Name Variable", typeof(IconNameVariable), 12, null, "" },
        { typeof(GetSkillLocalList), "Local List Variable", "Variables/Local List Variable", "Returns the Skill value of a Local List Variable", typeof(IconListVariable), 14, null, "" },
        { typeof(GetShieldMeleeInstance), "Melee Shield", "Melee Shield", "A reference to a Melee Shield asset", typeof(IconShieldSolid), 8, null, "" },
        { typeof(GetShieldMeleeCurrentWeapon), "Current Melee Weapon", "Melee/Current Melee Weapon", "A reference to the Shield from the current Melee Weapon asset", typeof(IconShieldSolid), 8, null, "" },
        { typeof(GetShieldGlobalName), "Global Name Variable", "Variables/Global Name Variable", "Returns the Shield value of a Global Name Variable", typeof(IconNameVariable), 12, typeof(IconOverlayDot), "" },
        { typeof(GetShieldGlobalList), "Global List Variable", "Variables/Global List Variable", "Returns the Shield value of a Global List Variable", typeof(IconListVariable), 14, typeof(IconOverlayDot), "" },
        { typeof(GetShieldLocalName), "Local Name Variable", "Variables/Local Name Variable", "Returns the Shield value of a Local Name Variable", typeof(IconNameVariable), 12, null, "" },
        { typeof(GetShieldLocalList), "Local List Variable", "Variables/Local List Variable", "Returns the Shield value of a Local List Variable", typeof(IconListVariable), 14, null, "" },
        { typeof(GetWeaponMeleeInstance), "Melee Weapon", "Melee/Melee Weapon", "A reference to a Melee Weapon asset", typeof(IconMeleeSword), 11, null, "" },
        { typeof(GetWeaponMeleeCharacter), "Current Equipped", "Melee/Current Equipped", "A reference to a Melee Weapon asset equipped by the specified Character", typeof(IconMeleeSword), 11, typeof(IconOverlayDot), "" },
        { typeof(GetMeleeWeaponGlobalName), "Melee Global Name Variable", "Variables/Melee Global Name Variable", "Returns the Melee Weapon value of a Global Name Variable", typeof(IconNameVariable), 12, typeof(IconOverlayDot), "" },
        { typeof(GetMeleeWeaponGlobalList), "Melee Global List Variable", "Variables/Melee Global List Variable", "Returns the Melee Weapon value of a Global List Variable", typeof(IconListVariable), 14, typeof(IconOverlayDot), "" },
        { typeof(GetMeleeWeaponLocalName), "Melee Local Name Variable", "Variables/Melee Local Name Variable", "Returns the Melee Weapon value of a Local Name Variable", typeof(IconNameVariable), 12, null, "" },
        { typeof(GetMeleeWeaponLocalList), "Melee Local List Variable", "Variables/Melee Local List Variable", "Returns the Melee Weapon value of a Local List Variable", typeof(IconListVariable), 14, null, "" },
        { typeof(GetBoolMeleeIsBlocking), "Is Blocking", "Melee/Is Blocking", "Returns true if the specified Character is blocking Melee attacks", typeof(IconShieldSolid), 9, null, "Melee|Defend|Block" },
        { typeof(GetDirectionMeleeCharacterTarget), "Character Target", "Melee/Character Target", "A midpoint Vector3 offset between the chosen character and its combat target", typeof(IconBullsEye), 11, null, "" },
        { typeof(GetLocationMeleeSelfToTarget), "Self to Target Location", "Melee/Self to Target Location", "The position and rotation of Self towards the Target", typeof(IconTarget), 8, null, "" },
        { typeof(GetLocationMeleeTargetToSelf), "Target to Self Location", "Melee/Target to Self Location", "The position and rotation of the Target towards Self", typeof(IconSelf), 9, null, "" },

        { typeof(SetSkillNone), "None", "None", "Don't save on anything", typeof(IconNull), 2, null, "" },
        { typeof(SetSkillGlobalName), "Global Name Variable", "Variables/Global Name Variable", "Sets the Skill value of a Global Name Variable", typeof(IconNameVariable), 12, typeof(IconOverlayDot), "" },
        { typeof(SetSkillGlobalList), "Global List Variable", "Variables/Global List Variable", "Sets the Skill value of a Global List Variable", typeof(IconListVariable), 14, typeof(IconOverlayDot), "" },
        { typeof(SetSkillLocalName), "Local Name Variable", "Variables/Local Name Variable", "Sets the Skill value of a Local Name Variable", typeof(IconNameVariable), 12, null, "" },
        { typeof(SetSkillLocalList), "Local List Variable", "Variables/Local List Variable", "Sets the Skill value of a Local List Variable", typeof(IconListVariable), 14, null, "" },
        { typeof(SetMeleeWeaponGlobalName), "Global Name Variable", "Variables/Global Name Variable", "Sets the Melee Weapon value of a Global Name Variable", typeof(IconNameVariable), 12, null, "" },
        { typeof(SetMeleeWeaponGlobalList), "Global List Variable", "Variables/Global List Variable", "Sets the Melee Weapon value of a Global List Variable", typeof(IconListVariable), 12, null, "" },
        { typeof(SetMeleeWeaponLocalName), "Local Name Variable", "Variables/Local Name Variable", "Sets the Melee Weapon value of a Local Name Variable", typeof(IconNameVariable), 12, null, "" },
        { typeof(SetMeleeWeaponLocalList), "Local List Variable", "Variables/Local List Variable", "Sets the Melee Weapon value of a Local List Variable", typeof(IconListVariable), 12, null, "" },

        { typeof(ValueSkill), "Skill", "Melee/Skill", null, typeof(IconMeleeSkill), 9, null, "" },
        { typeof(ValueShield), "Shield", "Melee/Shield", null, typeof(IconShieldSolid), 8, null, "" },
        { typeof(ValueMeleeWeapon), "Melee Weapon", "Melee/Melee Weapon", null, typeof(IconMeleeSword), 10, null, "" },
    };

    /// <summary>
    /// Runs once per row of Nodes, with the arguments in the order of the columns. Keeping the
    /// expected texts apart from the types is what gives the test its value: reading them from the
    /// same attributes would compare the catalog with itself.
    /// </summary>
    [Theory]
    [MemberData(nameof(Nodes))]
    public void EveryNodeKindAndValueTypeCarriesItsCatalogTexts(Type type, string title, string? category, string? description,
        Type icon, int colour, Type? overlay, string keywords)
    {
        // The lookup goes by Type and not by title, because titles repeat. "Is Blocking" belongs
        // to both a condition and a boolean getter, and "Global Name Variable" to getters and
        // setters of several values.
        CatalogEntry entry = Catalog.Get(type);

        // Compares case and spacing too: "Wait until Phase" with a capital U would fail.
        Assert.Equal(title, entry.Title);
        // The category is a path split by slashes, and in the table its last part repeats the
        // title, as in "Melee/Equip/Equip Melee Weapon". A renamed node therefore needs both
        // columns changed. A path of one part, such as "Skill", sits at the top level.
        Assert.Equal(category, entry.Category);
        // Null and an empty text are different here. The three value types have no description and
        // expect null, so a catalog that turned a missing description into "" would fail those
        // rows.
        Assert.Equal(description, entry.Description);
        // Icon, colour and overlay are compared as one new ImageInfo, so the match rests on value
        // equality and a wrong part fails the whole. The overlay must be null where the table has
        // null. Equip and unequip show why each part counts: both use IconMeleeSword, but with
        // colour 10 and a plus against colour 8 and a cross.
        Assert.Equal(new ImageInfo(icon, colour, overlay), entry.Image);
        // Keywords come as a sequence of sets, which SelectMany flattens in order before joining.
        // Sets of "Melee", "Combat" and then "Buffer", "Window" give "Melee|Combat|Buffer|Window",
        // the same as one set of four would, so the grouping is not checked but the order is:
        // instructions begin with "Melee|Combat", conditions with "Combat|Melee". A type without
        // keywords joins to an empty text, not to null.
        Assert.Equal(keywords, string.Join("|", entry.Keywords.SelectMany(set => set)));
        // The version is checked just for types whose name starts with "Instruction", compared
        // ordinally so that culture rules play no part. Other kinds pass whatever their version
        // is. Raising the version of one instruction means that this shared literal no longer fits
        // them all.
        if (type.Name.StartsWith("Instruction", StringComparison.Ordinal)) Assert.Equal("0.0.1", entry.Version);
    }

    // Every kind hides its field labels but these four.
    [Theory]
    [InlineData(typeof(GetWeaponMeleeCharacter), false)]
    [InlineData(typeof(GetDirectionMeleeCharacterTarget), false)]
    [InlineData(typeof(GetLocationMeleeSelfToTarget), false)]
    [InlineData(typeof(GetLocationMeleeTargetToSelf), false)]
    [InlineData(typeof(GetSkillInstance), true)]
    [InlineData(typeof(GetShieldMeleeCurrentWeapon), true)]
    [InlineData(typeof(GetBoolMeleeIsBlocking), true)]
    [InlineData(typeof(GetMeleeWeaponLocalList), true)]
    [InlineData(typeof(SetSkillNone), true)]
    [InlineData(typeof(SetMeleeWeaponGlobalName), true)]
    public void OnlyTheCharacterDirectionAndLocationKindsShowTheirLabels(Type kind, bool hidden) =>
        Assert.Equal(hidden, Catalog.Get(kind).HideLabels);

    /// <summary>
    /// Each value lists a node's parameters as "Name: Description", joined by "|". The bar works as
    /// a separator because no description here contains one, while commas do occur, as in "clamped
    /// between 0 and the maximum defense value". A new description with a bar in it would blur
    /// where one parameter ends.
    /// </summary>
    public static TheoryData<Type, string> ParameterLines => new()
    {
        { typeof(InstructionMeleeUnequipWeapon), "Character: The Character reference unequipping the weapon|Weapon: The weapon reference to unequip" },
        { typeof(InstructionMeleeReact), "Character: The Character that plays the Melee Reaction|Attacker: The Character set as the attacker|Reaction: The Melee Reaction asset played" },
        { typeof(InstructionMeleeResetBreakTime), "Character: The Character reference resetting the value" },
        { typeof(InstructionMeleeResetHitsBuffer), "Character: The Character reference resetting the hit buffer" },
        { typeof(InstructionMeleeSetDefense), "Character: The Character that has a defensive combat value|Value: The new defense value, clamped between 0 and the maximum defense value" },
        { typeof(InstructionMeleeSetShield), "To: The location where to store the Shield|Shield: The Shield asset reference" },
        { typeof(InstructionMeleeSetSkill), "To: The location where to store the Skill|Skill: The Skill asset reference" },
        { typeof(InstructionMeleeSkill), "Character: The Character that plays the Skill|Target: Optional reference object set as the Target of the Skill|Skill: The Skill asset reference to run" },
        { typeof(InstructionMeleeStartBlocking), "Character: The Character that starts blocking" },
        { typeof(InstructionMeleeStopBlocking), "Character: The Character that stops blocking" },
        { typeof(InstructionMeleeTryCancel), "Character: The Character reference using a Charge, Skill or Reaction" },
        { typeof(InstructionMeleeWaitSkill), "Character: The Character reference|Phase: The Phase which waits to" },
        { typeof(ConditionMeleeCompareTimeLastParry), "Character: The Character targeted|Time: The maximum time for this condition to be true" },
        { typeof(ConditionMeleeHasEquipped), "Character: The targeted Character|Weapon: The Melee Weapon to check if it is equipped" },
        { typeof(ConditionMeleeInPhase), "Character: The targeted Character|Phases: The attack phases the character might be in" },
        { typeof(ConditionMeleeInputAgainstTarget), "Character: The Character from which to calculate the direction" },
        { typeof(ConditionMeleeIsBlocking), "Character: The Character that might be blocking attacks" },
        { typeof(ConditionMeleeWasCanceled), "Character: The Character that might have attempted to cancel its skill" },
        { typeof(EventMeleeOnInputCharge), "Key: The key being used as a Charge command" },
        { typeof(EventMeleeOnInputExecute), "Key: The key being used as an Execute command" },
    };

    /// <summary>
    /// Builds one text from all parameters and compares it once, so a missing, extra or reordered
    /// parameter fails as well as a changed word. For InstructionMeleeSetSkill, "To" must come
    /// before "Skill"; the same two lines swapped would not match.
    /// </summary>
    [Theory]
    [MemberData(nameof(ParameterLines))]
    public void NodesDescribeTheirParametersInFieldOrder(Type node, string lines) =>
        Assert.Equal(lines, string.Join("|", Catalog.Get(node).Parameters.Select(p => $"{p.Name}: {p.Description}")));

    /// <summary>
    /// Covers entries that do not fit the tables: an example text, which Nodes has no column for,
    /// and two root types that are checked by title alone.
    /// </summary>
    [Fact]
    public void TryCancelCarriesItsExampleAndTheSkillRootsTheirTitle()
    {
        // The example is compared as a whole sentence, so rewording it on the instruction means
        // changing it here as well.
        Assert.Equal("If you want to cancel only a specific phase (like a Reaction) check whether the current phase being played is that one",
            Catalog.Get(typeof(InstructionMeleeTryCancel)).Example);
        // The getter root and the setter root below are separate types with their own entries, so
        // each needs its own check even though both are titled "Skill".
        Assert.Equal("Skill", Catalog.Get(typeof(PropertyTypeGetSkill)).Title);
        Assert.Equal("Skill", Catalog.Get(typeof(PropertyTypeSetSkill)).Title);
    }

    /// <summary>
    /// Holds types and not instances, because the test builds each icon twice, through two
    /// different constructors. The letters A to H appear once for charge icons and once for tap
    /// icons, so a further key would need an entry in both groups.
    /// </summary>
    public static TheoryData<Type> Icons => new()
    {
        typeof(IconMeleeChargeA), typeof(IconMeleeChargeB), typeof(IconMeleeChargeC), typeof(IconMeleeChargeD),
        typeof(IconMeleeChargeE), typeof(IconMeleeChargeF), typeof(IconMeleeChargeG), typeof(IconMeleeChargeH),
        typeof(IconMeleeTapA), typeof(IconMeleeTapB), typeof(IconMeleeTapC), typeof(IconMeleeTapD),
        typeof(IconMeleeTapE), typeof(IconMeleeTapF), typeof(IconMeleeTapG), typeof(IconMeleeTapH),
        typeof(IconMeleeCombo), typeof(IconMeleeInputCharge), typeof(IconMeleeInputExecute),
        typeof(IconMeleeSequenceClipCancel), typeof(IconMeleeSequenceClipPosition), typeof(IconMeleeSequenceClipRotation),
        typeof(IconMeleeSkill), typeof(IconMeleeSkillAnytime), typeof(IconMeleeSkillInOrder), typeof(IconMeleeStriker),
        typeof(IconMeleeSubSkill), typeof(IconMeleeSword),
    };

    /// <summary>
    /// Each icon type must offer two public constructors, one led by a theme colour and one by a
    /// plain Color, both with an overlay as second argument. The compiler does not check this,
    /// since the types are known only at run time; a missing constructor shows up here as a
    /// MissingMethodException.
    /// </summary>
    [Theory]
    [MemberData(nameof(Icons))]
    public void EveryIconTintsAWholeGlyphFromEitherConstructor(Type icon)
    {
        // This call passes a real overlay, so the length check below also covers an image drawn
        // with one. The overlay has its own colour, green, different from the yellow of the icon.
        var themed = (TIcon)Activator.CreateInstance(icon, ColorTheme.Type.Yellow, new IconOverlayDot(ColorTheme.Type.Green))!;
        // Both arguments are given, null included, because CreateInstance does not fill in
        // optional parameters. A null fits any reference type, so it is the Color in front that
        // selects this constructor. Leaving out the overlay also matters for the pixel check at
        // the end: an overlay in another colour could bring green into the image.
        var tinted = (TIcon)Activator.CreateInstance(icon, new Color(1f, 0f, 0f, 1f), null)!;

        // The overlay must be drawn into the glyph's own buffer and not appended to it, so the
        // length stays the same with or without one.
        Assert.Equal(IconGlyphs.BYTES, themed.Image.Length);
        // The same size has to come out of the plain Color path, which the pixel loop relies on to
        // cover a whole image.
        Assert.Equal(IconGlyphs.BYTES, tinted.Image.Length);
        // Pins the constant itself. The two checks above compare with IconGlyphs.BYTES and would
        // follow it if it changed. At four bytes per pixel, 16384 bytes are 4096 pixels.
        Assert.Equal(16384, IconGlyphs.BYTES);
        // Pure red keeps no green anywhere.
        byte[] image = tinted.Image.ToArray();
        // Walks the pixels in steps of four bytes and reads the second byte of each, the green
        // channel. Pixel 0 is read at index 1, pixel 1 at index 5, and the last, 4095, at index
        // 16381. The input colour has red 1 and green 0, so a glyph that kept its own colour, or
        // was mixed with white, would leave a value above zero. The alpha byte is not checked, so
        // a fully transparent image would pass this line too.
        Assert.All(Enumerable.Range(0, image.Length / 4), pixel => Assert.Equal(0, image[pixel * 4 + 1]));
    }
}
