using System.Reflection;

namespace Engine;

/// <summary>Chooses and orders the assemblies a host scans: the engine, the framework, then the rest by name.</summary>
internal static class HostAssemblies
{
    private const string FrameworkName = "Framework";

    public static IReadOnlyList<Assembly> Resolve(IReadOnlyList<Assembly>? given)
    {
        var engine = typeof(EngineHost).Assembly;
        var chosen = given ?? AppDomain.CurrentDomain.GetAssemblies().Where(ReferencesEngine).ToArray();
        return chosen.Append(engine)
            .Distinct()
            .OrderBy(a => a == engine ? 0 : a.GetName().Name == FrameworkName ? 1 : 2)
            .ThenBy(a => a.GetName().Name, StringComparer.Ordinal)
            .ToArray();
    }

    /// <summary>The types of an assembly that could be loaded; a broken optional dependency hides only its own types.</summary>
    public static IEnumerable<Type> LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            return e.Types.Where(t => t is not null)!;
        }
    }

    private static bool ReferencesEngine(Assembly assembly)
    {
        if (assembly.IsDynamic) return false;
        var engineName = typeof(EngineHost).Assembly.GetName().Name;
        return assembly.GetName().Name == engineName
            || assembly.GetReferencedAssemblies().Any(r => r.Name == engineName);
    }
}
