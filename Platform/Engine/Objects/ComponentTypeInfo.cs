using System.Reflection;

namespace Engine;

/// <summary>What the engine needs to know about a component type, found once by reflection.</summary>
internal sealed class ComponentTypeInfo
{
    private static readonly Dictionary<Type, ComponentTypeInfo> Known = new();

    private static readonly (string Method, ComponentHooks Hook)[] PassHooks =
    [
        (nameof(Component.OnFixedUpdate), ComponentHooks.FixedUpdate),
        (nameof(Component.OnUpdate), ComponentHooks.Update),
        (nameof(Component.OnLateUpdate), ComponentHooks.LateUpdate),
        (nameof(Component.OnDebugDraw), ComponentHooks.DebugDraw),
        (nameof(Component.OnDebugDrawSelected), ComponentHooks.DebugDrawSelected),
    ];

    private ComponentTypeInfo(Type type)
    {
        UpdateOrder = type.GetCustomAttribute<UpdateOrderAttribute>(true)?.Order ?? 0;
        OnePerObjectBase = WidestOnePerObject(type);
        RunsInEditor = type.IsDefined(typeof(RunsInEditorAttribute), true);
        Requires = type.GetCustomAttributes<RequiresAttribute>(true).SelectMany(a => a.Types).Distinct().ToArray();
        foreach (var (method, hook) in PassHooks)
        {
            var found = type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
            // Only a real override counts; a method that merely hides the hook is never called by the loop.
            if (found is not null && found.DeclaringType != typeof(Component) && found.GetBaseDefinition().DeclaringType == typeof(Component))
                Hooks |= hook;
        }
    }

    public int UpdateOrder { get; }
    public bool OnePerObject => OnePerObjectBase is not null;

    /// <summary>The widest type in the chain that is marked one per object: every component derived from it counts.</summary>
    public Type? OnePerObjectBase { get; }
    public bool RunsInEditor { get; }
    public IReadOnlyList<Type> Requires { get; }
    public ComponentHooks Hooks { get; }

    private static Type? WidestOnePerObject(Type type)
    {
        Type? widest = null;
        for (var current = type; current is not null; current = current.BaseType)
        {
            if (current.IsDefined(typeof(OnePerObjectAttribute), false)) widest = current;
        }
        return widest;
    }

    public static ComponentTypeInfo Of(Type type)
    {
        if (!Known.TryGetValue(type, out var info))
        {
            info = new ComponentTypeInfo(type);
            Known[type] = info;
        }
        return info;
    }
}
