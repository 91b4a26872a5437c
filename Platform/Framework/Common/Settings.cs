namespace Tessaline.Runtime.Common;

/// <summary>Looks a settings repository up by its type.</summary>
public static class Settings
{
    public static T From<T>() where T : TRepository<T>, new() => TRepository<T>.Get;
}
