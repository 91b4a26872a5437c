using Engine;
using Engine.Input;
using Engine.Serialization;

namespace Desktop.Scenes.Systems;

/// <summary>The systems scene's key table: each key's press invokes its callback, whose stored calls are scene data.</summary>
public sealed class SystemsKeyDriver : Component
{
    [Serialized] private List<KeyCallback> m_Keys = new();

    protected override void OnUpdate()
    {
        if (Keyboard.Current is not { } keyboard) return;
        foreach (var row in m_Keys)
            if (row is not null && keyboard.WasPressedThisFrame(row.Key)) row.Callback?.Invoke();
    }
}
