/*
 * Shows the live values of a state-machine asset and of the beacons in the scene that run a
 * machine with the Glow node. Attach collects those beacons and builds the getters and conditions
 * once, and it must succeed before there is anything to read. WriteStatus calls Refresh on a timer
 * and copies the prepared lines into the panel each time. Refresh compares new readings with the
 * ones last written and rewrites just the lines that differ, so the readings and the text buffers
 * have to change together.
 */
using Desktop.Drawing;
using Desktop.Overlay;
using Engine;
using Engine.Rendering;
using Orvanta.StateMachine.Runtime;
using Orvanta.StateMachine.Runtime.Inventory;
using Orvanta.StateMachine.Runtime.Variables;
using Tessaline.Runtime.Inventory;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Desktop.Scenes.StateMachines;

/// <summary>
/// The signal yard's status lines, read through the state-machine getter kinds and node conditions: the
/// Beacon asset's variables and the tally, then per beacon its charge and whether Glow is enabled and running
/// for it. The text is rebuilt only when a reading changed, at most four times a second; a frame copies it.
/// </summary>
internal sealed class SignalYardOverlay : ISceneOverlay
{
    public const string GLOW_GUID = "beacon-glow";
    private const float REFRESH_SECONDS = 0.25f;

    private readonly List<StateMachineRunner> _found = new();
    private readonly List<Beacon> _beacons = new();
    private readonly Utf8Text _assetLine = new(200);
    private Readings _shown;
    private float _nextRefresh;
    /// <summary>
    /// False until the first Refresh after Attach has written the lines; until then the comparisons
    /// with old readings are ignored.
    /// </summary>
    private bool _built;

    private GetBoolStateMachine? _alarm;
    private GetColorStateMachine? _lamp;
    private GetDecimalStateMachine? _level;
    private GetItemStateMachine? _reward;
    private GetDecimalStateMachine? _presses;
    private GetItemStateMachineRunnerFromRuntimeItem? _carried;
    private ConditionStateMachineNodeEnabled? _glowEnabled;

    /// <summary>
    /// Bundles one runner with its readers, its line and the reading that line shows. Its Args
    /// carry the runner's own object, which is how the two self-targeted conditions come to test
    /// this beacon and not another.
    /// </summary>
    private sealed class Beacon(StateMachineRunner runner, StateMachineAsset asset)
    {
        public readonly StateMachineRunner Runner = runner;
        public readonly Args Args = new(runner.SceneObject);
        public readonly GetDecimalStateMachineRunner Charge = new(asset, "charge");
        public readonly ConditionStateMachineRunnerNodeEnabled Enabled = new(Glow(asset), GetGameObjectSelf.Create());
        public readonly ConditionStateMachineRunnerNodeRunning Running = new(Glow(asset), GetGameObjectSelf.Create());
        public readonly Utf8Text Line = new(120);
        public (double Charge, bool Enabled, bool Running) Shown;
    }

    /// <summary>
    /// As a record struct it compares by value, so a single inequality test covers all the
    /// readings.
    /// </summary>
    private record struct Readings(bool Alarm, Color Lamp, double Level, Item? Reward, double Presses, Item? Carried, bool GlowEnabled);

    public bool Attach()
    {
        _beacons.Clear();
        _built = false;
        Engine.Scenes.FindAll(false, _found);
        // A runner counts as a beacon by what its asset contains, the Glow node's key, and not by
        // its name.
        foreach (var runner in _found)
            if (runner.stateMachineAsset is { } asset && asset.nodesPerGUID.ContainsKey(GLOW_GUID)) _beacons.Add(new Beacon(runner, asset));
        _found.Clear();
        if (_beacons.Count == 0) return false;
        // Ordinal order gives the lines a fixed sequence and also decides which beacon comes
        // first; that one supplies the asset and the Args for the shared line.
        _beacons.Sort((a, b) => string.CompareOrdinal(a.Runner.SceneObject.Name, b.Runner.SceneObject.Name));

        // Cannot be null here, because runners without an asset were filtered out above.
        var beacon = _beacons[0].Runner.stateMachineAsset!;
        _alarm = new GetBoolStateMachine(beacon, "alarm");
        _lamp = new GetColorStateMachine(beacon, "lamp");
        _level = new GetDecimalStateMachine(beacon, "level");
        _reward = new GetItemStateMachine(beacon, "reward");
        _presses = new GetDecimalStateMachine(Tally(), "presses");
        _carried = new GetItemStateMachineRunnerFromRuntimeItem(beacon, "carried");
        _glowEnabled = new ConditionStateMachineNodeEnabled(beacon, Glow(beacon));
        return true;
    }

    public void WriteStatus(TextPanel status)
    {
        if (_beacons.Count == 0) return;
        // Unscaled time keeps the readings coming while game time is stopped.
        if (Time.UnscaledNow >= _nextRefresh)
        {
            _nextRefresh = Time.UnscaledNow + REFRESH_SECONDS;
            Refresh();
        }
        status.Add(Raylib_cs.Color.RayWhite).Append(_assetLine);
        foreach (var beacon in _beacons)
        {
            // A beacon whose runner has gone loses its line, while the others stay.
            if (!beacon.Runner.IsPresent()) continue;
            status.Add(Tint(beacon.Runner.SceneObject)).Append(beacon.Line);
        }
    }

    private void Refresh()
    {
        var first = _beacons[0].Args;
        var now = new Readings(_alarm!.Get(first), _lamp!.Get(first), _level!.Get(first), _reward!.Get(first), _presses!.Get(first),
            _carried!.Get(first), _glowEnabled!.Check(first));
        // The built flag is needed because real readings could equal the default value of the
        // stored ones, which would leave the line empty.
        if (!_built || now != _shown)
        {
            _shown = now;
            // The lamp is named by its first channel above one half, red before green, so yellow
            // (1, 1, 0) reads as red.
            _assetLine.Clear().Append("Beacon: alarm ").Append(now.Alarm ? "on" : "off")
                .Append("  lamp ").Append(now.Lamp.r > 0.5f ? "red" : now.Lamp.g > 0.5f ? "green" : "other")
                .Append("  level ").Append((float)now.Level, "0")
                .Append("  reward ").Append(ItemName(now.Reward))
                .Append("   Tally/presses ").Append((float)now.Presses, "0")
                .Append("   Glow enabled ").Append(now.GlowEnabled ? "yes" : "no")
                .Append("   carried ").Append(ItemName(now.Carried));
        }
        foreach (var beacon in _beacons)
        {
            var reading = (beacon.Charge.Get(beacon.Args), beacon.Enabled.Check(beacon.Args), beacon.Running.Check(beacon.Args));
            // Each beacon is checked on its own, so a change in one charge leaves the other lines
            // untouched.
            if (_built && reading == beacon.Shown) continue;
            beacon.Shown = reading;
            beacon.Line.Clear().Append(beacon.Runner.SceneObject.Name).Append(": charge ").Append((float)reading.Item1, "0")
                .Append("  Glow enabled ").Append(reading.Item2 ? "yes" : "no")
                .Append("  Glow running ").Append(reading.Item3 ? "yes" : "no");
        }
        // Set after the loop, since the beacon lines depend on the flag as well as the asset line.
        _built = true;
    }

    private static string ItemName(Item? item) => item is null ? "(none)" : item.Name.Get(Args.EMPTY);

    private static PropertyGetString Glow(StateMachineAsset asset) => GetNodeStateMachine.Create(asset, "Glow", GLOW_GUID);

    private static StateMachineAsset? Tally()
    {
        foreach (var asset in Settings.From<StateMachineRepository>().StateMachineAssets.Assets)
            if (asset is not null && asset.UniqueID.String == "statemachine-tally") return asset;
        return null;
    }

    /// <summary>
    /// Draws the line in the beacon's current material colour, tying text to object; without a
    /// renderer or material it falls back to white.
    /// </summary>
    private static Raylib_cs.Color Tint(SceneObject beacon) =>
        beacon.GetComponent<Renderer>()?.SharedMaterial is { } material ? ToDrawing.Colour(material.Color) : Raylib_cs.Color.RayWhite;
}
