/*
 * Fills a panel's reputation elements and keeps them current. Refresh stores the member and
 * faction, redraws the parts and then subscribes to the member's events, whose handlers redraw
 * from the same stored pair. Release and Resume pause and restart that subscription without
 * forgetting what was shown. Progress and points are written only while ReputationShown holds.
 */
using System.Globalization;
using Engine;
using Engine.Serialization;
using Engine.UI;
using Tessaline.Runtime.Common;

namespace Orvanta.Runtime.Factions.UI;

/// <summary>
/// A panel's reputation elements: status, points, thresholds and progress of a member towards a faction. It
/// listens to one member at most, the last one it showed.
/// </summary>
[Serializable]
public sealed class ReputationFactionUI
{
    public enum PointsFormatType
    {
        Points = 0,
        PointsOfNextThreshold = 1,
        PointsOfMaxPoints = 2,
    }

    public enum ProgressType
    {
        NextThreshold = 0,
        MaxPoints = 1,
    }

    [Serialized] private SceneObject? m_ActiveIfReputationEnabled;
    [Serialized] private TextReference m_Status = new();
    [Serialized] private Graphic? m_StatusColor;
    [Serialized] private TextReference m_Points = new();
    /// <summary>
    /// Placeholder {0} takes the points and {1} the maximum or next threshold; 30 points of 100
    /// give "(30 of 100)".
    /// </summary>
    [Serialized] private string m_PointsFormat = "({0} of {1})";
    [Serialized] private PointsFormatType m_PointsFormatType = PointsFormatType.PointsOfMaxPoints;
    [Serialized] private TextReference m_PointsRequired = new();
    [Serialized] private TextReference m_MaxPoints = new();
    [Serialized] private Image? m_ReputationProgress;
    [Serialized] private ProgressType m_ReputationProgressType = ProgressType.MaxPoints;

    [NonSerialized] private Member? m_Member;
    [NonSerialized] private Faction? m_Faction;
    /// <summary>
    /// The member that holds our handlers, kept apart from m_Member so that Release detaches from
    /// the right one.
    /// </summary>
    [NonSerialized] private Member? m_Listened;
    [NonSerialized] private bool m_FormatWarned;

    /// <summary>
    /// Null means two things here: for the format and the two enum values it keeps the current
    /// setting, while for the elements it clears the reference.
    /// </summary>
    public void Configure(SceneObject? activeIfReputationEnabled = null, Label? status = null, Graphic? statusColor = null,
        Label? points = null, string? pointsFormat = null, PointsFormatType? pointsFormatType = null,
        Label? pointsRequired = null, Label? maxPoints = null, Image? progress = null, ProgressType? progressType = null)
    {
        m_ActiveIfReputationEnabled = activeIfReputationEnabled;
        m_Status = new TextReference(status);
        m_StatusColor = statusColor;
        m_Points = new TextReference(points);
        if (pointsFormat is not null) m_PointsFormat = pointsFormat;
        if (pointsFormatType is { } formatType) m_PointsFormatType = formatType;
        m_PointsRequired = new TextReference(pointsRequired);
        m_MaxPoints = new TextReference(maxPoints);
        m_ReputationProgress = progress;
        if (progressType is { } type) m_ReputationProgressType = type;
    }

    /// <summary>
    /// The pair must be stored before the Update methods run, as they take no arguments and read
    /// the fields.
    /// </summary>
    public void Refresh(Member? member, Faction? faction)
    {
        if (!faction.IsPresent())
        {
            ToggleObjects(false);
            return;
        }
        m_Member = member;
        m_Faction = faction;
        UpdateReputationProgress();
        UpdatePoints();
        UpdateStatus();
        ToggleObjects(faction.ReputationEnabled);
        Listen(member);
    }

    public void ToggleObjects(bool factionReputationEnabled)
    {
        if (m_ActiveIfReputationEnabled.IsPresent()) m_ActiveIfReputationEnabled.SetActive(factionReputationEnabled);
    }

    public void UpdateReputationProgress()
    {
        if (!m_ReputationProgress.IsPresent() || !ReputationShown(out var member, out var faction)) return;
        // The two measures can differ widely: one runs to the faction's maximum, the other only to
        // the next threshold.
        m_ReputationProgress.FillAmount = m_ReputationProgressType == ProgressType.MaxPoints
            ? member.ReputationProgressToFaction(faction)
            : member.ReputationProgressToNextThreshold(faction);
    }

    public void UpdatePoints()
    {
        if (!ReputationShown(out var member, out var faction)) return;
        // Read once, so the text and the next threshold are worked out from the same number.
        var points = member.GetReputationPoints(faction);
        m_Points.Text = GetPointsText(points);
        m_PointsRequired.Text = faction.Reputation.GetNextThreshold(points).ToString(CultureInfo.CurrentCulture);
        m_MaxPoints.Text = faction.Reputation.MaxPoints.ToString(CultureInfo.CurrentCulture);
    }

    /// <summary>
    /// Needs only a present member and does not ask ReputationShown, so the status is also written
    /// for a faction with reputation turned off.
    /// </summary>
    public void UpdateStatus()
    {
        if (!m_Member.IsPresent()) return;
        var stance = m_Member.HighestStatusToFaction(m_Faction);
        m_Status.Text = stance.Key;
        if (m_StatusColor.IsPresent()) m_StatusColor.Color = stance.GetColor();
    }

    /// <summary>The points in the chosen form, in the current culture; a format that cannot be filled shows them plain.</summary>
    public string GetPointsText(int points)
    {
        var plain = points.ToString(CultureInfo.CurrentCulture);
        var reputation = m_Faction?.Reputation;
        int other;
        switch (m_PointsFormatType)
        {
            case PointsFormatType.PointsOfMaxPoints:
                // Without a faction or reputation the second number is 0, so the format can still
                // be filled.
                other = reputation?.MaxPoints ?? 0;
                break;
            case PointsFormatType.PointsOfNextThreshold:
                other = reputation?.GetNextThreshold(points) ?? 0;
                break;
            // Points, and any unknown value, skip the format altogether.
            default:
                return plain;
        }
        try
        {
            return string.Format(CultureInfo.CurrentCulture, m_PointsFormat ?? "", points, other);
        }
        catch (FormatException)
        {
            // Points can change often, so a bad format such as one using {2} is logged once per
            // instance and not on each redraw.
            if (!m_FormatWarned)
            {
                m_FormatWarned = true;
                Log.Warning($"Points format \"{m_PointsFormat}\" is not valid; the points are shown unformatted.");
            }
            return plain;
        }
    }

    /// <summary>
    /// Leaves the status alone; a change of status arrives through its own event.
    /// </summary>
    public void OnPointsChanged()
    {
        UpdateReputationProgress();
        UpdatePoints();
    }

    /// <summary>
    /// Redraws the points and progress too, so this handler does not rely on the points event
    /// having come first.
    /// </summary>
    public void OnReputationStatusChanged()
    {
        UpdateReputationProgress();
        UpdatePoints();
        UpdateStatus();
    }

    /// <summary>Listens to the member last shown again, after the panel was disabled.</summary>
    public void Resume() => Listen(m_Member);

    /// <summary>Stops listening to the member it listens to.</summary>
    public void Release()
    {
        // Makes a second call harmless. Clearing the field afterwards lets a later Listen start
        // afresh.
        if (m_Listened is null) return;
        m_Listened.EventPointsChanged -= OnPointsChanged;
        m_Listened.EventReputationStatusChange -= OnReputationStatusChanged;
        m_Listened = null;
    }

    private void Listen(Member? member)
    {
        // Drops the old member first, also when the new one is null; otherwise its events would go
        // on redrawing this panel.
        if (!ReferenceEquals(member, m_Listened)) Release();
        if (!member.IsPresent()) return;
        // For the same member again, removing before adding keeps a single subscription per event.
        member.EventPointsChanged -= OnPointsChanged;
        member.EventPointsChanged += OnPointsChanged;
        member.EventReputationStatusChange -= OnReputationStatusChanged;
        member.EventReputationStatusChange += OnReputationStatusChanged;
        m_Listened = member;
    }

    /// <summary>
    /// The out values may be null despite their types, so callers must use them only when the
    /// result is true.
    /// </summary>
    private bool ReputationShown(out Member member, out Faction faction)
    {
        member = m_Member!;
        faction = m_Faction!;
        return m_Faction.IsPresent() && m_Member.IsPresent() && m_Faction.ReputationEnabled;
    }
}
