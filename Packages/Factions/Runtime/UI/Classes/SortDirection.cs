/*
 * Descending makes RowOrder negate its value comparison; Ascending leaves it as it is.
 */
namespace Orvanta.Runtime.Factions.UI;

public enum SortDirection
{
    Ascending = 0,
    Descending = 1,
}
