/*
 * Sets up three factions and a crowd that stays where it is placed, makes one member the player,
 * and puts the player and its neighbour in the args shared by the nodes. Reads and Collect pass a
 * node and its plain counterpart to Row, which times both and prints one line. Events instead
 * times one points change before and after ten triggers are added. Those triggers are not removed,
 * so anything timed after Events would run with them present.
 */
using Engine;
using Orvanta.Runtime.Factions;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Bench;

/// <summary>
/// The factions' script nodes over a crowd of members at fixed places: getter reads, the faction filter, a
/// status collect around the player and a points change heard by filtered-out triggers, each beside the
/// same work written as plain calls.
/// </summary>
public sealed class FactionsCatalogBench : IBenchmark
{
    private const int FACTIONS = 3;
    private const int CROWD = 1_000;
    private const int SIDE = 32;
    private const float AREA = 100f;
    private const float RADIUS = 5f;
    private const float MIN_RADIUS = 0.01f;
    private const int READS = 1_000_000;
    private const int COLLECTS = 20_000;
    private const int CHANGES = 200_000;
    private const int LISTENERS = 10;

    public string Name => "factions-catalog";

    public void Run()
    {
        using var host = new EngineHost(new EngineOptions());
        var factions = BuildFactions();
        Settings.From<FactionsRepository>().Configure(new FactionStances(), new GlobalFactions(factions));
        host.Boot();
        var crowd = BuildCrowd(factions);
        // Member 500 is in column 20, row 15 of the grid, so the 5-unit circle around it stays
        // inside the crowd. It belongs to faction 2, and its neighbour 501 to faction 0.
        var player = crowd[CROWD / 2];
        // The player getters are created without a member, so the player must be registered before
        // they are read.
        ShortcutPlayer.Change(player.SceneObject);
        var other = crowd[CROWD / 2 + 1];
        var args = new Args(player.SceneObject, other.SceneObject);

        Console.WriteLine($"factions-catalog: {FACTIONS} factions, {CROWD} members at fixed places over {AREA}x{AREA}");
        Reads(args, player, other, factions);
        Collect(args, player, crowd);
        Events(player, factions);
    }

    private static Faction[] BuildFactions()
    {
        var factions = new Faction[FACTIONS];
        string[] names = ["Wardens", "Traders", "Raiders"];
        for (var i = 0; i < FACTIONS; i++)
        {
            factions[i] = Asset.Create<Faction>();
            ((EngineObject)factions[i]).Name = names[i];
        }
        string[] stances = ["Hostile", "Neutral", "Friendly"];
        for (var i = 0; i < FACTIONS; i++)
        {
            // Each faction lists the other two, and the two directions can differ: Wardens have
            // Traders as Hostile, while Traders have Wardens as Friendly.
            factions[i].Configure(reputation: new FactionReputationList(true,
                    new ReputationThreshold("Hostile", 0), new ReputationThreshold("Neutral", 50), new ReputationThreshold("Friendly", 100)),
                relationships: [new FactionRelationshipData(factions[(i + 1) % FACTIONS], stances[i]), new FactionRelationshipData(factions[(i + 2) % FACTIONS], stances[(i + 1) % 3])]);
        }
        return factions;
    }

    // A jittered grid, so the numbers are the same from run to run.
    private static Member[] BuildCrowd(Faction[] factions)
    {
        var random = new Random(11);
        var step = AREA / SIDE;
        var crowd = new Member[CROWD];
        for (var i = 0; i < CROWD; i++)
        {
            var obj = new SceneObject("Member" + i);
            // A cell is 3.125 units and the jitter less than half of one. Member 33 has column 1
            // and row 1, so both its coordinates lie between 3.125 and about 4.69. Two members are
            // thus never nearer than about 1.56 units, and the minimum radius of 0.01 leaves out
            // only the player itself.
            obj.Transform.Position = new Vector3((i % SIDE + random.NextSingle() * 0.5f) * step, 0, (i / SIDE + random.NextSingle() * 0.5f) * step);
            crowd[i] = obj.AddComponent<Member>()!;
            crowd[i].JoinFaction(factions[i % FACTIONS], i % 120, false);
        }
        return crowd;
    }

    private static void Reads(Args args, Member player, Member other, Faction[] factions)
    {
        var color = new GetMemberTowardsMemberColor(GetGameObjectPlayer.Create(), GetGameObjectTarget.Create());
        var mine = player.Factions[0];
        var points = new GetDecimalReputationPoints(GetGameObjectPlayer.Create(), GetFactionInstance.Create(mine));
        var first = new GetFactionFromMember(GetGameObjectPlayer.Create(), new GetPickFirst());
        var filter = new CompareFactionOrAny(GetFactionInstance.Create(factions[1]));

        // Both sides turn the colour's green channel into a whole number. The plain call also
        // looks up the Member on the target's scene object, since the node starts from a scene
        // object too.
        Row("member towards member colour", READS, () => (int)(color.Get(args).g * 4) + 1,
            () => (int)(player.HighestStatusToMember(other.SceneObject.GetComponent<Member>()).GetColor(args).g * 4) + 1, 1000);
        Row("reputation points", READS, () => (int)points.Get(args) + 1, () => player.GetReputationPoints(mine) + 1, 1000);
        Row("faction from member (first)", READS, () => first.Get(args)!.SortOrder + 1, () => player.Factions[0].SortOrder + 1, 1000);
        // Both sides compare faction 1 with itself, so only the matching case is timed.
        Row("filter match (specific)", READS, () => filter.Match(factions[1], args) ? 1 : 2, () => factions[1].Equals(factions[1]) ? 1 : 2, 1000);
    }

    private static void Collect(Args args, Member player, Member[] crowd)
    {
        var (list, collector) = PickedList();
        var collect = new InstructionVariablesCollectFactionMembers(GetPositionCharacter.Create(), GetDecimalConstant.Create(RADIUS),
            GetDecimalConstant.Create(MIN_RADIUS), collector, GetGameObjectPlayer.Create(), new CompareFactionStatus("Hostile"));
        var origin = player.Position;
        var plain = new List<SceneObject>();

        // Collect is called directly, so this row times the query without filling the list.
        Row($"collect members status, radius {RADIUS}", COLLECTS, () => collect.Collect(args, origin, RADIUS, MIN_RADIUS).Count + 1, () =>
        {
            // The same query as a plain scan of every member.
            plain.Clear();
            foreach (var candidate in crowd)
            {
                var distance = Vector3.Distance(candidate.Position, origin);
                // The distance tests come first, so the status is looked up only for members in
                // range. The player, at distance 0, fails the lower bound.
                if (distance <= RADIUS && distance > MIN_RADIUS && candidate.HighestStatusToMember(player).Key == "Hostile") plain.Add(candidate.SceneObject);
            }
            return plain.Count + 1;
        }, 20_000);

        var run = new InstructionList(collect);
        var whole = Repeated.Measure(() =>
        {
            _ = run.Run(args);
            return list.Count + 1;
        }, COLLECTS);
        // The query is timed again for the subtraction below: the whole run's bytes less the
        // query's are what filling the list allocates. The printed time is that of the whole run,
        // not a difference.
        var query = Repeated.Measure(() => collect.Collect(args, origin, RADIUS, MIN_RADIUS).Count + 1, COLLECTS);
        Console.WriteLine($"  the run with its list fill ({list.Count} members): {whole.Ns / 1000:F2} us, list fill {whole.Bytes - query.Bytes:F0} B per run");
    }

    private static (LocalListVariables, CollectorListVariable) PickedList()
    {
        var list = new SceneObject("Picked").AddComponent<LocalListVariables>()!;
        list.ChangeList(new IndexList(ValueGameObject.TYPE_ID));
        return (list, new CollectorListVariable(GetGameObjectInstance.Create(list.SceneObject)));
    }

    // A points change heard by triggers filtered on another faction, against the same change heard by nobody.
    private static void Events(Member player, Faction[] factions)
    {
        var heard = player.Factions[0];
        // The first faction other than the player's own, so the filters built on it reject the
        // change.
        var unheard = Array.Find(factions, f => !f.Equals(heard))!;
        var value = 0;
        Func<int> change = () =>
        {
            // Switching between 10 and 20 makes each call set a different value from the one
            // before; the captured value carries over into the second measurement.
            value = value == 10 ? 20 : 10;
            player.SetReputationPoints(heard, value);
            return 1;
        };

        // Measured before any trigger exists, as the baseline for the second measurement.
        var alone = Repeated.Measure(change, CHANGES);
        for (var i = 0; i < LISTENERS; i++)
        {
            var trigger = new SceneObject("Listener" + i).AddComponent<Trigger>()!;
            // The trigger is off while its event is swapped and started up, then enabled with the
            // new event in place.
            trigger.Enabled = false;
            trigger.ChangeEvent(new EventOnReputationPointsChanged(GetGameObjectPlayer.Create(), new CompareFactionOrAny(GetFactionInstance.Create(unheard)),
                TEventFactionReputation.DetectionType.OnChange));
            trigger.Startup();
            trigger.Enabled = true;
        }
        var heardBy = Repeated.Measure(change, CHANGES);
        Console.WriteLine($"  points change, {LISTENERS} filtered-out triggers: {heardBy.Ns / 1000:F3} us, {heardBy.Bytes:F1} B; " +
                          $"without them (baseline): {alone.Ns / 1000:F3} us, {alone.Bytes:F1} B; the triggers add {(heardBy.Ns - alone.Ns) / 1000:F3} us, " +
                          $"{heardBy.Bytes - alone.Bytes:F1} B (target <= 2 us, 0 B)");
    }

    /// <summary>
    /// The node is timed first, then the plain version with the same count; targetNs is only
    /// printed.
    /// </summary>
    private static void Row(string what, int count, Func<int> node, Func<int> plain, double targetNs)
    {
        var measured = Repeated.Measure(node, count);
        var baseline = Repeated.Measure(plain, count);
        Console.WriteLine($"  {what,-40} {measured.Ns,9:F1} ns {measured.Bytes,6:F2} B   plain C# {baseline.Ns,9:F1} ns {baseline.Bytes,6:F2} B   (target <= {targetNs:F0} ns, 0 B)");
    }
}
