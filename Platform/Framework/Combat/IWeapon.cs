/*
 * Gives combat a weapon's shield, reactions and equip steps.
 */
using Engine;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Characters;

public interface IWeapon
{
    IdString Id { get; }

    TIcon? EditorIcon { get; }

    IReaction? HitReaction { get; }

    IReaction? ParriedReaction { get; }

    IShield? Shield { get; }

    string GetName(Args args);

    string GetDescription(Args args);

    Sprite? GetSprite(Args args);

    Color GetColor(Args args);

    /// <summary>
    /// Awaited with the weapon already listed and its prop made, before EventEquip is raised.
    /// </summary>
    Task RunOnEquip(Character character, Args args);

    /// <summary>
    /// Awaited while the weapon is still listed; its prop is destroyed afterwards.
    /// </summary>
    Task RunOnUnequip(Character character, Args args);

    void RunOnDodge(Character character, Args args);

    TMunitionValue? CreateMunition();
}
