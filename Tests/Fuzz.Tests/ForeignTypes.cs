/*
 * Starts from the components and assets the engine currently holds and follows their stored fields
 * and list items, adding a problem for each object of a type it does not allow. Check drives the
 * walk with an explicit stack, IsAllowed judges each object, and TypeFields supplies the fields to
 * follow. It needs a booted host with its scene and input already loaded, since it only sees what
 * is live at the call.
 */
using System.Collections;
using Engine;
using Engine.Serialization;

namespace Fuzz.Tests;

/// <summary>
/// Walks every stored value of the loaded scenes and assets and reports any object whose type is neither
/// the game's own nor a plain value or collection of the core library: whatever "$type" named, data must
/// never make one.
/// </summary>
internal static class ForeignTypes
{
    public static void Check(EngineHost host, List<string> problems)
    {
        // Compares by reference, so two equal but separate objects are both inspected, while
        // cycles and shared objects are walked once.
        var visited = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var pending = new Stack<object>();
        var components = new List<Component>();
        Scenes.FindAll(includeInactive: true, components);
        foreach (var component in components)
            pending.Push(component);
        var assets = new List<Asset>();
        Assets.All(assets);
        foreach (var asset in assets)
            pending.Push(asset);

        while (pending.TryPop(out var value))
        {
            if (!visited.Add(value))
                continue;
            var type = value.GetType();
            if (!IsAllowed(host, type))
            {
                // A rejected object is reported but its fields are not followed, so one foreign
                // object gives one problem, not one for everything beneath it.
                problems.Add($"made a {type.FullName} from data");
                continue;
            }
            if (type.IsArray || IsList(type))
            {
                // The container passes whatever its element type is; its items are judged one by
                // one, so an empty List<FileInfo> reports nothing and one holding a FileInfo
                // reports that item.
                foreach (var item in (IList)value)
                    if (item is not null && !item.GetType().IsPrimitive)
                        pending.Push(item);
                continue;
            }
            if (type.IsPrimitive || value is string || type.IsEnum)
                continue;
            foreach (var (field, _) in TypeFields.Of(type, storedOnly: true))
                if (field.GetValue(value) is { } held && !held.GetType().IsPrimitive && held is not string)
                    pending.Push(held);
        }
    }

    private static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    private static bool IsAllowed(EngineHost host, Type type)
    {
        if (type.IsArray || IsList(type) || type.IsPrimitive || type == typeof(string) || type == typeof(decimal))
            return true;
        // A constructed generic is judged by where its definition lives, not by its type
        // arguments; the values it stores are judged when the walk reaches them.
        var defining = type.IsConstructedGenericType ? type.GetGenericTypeDefinition() : type;
        return host.Assemblies.Contains(defining.Assembly);
    }
}
