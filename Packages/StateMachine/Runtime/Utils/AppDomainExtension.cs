using System.Reflection;
using Engine;

namespace Orvanta.StateMachine.Runtime;

public static class AppDomainExtension
{
    /// <summary>Every type of every assembly loaded in the domain; an assembly whose types cannot be listed gives none.</summary>
    public static IEnumerable<Type> GetAllTypes(this AppDomain domain) => domain.GetAssemblies().SelectMany(TypesOf);

    /// <summary>Every type of the host's own assemblies (engine, framework, game and tests).</summary>
    internal static IEnumerable<Type> GetHostTypes()
    {
        var host = EngineHost.Current;
        return host is null ? AppDomain.CurrentDomain.GetAllTypes() : host.Assemblies.SelectMany(TypesOf);
    }

    private static Type[] TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException)
        {
            return [];
        }
    }
}
