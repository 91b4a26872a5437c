/*
 * Finds, by reflection, the node methods marked as custom port inputs or outputs, and answers
 * lookups about them. The first lookup through Current scans the host's types and fills two maps
 * in the host's registry: delegates by node type and field name, and type pairs that may be
 * connected. Later lookups only read those maps, while the public LoadCustomPortMethods scans
 * again on demand.
 */
using System.Reflection;
using Engine;

namespace Orvanta.StateMachine.Runtime;

/// <summary>The custom value operations of node types and the value types they accept; loaded once per host.</summary>
public static class CustomPortIO
{
    private sealed class Registry
    {
        public readonly Dictionary<Type, Dictionary<string, CustomPortIODelegate>> customIOPortMethods = new();
        public readonly Dictionary<Type, List<Type>> assignableTypes = new();
        public bool loaded;
    }

    private static Registry Current
    {
        get
        {
            var registry = HostState.Of<Registry>();
            if (!registry.loaded)
                LoadCustomPortMethods(registry);
            return registry;
        }
    }

    public static bool IsAssignable(Type input, Type output) =>
        Current.assignableTypes.TryGetValue(input, out var types) && types.Contains(output);

    /// <summary>
    /// Looks up the exact node type without climbing to its bases; a concrete subclass has its own
    /// entry, since the scan also sees the public and protected methods it inherits.
    /// </summary>
    public static CustomPortIODelegate? GetCustomPortMethod(Type nodeType, string fieldName) =>
        Current.customIOPortMethods.TryGetValue(nodeType, out var methods) && methods.TryGetValue(fieldName, out var method)
            ? method : null;

    public static void LoadCustomPortMethods() => LoadCustomPortMethods(HostState.Of<Registry>());

    private static void LoadCustomPortMethods(Registry registry)
    {
        // Set before the scan, so a lookup made while it is under way reads the partly filled maps
        // and does not start a second scan.
        registry.loaded = true;
        foreach (var type in AppDomainExtension.GetHostTypes())
        {
            if (type.IsAbstract || !typeof(BaseNode).IsAssignableFrom(type))
                continue;
            foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
            {
                var input = method.GetCustomAttribute<CustomPortInputAttribute>();
                var output = method.GetCustomAttribute<CustomPortOutputAttribute>();
                if (input is null && output is null)
                    continue;
                // When a method carries both attributes, the input one decides the field name and
                // value type.
                var fieldName = input?.fieldName ?? output!.fieldName;
                var valueType = input?.inputType ?? output!.outputType;
                var fieldType = FindFieldType(type, fieldName);

                if (!registry.customIOPortMethods.TryGetValue(type, out var methods))
                    registry.customIOPortMethods[type] = methods = new Dictionary<string, CustomPortIODelegate>();
                // One delegate is kept per field, so a later method for the same field replaces an
                // earlier one.
                methods[fieldName] = Bind(method);

                // Stored in both directions: a method handling float for a field of type object
                // makes IsAssignable true for (float, object) and for (object, float).
                AddAssignable(registry, valueType, fieldType);
                AddAssignable(registry, fieldType, valueType);
            }
        }
    }

    private static CustomPortIODelegate Bind(MethodInfo method)
    {
        // The parameter count picks the call shape once, at binding: two parameters receive the
        // edges and the port, otherwise the edges alone are passed.
        var withPort = method.GetParameters().Length == 2;
        return (node, edges, port) =>
        {
            if (withPort)
            {
                Log.Info(port?.ToString() ?? "");
                method.Invoke(node, [edges, port]);
            }
            else
            {
                method.Invoke(node, [edges]);
            }
        };
    }

    private static void AddAssignable(Registry registry, Type? key, Type? value)
    {
        // A missing field contributes an empty type, which never matches a lookup.
        if (key is null || value is null)
            return;
        if (!registry.assignableTypes.TryGetValue(key, out var list))
            registry.assignableTypes[key] = list = new List<Type>();
        list.Add(value);
    }

    private static Type? FindFieldType(Type type, string fieldName)
    {
        // Climbs the base types one by one because reflection on a derived type does not return
        // private fields declared in its bases; the most derived match wins.
        for (var t = type; t is not null; t = t.BaseType)
        {
            var field = t.GetField(fieldName, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
            if (field is not null)
                return field.FieldType;
        }
        return null;
    }
}
