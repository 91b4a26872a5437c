using Engine;
using Tessaline.Runtime.Characters;

namespace Tessaline.Runtime.Common;

/// <summary>Whether the player character moves: its input direction is not the zero vector.</summary>
internal static class PlayerMotion
{
    /// <summary>False when the player object carries no character.</summary>
    public static bool TryRead(out bool moving)
    {
        moving = false;
        if (ShortcutPlayer.Instance.Get<Character>() is not { } character) return false;
        moving = character.Player.InputDirection != Vector3.zero;
        return true;
    }
}
