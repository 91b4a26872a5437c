/*
 * Keeps the conversions between port types that tables derived from ITypeAdapter supply, and
 * answers whether and how one type converts to another. LoadAllAdapters scans the host's types,
 * instantiates each concrete table, records its incompatible pairs and hands its static methods to
 * Register. The queries that go through Loaded trigger that scan on first use, while
 * AreIncompatible and the plain properties read whatever is registered so far. State lives in a
 * Registry fetched through HostState, so a new engine host scans again.
 */
using System.Reflection;
using Engine;
using Orvanta.StateMachine.Runtime;

namespace Orvanta.GraphCore;

/// <summary>The conversion registry between port types, loaded once per host from its conversion tables.</summary>
public static class TypeAdapter
{
    private sealed class Registry
    {
        /// <summary>
        /// Keyed by exact (source, target) types. Register adds to this map first and then to
        /// adapterMethods under the same key, so a pair found here also has its method there.
        /// </summary>
        public readonly Dictionary<(Type, Type), Func<object?, object?>> adapters = new();
        public readonly Dictionary<(Type, Type), MethodInfo> adapterMethods = new();
        public readonly List<(Type, Type)> incompatibleTypes = new();
        public bool adaptersLoaded;
    }

    private static Registry Current => HostState.Of<Registry>();

    public static IReadOnlyDictionary<(Type, Type), Func<object?, object?>> adapters => Current.adapters;
    public static IReadOnlyDictionary<(Type, Type), MethodInfo> adapterMethods => Current.adapterMethods;
    public static IReadOnlyList<(Type, Type)> incompatibleTypes => Current.incompatibleTypes;
    public static bool adaptersLoaded => Current.adaptersLoaded;

    /// <summary>
    /// Does not trigger loading, so call EnsureLoaded first; before that the list is empty and the
    /// answer is false for any pair.
    /// </summary>
    public static bool AreIncompatible(Type from, Type to) => Current.incompatibleTypes.Contains((from, to));

    /// <summary>
    /// Needs an adapter for exactly this pair and no incompatibility entry. Inheritance and
    /// identity are not considered: (int, int) gives false unless a table converts int to int.
    /// </summary>
    public static bool AreAssignable(Type from, Type to)
    {
        var registry = Loaded();
        return !registry.incompatibleTypes.Contains((from, to)) && registry.adapters.ContainsKey((from, to));
    }

    /// <summary>
    /// Throws KeyNotFoundException when no table converts the pair, so check with AreAssignable
    /// first.
    /// </summary>
    public static MethodInfo GetConvertionMethod(Type from, Type to) => Loaded().adapterMethods[(from, to)];

    public static object? Convert(object? value, Type targetType)
    {
        var registry = Loaded();
        // The lookup uses the value's run-time type, so an adapter declared for a base class or
        // interface is not found for a derived instance. Null means a null input or no adapter,
        // and it can also be a converter's own result.
        if (value is null || !registry.adapters.TryGetValue((value.GetType(), targetType), out var convert))
            return null;
        return convert(value);
    }

    public static void LoadAllAdapters()
    {
        var registry = Current;
        foreach (var type in AppDomainExtension.GetHostTypes())
        {
            if (type.IsAbstract || !typeof(ITypeAdapter).IsAssignableFrom(type))
                continue;
            // Needs a public parameterless constructor on the table; without one this throws, and
            // adaptersLoaded stays false.
            var table = (ITypeAdapter)Activator.CreateInstance(type)!;
            foreach (var (from, to) in table.GetIncompatibleTypes())
            {
                // One declared pair blocks both directions: (A, B) is stored as (A, B) and (B, A),
                // so lookups need not care about order.
                registry.incompatibleTypes.Add((from, to));
                registry.incompatibleTypes.Add((to, from));
            }
            foreach (var method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                Register(registry, method);
        }

        // Runs after the whole scan because the reverse conversion may come from another table.
        // With float to string but no string to float, an error is logged and the one-way adapter
        // stays usable.
        foreach (var (from, to) in registry.adapters.Keys)
        {
            if (!registry.adapters.ContainsKey((to, from)))
                Log.Error(string.Format("Missing convertion method. There is one for {0} to {1} but not for {2} to {3}", from, to, to, from));
        }
        registry.adaptersLoaded = true;
    }

    private static void Register(Registry registry, MethodInfo method)
    {
        var parameters = method.GetParameters();
        if (parameters.Length != 1)
        {
            Log.Error(string.Format("Ignoring convertion method {0} because it does not have exactly one parameter", method));
            return;
        }
        if (method.ReturnType == typeof(void))
        {
            Log.Error(string.Format("Ignoring convertion method {0} because it does not returns anything", method));
            return;
        }
        var pair = (parameters[0].ParameterType, method.ReturnType);
        try
        {
            // Add throws on a duplicate pair before adapterMethods is touched, so the first method
            // registered wins in both maps and the later one is only logged. The null target works
            // because the scan collects static methods only.
            registry.adapters.Add(pair, value => method.Invoke(null, [value]));
            registry.adapterMethods.Add(pair, method);
        }
        catch (Exception e)
        {
            Log.Error(string.Format("Failed to load the type convertion method: {0}", method) + "\n" + e);
        }
    }

    /// <summary>Loads the registry when not yet loaded, so an incompatibility test that follows sees every table.</summary>
    internal static void EnsureLoaded() => Loaded();

    private static Registry Loaded()
    {
        var registry = Current;
        if (!registry.adaptersLoaded)
            LoadAllAdapters();
        return registry;
    }
}
