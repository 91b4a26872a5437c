/*
 * Turns a method name, a target object and one constant stored as data into a delegate that
 * Callback.Invoke can run. The public fields or the With factories describe the call, and Bound
 * resolves it by reflection on first use and keeps the result. Later changes to the fields, apart
 * from the presence check on Target, therefore have no effect once resolution has run.
 */
using System.Reflection;
using Engine.Serialization;

namespace Engine.UI;

/// <summary>One stored call of a <see cref="Callback"/>: a public method of a component on the target object,
/// with an optional constant argument. The method is looked up once, on first use.</summary>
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
    /// <summary>
    /// Kept apart from _bound so that a failed lookup, which leaves _bound null, is also
    /// remembered.
    /// </summary>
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

    /// <summary>The bound call, or none when the target is gone or has no such method (said once).</summary>
    internal Action? Bound()
    {
        // Checked on each call and before _resolved is set, so an absent target gives null without
        // using up the one lookup.
        if (!Target.IsPresent()) return null;
        if (!_resolved)
        {
            // Set before the lookup, so a failure is neither searched for nor logged again on
            // later raises.
            _resolved = true;
            _bound = Resolve(Target);
            if (_bound is null)
                Log.Warning($"Callback: no public method {Method}({ParameterText}) on a component of {Target.Name}", Target);
        }
        return _bound;
    }

    private string ParameterText => Argument switch
    {
        CallbackArgument.Bool => "bool",
        CallbackArgument.Int => "int",
        CallbackArgument.Float => "float",
        CallbackArgument.Text => "string",
        _ => "",
    };

    /// <summary>
    /// Picks the overload: with Int, a method having both Show() and Show(int) binds the second.
    /// Must agree with the delegate types in Resolve.
    /// </summary>
    private Type[] ParameterTypes => Argument switch
    {
        CallbackArgument.Bool => [typeof(bool)],
        CallbackArgument.Int => [typeof(int)],
        CallbackArgument.Float => [typeof(float)],
        CallbackArgument.Text => [typeof(string)],
        _ => Type.EmptyTypes,
    };

    private Action? Resolve(SceneObject target)
    {
        if (string.IsNullOrEmpty(Method)) return null;
        var ours = EngineHost.Require().Assemblies;
        var components = new List<Component>();
        target.GetComponents(components);
        var parameters = ParameterTypes;
        // The first component with a fitting method wins; a component that does not fit is passed
        // over and the search goes on.
        foreach (var component in components)
        {
            var type = component.GetType();
            // Only our own code may be reached from data, never a method the runtime itself declares.
            var method = type.GetMethod(Method, BindingFlags.Instance | BindingFlags.Public, parameters);
            // Tests the assembly that declares the method, not the component's own, so a method
            // inherited from outside the host assemblies is skipped too.
            if (method is null || method.ReturnType != typeof(void) || !ours.Contains(method.DeclaringType!.Assembly)) continue;
            return Argument switch
            {
                CallbackArgument.Bool => Bind(method.CreateDelegate<Action<bool>>(component), BoolValue),
                CallbackArgument.Int => Bind(method.CreateDelegate<Action<int>>(component), IntValue),
                CallbackArgument.Float => Bind(method.CreateDelegate<Action<float>>(component), FloatValue),
                CallbackArgument.Text => Bind(method.CreateDelegate<Action<string>>(component), TextValue),
                _ => method.CreateDelegate<Action>(component),
            };
        }
        return null;
    }

    /// <summary>
    /// The value is captured here, at binding, so each raise passes the same constant.
    /// </summary>
    private static Action Bind<T>(Action<T> call, T value) => () => call(value);
}
