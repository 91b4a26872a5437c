using Engine;
using Engine.Input;

namespace Tessaline.Runtime.Common;

/// <summary>
/// A touch value that reads the fingers down and whether the player is moving, to tell which touch records
/// are the camera's.
/// </summary>
[Serializable]
public abstract class TInputValueVector2PlayerTouch(string title) : TInputValueVector2Touch
{
    /// <summary>The number of records with a finger down, over the whole record array.</summary>
    public int getActiveTouches()
    {
        if (Touchscreen.Current is not { } screen) return 0;
        int count = 0;
        var touches = screen.Touches;
        for (int i = 0; i < touches.Length; i++)
            if (touches[i].IsInProgress) count++;
        return count;
    }

    protected override InputAction CreateAction() => TouchActions.Drag(title);

    /// <summary>
    /// The records and whether the player moves, when there is a touchscreen and a player object with a
    /// character; moving means its input direction is not the zero vector.
    /// </summary>
    protected static bool TryReadPlayer(out TouchRecord[] touches, out bool moving)
    {
        moving = false;
        touches = Touchscreen.Current?.Touches ?? [];
        return Touchscreen.Current is not null && PlayerMotion.TryRead(out moving);
    }
}
