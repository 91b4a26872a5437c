namespace Engine.Input;

/// <summary>The fingers down this frame, packed in slot order; empty without a touchscreen.</summary>
public static class LegacyTouches
{
    public static int Count => Touchscreen.Current?.InProgressCount ?? 0;

    public static LegacyTouch Get(int index)
    {
        Touchscreen? screen = Touchscreen.Current;
        if (screen is null || (uint)index >= (uint)screen.InProgressCount)
            throw new ArgumentOutOfRangeException(nameof(index), index, $"There are {Count} touches in progress.");
        return screen.GetInProgress(index);
    }
}
