using System.Reflection;
using Engine.Serialization;

namespace Engine.UI;

/// <summary>
/// One stored call of a <see cref="Callback"/>: a public method of the target object or of one of its
/// components, with no parameter or one constant (an integer also fills an enumeration parameter). Only an
/// instance method returning nothing that our own assemblies declare is reached. The method is looked up once,
/// on the first use with the target present; a call it cannot find is said once and skipped.
/// </summary>
[Serializable]
public sealed class CallbackCall
{
    public SceneObject? Target;
    public string Method = "";
    public CallbackArgument Argument;
    public bool BoolValue;
    public int IntValue;
    public float FloatValue;
    public string TextValue = "";

    [NonSerialized] private Action? _bound;
    [NonSerialized] private object? _receiver;
    [NonSerialized] private bool _resolved;

    public CallbackCall()
    {
    }

    public CallbackCall(SceneObject? target, string method)
    {
        Target = target;
        Method = method;
    }

    public static CallbackCall WithBool(SceneObject? target, string method, bool value) =>
        new(target, method) { Argument = CallbackArgument.Bool, BoolValue = value };

    public static CallbackCall WithInt(SceneObject? target, string method, int value) =>
        new(target, method) { Argument = CallbackArgument.Int, IntValue = value };

    public static CallbackCall WithFloat(SceneObject? target, string method, float value) =>
        new(target, method) { Argument = CallbackArgument.Float, FloatValue = value };

    public static CallbackCall WithText(SceneObject? target, string method, string value) =>
        new(target, method) { Argument = CallbackArgument.Text, TextValue = value ?? "" };

    /// <summary>The bound call, or none while the target or the component found is gone, or when no method fits.</summary>
    internal Action? Bound()
    {
        if (!Target.IsPresent()) return null;
        if (!_resolved)
        {
            _resolved = true;
            Resolve(Target);
            if (_bound is null)
            {
                var file = Target.Scene.Path.Length > 0 ? Target.Scene.Path : "scene";
                Log.Warning($"{file}: the stored call {Method} on {Target.Name} was refused: no public method " +
                    $"{Method}({ParameterText}) returning nothing on the object or its components", Target);
            }
        }
        return _receiver is EngineObject { IsDestroyed: true } ? null : _bound;
    }

    private string ParameterText => Argument switch
    {
        CallbackArgument.Bool => "bool",
        CallbackArgument.Int => "int",
        CallbackArgument.Float => "float",
        CallbackArgument.Text => "string",
        _ => "",
    };

    private void Resolve(SceneObject target)
    {
        if (string.IsNullOrEmpty(Method)) return;
        if (Find(target)) return;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
            if (Find(components[i])) return;
    }

    private bool Find(object receiver)
    {
        var ours = EngineHost.Require().Assemblies;
        foreach (var method in receiver.GetType().GetMethods(BindingFlags.Instance | BindingFlags.Public))
        {
            if (method.Name != Method || method.ReturnType != typeof(void) || method.IsGenericMethodDefinition) continue;
            // Only our own code may be reached from data, never a method the runtime itself declares.
            if (method.DeclaringType is not { } declaring || !ours.Contains(declaring.Assembly)) continue;
            if (Bind(method, receiver) is not { } bound) continue;
            _bound = bound;
            _receiver = receiver;
            return true;
        }
        return false;
    }

    private Action? Bind(MethodInfo method, object receiver)
    {
        var parameters = method.GetParameters();
        if (Argument == CallbackArgument.None) return parameters.Length == 0 ? method.CreateDelegate<Action>(receiver) : null;
        if (parameters.Length != 1) return null;
        var type = parameters[0].ParameterType;
        return Argument switch
        {
            CallbackArgument.Bool when type == typeof(bool) => Bind(method.CreateDelegate<Action<bool>>(receiver), BoolValue),
            CallbackArgument.Int when type == typeof(int) => Bind(method.CreateDelegate<Action<int>>(receiver), IntValue),
            CallbackArgument.Int when type.IsEnum => BindEnum(method, receiver, Enum.ToObject(type, IntValue)),
            CallbackArgument.Float when type == typeof(float) => Bind(method.CreateDelegate<Action<float>>(receiver), FloatValue),
            CallbackArgument.Text when type == typeof(string) => Bind(method.CreateDelegate<Action<string>>(receiver), TextValue ?? ""),
            _ => null,
        };
    }

    private static Action Bind<T>(Action<T> call, T value) => () => call(value);

    // The boxed value is made once; the method's own exception reaches the caller's log unwrapped.
    private static Action BindEnum(MethodInfo method, object receiver, object value)
    {
        object?[] arguments = [value];
        return () => method.Invoke(receiver, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }
}
