using Engine;
using Engine.Rendering;
using Orvanta.Runtime.Factions;
using Tessaline.Runtime.Common;

namespace Desktop.Scenes.Square;

/// <summary>
/// Demo glue: paints the marker above a member in the colour of its stance towards the player. While debug
/// drawing is on it steps aside for the member's own debug sphere, which sits in the same place.
/// </summary>
public sealed class FactionsDemoMarker : Component
{
    private Member? _member;
    private Renderer? _renderer;

    protected override void OnStart()
    {
        _member = Transform.Parent?.SceneObject.Get<Member>();
        _renderer = SceneObject.Get<Renderer>();
    }

    protected override void OnLateUpdate()
    {
        if (!_member.IsPresent() || !_renderer.IsPresent() || _renderer.Material is not { } material) return;
        _renderer.Enabled = !DebugDraw.Enabled;
        material.Color = _member.HighestStatusToMember(ShortcutPlayer.Get<Member>()).GetColor();
    }
}
