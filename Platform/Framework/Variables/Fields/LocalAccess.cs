using Engine;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

/// <summary>Finds the local variable components on the object a getter yields.</summary>
internal static class LocalAccess
{
    public static LocalNameVariables? Names(PropertyGetGameObject source, Args args) =>
        Present(source.Get(args).Get<LocalNameVariables>());

    public static LocalListVariables? Lists(PropertyGetGameObject source, Args args) =>
        Present(source.Get(args).Get<LocalListVariables>());

    private static T? Present<T>(T? component) where T : Component => component.IsPresent() ? component : null;
}
