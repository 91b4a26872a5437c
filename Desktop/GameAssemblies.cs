using System.Reflection;
using Engine;

namespace Desktop;

/// <summary>
/// The assemblies the engine scans (start-up hooks, stored type names, catalog): every assembly beside the
/// program that builds on the engine, so a new game project only needs its project reference.
/// </summary>
internal static class GameAssemblies
{
    public static IReadOnlyList<Assembly> Load()
    {
        var engine = typeof(EngineHost).Assembly;
        string? engineName = engine.GetName().Name;
        var found = new List<Assembly> { engine };
        foreach (string path in Directory.EnumerateFiles(AppContext.BaseDirectory, "*.dll"))
        {
            Assembly assembly;
            try
            {
                var name = AssemblyName.GetAssemblyName(path);
                if (name.Name == engineName) continue;
                assembly = Assembly.Load(name);
            }
            catch (Exception e) when (e is BadImageFormatException or FileNotFoundException or FileLoadException)
            {
                continue;   // native libraries and assemblies the program was not built with
            }
            if (assembly.GetReferencedAssemblies().Any(r => r.Name == engineName)) found.Add(assembly);
        }
        return found;
    }
}
