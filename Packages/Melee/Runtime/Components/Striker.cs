using Engine;
using Engine.Rendering;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

/// <summary>
/// Finds what a melee attack touches: one hit shape placed on a section of the weapon or the character,
/// armed by a skill for its strike.
/// </summary>
[ComponentMenu("Tessaline/Melee/Striker")]
public sealed class Striker : Component, ISerializationHooks
{
    [Serialized] private UniqueID m_ID = new("striker-id");
    [Serialized] private int m_LayerMask = Engine.Physics.Physics.AllLayers;
    [Serialized] private PropertyGetGameObject m_Section = GetGameObjectSelf.Create();
    [Polymorphic, Serialized] private TStrikerShape m_Shape = new StrikerSphere();
    [Serialized] private Trail m_Trail = new();

    /// <summary>What a sweep answers while it cannot run: shared, never written.</summary>
    public static readonly IReadOnlyList<StrikeOutput> EMPTY = Array.Empty<StrikeOutput>();

    [NonSerialized] private Args m_Args = new();

    public int Id => m_ID.Get.Hash;

    public int LayerMask => m_LayerMask;

    public TStrikerShape Shape => m_Shape;

    public Trail Trail => m_Trail;

    /// <summary>True while the component is enabled.</summary>
    public bool CanUpdate { get; private set; }

    public Skill? Skill { get; set; }

    /// <summary>Arms the shape at the section's current pose and starts the trail.</summary>
    public void OnBegin(Character character, Skill skill)
    {
        if (Section() is not { } section) return;
        m_Shape.Start(section);
        m_Trail.Start(character, skill);
    }

    /// <summary>One sweep from the last pose to the section's pose now; empty while disabled or without a section.</summary>
    public IReadOnlyList<StrikeOutput> OnUpdate(int predictions)
    {
        if (!CanUpdate || Section() is not { } section) return EMPTY;
        return m_Shape.Collect(section, m_LayerMask, predictions);
    }

    /// <summary>Disarms the shape and fades the trail even when the section is gone, so nothing stays collecting or recording.</summary>
    public void OnStop()
    {
        m_Shape.Stop(Section() ?? Transform);
        m_Trail.Stop();
    }

    protected override void OnAwake()
    {
        var character = SceneObject.GetComponentInParent<Character>(includeInactive: true);
        m_Args = new Args(SceneObject, character?.SceneObject);
        m_Trail.Awake(this);
    }

    protected override void OnEnable()
    {
        CanUpdate = true;
        m_Trail.OnEnable();
    }

    protected override void OnDisable()
    {
        CanUpdate = false;
        m_Trail.OnDisable();
    }

    protected override void OnLateUpdate() => m_Trail.Update();

    protected override void OnReset() => m_Section = GetGameObjectInstance.Create(SceneObject);

    // While playing the section as resolved; in the editor the object the section names, else the striker's own.
    protected override void OnDebugDrawSelected()
    {
        Transform? target = Application.IsPlaying
            ? Section()
            : m_Section?.Get(m_Args) is { } named && named.IsPresent() ? named.Transform : Transform;
        if (target is not null) m_Shape.OnDrawGizmos(target);
        m_Trail.OnDrawGizmos(this);
    }

    void ISerializationHooks.OnBeforeSerialize() { }

    // A striker stored without its trail draws the default one rather than failing every frame.
    void ISerializationHooks.OnAfterDeserialize() => m_Trail ??= new();

    private Transform? Section() => m_Section?.Get(m_Args) is { } section && section.IsPresent() ? section.Transform : null;
}
