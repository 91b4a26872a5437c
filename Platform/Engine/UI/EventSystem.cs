namespace Engine.UI;

/// <summary>The host's selected user-interface object, told of selection changes through its components.</summary>
public static class EventSystem
{
    /// <summary>The selection, or none once its object is gone.</summary>
    public static SceneObject? Selected => State is { Selected: { } selected } && selected.IsPresent() ? selected : null;

    /// <summary>
    /// A change sends <see cref="IDeselect.OnDeselect"/> to the old selection's components, then
    /// <see cref="ISelect.OnSelect"/> to the new one's. Selecting the current selection again sends
    /// <see cref="ISelect.OnSelect"/> again.
    /// </summary>
    public static void SetSelected(SceneObject? obj)
    {
        if (State is not { } state) return;
        if (!obj.IsPresent()) obj = null;
        var previous = Selected;
        if (previous != obj)
        {
            state.Selected = obj;
            if (previous is not null) PointerDelivery.Send<IDeselect>(previous, static (h, _) => h.OnDeselect(), null);
        }
        if (obj is not null && state.Selected == obj) PointerDelivery.Send<ISelect>(obj, static (h, _) => h.OnSelect(), null);
    }

    private static EventSystemState? State => EngineHost.Current?.State<EventSystemState>();
}
