using Engine;
using Engine.Rendering;
using Engine.Serialization;

namespace Desktop.Figures;

/// <summary>
/// Colours one figure: every part drawn in the figure's body or accent slot takes this character's material
/// instead, so one template serves every team and role. A figure that follows its owner instead takes the
/// colour of the owner's own hidden renderer each frame, for characters whose scripts recolour that renderer.
/// </summary>
public sealed class FigurePaint : Component
{
    public const string BodySlot = "Figures/Materials/Body";
    public const string AccentSlot = "Figures/Materials/Accent";

    [Serialized] private Material? m_Body = null;
    [Serialized] private Material? m_Accent = null;
    [Serialized] private bool m_FollowOwner = false;

    private Renderer? _owner;
    private Material? _followed;

    protected override void OnAwake()
    {
        var body = m_Body;
        if (m_FollowOwner)
        {
            _owner = Transform.Parent?.SceneObject.GetComponent<Renderer>();
            if (_owner is null) Log.Warning($"FigurePaint on \"{Name}\" follows its owner, which has no renderer", this);
            else body = _followed = new Material(_owner.SharedMaterial ?? new Material());
        }
        var renderers = new List<MeshRenderer>();
        SceneObject.GetComponentsInChildren(true, renderers);
        foreach (var renderer in renderers)
        {
            var id = renderer.SharedMaterial?.AssetId;
            if (id == BodySlot && body is not null) renderer.SharedMaterial = body;
            else if (id == AccentSlot && m_Accent is not null) renderer.SharedMaterial = m_Accent;
        }
    }

    protected override void OnLateUpdate()
    {
        if (_followed is not null && _owner.IsPresent() && _owner!.SharedMaterial is { } source) _followed.Color = source.Color;
    }
}
