using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

internal static class ListPick
{
    /// <summary>A missing pick chooses nothing.</summary>
    public static int Index(TListGetPick? pick, int count, Args args) => pick?.GetIndex(count, args) ?? -1;
}
