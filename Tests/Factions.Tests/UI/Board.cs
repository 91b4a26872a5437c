/*
 * Sets up the world the interface tests run in: booted factions, a player who is also the shortcut
 * player, an active canvas and an inactive shelf. A test lets Build make a wired panel on the
 * shelf, moves it with Place and advances time with Step. The move is what enables the components,
 * so they first run with their elements and bindings already set. Panel keeps the created elements
 * for the test to read or click, and Dispose ends the world.
 */
using Engine;
using Engine.Serialization;
using Engine.UI;
using Orvanta.Runtime.Factions;
using Orvanta.Runtime.Factions.UI;
using Tessaline.Runtime.Common;
using static Factions.Tests.FactionWorld;

namespace Factions.Tests.UI;

/// <summary>
/// Four factions in repository order Wardens (sort 3, 30 points of 100 for the player), Traders (sort 1,
/// reputation off), Night_Owls (sort 2, untitled) and Shades (sort 0, hidden); the player is in Wardens
/// and Traders. Panels are built under an inactive shelf, configured, then placed on the canvas.
/// </summary>
internal sealed class Board : IDisposable
{
    public const float Frame = 1f / 60f;

    public readonly FactionWorld World = new();
    public readonly Faction Wardens, Traders, Owls, Shades;
    public readonly Member Player;
    public readonly SceneObject Canvas, Shelf;

    public Board()
    {
        Wardens = NewFaction("Wardens", title: "Keepers");
        Wardens.Configure(title: "Keepers", color: Color.blue, reputation: Standard());
        Traders = NewFaction("Traders", reputation: Standard(enabled: false));
        Owls = NewFaction("Night_Owls");
        Owls.Configure(title: "", reputation: Standard());
        Shades = NewFaction("Shades");
        // Sorted, the visible factions run Traders 1, Owls 2, Wardens 3, while the repository
        // holds Wardens, Traders, Owls, so the two orders can be told apart in a list.
        Shape(Wardens, 3);
        Shape(Traders, 1);
        Shape(Owls, 2);
        Shape(Shades, 0, FactionType.Hidden);
        World.Boot(Wardens, Traders, Owls, Shades);
        Player = NewMember("Player", (Wardens, 30), (Traders, 0));
        ShortcutPlayer.Change(Player.SceneObject);
        Canvas = Rect("Canvas", null);
        Canvas.AddComponent<Canvas>();
        Shelf = new SceneObject("Shelf", typeof(RectTransform));
        Shelf.SetActive(false);
    }

    public EngineHost Host => World.Host;

    /// <summary>
    /// Overwrites just the two named fields, so a title or colour configured earlier survives. The
    /// type is written too: reshaping a hidden faction without passing its type makes it Normal.
    /// </summary>
    public static void Shape(Faction faction, int sortOrder, FactionType type = FactionType.Normal) =>
        Json.FromJsonOverwrite($"{{\"m_SortOrder\":{sortOrder},\"m_Type\":{(int)type}}}", faction);

    public static SceneObject Rect(string name, SceneObject? parent)
    {
        var obj = new SceneObject(name, typeof(RectTransform));
        if (parent is not null) obj.Transform.SetParent(parent.Transform, keepWorldPosition: false);
        return obj;
    }

    /// <summary>A panel with every element, on the shelf; <see cref="Place"/> puts it on the canvas.</summary>
    public Panel<T> Build<T>(string name, Action<T>? configure = null,
        ReputationFactionUI.PointsFormatType? formatType = null, string? format = null,
        ReputationFactionUI.ProgressType? progressType = null) where T : TFactionUI
    {
        var root = Rect(name, Shelf);
        var parts = new Panel<T>(root);
        var ui = root.AddComponent<T>()!;
        parts.UI = ui;
        ui.Configure(parts.Title, parts.Description, parts.Count, parts.Swatch, parts.Icon);
        ui.ReputationElements.Configure(parts.ReputationGroup, parts.Status, parts.StatusColour, parts.Points, format,
            formatType, parts.Required, parts.Max, parts.Progress, progressType);
        ui.ActiveElements.Configure(parts.Marker);
        ui.Interactions.Configure(parts.Join, parts.Leave, parts.Select);
        // Runs after the elements are wired and while the root is still on the shelf, so a binding
        // set here is in place before the component is enabled.
        configure?.Invoke(ui);
        return parts;
    }

    public void Place(SceneObject obj) => obj.Transform.SetParent(Canvas.Transform, keepWorldPosition: false);

    public void Step(int frames = 1) => Host.Step(frames, Frame);

    public void Dispose() => World.Dispose();
}

internal sealed class Panel<T> where T : TFactionUI
{
    public readonly SceneObject Root, ReputationGroup, Marker;
    public readonly Label Title, Description, Count, Status, Points, Required, Max;
    public readonly Image Swatch, Icon, Progress, StatusColour;
    public readonly Button Join, Leave;
    public readonly Selectable Select;
    /// <summary>
    /// Null until Build adds the component, which needs the root that this constructor is given.
    /// </summary>
    public T UI = null!;

    public Panel(SceneObject root)
    {
        // Must come before the Add calls, which fall back to Root when they get no parent.
        Root = root;
        // Stays the first child: a test finds the title of an instantiated copy with GetChild(0).
        Title = Add<Label>("Title");
        Description = Add<Label>("Description");
        Count = Add<Label>("Count");
        Swatch = Add<Image>("Swatch");
        Icon = Add<Image>("Icon");
        ReputationGroup = Board.Rect("Reputation", root);
        // The status label and its colour hang on the root, not in the reputation group, so hiding
        // the group leaves them active.
        Status = Add<Label>("Status");
        StatusColour = Add<Image>("Status colour");
        Points = Add<Label>("Points", ReputationGroup);
        Required = Add<Label>("Required", ReputationGroup);
        Max = Add<Label>("Max", ReputationGroup);
        Progress = Add<Image>("Progress", ReputationGroup);
        Marker = Board.Rect("Marker", root);
        Join = Add<Button>("Join");
        Leave = Add<Button>("Leave");
        Select = Add<Selectable>("Background");
    }

    private TComponent Add<TComponent>(string name, SceneObject? parent = null) where TComponent : Component =>
        Board.Rect(name, parent ?? Root).AddComponent<TComponent>()!;
}
