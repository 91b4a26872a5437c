/*
 * Checks the classes that let item properties read and write state machine variables, either on
 * the asset or on a runner found through the args. Yard builds the shared scene: an asset with
 * three variables, one object whose runner holds its own value, and one object with no runner. The
 * getter and setter tests pass one object or the other as the args target to steer where a runner
 * class looks. The last test compares the catalog entry of each class with a table.
 */
using Engine;
using Orvanta.StateMachine.Runtime;
using Orvanta.StateMachine.Runtime.Common;
using Orvanta.StateMachine.Runtime.Inventory;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Inventory;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace StateMachine.Inventory.Tests;

public class BridgeTests
{
    // Beacon's reward holds Gem and its carried an instance of Gem; Carrier's runner has its own carried, empty.
    private sealed class Yard : IDisposable
    {
        public readonly EngineHost Host = new(new EngineOptions { IsPlaying = true });
        public readonly StateMachineAsset Beacon = Asset.Create<StateMachineAsset>();
        public readonly Item Gem = Asset.Create<Item>();
        public readonly Item Lantern = Asset.Create<Item>();
        public readonly RuntimeItem Instance;
        public readonly SceneObject Carrier = new("Carrier");
        public readonly SceneObject Plain = new("Plain");

        public Yard()
        {
            Beacon.Name = "Beacon";
            ((EngineObject)Gem).Name = "Gem";
            Instance = new RuntimeItem(Gem);
            // One variable of each kind: an item, an item instance and a number. Reading through a
            // class of the wrong kind can then be tried on a variable that exists and has a value.
            Beacon.SetNameList(new NameList(new NameVariable("reward", new ValueItem(Gem)), new NameVariable("carried", new ValueRuntimeItem(Instance)),
                new NameVariable("level", new ValueNumber(1))));
            // Done before Boot, so that the asset is already registered when the host starts up.
            Settings.From<StateMachineRepository>().Configure(new StateMachineAssets(Beacon));
            Host.Boot();
            Runner = Carrier.AddComponent<StateMachineRunner>()!;
            Runner.Runtime.Variables["carried"] = new NameVariable("carried", new ValueRuntimeItem());
        }

        public StateMachineRunner Runner { get; }

        public void Dispose() => Host.Dispose();
    }

    [Fact]
    public void Item_getters_read_an_item_an_instance_or_nothing()
    {
        using var y = new Yard();
        // Plain has no runner, so the classes that look for one have to use the asset's value
        // instead.
        var args = new Args(y.Plain);

        Assert.Same(y.Gem, new GetItemStateMachine(y.Beacon, "reward").Get(args));
        Assert.Same(y.Gem, new GetItemStateMachineFromRuntimeItem(y.Beacon, "carried").Get(args));
        Assert.Same(y.Instance, new GetRuntimeItemStateMachine(y.Beacon, "carried").Get(args));
        // The four reads from here use a variable of another kind. They give null and do not
        // convert, so an instance is not unwrapped to its item unless the class made for that is
        // used.
        Assert.Null(new GetItemStateMachine(y.Beacon, "carried").Get(args));
        Assert.Null(new GetItemStateMachine(y.Beacon, "level").Get(args));
        Assert.Null(new GetRuntimeItemStateMachine(y.Beacon, "reward").Get(args));
        Assert.Null(new GetItemStateMachineFromRuntimeItem(y.Beacon, "reward").Get(args));
        // Carrier's runner declares the name with an empty value, and that wins: the result is
        // null and not the Gem held by the asset. The next line finds no runner on Plain and does
        // get the Gem.
        Assert.Null(new GetItemStateMachineRunnerFromRuntimeItem(y.Beacon, "carried").Get(new Args(y.Carrier)));
        Assert.Same(y.Gem, new GetItemStateMachineRunnerFromRuntimeItem(y.Beacon, "carried").Get(args));
        Assert.Null(new GetItemStateMachine(null, "reward").Get(args));
    }

    [Fact]
    public void Item_setters_write_and_read_back_their_own_kind()
    {
        using var y = new Yard();
        var fresh = new RuntimeItem(y.Lantern);

        new SetItemStateMachine(y.Beacon, "reward").Set(y.Lantern, new Args(y.Plain));
        // Same asset and name as the Beacon variable, but the write goes to Carrier's runner. The
        // checks below see the new instance there and the old one still on the asset.
        new SetRuntimeItemStateMachineRunner(y.Beacon, "carried").Set(fresh, new Args(y.Carrier));

        Assert.Same(y.Lantern, y.Beacon.Get("reward"));
        Assert.Same(fresh, y.Runner.Get("carried"));
        Assert.Same(y.Instance, y.Beacon.Get("carried"));
        // Reads through a runner class with a target that has no runner, so it returns the Lantern
        // just written to the asset.
        Assert.Same(y.Lantern, new SetItemStateMachineRunner(y.Beacon, "reward").Get(new Args(y.Plain)));
        Assert.Same(fresh, new SetRuntimeItemStateMachineRunner(y.Beacon, "carried").Get(new Args(y.Carrier)));
        Assert.Null(new SetItemStateMachine(y.Beacon, "level").Get(new Args(y.Plain)));
        Assert.Null(new SetRuntimeItemStateMachine(y.Beacon, "reward").Get(new Args(y.Plain)));
        // The text is built from the asset's name and the variable name, which is why Yard names
        // its asset.
        Assert.Equal("Beacon[reward]", SetItemStateMachine.Create(y.Beacon, "reward").ToString());
    }

    /// <summary>
    /// Each row holds the type, title, category and whether it reads through a runner. Getter
    /// categories begin with "Variables/", while the setters use the bare title.
    /// </summary>
    public static TheoryData<Type, string, string, bool> Entries => new()
    {
        { typeof(GetItemStateMachine), "State Machine Variable", "Variables/State Machine Variable", false },
        { typeof(GetItemStateMachineRunner), "State Machine Runner Variable", "Variables/State Machine Runner Variable", true },
        { typeof(GetItemStateMachineFromRuntimeItem), "State Machine Variable from Runtime Item", "Variables/State Machine Variable from Runtime Item", false },
        { typeof(GetItemStateMachineRunnerFromRuntimeItem), "State Machine Runner Variable from Runtime Item", "Variables/State Machine Runner Variable from Runtime Item", true },
        { typeof(GetRuntimeItemStateMachine), "State Machine Variable", "Variables/State Machine Variable", false },
        { typeof(GetRuntimeItemStateMachineRunner), "State Machine Runner Variable", "Variables/State Machine Runner Variable", true },
        { typeof(SetItemStateMachine), "State Machine Variable", "State Machine Variable", false },
        { typeof(SetItemStateMachineRunner), "State Machine Runner Variable", "State Machine Runner Variable", true },
        { typeof(SetRuntimeItemStateMachine), "State Machine Variable", "State Machine Variable", false },
        { typeof(SetRuntimeItemStateMachineRunner), "State Machine Runner Variable", "State Machine Runner Variable", true },
    };

    [Theory]
    [MemberData(nameof(Entries))]
    public void Catalog_entries(Type type, string title, string category, bool runner)
    {
        var entry = Catalog.Get(type);

        Assert.Equal((title, category, true), (entry.Title, entry.Category, entry.HideLabels));
        // Runner classes carry a bolt over the shared icon and the others have no overlay. The
        // comparison uses a newly built ImageInfo, so it relies on equality by value.
        Assert.Equal(runner ? new ImageInfo(typeof(IconStateMachine), 11, typeof(IconOverlayBolt)) : new ImageInfo(typeof(IconStateMachine), 10, null), entry.Image);
        Assert.Equal("Orvanta.StateMachine.Runtime.Inventory", type.Namespace);
    }
}
