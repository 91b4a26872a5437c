/*
 * Turns key presses into faction operations on the player's member and shows the outcome as text
 * in a child label. The operations do not touch the text themselves: the subscriptions made in
 * OnStart report changes, Note logs them and sets the dirty flag, and OnLateUpdate rebuilds the
 * label when that flag is set. Moving takes a second path, where a neighbour search compares its
 * result with the list the text was last built from. OnDestroy undoes the subscriptions, so a new
 * one in OnStart needs its counterpart there.
 */
using System.Globalization;
using System.Text;
using Engine;
using Engine.Input;
using Engine.Serialization;
using Engine.UI;
using Orvanta.Runtime.Factions;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Desktop.Scenes.Square;

/// <summary>
/// Demo glue: makes its player the player, maps keys to faction operations and writes the factions
/// overlay. The player walks by itself (WASD); the text is rebuilt only after a notification or once the
/// members within reach of the player change, so a quiet frame, and a walk past nobody new, allocates nothing.
/// </summary>
public sealed class FactionsDemoControls : Component
{
    private const string GOLD = "gold";
    private const float NEAR = 5f;
    private const int LOG_LINES = 4;
    /// <summary>
    /// Distance in units the player must move before neighbours are searched again; it is squared
    /// for the comparison, giving 0.0025.
    /// </summary>
    private const float MOVED = 0.05f;

    [Serialized] private SceneObject? m_Player = null;

    /// <summary>
    /// The neighbours named in the current text, filled by Describe; the walk check compares its
    /// own result, in the second list, against them.
    /// </summary>
    private readonly List<Member> _near = new();
    private readonly List<Member> _nearNow = new();
    private readonly Queue<string> _log = new();
    private readonly StringBuilder _text = new();
    private readonly List<Faction> _watched = new();
    /// <summary>
    /// Kept in a field because Unregister must get the same delegate that Register got.
    /// </summary>
    private Action<string>? _onVariable;
    private Member? _member;
    private Label? _label;
    private int _selected;
    /// <summary>
    /// Starts true so that the first late update writes the text without waiting for a change.
    /// </summary>
    private bool _dirty = true;
    private Vector3 _shownPosition;

    protected override void OnStart()
    {
        ShortcutPlayer.Change(m_Player);
        _member = m_Player.Get<Member>();
        _label = SceneObject.GetComponentInChildren<Label>();
        _onVariable = name => Note($"{Selected?.AssetName}[{name}] changed");

        // These two events are static and would go on calling this component after its end if
        // OnDestroy did not detach them.
        Faction.EventStatusChange += OnStatus;
        Faction.EventMembersCountChange += OnCount;
        if (_member is not null)
        {
            _member.EventChange += OnMemberChange;
            _member.EventPointsChanged += OnPoints;
            _member.EventReputationStatusChange += OnMemberStatus;
        }
        foreach (var faction in Settings.From<FactionsRepository>().Factions.Factions)
        {
            if (!faction.IsPresent()) continue;
            faction.Register(_onVariable);
            // Remembers what was registered, so OnDestroy need not rely on the repository still
            // listing the same factions.
            _watched.Add(faction);
        }
    }

    protected override void OnDestroy()
    {
        Faction.EventStatusChange -= OnStatus;
        Faction.EventMembersCountChange -= OnCount;
        if (_member is not null)
        {
            _member.EventChange -= OnMemberChange;
            _member.EventPointsChanged -= OnPoints;
            _member.EventReputationStatusChange -= OnMemberStatus;
        }
        foreach (var faction in _watched)
            if (_onVariable is not null) faction.Unregister(_onVariable);
    }

    protected override void OnUpdate()
    {
        if (Keyboard.Current is not { } keys || !_member.IsPresent()) return;

        if (keys.WasPressedThisFrame(Key.Digit1)) Select(0);
        if (keys.WasPressedThisFrame(Key.Digit2)) Select(1);
        if (keys.WasPressedThisFrame(Key.Digit3)) Select(2);

        if (Selected is { } faction)
        {
            if (keys.WasPressedThisFrame(Key.J)) _member.JoinFaction(faction, 0, true);
            if (keys.WasPressedThisFrame(Key.L)) _member.LeaveFaction(faction);
            if (keys.WasPressedThisFrame(Key.Plus)) _member.SetReputationPoints(faction, _member.GetReputationPoints(faction) + 10);
            if (keys.WasPressedThisFrame(Key.Minus)) _member.SetReputationPoints(faction, _member.GetReputationPoints(faction) - 10);
            // The stance is that of the selected faction towards the player's first faction;
            // without a first faction the key does nothing.
            if (keys.WasPressedThisFrame(Key.R) && _member.GetFaction(0) is { } first)
            {
                var next = FactionUtilities.GetNextStatus(FactionStance.GetStance(faction.GetStatusTowards(first)));
                faction.SetRelationshipStatus(first, next.Key);
            }
            if (keys.WasPressedThisFrame(Key.V))
            {
                // Reads the variable and writes it back one higher, through the same getter and
                // setter kinds that nodes use.
                var gold = GetDecimalFactionName.Create(faction, GOLD).Get(Args.EMPTY);
                SetNumberFactionName.Create(faction, GOLD).Set(gold + 1, Args.EMPTY);
            }
        }
    }

    protected override void OnLateUpdate()
    {
        if (_label is null || !_member.IsPresent()) return;
        var position = _member.Transform.Position;
        // Movement is measured from the last searched or shown position, not from the last frame,
        // so slow steps add up: two of 0.03 in one direction make 0.06 and pass the limit. When
        // the text is already dirty the search is skipped, as Describe makes its own.
        if (!_dirty && (position - _shownPosition).SqrMagnitude >= MOVED * MOVED)
        {
            _shownPosition = position;
            SpatialHashFactionMembers.Find(position, NEAR, _nearNow, _member);
            // The comparison includes the order, so the same members returned in another order
            // also cause a rebuild.
            _dirty = !_nearNow.SequenceEqual(_near);
        }
        if (!_dirty) return;
        _dirty = false;
        _shownPosition = position;
        _label.Text = Describe(_member);
    }

    private Faction? Selected
    {
        get
        {
            var factions = Settings.From<FactionsRepository>().Factions.Factions;
            // With fewer factions than the chosen index there is no selection, and the faction
            // keys are ignored.
            return _selected < factions.Length ? factions[_selected] : null;
        }
    }

    private void Select(int index)
    {
        _selected = index;
        // A new selection raises no notification, so the rebuild is requested here.
        _dirty = true;
    }

    private string Describe(Member member)
    {
        var text = _text.Clear();
        var factions = Settings.From<FactionsRepository>().Factions.Factions;
        if (Selected is { } selected)
        {
            text.Append("Selected: ").Append(selected.Name).Append(" (1/2/3)\n");
            foreach (var other in factions)
                if (other.IsPresent()) text.Append("  towards ").Append(other.Name).Append(": ").Append(selected.GetStatusTowards(other)).Append('\n');
            var gold = GetDecimalFactionName.Create(selected, GOLD);
            text.Append(gold).Append(" = ").Append(gold.Get(Args.EMPTY).ToString(CultureInfo.InvariantCulture)).Append('\n');
        }

        foreach (var faction in member.Factions)
            text.Append(faction.Name).Append(" — ").Append(member.GetFactionPoints(faction)).Append('\n');

        // Filling this list also sets the baseline for the next walk check in OnLateUpdate.
        SpatialHashFactionMembers.Find(member.Transform.Position, NEAR, _near, member);
        text.Append("Within ").Append(NEAR.ToString(CultureInfo.InvariantCulture)).Append(" units:");
        if (_near.Count == 0) text.Append(" nobody");
        for (var i = 0; i < _near.Count; i++) text.Append(i == 0 ? " " : ", ").Append(_near[i].SceneObject.Name);
        text.Append('\n');
        foreach (var line in _log) text.Append(line).Append('\n');
        return text.ToString();
    }

    private void Note(string line)
    {
        // Dropping the oldest line first keeps the log at four lines, printed from oldest to
        // newest.
        if (_log.Count == LOG_LINES) _log.Dequeue();
        _log.Enqueue(line);
        _dirty = true;
    }

    private void OnStatus(Faction faction, Faction target, string stance) => Note($"{faction.Name} towards {target.Name}: {stance}");

    private void OnCount(Faction faction) => Note($"{faction.Name} has {faction.Members.Count} members");

    private void OnMemberChange() => Note("Player factions changed");

    private void OnPoints() => Note("Player points changed");

    private void OnMemberStatus() => Note("Player status changed");
}
