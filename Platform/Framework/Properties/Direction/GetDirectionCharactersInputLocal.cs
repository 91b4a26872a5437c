/*
 * Finds a character through a nested object getter and turns its move input into that character's
 * own space. Both Get overloads resolve the holder their own way and share Local for the
 * conversion.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

[Title("Character Local Input")]
[Category("Characters/Character Local Input")]
[Description("The character's move input in its own local space: x to its right, z ahead; zero without a character")]
[Image(typeof(IconCharacter), 3, typeof(IconOverlayArrowUp))]
[Keywords("Input", "Move", "Direction", "Local")]
[Serializable]
public sealed class GetDirectionCharactersInputLocal : PropertyTypeGetDirection
{
    /// <summary>
    /// Aims at the player unless another getter is given.
    /// </summary>
    [Serialized] private PropertyGetGameObject m_Character = GetGameObjectPlayer.Create();

    public GetDirectionCharactersInputLocal()
    {
    }

    public GetDirectionCharactersInputLocal(PropertyGetGameObject character)
    {
        m_Character = character;
    }

    public override Vector3 Get(Args args) => Local(m_Character.Get(args));

    public override Vector3 Get(SceneObject? target) => Local(m_Character.Get(target));

    public override string String => $"{m_Character} Local Input";

    public static PropertyGetDirection Create() => new(new GetDirectionCharactersInputLocal());

    public static PropertyGetDirection Create(PropertyGetGameObject character) => new(new GetDirectionCharactersInputLocal(character));

    /// <summary>
    /// Only the character's rotation matters, not its position: facing world +x, an input of (1, 0,
    /// 0) comes out as (0, 0, 1), straight ahead.
    /// </summary>
    private static Vector3 Local(SceneObject? holder) =>
        holder.Get<Character>() is { } character
            ? character.Transform.InverseTransformDirection(character.Player.InputDirection)
            : Vector3.zero;
}
