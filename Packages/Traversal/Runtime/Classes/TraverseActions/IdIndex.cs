using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Traversal;

/// <summary>Builds the id lookup of an item list: array order, empty slots skipped, so the last item with an id wins.</summary>
internal static class IdIndex
{
    public static Dictionary<IdString, T> Build<T>(T?[]? items, Func<T, IdString> idOf) where T : class
    {
        items ??= [];
        var map = new Dictionary<IdString, T>(items.Length);
        foreach (T? item in items)
        {
            if (item is not null) map[idOf(item)] = item;
        }

        return map;
    }
}
