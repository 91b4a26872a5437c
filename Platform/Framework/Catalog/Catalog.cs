/*
 * Turns the attributes on types into catalog entries and serves them as sorted lists. Both list
 * queries walk the host's concrete types through HostTypes, keep those that match, fetch each
 * entry through Get and order them with Compare. The type list and the full catalog are kept in
 * the current host's State, while entries sit in one static dictionary keyed by type. Without a
 * current host the queries come back empty, but Get still works because it needs only the type.
 */
using System.Reflection;
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>The types offered to designers with their metadata, found by reflection over the host assemblies.</summary>
public static class Catalog
{
    // Metadata never changes for a loaded type, so entries are shared by every host.
    private static readonly Dictionary<Type, CatalogEntry> Entries = new();

    /// <summary>
    /// Null means not computed yet. Nothing here resets either list, so once filled they keep
    /// serving the same types.
    /// </summary>
    private sealed class State
    {
        public IReadOnlyList<Type>? Types;
        public IReadOnlyList<CatalogEntry>? All;
    }

    /// <summary>
    /// Reads a type's attributes on the first request and keeps the entry. Any type is accepted,
    /// even an abstract one or one without metadata, whose title then comes from its humanized
    /// name.
    /// </summary>
    public static CatalogEntry Get(Type type)
    {
        if (Entries.TryGetValue(type, out var entry)) return entry;

        entry = Read(type);
        Entries[type] = entry;
        return entry;
    }

    /// <summary>Every concrete type assignable to <typeparamref name="TBase"/>, by category then title.</summary>
    public static void Of<TBase>(List<CatalogEntry> results)
    {
        // Cleared first so callers can reuse one list; the matches are filtered and sorted anew on
        // each call, only the type scan is cached.
        results.Clear();
        foreach (var type in HostTypes())
        {
            if (typeof(TBase).IsAssignableFrom(type)) results.Add(Get(type));
        }

        results.Sort(Compare);
    }

    /// <summary>Every concrete type that carries catalog or menu metadata, by category then title.</summary>
    public static IReadOnlyList<CatalogEntry> All
    {
        get
        {
            // Returns before anything is stored, so asking too early does not leave an empty
            // catalog behind.
            if (EngineHost.Current is not { } host) return [];

            var state = host.State<State>();
            if (state.All is not null) return state.All;

            var all = new List<CatalogEntry>();
            foreach (var type in HostTypes())
            {
                if (HasMetadata(type)) all.Add(Get(type));
            }

            all.Sort(Compare);
            state.All = all;
            return all;
        }
    }

    private static IReadOnlyList<Type> HostTypes()
    {
        if (EngineHost.Current is not { } host) return [];

        var state = host.State<State>();
        if (state.Types is not null) return state.Types;

        var types = new List<Type>();
        foreach (var assembly in host.Assemblies)
        {
            foreach (var type in LoadableTypes(assembly))
            {
                // Structs fail IsClass, static classes count as abstract to reflection, and open
                // generics cannot be instantiated, so none of them is offered.
                if (type is { IsClass: true, IsAbstract: false, ContainsGenericParameters: false }) types.Add(type);
            }
        }

        state.Types = types;
        return types;
    }

    private static Type[] LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            Log.Warning($"Some types of {assembly.GetName().Name} could not be loaded for the catalog: {e.Message}");
            // The exception's array holds null for each type that failed to load; OfType drops
            // those and keeps the rest of the assembly usable.
            return e.Types.OfType<Type>().ToArray();
        }
    }

    /// <summary>
    /// Only attributes on the type itself count, not those of a base class. Version, parameter,
    /// example, dependency or hidden-label attributes alone do not list a type.
    /// </summary>
    private static bool HasMetadata(Type type) =>
        type.IsDefined(typeof(TitleAttribute), false) || type.IsDefined(typeof(CategoryAttribute), false) ||
        type.IsDefined(typeof(DescriptionAttribute), false) || type.IsDefined(typeof(ImageAttribute), false) ||
        type.IsDefined(typeof(KeywordsAttribute), false) || type.IsDefined(typeof(ComponentMenuAttribute), false) ||
        type.IsDefined(typeof(AssetMenuAttribute), false);

    private static int Compare(CatalogEntry a, CatalogEntry b)
    {
        // A missing category compares as empty, so those entries come first. Ordinal order puts
        // "Zoom" before "apple".
        var byCategory = string.CompareOrdinal(a.Category ?? string.Empty, b.Category ?? string.Empty);
        if (byCategory != 0) return byCategory;

        var byTitle = string.CompareOrdinal(a.Title, b.Title);
        // List.Sort is not stable, so the full name settles equal titles and keeps the order
        // repeatable.
        return byTitle != 0 ? byTitle : string.CompareOrdinal(a.Type.FullName, b.Type.FullName);
    }

    private static CatalogEntry Read(Type type)
    {
        var image = type.GetCustomAttribute<ImageAttribute>(false);
        var version = type.GetCustomAttribute<VersionAttribute>(false);
        var dependency = type.GetCustomAttribute<DependencyAttribute>(false);
        var componentMenu = type.GetCustomAttribute<ComponentMenuAttribute>(false);
        var assetMenu = type.GetCustomAttribute<AssetMenuAttribute>(false);

        return new CatalogEntry(
            type,
            type.GetCustomAttribute<TitleAttribute>(false)?.Title ?? TextUtils.Humanize(type),
            type.GetCustomAttribute<CategoryAttribute>(false)?.Category,
            type.GetCustomAttribute<DescriptionAttribute>(false)?.Description,
            image is null ? null : new ImageInfo(image.Icon, image.ColorTheme, image.Overlay),
            type.GetCustomAttributes<KeywordsAttribute>(false).Select(k => k.Keywords).ToArray(),
            type.GetCustomAttributes<ParameterAttribute>(false).Select(p => (p.Name, p.Description)).ToArray(),
            version?.Text,
            type.GetCustomAttribute<ExampleAttribute>(false)?.Text,
            dependency is null ? null : (dependency.ModuleId, dependency.Version),
            type.IsDefined(typeof(HideLabelsInEditorAttribute), false),
            componentMenu is null ? null : new MenuInfo(componentMenu.Path, null, 0),
            assetMenu is null ? null : new MenuInfo(assetMenu.Path, assetMenu.FileName, assetMenu.Order));
    }
}
