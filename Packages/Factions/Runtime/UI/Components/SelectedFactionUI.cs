/*
 * Listens to the class-wide selection event of FactionItemUI while enabled and binds the selected
 * pair through the inherited Refresh. One frame after start it runs the same handler with the pair
 * bound so far, so the optional object gets its state even if nothing was selected.
 */
using System.Collections;
using Engine;
using Engine.Serialization;

namespace Orvanta.Runtime.Factions.UI;

/// <summary>A panel that shows the faction selected last.</summary>
[ComponentMenu("Tessaline/UI/Factions/Selected Faction UI")]
public sealed class SelectedFactionUI : TFactionUI
{
    [Serialized] private SceneObject? m_ActiveIfSelected;

    public void Configure(SceneObject? activeIfSelected) => m_ActiveIfSelected = activeIfSelected;

    protected override void OnEnable()
    {
        base.OnEnable();
        FactionItemUI.EventSelect -= OnSelectFaction;
        FactionItemUI.EventSelect += OnSelectFaction;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        FactionItemUI.EventSelect -= OnSelectFaction;
    }

    protected override void OnStart() => StartRoutine(ShowAfterOneFrame());

    public void OnSelectFaction(Member? member, Faction? faction)
    {
        if (m_ActiveIfSelected.IsPresent()) m_ActiveIfSelected.SetActive(faction.IsPresent());
        // A cleared selection skips this, so the last faction stays bound while the object is
        // hidden.
        if (faction.IsPresent()) Refresh(member, faction);
    }

    private IEnumerator ShowAfterOneFrame()
    {
        yield return null;
        OnSelectFaction(Member, Faction);
    }
}
