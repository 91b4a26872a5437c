/*
 * Measures pointer dispatch, layout, scoreboard and faction list one after another, each in a
 * method that builds its own host and prints its own figures. Dispatch drives the input and the
 * dispatcher by hand instead of stepping frames, so it can time the dispatcher alone; the others
 * call the layout pass or a screen's refresh directly. Rect builds the interface objects, and the
 * fixed touch positions rely on its bottom-left coordinates. Both faction methods assemble a
 * screen under an inactive parent, configure it, and only then move it out.
 */
using System.Diagnostics;
using System.Reflection;
using Engine;
using Engine.Input;
using Engine.UI;
using Orvanta.Runtime.Factions;
using Orvanta.Runtime.Factions.UI;
using Orvanta.Runtime.Factions.UI.Classes;
using Tessaline.Runtime.Common;

namespace Bench;

/// <summary>
/// The user interface layer and the faction screens: pointer dispatch over 500 raycast images four levels
/// deep (pressing, dragging and idle frames), an unchanged layout pass over 200 rows, one periodic scoreboard
/// refresh of 200 rows with three cells, the frames between refreshes, and a faction list of 50 factions.
/// Each figure stands beside a plain C# loop doing the same work on plain data.
/// </summary>
public sealed class UiBench : IBenchmark
{
    private const int DispatchFrames = 20_000;
    private const int LayoutFrames = 20_000;
    private const int Refreshes = 200;

    public string Name => "ui";

    public void Run()
    {
        Dispatch();
        Layout();
        Scoreboard();
        FactionList();
    }

    private static void Dispatch()
    {
        using var host = new EngineHost(new EngineOptions { ScreenWidth = 1280, ScreenHeight = 720 });
        var canvas = Rect("Canvas", null, 0, 0, 1280, 720, image: false);
        canvas.AddComponent<Canvas>();
        // Inside this class new Rect[...] means the engine's rectangle, while Rect(...) calls the
        // helper at the end.
        var rects = new Rect[500];
        var made = 0;
        // 5 panels × 10 groups × 10 rows = 500 images at depth 4 (canvas, panel, group, row).
        for (var p = 0; p < 5; p++)
        {
            var panel = Rect($"Panel {p}", canvas, p * 250, 0, 240, 720, image: false);
            for (var g = 0; g < 10; g++)
            {
                var group = Rect($"Group {g}", panel, 0, g * 72, 240, 70, image: false);
                for (var r = 0; r < 10; r++)
                {
                    var row = Rect($"Row {r}", group, r * 24, 0, 22, 70, image: true);
                    // Parents are placed before their children, so the world rectangle can be read
                    // at once. The slot is p * 100 + g * 10 + r: panel 4, group 9, row 9 is slot
                    // 499, with its corner at (1216, 648).
                    rects[made++] = ((RectTransform)row.Transform).WorldRect;
                }
            }
        }
        // Latch is not public, so it is looked up by name and bound to this host's input; renaming
        // it still compiles but fails here at run time. The delegate avoids a reflective call in
        // each frame.
        var latch = typeof(HostInput).GetMethod("Latch", BindingFlags.Instance | BindingFlags.NonPublic)!.CreateDelegate<Action>(host.Input);
        var dispatcher = host.State<PointerDispatcher>();
        var clock = new Stopwatch();

        (double Ns, double Bytes) Case(Action<int> feed)
        {
            var frame = 0;
            Warmup.Run(() => { feed(frame++); latch(); dispatcher.Dispatch(host.Input); });
            clock.Reset();
            var bytes = Measurement.Of(() =>
            {
                for (var i = 0; i < DispatchFrames; i++)
                {
                    feed(frame++);
                    latch();
                    clock.Start();
                    dispatcher.Dispatch(host.Input);
                    clock.Stop();
                }
            }).Bytes;
            return (clock.Elapsed.TotalNanoseconds / DispatchFrames, (double)bytes / DispatchFrames);
        }

        var pressing = Case(frame =>
        {
            // Even frames put both fingers down and odd frames lift them, so each measured frame
            // has a change to handle for both.
            var down = (frame & 1) == 0;
            host.Input.SetTouch(0, new Vector2(1230, 700), down);
            host.Input.SetTouch(1, new Vector2(1180, 650), down);
        });
        // One frame with the finger down is dispatched first, so the press itself falls outside
        // the dragging figures.
        host.Input.SetTouch(0, new Vector2(1230, 700), true);
        latch();
        dispatcher.Dispatch(host.Input);
        // x goes from 1230 down to 1223 and starts again every eight frames, which stays inside
        // the row in slot 499, spanning 1216 to 1238.
        var dragging = Case(frame => host.Input.SetTouch(0, new Vector2(1230 - (frame & 7), 700), true));
        host.Input.SetTouch(0, default, false);
        var idle = Case(_ => { });

        // Baseline: the two hit tests of a press frame as a plain reverse scan of the 500 rectangles.
        var baseline = Repeated.Measure(() =>
        {
            var hits = 0;
            for (var finger = 0; finger < 2; finger++)
            {
                var point = finger == 0 ? new Vector2(1230, 700) : new Vector2(1180, 650);
                // The scan starts at the last rectangle. (1230, 700) lies in slot 499 and is found
                // at the first test; (1180, 650) lies in slot 497 and is found at the third, so
                // each round returns 499 + 497 + 1 = 997.
                for (var i = rects.Length - 1; i >= 0; i--)
                    if (rects[i].Contains(point)) { hits += i; break; }
            }
            return hits + 1;
        }, 100_000);

        Console.WriteLine("ui: pointer dispatch over 500 raycast images 4 levels deep");
        Console.WriteLine($"  us per pressing or releasing frame, two fingers: {pressing.Ns / 1000:F2} (target <= 20; plain scan of the rectangles {baseline.Ns / 1000:F3})");
        Console.WriteLine($"  us per dragging frame:                          {dragging.Ns / 1000:F3} (target <= 2)");
        Console.WriteLine($"  us per idle frame:                              {idle.Ns / 1000:F3} (target <= 0.5)");
        Console.WriteLine($"  bytes per frame, pressing / dragging / idle:    {pressing.Bytes:F0} / {dragging.Bytes:F0} / {idle.Bytes:F0} (target 0)");
    }

    private static void Layout()
    {
        using var host = new EngineHost(new EngineOptions { ScreenWidth = 1280, ScreenHeight = 720 });
        var content = Rect("Content", null, 0, 0, 400, 720, image: false);
        content.AddComponent<VerticalLayout>();
        for (var i = 0; i < 200; i++) Rect($"Row {i}", content, 0, 0, 400, 30, image: true);
        var pass = host.State<LayoutPass>();
        // The first pass does the placing; without it the measurement would begin with a pass that
        // moves rows.
        pass.Run();
        var (ns, bytes) = Repeated.Measure(() =>
        {
            pass.Run();
            return 1;
        }, LayoutFrames);
        var positions = new Vector2[200];
        var baseline = Repeated.Measure(() =>
        {
            var changed = 0;
            var top = 0f;
            for (var i = 0; i < positions.Length; i++)
            {
                // Row 0 wants -30 and row 199 wants -6000. Only the first round writes, returning
                // 201; later rounds just compare and return 1.
                var wanted = new Vector2(0f, -top - 30f);
                if (positions[i] != wanted) { positions[i] = wanted; changed++; }
                top += 30f;
            }
            return changed + 1;
        }, LayoutFrames);
        Console.WriteLine("ui: unchanged layout pass over 200 rows");
        Console.WriteLine($"  us per pass: {ns / 1000:F2} (target <= 5; plain loop over 200 positions {baseline.Ns / 1000:F3})");
        Console.WriteLine($"  bytes per pass: {bytes:F0} (target 0)");
    }

    private static void Scoreboard()
    {
        using var host = new EngineHost(new EngineOptions { ScreenWidth = 1280, ScreenHeight = 720 });
        var faction = Asset.Create<Faction>();
        ((EngineObject)faction).Name = "Wardens";
        faction.Configure(reputation: new FactionReputationList(true, new ReputationThreshold("Hostile", 0), new ReputationThreshold("Friendly", 100)));
        Settings.From<FactionsRepository>().Configure(new FactionStances(), new GlobalFactions(faction));
        host.Boot();
        // The fixed seed gives each run the same points. They range from 0 to 99, so no member
        // joins with the 100 points of the Friendly threshold.
        var random = new Random(7);
        for (var i = 0; i < 200; i++)
        {
            var member = new SceneObject($"Member {i:D3}").AddComponent<Member>()!;
            member.JoinFaction(faction, random.Next(0, 100), false);
        }

        var shelf = Rect("Shelf", null, 0, 0, 10, 10, image: false);
        // Whatever is placed under this inactive parent is inactive too, so the row template and
        // the board can be configured before they come alive.
        shelf.SetActive(false);
        var template = Rect("Row", shelf, 0, 0, 300, 20, image: true);
        var cells = new FieldItem[3];
        Label Cell(string name) => Rect(name, template, 0, 0, 100, 20, image: false).AddComponent<Label>()!;
        cells[0] = new FieldItem(Cell("Points"), new PropertyGetDecimal(new GetDecimalReputationPoints(GetGameObjectSelf.Create(), GetFactionInstance.Create(faction))), "{0} pts");
        cells[1] = new FieldItem(Cell("Status"), new PropertyGetString(new GetStringMemberStatusTowardsFaction(GetGameObjectSelf.Create(), GetFactionInstance.Create(faction))));
        cells[2] = new FieldItem(Cell("Count"), new PropertyGetDecimal(new GetDecimalReputationPoints(GetGameObjectSelf.Create(), GetFactionInstance.Create(faction))));
        template.AddComponent<ScoreboardItemUI>()!.Configure(template.GetComponent<Image>(), new FieldList(cells));
        var content = Rect("Content", null, 0, 0, 300, 720, image: false);
        var boardObject = Rect("Scoreboard", shelf, 0, 0, 10, 10, image: false);
        var board = boardObject.AddComponent<ScoreboardUI>()!;
        board.Configure(new CompareFactionOrAny(GetFactionInstance.Create(faction)), (RectTransform)content.Transform, template);
        // Moved out only after Configure, so the board becomes active with its settings in place;
        // the step then gives it one frame before members are collected. The template stays on the
        // shelf.
        boardObject.Transform.SetParent(null);
        host.Step(0.02f);
        // Collected once, outside the measured part, so the refresh figure leaves out the search
        // for members.
        var members = board.CollectMembers();

        var (ns, bytes) = Repeated.Measure(() =>
        {
            board.Refresh(members);
            return content.Transform.ChildCount;
        }, Refreshes);

        var values = new double[200];
        var texts = new string[600];
        var baseline = Repeated.Measure(() =>
        {
            for (var i = 0; i < values.Length; i++)
            {
                // Every round refills values in member order, which matters because the sort below
                // reorders them. Three texts belong to each member: member 2 fills slots 6, 7 and
                // 8.
                values[i] = members[i].GetReputationPoints(faction);
                texts[3 * i] = values[i].ToString(System.Globalization.CultureInfo.InvariantCulture) + " pts";
                texts[3 * i + 1] = members[i].HighestStatusToFaction(faction).Key;
                texts[3 * i + 2] = values[i].ToString(System.Globalization.CultureInfo.InvariantCulture);
            }
            Array.Sort(values);
            return values.Length;
        }, Refreshes);

        host.Step(0.02f);   // a refresh falls due here, then none for half a second
        // 20 frames of 0.02 s are 0.4 s, which ends before the next refresh falls due.
        var between = Measurement.Of(() => host.Step(20, 0.02f)).Bytes;

        Console.WriteLine("ui: one periodic scoreboard refresh, 200 rows x 3 cells");
        Console.WriteLine($"  ms per refresh: {ns / 1e6:F3} (target <= 1; plain read, format and sort of the same values {baseline.Ns / 1e6:F3})");
        Console.WriteLine($"  bytes per row and refresh: {bytes / 200:F0} (target <= 100; plain {baseline.Bytes / 200:F0})");
        Console.WriteLine($"  bytes over 20 frames between refreshes: {between} (target 0)");
    }

    private static void FactionList()
    {
        using var host = new EngineHost(new EngineOptions { ScreenWidth = 1280, ScreenHeight = 720 });
        var factions = new Faction?[50];
        for (var i = 0; i < factions.Length; i++)
        {
            var faction = Asset.Create<Faction>();
            ((EngineObject)faction).Name = $"Faction_{i:D2}";
            faction.Configure(reputation: new FactionReputationList(true, new ReputationThreshold("Hostile", 0), new ReputationThreshold("Friendly", 100)));
            factions[i] = faction;
        }
        Settings.From<FactionsRepository>().Configure(new FactionStances(), new GlobalFactions(factions));
        host.Boot();
        // The player joins no faction here; the filter below admits both the Active and the
        // Inactive state.
        var player = new SceneObject("Player").AddComponent<Member>()!;
        var shelf = Rect("Shelf", null, 0, 0, 10, 10, image: false);
        shelf.SetActive(false);
        var row = Rect("Row", shelf, 0, 0, 300, 40, image: true);
        var title = Rect("Title", row, 0, 0, 200, 40, image: false).AddComponent<Label>()!;
        row.AddComponent<FactionItemUI>()!.Configure(title: title);
        var content = Rect("Content", null, 0, 0, 300, 720, image: false);
        var listObject = Rect("List", shelf, 0, 0, 10, 10, image: false);
        var list = listObject.AddComponent<FactionListUI>()!;
        list.Configure((RectTransform)content.Transform, row, new FilterFactions(FilterFactions.StateFlags.Active | FilterFactions.StateFlags.Inactive),
            GetGameObjectInstance.Create(player.SceneObject));
        listObject.Transform.SetParent(null);

        var (ns, bytes) = Repeated.Measure(() =>
        {
            list.RefreshUI();
            return content.Transform.ChildCount;
        }, 2_000);
        Console.WriteLine("ui: faction list of 50 factions (no target)");
        Console.WriteLine($"  us per RefreshUI: {ns / 1000:F1}, bytes {bytes:F0}");
    }

    /// <summary>
    /// With anchors and pivot at zero, x and y lead from the parent's bottom-left corner to the
    /// object's own, and SizeDelta is the size itself. The parent is set first because the position
    /// is relative to it; a null parent leaves the object at the root.
    /// </summary>
    private static SceneObject Rect(string name, SceneObject? parent, float x, float y, float width, float height, bool image)
    {
        var obj = new SceneObject(name, typeof(RectTransform));
        var rect = (RectTransform)obj.Transform;
        if (parent is not null) rect.SetParent(parent.Transform, keepWorldPosition: false);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.zero;
        rect.AnchoredPosition = new Vector2(x, y);
        rect.SizeDelta = new Vector2(width, height);
        // Panels and groups in Dispatch get no image, so they add depth without adding to the 500
        // raycast images.
        if (image) obj.AddComponent<Image>();
        return obj;
    }
}
