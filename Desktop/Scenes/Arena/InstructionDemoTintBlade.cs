/*
 * Sets one colour on the materials of the weapon props a character holds: Run resolves the
 * character and the colour from the trigger's Args, then walks the equipped weapons, gathering
 * each prop's renderers into one reused list.
 */
using Engine;
using Engine.Rendering;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Desktop.Scenes.Arena;

/// <summary>Demo node: paints every renderer of the weapons the character holds, so a timeline can flash the blade.</summary>
[Title("Tint Blade")]
[Category("Demo/Tint Blade")]
[Description("Changes the color of the props the character holds")]
[Image(typeof(IconMaterial), 13)]
[Serializable]
public sealed class InstructionDemoTintBlade : Instruction
{
    [Serialized] private PropertyGetGameObject m_Character = GetGameObjectSelf.Create();
    [Serialized] private PropertyGetColor m_Color = GetColorValue.Create();

    [NonSerialized] private readonly List<MeshRenderer> m_Renderers = new();

    public override string Title => $"Tint blade of {m_Character} to {m_Color}";

    protected override InstructionTask Run(Args args)
    {
        if (m_Character.Get(args).Get<Character>() is not { } character) return DefaultResult;
        Color color = m_Color.Get(args);
        foreach (EquippedWeapon weapon in character.Combat.Weapons)
        {
            // A weapon may be equipped with no prop present; skipping it here is what allows the
            // null-forgiving access below, and the remaining weapons still get painted.
            if (!weapon.Prop.IsPresent()) continue;
            weapon.Prop!.GetComponentsInChildren(false, m_Renderers);
            foreach (MeshRenderer renderer in m_Renderers)
                if (renderer.Material is { } material) material.Color = color;
        }

        return DefaultResult;
    }
}
