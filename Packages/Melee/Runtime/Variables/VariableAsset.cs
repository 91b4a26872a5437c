using Engine;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

/// <summary>Variable reads of assets: a value of another class, or a destroyed asset, reads as none.</summary>
internal static class VariableAsset
{
    public static T? Read<T>(TFieldGetVariable variable, Args args) where T : EngineObject => Present(variable.Get<T>(args));

    public static T? Read<T>(TFieldSetVariable variable, Args args) where T : EngineObject => Present(variable.Get<T>(args));

    private static T? Present<T>(T? asset) where T : EngineObject => asset.IsPresent() ? asset : null;
}
