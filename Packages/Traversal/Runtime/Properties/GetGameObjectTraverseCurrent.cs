/*
 * Resolves a character property to the scene object of the traverse that the character's stance
 * holds at the moment of the call. The two Get overloads differ only in how they find the holder;
 * both then go through Current, so the null rules sit in one place.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;
using static Tessaline.Runtime.Traversal.TraversalNodes;

namespace Tessaline.Runtime.Traversal;

[Title("Current Character Traverse")]
[Category("Traverse/Current Character Traverse")]
[Description("The Traverse component the Character is currently grabbed onto")]
[Image(typeof(IconCharacterRun), 9)]
[Serializable]
public sealed class GetGameObjectTraverseCurrent : PropertyTypeGetGameObject
{
    [Serialized] private PropertyGetGameObject m_Character = GetGameObjectPlayer.Create();

    public GetGameObjectTraverseCurrent()
    {
    }

    public GetGameObjectTraverseCurrent(PropertyGetGameObject character)
    {
        m_Character = character;
    }

    public override SceneObject? Get(Args args) => Current(m_Character.Get(args));

    public override SceneObject? Get(SceneObject? target) => Current(m_Character.Get(target));

    public override string String => $"{m_Character} Current Traverse";

    public static PropertyGetGameObject Create() => new(new GetGameObjectTraverseCurrent());

    public static PropertyGetGameObject Create(PropertyGetGameObject character) => new(new GetGameObjectTraverseCurrent(character));

    /// <summary>
    /// Null when the holder has no Character or its stance has no present traverse; IfPresent comes
    /// before the member access so an absent traverse is not read.
    /// </summary>
    private static SceneObject? Current(SceneObject? holder) =>
        holder.Get<Tessaline.Runtime.Characters.Character>() is { } character ? StanceOf(character).Traverse.IfPresent()?.SceneObject : null;
}
