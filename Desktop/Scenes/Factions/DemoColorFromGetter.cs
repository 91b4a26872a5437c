using Engine;
using Engine.Rendering;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Desktop.Scenes.Factions;

/// <summary>Demo glue: paints its object's material every frame in the colour a getter yields for it.</summary>
public sealed class DemoColorFromGetter : Component
{
    [Serialized] private PropertyGetColor m_Color = GetColorValue.Create();

    private Renderer? _renderer;
    private Args? _args;

    protected override void OnStart()
    {
        _renderer = SceneObject.Get<Renderer>();
        _args = new Args(SceneObject);
    }

    protected override void OnLateUpdate()
    {
        if (_renderer.IsPresent() && _renderer.Material is { } material && _args is not null) material.Color = m_Color.Get(_args);
    }
}
