/*
 * Resolves a character through a nested getter and yields the position of its feet.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

[Title("Character")]
[Category("Characters/Character")]
[Description("The position of a Character's feet")]
[Image(typeof(IconCharacter), 11)]
[Serializable]
public sealed class GetPositionCharacter : PropertyTypeGetPosition
{
    [Serialized] private PropertyGetGameObject m_Character = GetGameObjectPlayer.Create();

    public GetPositionCharacter()
    {
    }

    public GetPositionCharacter(PropertyGetGameObject character)
    {
        m_Character = character;
    }

    /// <summary>
    /// Falls back to the world origin when no Character is found, which callers can't tell from a
    /// character standing there. Reads with a bare object go to the base class's overload.
    /// </summary>
    public override Vector3 Get(Args args) => m_Character.Get(args).Get<Character>() is { } character ? character.FeetPosition : Vector3.zero;

    public override string String => $"{m_Character} Position";

    public static PropertyGetPosition Create() => new(new GetPositionCharacter());

    public static PropertyGetPosition Create(PropertyGetGameObject character) => new(new GetPositionCharacter(character));
}
