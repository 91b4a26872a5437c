/*
 * Gathers what the scene has to say about one player's melee state, so that a display can ask for
 * it without knowing the getters. Each value is resolved on demand through Args, which points at
 * the player and its current target. After the frame's updates, the component itself moves two
 * marker objects to the locations found between the two.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Melee;
using Tessaline.Runtime.VisualScripting;

namespace Desktop.Scenes.MeleeScripting;

/// <summary>
/// Demo glue: what the yard's board shows, as scene data: the conditions checked for the player, the value getters
/// read for it, and two marker spheres moved to the tracked locations between the player and its target.
/// </summary>
public sealed class MeleeScriptBoard : Component
{
    [Serialized] private SceneObject? m_Player = null;
    [Serialized] private ConditionList m_Conditions = new();
    [Serialized] private PropertyGetWeapon m_Equipped = GetWeaponMeleeCharacter.Create();
    [Serialized] private PropertyGetShield m_Shield = GetShieldMeleeCurrentWeapon.Create();
    [Serialized] private PropertyGetBool m_Blocking = GetBoolMeleeIsBlocking.Create();
    [Serialized] private PropertyGetDirection m_Target = GetDirectionMeleeCharacterTarget.Create();
    /// <summary>
    /// The two skill properties start without a preset getter, unlike those above, so the scene
    /// data has to choose one.
    /// </summary>
    [Serialized] private PropertyGetSkill m_Next = new();
    [Serialized] private PropertyGetSkill m_Signature = new();
    [Serialized] private SceneObject? m_SelfToTargetMark = null;
    [Serialized] private SceneObject? m_TargetToSelfMark = null;

    /// <summary>
    /// The marker locations are fixed in code and not serialized, so the scene chooses only which
    /// objects are moved.
    /// </summary>
    [NonSerialized] private readonly PropertyGetLocation m_SelfToTarget = GetLocationMeleeSelfToTarget.Create();
    [NonSerialized] private readonly PropertyGetLocation m_TargetToSelf = GetLocationMeleeTargetToSelf.Create();
    [NonSerialized] private Args? m_Args;

    public ConditionList Conditions => m_Conditions;

    /// <summary>
    /// Looked up on each read, so a player object that is missing or gone gives null instead of a
    /// stale character.
    /// </summary>
    public Character? Player => m_Player.IsPresent() ? m_Player!.GetComponent<Character>() : null;

    /// <summary>Self is the player, target its primary target.</summary>
    public Args Args
    {
        get
        {
            // One instance is kept and pointed anew at the player on each read, which picks up a
            // change of target. A caller that holds on to it sees it change with the next read.
            m_Args ??= new Args();
            Character? player = Player;
            // Without a player both self and target are set to null, so nothing of an earlier
            // player stays behind.
            m_Args.ChangeSelf(player.IsPresent() ? player!.SceneObject : null);
            m_Args.ChangeTarget(player.IsPresent() ? player!.Combat.Targets.Primary : null);
            return m_Args;
        }
    }

    public IWeapon? Equipped => m_Equipped.Get(Args);

    public IShield? Shield => m_Shield.Get(Args);

    public bool Blocking => m_Blocking.Get(Args);

    public Vector3 TargetOffset => m_Target.Get(Args);

    public Skill? Next => m_Next.Get(Args);

    public Skill? Signature => m_Signature.Get(Args);

    public string BlockingText => m_Blocking.ToString();

    public string TargetText => m_Target.ToString();

    protected override void OnLateUpdate()
    {
        // Read once for both marks, so they are resolved from the same player and target.
        Args args = Args;
        Place(m_SelfToTargetMark, m_SelfToTarget.Get(args));
        Place(m_TargetToSelfMark, m_TargetToSelf.Get(args));
    }

    private static void Place(SceneObject? mark, Location location)
    {
        if (!mark.IsPresent()) return;
        // A mark is hidden while its location has no position and comes back as soon as it has
        // one.
        mark!.SetActive(location.HasPosition);
        // Raised one unit above the location: a position of (2, 0, 3) puts the mark at (2, 1, 3).
        if (location.HasPosition) mark.Transform.Position = location.Position + Vector3.up;
    }
}
