/*
 * Plays the node yard scene and checks what its nodes do to labels, colours, physics bodies, the
 * bag and the player's motion. RunTo feeds the replay script and steps the demo up to a given
 * frame, and the long test calls it with rising numbers, checking the scene at each stop. The
 * second and third tests run two replay frames and then press keys themselves. Small helpers look
 * objects up by name at the moment of the check, and a log handler collects messages for the
 * checks on warnings and errors. A second class starts the same scene with another device
 * description.
 */
using Desktop.Input;
using Engine;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Inventory;
using Tessaline.Runtime.VisualScripting;

namespace Desktop.Tests.Nodes;

/// <summary>The node yard, loaded headless from Content/ with the program's assemblies, played through its replay.</summary>
public sealed class NodeYardTests : IDisposable
{
    private static readonly Color Yellow = new(0.95f, 0.85f, 0.2f, 1f);
    private static readonly Color Green = new(0.25f, 0.85f, 0.3f, 1f);
    private static readonly Color Grey = new(0.55f, 0.55f, 0.58f, 1f);

    private readonly DemoHost _demo;
    private readonly InputScript _script = InputScript.Load(Path.Combine(RepositoryPaths.Content, "Replays", "Nodes.txt"))!;
    private readonly List<LogEntry> _log = new();
    /// <summary>
    /// Last frame that RunTo fed and stepped. Frames run through Press or Seconds don't move it, so
    /// it follows the replay and not the demo's whole running time.
    /// </summary>
    private int _frame;

    public NodeYardTests()
    {
        _demo = new DemoHost("Scenes/Nodes.json", 1f / 60f);
        // Added after the host is built, so the list holds entries logged from here on.
        Log.Received += _log.Add;
    }

    public void Dispose()
    {
        // The event is static and outlives the test; a handler left on it would keep this instance
        // alive and go on collecting the entries of later tests.
        Log.Received -= _log.Add;
        _demo.Dispose();
    }

    private void RunTo(int frame)
    {
        // Runs forward only: a frame that has already been reached makes the call do nothing.
        while (_frame < frame)
        {
            // The count goes up before the feed, so the script's first frame is 1 and its input is
            // in place when that frame is stepped.
            _script.Feed(_demo.Input, ++_frame);
            _demo.Step();
        }
    }

    /// <summary>
    /// Searches afresh on each call, because objects are replaced during the replay. It takes the
    /// first present object of that name and throws if there is none.
    /// </summary>
    private static SceneObject Named(string name)
    {
        var found = new List<Transform>();
        Engine.Scenes.FindAll(true, found);
        return found.First(t => t.SceneObject.Name == name && t.SceneObject.IsPresent()).SceneObject;
    }

    private static string Text(string name) => Named(name).GetComponent<Label>()!.Text;

    private static Color Colour(string name) => Named(name).GetComponent<MeshRenderer>()!.Material!.Color;

    private static Bag PlayerBag => ShortcutPlayer.Get<Bag>()!;

    /// <summary>
    /// Adds up the stack sizes of the cells whose item has this name. Empty cells are skipped, and
    /// an item that isn't in the bag gives 0.
    /// </summary>
    private static int Count(string item) =>
        PlayerBag.Content.Cells.Where(c => c is { Item: not null } && c.Item.Name.Get(new Args()) == item).Sum(c => c!.List.Count);

    [Fact]
    public void TheReplayShowsEveryNodesEffect()
    {
        SceneObject player = Named("Node Player");
        // Taken before the first replay frame, so that the distance walked by frame 600 can be
        // measured from it.
        Vector3 walkerStart = Named("Walker").Transform.Position;

        // Across the pad and past the lamp; the pet on layer 2 crosses the pad later and never fires it.
        RunTo(60);
        Assert.Equal("Entered: Node Player", Text("Pad Line"));
        RunTo(100);
        Assert.Equal(Yellow, Colour("Lamp"));
        RunTo(158);
        Assert.Equal("Left: Node Player", Text("Pad Line"));
        Assert.Equal(player, LastTrigger.Exit);
        Assert.Equal(Grey, Colour("Lamp"));
        Assert.Equal("Apple device: no", Text("Apple"));
        Assert.Equal(Green, Colour("Beacon"));

        // Aim: the crosshair's object, the build point on its face, the paint, the ground point.
        RunTo(165);
        Assert.Equal("Aim: Crate", Text("Aim"));
        RunTo(175);
        Assert.Equal(0f, Named("Ghost Cube").Transform.Position.z, 2);
        RunTo(185);
        // Kept for later: once this crate has broken, the object found under the same name must be
        // a different one.
        SceneObject crate = Named("Crate");
        var paint = crate.GetComponent<MeshRenderer>()!.SharedMaterials.Single();
        Assert.Equal(Green, paint.Color);
        // The child must show the very same material instance, not an equal copy, so both are
        // painted by one change.
        Assert.Same(paint, crate.Transform.GetChild(0).SceneObject.GetComponent<MeshRenderer>()!.SharedMaterials.Single());
        RunTo(195);
        Assert.Equal(0f, Named("Red Dot").Transform.Position.y, 3);

        // The turret turns off the barrel: what it saw stays, the miss sphere goes 50 units out.
        RunTo(205);
        Assert.Equal("Turret sees: Barrel", Text("Turret Line"));
        RunTo(215);
        Assert.Equal(50f, Vector3.Distance(Named("Turret").Transform.Position, Named("Miss Sphere").Transform.Position), 2);

        // Dice, its log line, and the bar springing to dice / 6.
        int dice = int.Parse(Text("Dice")["Dice: ".Length..]);
        // The number was cut from the label, so "Dice: 4" gives 4. The roll is random, which is
        // why the later checks are built from it and not from a fixed value.
        Assert.InRange(dice, 1, 6);
        Assert.Contains(_log, e => e.Level == LogLevel.Info && e.Message == $"Generated random number: {dice}");
        RunTo(275);
        // A roll of 4 must leave the bar at 4 / 6, or 0.6667 to four places, once the spring has
        // settled.
        Assert.Equal(dice / 6f, Named("Power Bar").GetComponent<Image>()!.FillAmount, 4);

        // Markers 2 - 8 m from the player turn yellow; those the watch camera sees, green.
        RunTo(285);
        Assert.Equal([Yellow, Yellow, Yellow, Yellow, Colour("Marker 5")], Enumerable.Range(1, 5).Select(i => Colour("Marker " + i)));
        RunTo(295);
        // Markers 2 and 4 change to green, while 1 and 3 keep the yellow of the step before.
        Assert.Equal([Yellow, Green, Yellow, Green], Enumerable.Range(1, 4).Select(i => Colour("Marker " + i)));

        // The crane drops its crate; the key equipped into slot 2 fires the slot's event.
        RunTo(305);
        var crane = Named("Hanging Crate").GetComponent<PhysicsBody>()!;
        // The body is now moved by physics and collides again; the check at frame 350 then finds
        // it below 3.
        Assert.Equal((false, true), (crane.IsKinematic, crane.DetectCollisions));
        RunTo(315);
        Assert.Equal("Slot 2 equipped!", Text("Slot"));
        Assert.Equal("Key", PlayerBag.Equipment.Get(2)!.Item.Name.Get(new Args()));

        // The radius tween and the interaction mode.
        RunTo(332);
        var motion = player.GetComponent<Character>()!.Motion;
        Assert.Equal(InteractionMode.CameraCenter, motion.InteractionMode);
        RunTo(350);
        Assert.Equal(3f, motion.InteractionRadius);
        Assert.True(Named("Hanging Crate").Transform.Position.y < 3f);

        // The apple drops at the drop spot and the list shows it gone; the gem cannot be dropped.
        RunTo(355);
        Assert.Equal(2, Count("Apple"));
        Assert.Equal(Named("Drop Spot").Transform.Position, Named("Dropped Apple").Transform.Position);
        Assert.Equal(["Apple x2", "Gem x1", "Key x1"], Named("Bag List").GetComponent<BagListUI>()!.Rows.Select(r => r.GetComponent<Label>()!.Text));
        RunTo(375);
        // The count is still 1 after the attempt to drop it.
        Assert.Equal(1, Count("Gem"));

        // The bag is cleared; the crate breaks and a new one pops in.
        RunTo(385);
        Assert.Equal(0, PlayerBag.Content.Count);
        // Rows may remain in the list after the clearing, so the check is that none of them is
        // present.
        Assert.DoesNotContain(Named("Bag List").GetComponent<BagListUI>()!.Rows, r => r.IsPresent());
        RunTo(400);
        Assert.Equal("Crates broken: 1", Text("Crates"));
        Assert.NotSame(crate, Named("Crate"));

        // The walker visits its markers, the pet keeps near the player, the statue looks at the player, level.
        RunTo(600);
        Assert.True(Vector3.Distance(walkerStart, Named("Walker").Transform.Position) > 1f);
        Assert.InRange(Vector3.Distance(Named("Pet").Transform.Position, player.Transform.Position), 1.5f, 4.5f);
        SceneObject head = Named("Statue Head");
        // A forward direction without height means that the head turns to the player without
        // tilting.
        Assert.Equal(0f, head.Transform.Forward.y, 4);
        Assert.Equal($"Distance: {Vector3.Distance(Named("Statue").Transform.Position, player.Transform.Position):0.00}", Text("Distance"));
        Assert.StartsWith("Gate beam: ", Text("Gate Line"));

        Assert.DoesNotContain(_log, e => e.Level is LogLevel.Error or LogLevel.Warning);
    }

    [Fact]
    public void TheOtherKeysRunTheirNodes()
    {
        RunTo(2);
        var motion = ShortcutPlayer.Get<Character>()!.Motion;
        var crane = Named("Hanging Crate").GetComponent<PhysicsBody>()!;

        // The digit keys are pressed first and the label is read at once, to show that they leave
        // the text for slot 2 as it was.
        _demo.Press(Engine.Input.Key.Digit1);
        _demo.Press(Engine.Input.Key.Digit2);
        string afterOtherSlots = Text("Slot");
        _demo.Press(Engine.Input.Key.K);
        _demo.Seconds(0.5f);
        // Intermediate values are stored as the keys are pressed, since the next press changes
        // them; the assertions follow at the end.
        float dropped = crane.Transform.Position.y;
        _demo.Press(Engine.Input.Key.K);
        // Read straight after the second K: the crate must be back at 3.5, kinematic and without
        // collisions, having fallen below 3.4 in the half second before.
        var lifted = (crane.IsKinematic, crane.DetectCollisions, crane.Transform.Position.y);
        _demo.Press(Engine.Input.Key.I);
        _demo.Seconds(0.5f);
        _demo.Press(Engine.Input.Key.O);
        _demo.Press(Engine.Input.Key.U);
        _demo.Seconds(0.5f);
        _demo.Press(Engine.Input.Key.P);
        // Read after P, which must undo the changes to the radius and the mode made by the keys
        // before it.
        var reset = (motion.InteractionRadius, motion.InteractionMode);
        _demo.Press(Engine.Input.Key.J);
        // Must be read before L is pressed, because L fills the bag again and the list then shows
        // three apples.
        int cleared = PlayerBag.Content.Count;
        _demo.Press(Engine.Input.Key.L);

        Assert.Equal("Slot 2: -", afterOtherSlots);
        Assert.True(dropped < 3.4f, $"the crane's crate stayed at {dropped}");
        Assert.Equal((true, false, 3.5f), lifted);
        Assert.Equal((2f, InteractionMode.NearCharacter), reset);
        Assert.Equal(0, cleared);
        Assert.Equal(["Apple x3", "Gem x1", "Key x1"], Named("Bag List").GetComponent<BagListUI>()!.Rows
            .Where(r => r.IsPresent()).Select(r => r.GetComponent<Label>()!.Text));
        Assert.DoesNotContain(_log, e => e.Level is LogLevel.Error or LogLevel.Warning);
    }

    [Fact]
    public void RefreshingWithNoObjectAndOnTheStatueWarnsTwice()
    {
        RunTo(2);
        _demo.Press(Engine.Input.Key.Y);
        // One press must give both warnings in this order; a further warning would fail the
        // comparison too.
        Assert.Equal(["Object with BagListUI not found", "No BagListUI component found on the specified object"],
            _log.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message));
    }
}

/// <summary>The node yard told it runs on a Mac.</summary>
public sealed class NodeYardDeviceTests
{
    [Fact]
    public void OnAMacTheDeviceLineSaysYes()
    {
        // The device description is handed to the host, so the result doesn't depend on the
        // machine that runs the test.
        using var mac = new DemoHost("Scenes/Nodes.json", 1f / 60f, device: new DeviceInfo("Mac OS X 14", 8192, 2048));
        mac.Step(2);
        var labels = new List<Label>();
        Engine.Scenes.FindAll(true, labels);
        Assert.Equal("Apple device: yes", labels.Single(l => l.SceneObject.Name == "Apple").Text);
    }
}
