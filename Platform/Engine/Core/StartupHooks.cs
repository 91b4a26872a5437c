/*
 * Finds static methods marked [RuntimeInit] by reflection and invokes those of the requested
 * phase. Run walks the assemblies in the order given, while Of supplies each one's methods sorted
 * by type and then by method name. A hook that throws is logged, and the hooks after it still run.
 */
using System.Reflection;

namespace Engine;

/// <summary>The [RuntimeInit] methods of a host's assemblies, in the order they run within a phase.</summary>
internal static class StartupHooks
{
    /// <summary>
    /// Holds the methods of all phases together, so one scan serves every call and Run filters by
    /// phase.
    /// </summary>
    private static readonly Dictionary<Assembly, MethodInfo[]> FoundByAssembly = new();

    public static void Run(IReadOnlyList<Assembly> assemblies, InitPhase phase)
    {
        foreach (var assembly in assemblies)
        {
            foreach (var method in Of(assembly))
            {
                if (method.GetCustomAttribute<RuntimeInitAttribute>()!.Phase != phase) continue;
                try
                {
                    method.Invoke(null, null);
                }
                catch (TargetInvocationException e) when (e.InnerException is not null)
                {
                    // Invoke wraps what the hook threw, so the inner exception is the one that
                    // names the real failure.
                    Log.Exception(e.InnerException);
                }
                catch (Exception e)
                {
                    Log.Exception(e);
                }
            }
        }
    }

    // Reflection facts never change while the process runs, so they are found once and shared by every host.
    private static MethodInfo[] Of(Assembly assembly)
    {
        if (FoundByAssembly.TryGetValue(assembly, out var found)) return found;
        var methods = new List<MethodInfo>();
        // Reflection promises no order, so ordinal sorting keeps the boot sequence the same from
        // run to run.
        foreach (var type in HostAssemblies.LoadableTypes(assembly).OrderBy(t => t.FullName, StringComparer.Ordinal))
        {
            // A method of an open generic type cannot be invoked without type arguments.
            if (type.ContainsGenericParameters) continue;
            var marked = type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(m => m.IsDefined(typeof(RuntimeInitAttribute), false))
                .OrderBy(m => m.Name, StringComparer.Ordinal);
            foreach (var method in marked)
            {
                // Run passes no arguments, so such a method could not be invoked; it is reported
                // during the scan and left out of the cache.
                if (method.GetParameters().Length != 0 || method.ContainsGenericParameters)
                {
                    Log.Error($"[RuntimeInit] method {type.FullName}.{method.Name} must be static and take no parameters; it is skipped");
                    continue;
                }
                methods.Add(method);
            }
        }
        found = methods.ToArray();
        FoundByAssembly[assembly] = found;
        return found;
    }
}
