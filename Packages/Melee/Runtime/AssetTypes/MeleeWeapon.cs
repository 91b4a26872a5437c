/*
 * Ties a weapon asset to the character that equips it. Equipping starts the idle pose on the
 * configured layer before the base steps run; unequipping stops that layer before the base steps.
 * The wielder is passed in on each call and not stored.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

/// <summary>A melee weapon: its idle pose on a state layer and the combo tree a character fights with.</summary>
[AssetMenu("Tessaline/Melee/Weapon", FileName = "Weapon (Melee)", Order = 50)]
public sealed class MeleeWeapon : TWeapon
{
    public const float TRANSITION = 0.25f;

    [Serialized] private Shield? m_Shield;
    [Serialized] private StateData m_State = default;
    [Serialized] private PropertyGetInteger m_Layer = GetDecimalInteger.Create(5);
    [Serialized] private ComboSelector m_Combos = new();

    [NonSerialized] private TIcon? m_EditorIcon;

    public override TIcon? EditorIcon => m_EditorIcon ??= new IconMeleeSword(ColorTheme.Type.Yellow);

    /// <summary>
    /// A shield that is not present reads as plain null, so callers can use ordinary null checks.
    /// </summary>
    public override IShield? Shield => m_Shield.IsPresent() ? m_Shield : null;

    public Shield? MeleeShield
    {
        get => m_Shield.IsPresent() ? m_Shield : null;
        set => m_Shield = value;
    }

    public ComboTree? Combo => m_Combos?.Get;

    public StateData State
    {
        get => m_State;
        set => m_State = value;
    }

    public ComboSelector Combos
    {
        get => m_Combos;
        set => m_Combos = value;
    }

    public override async Task RunOnEquip(Character character, Args args)
    {
        if (m_State.IsValid(character))
        {
            var config = new ConfigState(0f, 1f, 1f, TRANSITION, 0f);
            // Not awaited, so the base equip steps do not wait for the pose.
            character.States.SetState(m_State, Layer(args), BlendMode.Blend, config).Forget(character);
        }

        await base.RunOnEquip(character, args);
    }

    public override async Task RunOnUnequip(Character character, Args args)
    {
        // The layer is evaluated afresh, so its getter must give the same number as at equip for
        // that pose to stop.
        if (m_State.IsValid(character)) character.States.Stop(Layer(args), 0f, TRANSITION);
        await base.RunOnUnequip(character, args);
    }

    public override TMunitionValue? CreateMunition() => new MeleeMunition();

    /// <summary>
    /// A missing getter gives layer 0, and the cast cuts off any fraction.
    /// </summary>
    private int Layer(Args args) => (int)(m_Layer?.Get(args) ?? 0d);
}
