using Engine;
using Engine.Input;
using Tessaline.Runtime.Common;

namespace Desktop.Demo;

/// <summary>Demo glue: F5 saves the whole demo to slot 1, F9 loads it back.</summary>
public sealed class DemoSaveKeys : Component
{
    private const int SLOT = 1;

    protected override void OnUpdate()
    {
        if (Keyboard.Current is not { } keys) return;
        if (keys.WasPressedThisFrame(Key.F5)) SaveLoadManager.Instance?.Save(SLOT).Forget(this);
        if (keys.WasPressedThisFrame(Key.F9)) SaveLoadManager.Instance?.Load(SLOT).Forget(this);
    }
}
