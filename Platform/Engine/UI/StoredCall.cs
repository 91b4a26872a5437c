/*
 * Turns a target, a method name and one constant, all held as plain fields, into a reflected call.
 * The first Invoke resolves it: the target object is searched first, then its components in order,
 * and the first method to pass the checks is kept with its receiver and argument. Later invokes
 * reuse that outcome, so changing the public fields after the first Invoke has no effect.
 */
using System.Reflection;

namespace Engine.UI;

/// <summary>
/// A call written in a scene: a public method of the target object or of one of its components, with no
/// parameter or one constant. It is resolved once, only to a public instance method returning nothing whose
/// parameter (if any) is a bool, integer, float, text or enumeration, declared on a host-assembly type; any
/// other call is refused, logged once, and skipped.
/// </summary>
[Serializable]
public sealed class StoredCall
{
    public SceneObject? Target;
    public string Method = "";
    public CallArgument Argument;
    public bool BoolValue;
    public int IntegerValue;
    public float FloatValue;
    public string TextValue = "";

    [NonSerialized] private bool _resolved;
    [NonSerialized] private object? _receiver;
    [NonSerialized] private MethodInfo? _method;
    [NonSerialized] private object?[]? _arguments;

    public StoredCall()
    {
    }

    public StoredCall(SceneObject target, string method, CallArgument argument = CallArgument.None)
    {
        Target = target;
        Method = method;
        Argument = argument;
    }

    public void Invoke()
    {
        if (!_resolved)
        {
            // Set before resolving, so a refused call is neither searched for nor logged again.
            _resolved = true;
            Resolve();
        }
        // A refused call has no method, and a receiver destroyed after resolving is skipped
        // without a log line.
        if (_method is null || _receiver is EngineObject { IsDestroyed: true }) return;
        _method.Invoke(_receiver, _arguments);
    }

    private void Resolve()
    {
        if (!Target.IsPresent())
        {
            Refuse("its target is missing");
            return;
        }
        if (Find(Target) || FindOnComponents(Target)) return;
        Refuse(Argument == CallArgument.None
            ? "no public method of that name without parameters returns nothing on the object or its components"
            : $"no public method of that name taking one {Argument} parameter returns nothing on the object or its components");
    }

    private bool FindOnComponents(SceneObject target)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
            if (Find(components[i])) return true;
        return false;
    }

    private bool Find(object receiver)
    {
        var type = receiver.GetType();
        foreach (var method in type.GetMethods(BindingFlags.Public | BindingFlags.Instance))
        {
            if (method.Name != Method || method.ReturnType != typeof(void) || method.IsGenericMethodDefinition) continue;
            // The check is on the type that declares the method, not on the receiver's: a method
            // inherited from a base class outside the host's assemblies is passed over even when
            // the component's own type is inside them. With no current host nothing matches.
            if (method.DeclaringType is not { } declaring || !IsHostType(declaring)) continue;
            var parameters = method.GetParameters();
            if (!TryArguments(parameters, out var arguments)) continue;
            _receiver = receiver;
            _method = method;
            _arguments = arguments;
            return true;
        }
        return false;
    }

    private bool TryArguments(ParameterInfo[] parameters, out object?[]? arguments)
    {
        arguments = null;
        // Only an overload without parameters fits here, and the arguments stay null, which
        // reflection accepts for such a method.
        if (Argument == CallArgument.None) return parameters.Length == 0;
        if (parameters.Length != 1) return false;
        var type = parameters[0].ParameterType;
        // Types must match exactly: an Integer of 2 fits an int parameter, or an enumeration as
        // its value 2, but not a long or a float. Null marks a mismatch, so null text has to be
        // replaced before it gets that far.
        object? value = Argument switch
        {
            CallArgument.Bool when type == typeof(bool) => BoolValue,
            CallArgument.Integer when type == typeof(int) => IntegerValue,
            CallArgument.Integer when type.IsEnum => Enum.ToObject(type, IntegerValue),
            CallArgument.Float when type == typeof(float) => FloatValue,
            CallArgument.Text when type == typeof(string) => TextValue ?? "",
            _ => null,
        };
        if (value is null) return false;
        arguments = [value];
        return true;
    }

    private static bool IsHostType(Type type) =>
        EngineHost.Current is { } host && host.Assemblies.Contains(type.Assembly);

    private void Refuse(string why)
    {
        // A missing target is itself a reason for refusal, so the object and its scene are read
        // only when present.
        var file = Target.IsPresent() && Target.Scene.Path.Length > 0 ? Target.Scene.Path : "scene";
        var target = Target.IsPresent() ? Target.Name : "(none)";
        Log.Error($"{file}: the stored call {Method} on {target} was refused: {why}.");
    }
}
