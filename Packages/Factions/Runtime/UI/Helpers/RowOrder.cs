/*
 * Reads one key per row, sorts the keys rather than the transforms, then writes the order back as
 * sibling indexes and stripes. ScoreboardUI calls Sort after refreshing the cells, since the keys
 * are read from them. The key array is kept between sorts.
 */
using Engine;
using Tessaline.Runtime.Common;

namespace Orvanta.Runtime.Factions.UI;

/// <summary>
/// Orders scoreboard rows by one cell, read once per sort: numbers (NaN lowest) before texts (ordinal), then
/// rows without that cell; ties keep their sibling order. The direction turns over only the values.
/// </summary>
internal sealed class RowOrder : IComparer<RowOrder.Key>
{
    private Key[] _keys = [];

    public SortDirection Direction;

    public void Sort(Transform content, int fieldIndex, SortDirection direction)
    {
        var count = content.ChildCount;
        if (_keys.Length < count) _keys = new Key[Math.Max(count, _keys.Length * 2)];
        for (var i = 0; i < count; i++)
        {
            var row = content.GetChild(i);
            var field = row.SceneObject.Get<ScoreboardItemUI>()?.GetField(fieldIndex);
            _keys[i] = field switch
            {
                null => new Key(row, i, Kind.Missing, 0d, null),
                { Type: FieldItem.FieldType.String } => new Key(row, i, Kind.Text, 0d, field.GetText()),
                _ => new Key(row, i, Kind.Number, field.GetNumber(), null),
            };
        }
        Direction = direction;
        Array.Sort(_keys, 0, count, this);
        // Going upwards leaves positions 0 to p final after each step, because the row moved to p
        // came from p or later.
        for (var p = 0; p < count; p++)
        {
            var row = _keys[p].Row;
            row.SiblingIndex = p;
            row.SceneObject.Get<ScoreboardItemUI>()?.SetAlternateBackground(p % 2 == 0);
            // Clears the entry so the kept array does not hold on to the row.
            _keys[p] = default;
        }
    }

    public int Compare(Key a, Key b)
    {
        if (a.Kind != b.Kind) return a.Kind.CompareTo(b.Kind);
        var byValue = a.Kind switch
        {
            Kind.Number => a.Number.CompareTo(b.Number),
            Kind.Text => string.CompareOrdinal(a.Text, b.Text),
            _ => 0,
        };
        // Kinds and ties are not negated: 5, NaN, "a" and a missing cell stand in that order when
        // descending, and ascending only swaps NaN and 5.
        if (a.Kind != Kind.Missing && Direction == SortDirection.Descending) byValue = -byValue;
        // Array.Sort is not stable, so the earlier position decides ties.
        return byValue != 0 ? byValue : a.Position.CompareTo(b.Position);
    }

    /// <summary>
    /// Declaration order is sort order, as Compare compares these values directly.
    /// </summary>
    internal enum Kind : byte
    {
        Number,
        Text,
        Missing,
    }

    internal readonly record struct Key(Transform Row, int Position, Kind Kind, double Number, string? Text);
}
