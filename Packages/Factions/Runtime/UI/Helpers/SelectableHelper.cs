using Engine;
using Engine.UI;
using Tessaline.Runtime.Common;

namespace Orvanta.Runtime.Factions.UI;

/// <summary>Tells one owner when its selectable is selected or deselected.</summary>
[ComponentMenu("")]
[OnePerObject]
[Requires(typeof(Selectable))]
public sealed class SelectableHelper : Component, ISelect, IDeselect
{
    // Hidden in the tree and inspector, never saved, never unloaded as unreferenced.
    private const HideFlags Hidden = (HideFlags)55;

    public event Action? EventSelect;
    public event Action? EventDeselect;

    /// <summary>Takes the selectable's helper, adding one when absent; the last registration replaces every earlier one.</summary>
    public static void Register(Selectable? selectable, Action? onSelect, Action? onDeselect)
    {
        if (!selectable.IsPresent()) return;
        var helper = selectable.Get<SelectableHelper>() ?? selectable.SceneObject.AddComponent<SelectableHelper>();
        if (helper is null) return;
        helper.Clear();
        if (onSelect is not null) helper.EventSelect += onSelect;
        if (onDeselect is not null) helper.EventDeselect += onDeselect;
    }

    public void OnSelect() => EventSelect?.Invoke();

    public void OnDeselect() => EventDeselect?.Invoke();

    protected override void OnAwake() => HideFlags = Hidden;

    protected override void OnDestroy() => Clear();

    private void Clear()
    {
        EventSelect = null;
        EventDeselect = null;
    }
}
