/*
 * Yields the object registered in ShortcutPlayer, ignoring the argument of Get.
 */
using Engine;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

[Title("Player")]
[Category("Player")]
[Description("The player character's object")]
[Image(typeof(IconCharacter), 11)]
[Serializable]
public sealed class GetGameObjectPlayer : PropertyTypeGetGameObject
{
    public override SceneObject? Get(Args args) => Player;

    public override SceneObject? Get(SceneObject? target) => Player;

    public override string String => "Player";

    public static PropertyGetGameObject Create() => new(new GetGameObjectPlayer());

    /// <summary>
    /// Looked up at each read, so a changed player is picked up; a missing or destroyed one gives
    /// null.
    /// </summary>
    private static SceneObject? Player => ShortcutPlayer.Instance.IfPresent();
}
