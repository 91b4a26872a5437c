/*
 * Plays the signal yard scene headless at 60 frames a second and checks what its state machines
 * leave behind. One test feeds the recorded replay up to chosen frames through RunTo and reads
 * material colours, runner charges and asset variables at each stop. The other two press keys
 * directly and never touch the script. A second class boots the engine twice and compares the ids
 * of the listed state machine assets, since saves are matched to assets by id. The scene host is
 * created with each test instance and disposed after it.
 */
using Desktop.Input;
using Engine;
using Engine.Rendering;
using Orvanta.StateMachine.Runtime;
using Tessaline.Runtime.Inventory;

namespace Desktop.Tests.StateMachines;

/// <summary>The signal yard, loaded headless from Content/ with the program's assemblies, played through its replay.</summary>
public sealed class SignalYardDemoTests : IDisposable
{
    private readonly DemoHost _demo = new("Scenes/StateMachines.json", 1f / 60f);
    private readonly InputScript _script = InputScript.Load(Path.Combine(RepositoryPaths.Content, "Replays", "StateMachines.txt"))!;
    /// <summary>
    /// The last frame already played; 0 means none, so the first frame fed to the script is 1.
    /// </summary>
    private int _frame;

    public void Dispose() => _demo.Dispose();

    /// <summary>
    /// Plays on from wherever the last call stopped, through the given frame inclusive. Targets
    /// must rise within a test: a frame already passed runs nothing.
    /// </summary>
    private void RunTo(int frame)
    {
        while (_frame < frame)
        {
            // Input goes in before the step, so the engine sees a frame's keys in that same frame.
            _script.Feed(_demo.Input, ++_frame);
            _demo.Step();
        }
    }

    private static SceneObject Beacon(int n) => DemoHost.Single<StateMachineRunner>("Beacon " + n).SceneObject;

    /// <summary>
    /// "Beacon" is taken from the runner on Beacon 1; another name is looked up by the tally
    /// asset's fixed id, so the name itself is not searched for.
    /// </summary>
    private static StateMachineAsset Asset(string name) => DemoHost.Single<StateMachineRunner>("Beacon 1").stateMachineAsset is { } beacon && name == "Beacon"
        ? beacon
        : Settings().Single(a => a!.UniqueID.String == "statemachine-tally")!;

    private static StateMachineAsset?[] Settings() => Tessaline.Runtime.Common.Settings.From<StateMachineRepository>().StateMachineAssets.Assets;

    private static Color Tint(SceneObject o) => o.GetComponent<Renderer>()!.SharedMaterial!.Color;

    /// <summary>
    /// The variable comes back boxed, and unboxing needs the exact type: it must hold a double, not
    /// an int or a float.
    /// </summary>
    private static double Charge(int n) => (double)DemoHost.Single<StateMachineRunner>("Beacon " + n).Get("charge")!;

    [Fact]
    public void The_replay_recolours_pulses_flashes_dims_and_loads_back()
    {
        var (grey, red, white, yellow) = (new Color(0.3f, 0.3f, 0.3f, 1), new Color(0.9f, 0.2f, 0.2f, 1), new Color(1, 1, 1, 1), new Color(1, 0.85f, 0.1f, 1));
        var beacon = Asset("Beacon");

        RunTo(70);
        Assert.Equal([red, red, red, red], Tints());
        Assert.Equal(true, beacon.Get("alarm"));
        Assert.Equal(1d, Asset("Tally").Get("presses"));

        RunTo(101);
        Assert.Equal([white, grey, grey, grey], Tints());
        RunTo(161);
        Assert.Equal([grey, white, grey, grey], Tints());
        RunTo(178);
        // Charge belongs to each runner, so the four beacons count separately, while "alarm" and
        // "presses" are read from the shared assets.
        Assert.Equal((2d, 2d, 0d, 0d), (Charge(1), Charge(2), Charge(3), Charge(4)));
        Assert.False(beacon.IsNodeRunning("beacon-pulse", Beacon(2)));

        RunTo(197);
        Assert.Equal([yellow, yellow, yellow, yellow], Tints());

        RunTo(305);
        Assert.Equal([red, grey, red, red], Tints());
        RunTo(365);
        Assert.Equal(grey, Tint(Beacon(2)));

        RunTo(400);
        Assert.Equal(false, beacon.Get("alarm"));
        Assert.Equal("Lantern", ((EngineObject)(Item)beacon.Get("reward")!).Name);
        Assert.Equal(2d, Asset("Tally").Get("presses"));

        // By this frame the earlier saved state is back: presses falls from 2 to 0 and the reward
        // from Lantern to Gem. Beacon 4 is left out of the charges because it does not save.
        RunTo(440);
        Assert.Equal(true, beacon.Get("alarm"));
        Assert.Equal(new Color(0.9f, 0.2f, 0.2f, 1), beacon.Get("lamp"));
        Assert.Equal("Gem", ((EngineObject)(Item)beacon.Get("reward")!).Name);
        Assert.Equal(0d, Asset("Tally").Get("presses"));
        Assert.Equal((2d, 2d, 0d), (Charge(1), Charge(2), Charge(3)));
        Assert.DoesNotContain(Log.Entries, e => e.Level != LogLevel.Info);
    }

    /// <summary>
    /// Beacon 4 is pressed once before the save and once after, Beacon 1 only after. Loading
    /// returns Beacon 1 to 0, while Beacon 4 keeps both presses and stays at 2.
    /// </summary>
    [Fact]
    public void Beacon_4_does_not_save_and_keeps_its_live_charge_after_a_load()
    {
        _demo.Press(Engine.Input.Key.Digit4);
        _demo.Press(Engine.Input.Key.F5);
        _demo.Press(Engine.Input.Key.Digit4);
        _demo.Press(Engine.Input.Key.Digit1);

        _demo.Press(Engine.Input.Key.F9);

        Assert.Equal((0d, 2d), (Charge(1), Charge(4)));
        Assert.Contains(Log.Entries, e => e.Message == "Alarm changed");
    }

    [Fact]
    public void Items_go_to_a_runner_and_the_asset_runs_flash_from_the_panel()
    {
        _demo.Press(Engine.Input.Key.I);
        _demo.Press(Engine.Input.Key.F);

        var carried = Assert.IsType<RuntimeItem>(DemoHost.Single<StateMachineRunner>("Beacon 1").Get("carried"));
        Assert.Equal("Gem", ((EngineObject)carried.Item).Name);
        Assert.Equal(new Color(1, 0.85f, 0.1f, 1), Tint(DemoHost.Single<Tessaline.Runtime.Variables.LocalListVariables>("Panel").SceneObject));
    }

    /// <summary>
    /// The order is Beacon 1 to Beacon 4, which the expected colour lists rely on.
    /// </summary>
    private static Color[] Tints() => Enumerable.Range(1, 4).Select(n => Tint(Beacon(n))).ToArray();
}

/// <summary>The state machines listed for project-wide variables keep one id from run to run, so their saves load.</summary>
public sealed class StateMachineContentTests
{
    [Fact]
    public void Every_listed_asset_stores_its_unique_id()
    {
        var first = ListedIds();
        var second = ListedIds();

        Assert.NotEmpty(first);
        Assert.Equal(first, second);
    }

    /// <summary>
    /// Boots a fresh host and disposes it before returning, so the second call reads the ids from
    /// content again and an id made up at load time would differ.
    /// </summary>
    private static string[] ListedIds()
    {
        using var host = new EngineHost(new EngineOptions { ContentRoot = RepositoryPaths.Content, Assemblies = GameAssemblies.Load() });
        host.Boot();
        var assets = Tessaline.Runtime.Common.Settings.From<StateMachineRepository>().StateMachineAssets.Assets;
        Assert.All(assets, asset => Assert.NotNull(asset));
        return assets.Select(asset => asset!.UniqueID.String).ToArray();
    }
}
