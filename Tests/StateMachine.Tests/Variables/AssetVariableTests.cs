/*
 * Checks how a state machine asset answers reads, writes, subscriptions, titles and icons,
 * depending on the context object it is given. A context with a StateMachineRunner leads to that
 * runner's variables, any other or none to the store that the variables manager keeps for the
 * asset. The yard gives both sides a variable named "level", 1 on the asset and 5 on Carrier, so
 * the value read tells which side was reached. The later tests take away the store, the manager
 * and finally the running application.
 */
using Engine;
using Orvanta.StateMachine.Runtime;
using StateMachine.Tests.Fixtures;
using Tessaline.Runtime.Variables;
using static StateMachine.Tests.Fixtures.AssetVariables;

namespace StateMachine.Tests.Variables;

public class AssetVariableTests
{
    // The Beacon asset (level 1) and one object whose runner has its own level 5.
    private static BeaconYard Yard() => new([BeaconYard.Number("level", 1)], ("Carrier", true, Vars.Runner([Vars.Number("level", 5)])));

    [Fact]
    public void A_context_with_a_runner_reaches_the_runner_and_any_other_context_the_asset()
    {
        using var yard = Yard();
        var (host, beacon, carrier) = (yard.Host, yard.Beacon, yard.Find("Carrier"));
        var plain = new SceneObject("Plain");
        var (assetHeard, runnerHeard) = (new List<string>(), new List<string>());
        beacon.Register(assetHeard.Add, plain);
        beacon.Register(runnerHeard.Add, carrier);

        // The runner's level goes from 5 to 7 and the asset's from 1 to 2. Each list ends with one
        // entry, which shows that a listener hears just the side its context selected.
        beacon.Set("level", 7d, carrier);
        beacon.Set("level", 2d, plain);

        Assert.Equal(7d, beacon.Get("level", carrier));
        Assert.Equal(2d, beacon.Get("level", null));
        Assert.True(beacon.Exists("level", carrier));
        Assert.False(beacon.Exists("missing", carrier));
        Assert.Equal(["level"], assetHeard);
        Assert.Equal(["level"], runnerHeard);
        Assert.Equal(7d, carrier.GetComponent<StateMachineRunner>()!.Get("level"));
    }

    [Fact]
    public void Titles_are_empty_without_a_store_and_none_for_a_path_that_finds_nothing()
    {
        using var yard = Yard();
        var (host, beacon) = (yard.Host, yard.Beacon);
        // This asset is created outside the yard, so it has no store although it has an authored
        // "level". It answers with an empty title, while a known asset answers null for a path it
        // cannot find.
        var stranger = NewAsset("Stranger", variables: ("level", new ValueNumber(3)));

        Assert.Equal("level: 1", beacon.Title("level"));
        Assert.Null(beacon.Title("missing"));
        Assert.Equal("", stranger.Title("level"));
        Assert.NotNull(beacon.Icon("level"));
        Assert.Same(beacon.Icon("level"), beacon.Icon("/level"));
        Assert.Null(beacon.Icon("missing"));
        Assert.Null(stranger.Icon("level"));
        Assert.False(stranger.Exists("level"));
    }

    [Fact]
    public void Without_a_manager_existence_titles_and_icons_make_none()
    {
        using var yard = Yard();
        var (host, beacon) = (yard.Host, yard.Beacon);
        EngineObject.Destroy(Manager.SceneObject);
        // The step follows Destroy so that the manager is gone before the asset is asked.
        host.Step();

        Assert.False(beacon.Exists("level"));
        Assert.Equal("", beacon.Title("level"));
        Assert.Null(beacon.Icon("level"));
        // This check has to come last: it shows that none of the three queries above brought a
        // manager back.
        Assert.Null(StateMachineVariablesManager.Existing);
    }

    [Fact]
    public void While_quitting_the_asset_ignores_reads_writes_and_subscriptions_but_a_runner_context_still_works()
    {
        using var yard = Yard();
        var (host, beacon, carrier) = (yard.Host, yard.Beacon, yard.Find("Carrier"));
        var heard = new List<string>();
        var seen = new List<object?>();
        // The calls run inside the Quitting handler because the behaviour under test applies only
        // while quitting. The results are collected in lists and asserted after Quit returns.
        Application.Quitting += () =>
        {
            beacon.Register(heard.Add);
            beacon.Register(heard.Add, carrier);
            beacon.Set("level", 9d);
            beacon.Set("level", 8d, carrier);
            seen.AddRange([beacon.Get("level"), beacon.Get("level", carrier), beacon.Exists("level"), beacon.Title("level"), beacon.Icon("level") is not null]);
            beacon.Unregister(heard.Add);
        };

        host.Host.Quit();

        // The asset's own read gives null, and the title still shows 1, so the write of 9 was
        // dropped. The write of 8 through Carrier arrived, yet heard stays empty, so the
        // subscription with Carrier as context was not taken up either.
        Assert.Equal([null, 8d, true, "level: 1", true], seen);
        Assert.Empty(heard);
    }
}
