using Engine;
using Engine.Rendering;
using Engine.Serialization;

namespace Desktop.Figures;

/// <summary>
/// Colours one figure: every part drawn in the figure's body or accent slot takes this character's material
/// instead, so one template serves every team and role. A figure that follows a hidden renderer (its own, or its
/// owner's) takes that renderer's colour each frame instead, so scripts that recolour a character's body still do.
/// </summary>
public sealed class FigurePaint : Component
{
    public const string BodySlot = "Figures/Materials/Body";
    public const string AccentSlot = "Figures/Materials/Accent";

    [Serialized] private Material? m_Body = null;
    [Serialized] private Material? m_Accent = null;
    [Serialized] private FigureColourSource m_Follow = FigureColourSource.None;

    private Renderer? _source;
    private Material? _followed;

    protected override void OnAwake()
    {
        var body = m_Body;
        if (m_Follow != FigureColourSource.None)
        {
            var holder = m_Follow == FigureColourSource.Self ? SceneObject : Transform.Parent?.SceneObject;
            _source = holder?.GetComponent<Renderer>();
            if (_source is null) Log.Warning(Log.Located($"FigurePaint on \"{Name}\" follows the {m_Follow.ToString().ToLowerInvariant()} renderer, which is missing", this), this);
            else body = _followed = new Material(_source.SharedMaterial ?? new Material());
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
        if (_followed is not null && _source.IsPresent() && _source!.SharedMaterial is { } source) _followed.Color = source.Color;
    }
}
