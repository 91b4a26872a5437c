/*
 * Finds the object of one bone in two steps: the character getter yields a holder, then Bone looks
 * up the Character on it and asks its animation for the bone. The two Get overloads differ in how
 * the holder is resolved.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

[Title("Character Bone")]
[Category("Characters/Character Bone")]
[Description("The object of one of a character's bones; none without the character or the bone")]
[Image(typeof(IconCharacter), 11, typeof(IconOverlayDot))]
[Keywords("Bone", "Hand", "Foot", "Head", "Skeleton")]
[Serializable]
public sealed class GetGameObjectCharactersBone : PropertyTypeGetGameObject
{
    /// <summary>
    /// A nested getter, not a fixed object, so the holder is resolved again at each read and may
    /// differ between reads.
    /// </summary>
    [Serialized] private PropertyGetGameObject m_Character = GetGameObjectPlayer.Create();
    [Serialized] private HumanBone m_Bone = HumanBone.RightHand;

    public GetGameObjectCharactersBone()
    {
    }

    public GetGameObjectCharactersBone(PropertyGetGameObject character, HumanBone bone)
    {
        m_Character = character;
        m_Bone = bone;
    }

    public override SceneObject? Get(Args args) => Bone(m_Character.Get(args));

    public override SceneObject? Get(SceneObject? target) => Bone(m_Character.Get(target));

    public override string String => $"{m_Character} {m_Bone}";

    public static PropertyGetGameObject Create(HumanBone bone) => Create(GetGameObjectPlayer.Create(), bone);

    public static PropertyGetGameObject Create(PropertyGetGameObject character, HumanBone bone) =>
        new(new GetGameObjectCharactersBone(character, bone));

    /// <summary>
    /// Null when the holder yields no Character or GetBone yields nothing.
    /// </summary>
    private SceneObject? Bone(SceneObject? holder) =>
        holder.Get<Character>() is { } character ? character.Animation.GetBone(m_Bone)?.SceneObject : null;
}
