using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>A destroyed object reads as none, so readers only test for null.</summary>
public static class PresentObjects
{
    public static T? IfPresent<T>(this T? obj) where T : EngineObject => obj.IsPresent() ? obj : null;
}
