/*
 * Covers the visual scripting kinds that read and write a faction's named variables. One
 * table-driven test checks each listed kind's catalog entry and whether it offers a Create method;
 * the others use kinds on booted factions. Names supplies the authored variables, and Get and Set
 * are called with Args.EMPTY, because the faction is given directly when the kind is built.
 * Getters and setters refer to a faction and a variable name, so one sees what another wrote.
 */
using Engine;
using Orvanta.Runtime.Factions;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;
using static Factions.Tests.FactionWorld;

namespace Factions.Tests.Saving;

public class FactionVariableKindsTests
{
    /// <summary>
    /// Columns: kind, title, description, icon, and whether a static Create exists. A few rows
    /// break the pattern: the two rotation kinds have titles of their own, SetGameObjectFactionName
    /// uses IconNameVariable, and among the getters only the decimal and string ones offer Create,
    /// while the setters all do. Kinds are listed by hand, so a new one is not checked until it has
    /// a row.
    /// </summary>
    public static TheoryData<Type, string, string, Type, bool> Kinds => new()
    {
        { typeof(GetAnimationFactionName), "Faction Name Variable", "Returns the Animation Clip value of a Faction Name Variable", typeof(IconFaction), false },
        { typeof(GetAudioClipFactionName), "Faction Name Variable", "Returns the Audio Clip value of a Faction Name Variable", typeof(IconFaction), false },
        { typeof(GetBoolFactionName), "Faction Name Variable", "Returns the boolean value of a Faction Name Variable", typeof(IconFaction), false },
        { typeof(GetColorFactionName), "Faction Name Variable", "Returns the Color value of a Faction Name Variable", typeof(IconFaction), false },
        { typeof(GetDecimalFactionName), "Faction Name Variable", "Returns the decimal value of a Faction Name Variable", typeof(IconFaction), true },
        { typeof(GetDirectionFactionName), "Faction Name Variable", "Returns the Vector3 value of a Faction Name Variable", typeof(IconFaction), false },
        { typeof(GetGameObjectFactionName), "Faction Name Variable", "Returns the Game Object value of a Faction Name Variable", typeof(IconFaction), false },
        { typeof(GetMaterialFactionName), "Faction Name Variable", "Returns the Material value of a Faction Name Variable", typeof(IconFaction), false },
        { typeof(GetPositionFactionName), "Faction Name Variable", "Returns the Vector3 value of a Faction Name Variable", typeof(IconFaction), false },
        { typeof(GetRotationDirectionFactionName), "Direction Faction Name Variable", "Returns the direction vector value of a Faction Name Variable", typeof(IconFaction), false },
        { typeof(GetRotationEulerFactionName), "Euler Faction Name Variable", "Returns the euler rotation value of a Faction Name Variable", typeof(IconFaction), false },
        { typeof(GetScaleFactionName), "Faction Name Variable", "Returns the Vector3 value of a Faction Name Variable", typeof(IconFaction), false },
        { typeof(GetSpriteFactionName), "Faction Name Variable", "Returns the Sprite value of a Faction Name Variable", typeof(IconFaction), false },
        { typeof(GetStringFactionVarName), "Faction Name Variable", "Returns the string value of a Faction Name Variable", typeof(IconFaction), true },
        { typeof(GetTextureFactionName), "Faction Name Variable", "Returns the Texture value of a Faction Name Variable", typeof(IconFaction), false },
        { typeof(SetAnimationFactionName), "Faction Name Variable", "Sets the Animation Clip value of a Faction Name Variable", typeof(IconFaction), true },
        { typeof(SetBoolFactionName), "Faction Name Variable", "Sets the boolean value of a Faction Name Variable", typeof(IconFaction), true },
        { typeof(SetColorFactionName), "Faction Name Variable", "Sets the Color value of a Faction Name Variable", typeof(IconFaction), true },
        { typeof(SetNumberFactionName), "Faction Name Variable", "Sets the numeric value of a Faction Name Variable", typeof(IconFaction), true },
        { typeof(SetGameObjectFactionName), "Faction Name Variable", "Sets the Game Object value of a Faction Name Variable", typeof(IconNameVariable), true },
        { typeof(SetMaterialFactionName), "Faction Name Variable", "Sets the Material value of a Faction Name Variable", typeof(IconFaction), true },
        { typeof(SetSpriteFactionName), "Faction Name Variable", "Sets the Sprite value of a Faction Name Variable", typeof(IconFaction), true },
        { typeof(SetStringFactionVarName), "Faction Name Variable", "Sets the string value of a Faction Name Variable", typeof(IconFaction), true },
        { typeof(SetTextureFactionName), "Faction Name Variable", "Sets the Texture value of a Faction Name Variable", typeof(IconFaction), true },
        { typeof(SetVector3FactionName), "Faction Name Variable", "Sets the Vector3 value of a Faction Name Variable", typeof(IconFaction), true },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void KindsCarryTheirCatalogData(Type kind, string title, string description, Type icon, bool offersCreate)
    {
        var entry = Catalog.Get(kind);

        Assert.Equal(title, entry.Title);
        Assert.Equal("Variables/" + title, entry.Category);
        Assert.Equal(description, entry.Description);
        // The expected ImageInfo is a fresh object, so this is a comparison by value: the icon,
        // the number 12 and the overlay type all have to match.
        Assert.Equal(new ImageInfo(icon, 12, typeof(IconOverlayDot)), entry.Image);
        // GetMethod by name finds public methods, and static ones only when the type declares them
        // itself, so an inherited Create would not count. A missing one gives null, which the
        // pattern turns into false.
        Assert.Equal(offersCreate, kind.GetMethod("Create") is { IsStatic: true });
    }

    [Fact]
    public void KindsReadAndWriteThroughTheManagerAndShowTheirVariable()
    {
        using var world = new FactionWorld();
        var bandits = NewFaction("Bandits", names: Names(("gold", new ValueNumber(3))));
        world.Boot(bandits);
        var setter = SetNumberFactionName.Create(bandits, "gold");
        var getter = GetDecimalFactionName.Create(bandits, "gold");

        // Reads the authored 3 and writes 4. The getter, the setter and a string getter made
        // afterwards then agree on 4, so the value lives with the faction's variables and not in
        // these objects.
        setter.Set(getter.Get(Args.EMPTY) + 1, Args.EMPTY);

        Assert.Equal(4d, getter.Get(Args.EMPTY));
        Assert.Equal(4d, setter.Get(Args.EMPTY));
        Assert.Equal("Bandits[gold]", getter.ToString());
        // Without a faction the text falls back to "(none)" and keeps the brackets; with a faction
        // but an empty variable name the brackets are left off.
        Assert.Equal("(none)[gold]", GetDecimalFactionName.Create(null, "gold").ToString());
        Assert.Equal("Bandits", new FieldGetFactionName(ValueNumber.TYPE_ID, bandits, "").ToString());
        Assert.Equal("4", GetStringFactionVarName.Create(bandits, "gold").Get(Args.EMPTY));
    }

    [Fact]
    public void RotationKindsTurnTheStoredVector()
    {
        using var world = new FactionWorld();
        // The variable "look" holds a direction to face, while "angles" holds a turn of 90 degrees
        // about the second axis. Both rotations have to carry forward onto (1, 0, 0).
        var a = NewFaction("A", names: Names(("look", new ValueVector3(new Vector3(1, 0, 0))), ("angles", new ValueVector3(new Vector3(0, 90, 0))),
            ("zero", new ValueVector3(Vector3.zero))));
        world.Boot(a);

        var look = new GetRotationDirectionFactionName(a, "look").Get(Args.EMPTY);
        var euler = new GetRotationEulerFactionName(a, "angles").Get(Args.EMPTY);

        // Float rounding rules out an exact comparison; a squared length under 1e-8 allows an
        // error of just under 0.0001.
        Assert.True((look * Vector3.forward - new Vector3(1, 0, 0)).SqrMagnitude < 1e-8f);
        Assert.True((euler * Vector3.forward - new Vector3(1, 0, 0)).SqrMagnitude < 1e-8f);
        // A zero vector names no direction, so the result has to be identity.
        Assert.Equal(Quaternion.identity, new GetRotationDirectionFactionName(a, "zero").Get(Args.EMPTY));
    }

    [Fact]
    public void ReadBackOfAMissingOrOtherTypedValueYieldsTheEmptyValue()
    {
        using var world = new FactionWorld();
        var a = NewFaction("A", names: Names(("motto", new ValueString("hold")), ("gold", new ValueNumber(3))));
        world.Boot(a);

        // Reading text as a number gives 0, the same as a missing variable, so a caller cannot
        // tell the two apart.
        Assert.Equal(0d, new SetNumberFactionName(a, "motto").Get(Args.EMPTY));
        Assert.Equal(0d, new SetNumberFactionName(a, "missing").Get(Args.EMPTY));
        // The stored 3 is not converted for other types: a colour falls back to white, a boolean
        // to false although 3 is not zero, and a sprite to null.
        Assert.Equal(Color.white, new SetColorFactionName(a, "gold").Get(Args.EMPTY));
        Assert.False(new SetBoolFactionName(a, "gold").Get(Args.EMPTY));
        Assert.Equal(Vector3.zero, new SetVector3FactionName(a, "motto").Get(Args.EMPTY));
        Assert.Null(new SetSpriteFactionName(a, "gold").Get(Args.EMPTY));
        // Text is the exception, since a number comes back as "3". Without a faction there is
        // nothing to read, and the result is an empty string, not null.
        Assert.Equal("3", new SetStringFactionVarName(a, "gold").Get(Args.EMPTY));
        Assert.Equal("", new SetStringFactionVarName(null, "gold").Get(Args.EMPTY));
    }
}
