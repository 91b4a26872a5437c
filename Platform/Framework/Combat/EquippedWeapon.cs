using Engine;

namespace Tessaline.Runtime.Characters;

/// <summary>A weapon on a character and the prop made for it, if any.</summary>
public readonly record struct EquippedWeapon(IWeapon Weapon, SceneObject? Prop);
