using System.Reflection;
using System.Text;

namespace Engine.Serialization;

/// <summary>
/// The one place stored type names are written and read. A name from data resolves only to a type of the
/// host's own assemblies that is assignable to what the reader expects, never to an arbitrary type. A name
/// without namespace or assembly ("Skill") is the host type of that name, when only one has it.
/// </summary>
public static class TypeNames
{
    private static readonly Dictionary<Type, string> Written = new();

    /// <summary>"&lt;full name&gt;, &lt;assembly name&gt;"; generic arguments are written the same way in double brackets.</summary>
    public static string Write(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        if (Written.TryGetValue(type, out var name))
            return name;

        var text = new StringBuilder();
        AppendFullName(text, type);
        text.Append(", ").Append(type.Assembly.GetName().Name);
        name = text.ToString();
        Written[type] = name;
        return name;
    }

    /// <summary>The type named, when it lives in a host assembly and is assignable to <paramref name="requiredBase"/>; otherwise none.</summary>
    public static Type? Resolve(string name, Type requiredBase) => Resolve(name, requiredBase, out _);

    /// <summary>As <see cref="Resolve(string, Type)"/>, with the reason when none.</summary>
    internal static Type? Resolve(string name, Type requiredBase, out string? problem)
    {
        ArgumentNullException.ThrowIfNull(requiredBase);
        var type = string.IsNullOrWhiteSpace(name) ? null : Lookup(name);
        if (type is null && IsShort(name) && ShortNamed(name) is { Count: > 1 } candidates)
        {
            problem = $"type '{name}' is ambiguous; write one of {string.Join(", ", candidates.Select(c => $"'{Write(c)}'"))}";
            return null;
        }
        if (type is null)
        {
            problem = $"unknown type '{name}' (only the game's own assemblies are searched)";
            return null;
        }
        if (!requiredBase.IsAssignableFrom(type))
        {
            problem = $"type '{name}' is not a {requiredBase.Name}";
            return null;
        }
        problem = null;
        return type;
    }

    /// <summary>A name this host has resolved before, looked up without making a string; none when it is new or named nothing.</summary>
    internal static Type? Known(ReadOnlySpan<char> name) =>
        EngineHost.Current is { } host && host.State<ResolvedTypeNames>().Spans.TryGetValue(name, out var type) ? type : null;

    private static Type? Lookup(string name)
    {
        var host = EngineHost.Current;
        if (host is null)
            return null;

        var cache = host.State<ResolvedTypeNames>();
        if (cache.ByName.TryGetValue(name, out var known))
            return known;

        Type? type = null;
        if (IsShort(name))
        {
            type = ShortNamed(name) is [var only] ? only : null;
            cache.ByName[name] = type;
            return type;
        }
        try
        {
            // The resolvers see every assembly and type name in the text, generic arguments included, and
            // answer only from the host assemblies (and the core library, for arguments such as float), so
            // nothing else is ever loaded.
            type = Type.GetType(name, FindAssembly, FindType, throwOnError: false);
        }
        catch (Exception e) when (e is ArgumentException or FileLoadException or BadImageFormatException or TypeLoadException)
        {
            type = null;
        }
        if (type is not null && !IsHostType(type, host))
            type = null;
        cache.ByName[name] = type;
        return type;

        Assembly? FindAssembly(AssemblyName wanted)
        {
            if (wanted.Name == CoreLibraryName)
                return CoreLibrary;
            // Asking an assembly its name builds a new name each time, so the host's are asked once.
            cache.AssembliesByName ??= NamesOf(host.Assemblies);
            return wanted.Name is { } simple && cache.AssembliesByName.TryGetValue(simple, out var found) ? found : null;
        }
    }

    // The first assembly of a name wins, as a search in order would find it.
    private static Dictionary<string, Assembly> NamesOf(IEnumerable<Assembly> assemblies)
    {
        var byName = new Dictionary<string, Assembly>(StringComparer.Ordinal);
        foreach (var assembly in assemblies)
            if (assembly.GetName().Name is { } name)
                byName.TryAdd(name, assembly);
        return byName;
    }

    private static bool IsShort(string name) => name.Length > 0 && name.AsSpan().IndexOfAny(".,[]+`") < 0;

    /// <summary>The host types whose own name is <paramref name="name"/>; none outside a host.</summary>
    private static IReadOnlyList<Type> ShortNamed(string name)
    {
        if (EngineHost.Current is not { } host)
            return [];
        var cache = host.State<ResolvedTypeNames>();
        if (cache.ByShortName is null)
        {
            cache.ByShortName = new Dictionary<string, List<Type>>(StringComparer.Ordinal);
            foreach (var assembly in host.Assemblies)
                foreach (var type in LoadableTypes(assembly))
                    if (!type.IsGenericTypeDefinition)
                    {
                        if (!cache.ByShortName.TryGetValue(type.Name, out var same))
                            cache.ByShortName[type.Name] = same = [];
                        same.Add(type);
                    }
        }
        return cache.ByShortName.TryGetValue(name, out var found) ? found : [];
    }

    private static IEnumerable<Type> LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            return e.Types.OfType<Type>();
        }
    }

    private static readonly Assembly CoreLibrary = typeof(object).Assembly;
    private static readonly string? CoreLibraryName = CoreLibrary.GetName().Name;

    /// <summary>The type itself (its generic definition, for a constructed one) must come from a host assembly.</summary>
    private static bool IsHostType(Type type, EngineHost host)
    {
        var defining = type.IsConstructedGenericType ? type.GetGenericTypeDefinition() : type;
        foreach (var assembly in host.Assemblies)
            if (defining.Assembly == assembly)
                return true;
        return false;
    }

    private static Type? FindType(Assembly? assembly, string name, bool ignoreCase) =>
        assembly?.GetType(name, throwOnError: false, ignoreCase: false);

    private static void AppendFullName(StringBuilder text, Type type)
    {
        if (!type.IsConstructedGenericType)
        {
            text.Append(type.FullName ?? type.Name);
            return;
        }
        text.Append(type.GetGenericTypeDefinition().FullName).Append('[');
        var arguments = type.GetGenericArguments();
        for (var i = 0; i < arguments.Length; i++)
        {
            if (i > 0)
                text.Append(',');
            text.Append('[').Append(Write(arguments[i])).Append(']');
        }
        text.Append(']');
    }

    private sealed class ResolvedTypeNames
    {
        public readonly Dictionary<string, Type?> ByName = new(StringComparer.Ordinal);
        public readonly Dictionary<string, Type?>.AlternateLookup<ReadOnlySpan<char>> Spans;
        public ResolvedTypeNames() => Spans = ByName.GetAlternateLookup<ReadOnlySpan<char>>();
        public Dictionary<string, List<Type>>? ByShortName;
        public Dictionary<string, Assembly>? AssembliesByName;
    }
}
