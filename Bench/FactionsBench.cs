/*
 * Builds eight factions, puts them in the settings and boots the host, then runs three
 * measurements in turn. Status and Variables go through Repeated.Measure; Proximity drives the
 * frame loop itself, because it has to move the crowd and time the first query of a frame apart
 * from the rest. All three run in the one host, and the members made for Status still exist during
 * Proximity. The targets are printed beside the figures, not enforced.
 */
using System.Diagnostics;
using Engine;
using Orvanta.Runtime.Factions;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Bench;

/// <summary>
/// Status queries between members of several factions, proximity queries over a moving crowd, and a text
/// read of a faction variable: the cost per query and the garbage made.
/// </summary>
public sealed class FactionsBench : IBenchmark
{
    private const int FACTIONS = 8;
    private const int FACTIONS_PER_MEMBER = 3;
    private const int RELATIONSHIPS = 5;
    private const int STATUS_QUERIES = 1_000_000;
    private const int CROWD = 1_000;
    private const float AREA = 100f;
    private const float RADIUS = 5f;
    private const int FRAMES = 200;
    private const int VARIABLE_READS = 1_000_000;
    private const float FRAME = 0.02f;
    private const float WALK_SPEED = 5f;

    public string Name => "factions";

    public void Run()
    {
        using var host = new EngineHost(new EngineOptions());
        var factions = BuildFactions();
        // The factions go into the settings before Boot, so the host starts with them in place.
        Settings.From<FactionsRepository>().Configure(new FactionStances(), new GlobalFactions(factions));
        host.Boot();

        Status(factions);
        Proximity(host);
        Variables(factions[0]);
    }

    private static Faction[] BuildFactions()
    {
        var factions = new Faction[FACTIONS];
        // All factions exist before any is configured, because a relationship can point at one
        // with a higher index.
        for (var i = 0; i < FACTIONS; i++)
        {
            factions[i] = Asset.Create<Faction>();
            ((EngineObject)factions[i]).Name = "Faction" + i;
        }
        string[] stances = ["Hostile", "Neutral", "Friendly"];
        for (var i = 0; i < FACTIONS; i++)
        {
            var relationships = new FactionRelationshipData[RELATIONSHIPS];
            // Each faction is related to the next five, wrapping round, and never to itself
            // because r + 1 stays below 8. Faction 0 gets Hostile for 1, Neutral for 2, Friendly
            // for 3, Hostile for 4 and Neutral for 5.
            for (var r = 0; r < RELATIONSHIPS; r++) relationships[r] = new FactionRelationshipData(factions[(i + r + 1) % FACTIONS], stances[(i + r) % 3]);
            var names = new NameList(new NameVariable("motto", new ValueString("hold the line")));
            factions[i].Configure(reputation: new FactionReputationList(true,
                new ReputationThreshold("Hostile", 0), new ReputationThreshold("Neutral", 50), new ReputationThreshold("Friendly", 100)),
                names: names, relationships: relationships);
        }
        return factions;
    }

    private static void Status(Faction[] factions)
    {
        var self = new SceneObject("Self").AddComponent<Member>()!;
        var target = new SceneObject("Target").AddComponent<Member>()!;
        // Self joins factions 0 to 2 and target 3 to 5, so they share none. Each of the nine pairs
        // has a listed relationship, for example 0 to 3 Friendly and 1 to 4 Hostile.
        for (var i = 0; i < FACTIONS_PER_MEMBER; i++)
        {
            self.JoinFaction(factions[i], 10, false);
            target.JoinFaction(factions[i + FACTIONS_PER_MEMBER], 10, false);
        }

        var (ns, bytes) = Repeated.Measure(() => self.HighestStatusToMember(target).Key.Length, STATUS_QUERIES);
        Console.WriteLine($"factions status: {FACTIONS_PER_MEMBER} factions per member, {RELATIONSHIPS} relationships per faction, {STATUS_QUERIES} queries");
        Console.WriteLine($"  us per query:    {ns / 1000:F3} (target <= 1)");
        Console.WriteLine($"  bytes per query: {bytes:F2} (target 0)");
    }

    private static void Proximity(EngineHost host)
    {
        var random = new Random(7);
        var crowd = new Member[CROWD];
        var velocities = new Vector3[CROWD];
        for (var i = 0; i < CROWD; i++)
        {
            crowd[i] = new SceneObject("Member" + i).AddComponent<Member>()!;
            crowd[i].Transform.Position = new Vector3(random.NextSingle() * AREA, 0, random.NextSingle() * AREA);
            velocities[i] = new Vector3(random.NextSingle() * 2 - 1, 0, random.NextSingle() * 2 - 1) * WALK_SPEED;
        }
        var found = new List<Member>(CROWD);
        var firstQueries = new Stopwatch();
        var otherQueries = new Stopwatch();
        long allocated = 0;
        var results = 0L;

        for (var frame = 0; frame < FRAMES * 6; frame++)
        {
            // Frames 0 to 999 are warm-up and 1,000 to 1,199 are measured. The watches run in
            // both, so the code path is the same, and are cleared once at frame 1,000.
            var measured = frame >= FRAMES * 5;
            if (frame == FRAMES * 5)
            {
                firstQueries.Reset();
                otherQueries.Reset();
            }
            host.Step(FRAME);
            // Read after the step, so the engine's own frame isn't counted, while moving the crowd
            // is.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < CROWD; i++) Move(crowd[i].Transform, ref velocities[i]);

            firstQueries.Start();
            // The first query after the crowd moves is timed alone, as the report charges its
            // extra cost to re-bucketing.
            SpatialHashFactionMembers.Find(crowd[0].Transform.Position, RADIUS, found, crowd[0]);
            firstQueries.Stop();
            otherQueries.Start();
            for (var i = 1; i < CROWD; i++)
            {
                SpatialHashFactionMembers.Find(crowd[i].Transform.Position, RADIUS, found, crowd[i]);
                results += found.Count;
            }
            otherQueries.Stop();
            if (measured) allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        var perQuery = otherQueries.Elapsed.TotalMicroseconds / ((double)FRAMES * (CROWD - 1));
        // If the first query averages 60 us and the other 999 average 2 us, re-bucketing is
        // reported as 58 us.
        var rebucket = firstQueries.Elapsed.TotalMicroseconds / FRAMES - perQuery;
        Console.WriteLine($"factions proximity: {CROWD} moving members over {AREA}x{AREA}, {CROWD} queries of radius {RADIUS} per frame, {FRAMES} frames");
        Console.WriteLine($"  us per query:           {perQuery:F3} (target <= 2)");
        Console.WriteLine($"  us re-bucketing/frame:  {rebucket:F1} (target <= 100)");
        Console.WriteLine($"  bytes per frame:        {(double)allocated / FRAMES:F0} (target 0)");
        // Shows when the timed queries found nothing; results sums the counts of all frames,
        // warm-up included.
        if (results == 0) Console.WriteLine("  error: no member was found near another");
    }

    /// <summary>
    /// velocity is passed by ref so that a bounce is kept for the next frame. The position isn't
    /// clamped: a member can pass an edge by up to 5 * 0.02 = 0.1 before it turns back.
    /// </summary>
    private static void Move(Transform transform, ref Vector3 velocity)
    {
        var next = transform.Position + velocity * FRAME;
        if (next.x < 0 || next.x > AREA) velocity.x = -velocity.x;
        if (next.z < 0 || next.z > AREA) velocity.z = -velocity.z;
        transform.Position = next;
    }

    private static void Variables(Faction faction)
    {
        // The name must match the variable that BuildFactions gives each faction.
        var read = GetStringFactionVarName.Create(faction, "motto");
        var (ns, bytes) = Repeated.Measure(() => read.Get(Args.EMPTY).Length, VARIABLE_READS);
        Console.WriteLine($"factions variables: {VARIABLE_READS} text reads through {read}");
        Console.WriteLine($"  ns per read:    {ns:F1} (target <= 100)");
        Console.WriteLine($"  bytes per read: {bytes:F2} (target 0)");
    }
}
