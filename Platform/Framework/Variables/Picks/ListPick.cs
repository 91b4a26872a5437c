using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

internal static class ListPick
{
    /// <summary>A missing pick chooses nothing.</summary>
    public static int Index(TListGetPick? pick, int count, Args args) => pick?.GetIndex(count, args) ?? -1;

    /// <summary>The picked element; none without a list or an element to pick.</summary>
    public static object? Get(IListVariable? list, TListGetPick? pick, Args args) =>
        list is null ? null : list.Get(Index(pick, list.Count, args));

    public static void Set(IListVariable? list, TListGetPick? pick, Args args, object? value) =>
        list?.Set(Index(pick, list.Count, args), value);
}
