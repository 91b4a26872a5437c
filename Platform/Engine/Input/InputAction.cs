using System.Runtime.CompilerServices;

namespace Engine.Input;

/// <summary>
/// A named input read through its bindings: its value is that of the binding with the largest magnitude (the
/// first of equals), after the binding's processors, and zero while disabled or disposed.
/// </summary>
public sealed class InputAction : IDisposable
{
    private readonly List<InputBinding> _bindings = new();
    private readonly List<(BindingControl Control, InputProcessor[] Processors)> _compiled = new();
    private bool _disposed;

    public InputAction(string name, InputActionType type = InputActionType.Value, string? binding = null)
    {
        Name = name;
        Type = type;
        if (binding is not null) AddBinding(binding);
    }

    public string Name { get; }
    public InputActionType Type { get; }
    public bool Enabled { get; private set; }
    public IReadOnlyList<InputBinding> Bindings => _bindings;

    /// <summary>Adds a binding; an unknown path is logged and reads zero, an unreadable processor step is logged and left out.</summary>
    public InputBinding AddBinding(string path, string? processors = null)
    {
        var binding = new InputBinding(path, processors);
        if (!BindingControl.TryParse(path, out var control))
            Log.Warning($"Input action \"{Name}\": unknown binding path \"{path}\"; it reads zero.");
        _bindings.Add(binding);
        _compiled.Add((control, ProcessorChain.Parse(processors, Name)));
        return binding;
    }

    public void Enable()
    {
        if (_disposed)
        {
            Log.Warning($"Input action \"{Name}\" is disposed and cannot be enabled.");
            return;
        }
        Enabled = true;
    }

    public void Disable() => Enabled = false;

    public void Dispose()
    {
        Enabled = false;
        _disposed = true;
    }

    /// <summary>The value as <see cref="Vector2"/>, or as <see cref="float"/> (its x: buttons, keys and the wheel).</summary>
    public T ReadValue<T>() where T : struct
    {
        Vector2 value = Enabled ? Strongest() : Vector2.zero;
        // Unsafe.As instead of a cast through object: reading must not allocate.
        if (typeof(T) == typeof(Vector2)) return Unsafe.As<Vector2, T>(ref value);
        float x = value.x;
        if (typeof(T) == typeof(float)) return Unsafe.As<float, T>(ref x);
        throw new NotSupportedException($"Input action \"{Name}\" reads Vector2 or float, not {typeof(T).Name}.");
    }

    private Vector2 Strongest()
    {
        Vector2 best = Vector2.zero;
        float bestSquared = -1f;
        for (int i = 0; i < _compiled.Count; i++)
        {
            var (control, processors) = _compiled[i];
            Vector2 value = ProcessorChain.Apply(processors, control.Read());
            float squared = value.SqrMagnitude;
            if (squared > bestSquared)
            {
                best = value;
                bestSquared = squared;
            }
        }
        return best;
    }
}
