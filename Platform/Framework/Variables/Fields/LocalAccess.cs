using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

/// <summary>Finds the local variable components on the object a getter yields.</summary>
internal static class LocalAccess
{
    public static LocalNameVariables? Names(PropertyGetGameObject source, Args args) =>
        source.Get(args).Get<LocalNameVariables>().IfPresent();

    public static LocalListVariables? Lists(PropertyGetGameObject source, Args args) =>
        source.Get(args).Get<LocalListVariables>().IfPresent();
}
