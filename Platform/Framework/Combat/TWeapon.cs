/*
 * Holds the serialized data shared by weapon assets and exposes it through virtual members that a
 * concrete weapon can override. Text, sprite and colour are evaluated against the Args of each
 * call, and the instruction lists run with them too. A missing field gives a neutral result
 * instead of a failure: empty text, white, no sprite or a completed task.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Characters;

/// <summary>Base of the weapon assets: presentation getters, hit and parried reactions and the equip, unequip and dodge lists.</summary>
public abstract class TWeapon : Asset, IWeapon
{
    [Serialized] protected UniqueID m_Id = new();
    [Serialized] protected PropertyGetString m_Name = GetStringString.Create("Weapon");
    [Serialized] protected PropertyGetString m_Description = GetStringString.Create();
    [Serialized] protected PropertyGetSprite m_Sprite = new();
    [Serialized] protected PropertyGetColor m_Color = new();
    [Serialized] protected Reaction? m_HitReaction;
    [Serialized] protected Reaction? m_ParriedReaction;
    [Serialized] protected RunInstructionsList m_OnEquip = new();
    [Serialized] protected RunInstructionsList m_OnUnequip = new();
    [Serialized] protected RunInstructionsList m_OnDodge = new();

    public virtual IdString Id => m_Id?.Get ?? IdString.EMPTY;

    public virtual TIcon? EditorIcon => null;

    /// <summary>
    /// IsPresent turns a destroyed reaction into a plain null, so callers need no presence test of
    /// their own.
    /// </summary>
    public virtual IReaction? HitReaction => m_HitReaction.IsPresent() ? m_HitReaction : null;

    public virtual IReaction? ParriedReaction => m_ParriedReaction.IsPresent() ? m_ParriedReaction : null;

    public virtual IShield? Shield => null;

    public virtual string GetName(Args args) => m_Name?.Get(args) ?? string.Empty;

    public virtual string GetDescription(Args args) => m_Description?.Get(args) ?? string.Empty;

    public virtual Sprite? GetSprite(Args args) => m_Sprite?.Get(args);

    public virtual Color GetColor(Args args) => m_Color?.Get(args) ?? Color.white;

    public virtual Task RunOnEquip(Character character, Args args) => m_OnEquip?.Run(args) ?? Task.CompletedTask;

    public virtual Task RunOnUnequip(Character character, Args args) => m_OnUnequip?.Run(args) ?? Task.CompletedTask;

    /// <summary>
    /// Unlike equip and unequip, this hands back no task: Forget detaches the run with the
    /// character as its context, so the caller cannot wait for it.
    /// </summary>
    public virtual void RunOnDodge(Character character, Args args) => m_OnDodge?.Run(args).Forget(character);

    public virtual TMunitionValue? CreateMunition() => null;
}
