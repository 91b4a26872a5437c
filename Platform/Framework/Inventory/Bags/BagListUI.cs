/*
 * Shows a bag as a column of labels, built from scratch on each Refresh call. Nothing here listens
 * to the bag's change event, so rows stay as they were until the caller refreshes, including after
 * the bag itself is swapped.
 */
using Engine;
using Engine.Serialization;
using Engine.UI;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Inventory;

/// <summary>A bag list screen: one label row per cell of its bag, rebuilt on refresh.</summary>
[ComponentMenu("Tessaline/Inventory/Bag List UI")]
public sealed class BagListUI : Component
{
    [Serialized] private Bag? m_Bag;
    [Serialized] private float m_RowHeight = 22f;

    private readonly List<SceneObject> m_Rows = new();

    public Bag? Bag
    {
        get => m_Bag;
        set => m_Bag = value;
    }

    /// <summary>The rows' texts, top to bottom, as last rebuilt.</summary>
    public IReadOnlyList<SceneObject> Rows => m_Rows;

    public void Refresh()
    {
        // Old rows go before the bag is checked, so refreshing without a bag leaves an empty list
        // instead of stale labels.
        foreach (SceneObject row in m_Rows) EngineObject.Destroy(row);
        m_Rows.Clear();
        if (!m_Bag.IsPresent()) return;

        var args = new Args(m_Bag.SceneObject);
        foreach (Cell? cell in m_Bag.Content.Cells)
        {
            if (cell is null || cell.IsEmpty || !cell.Item.IsPresent()) continue;
            var row = new SceneObject("Row", typeof(RectTransform));
            row.Transform.SetParent(Transform, false);
            var rect = (RectTransform)row.Transform;
            // Placed by rows made so far, not by cell index, so skipped cells leave no gap: at
            // height 22 the third row sits at y = -44.
            rect.AnchoredPosition = new Vector2(0f, -m_RowHeight * m_Rows.Count);
            rect.SizeDelta = new Vector2(220f, m_RowHeight);
            row.AddComponent<Label>()!.Text = $"{cell.Item.Name.Get(args)} x{cell.List.Count}";
            m_Rows.Add(row);
        }
    }
}
