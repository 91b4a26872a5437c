using Engine;
using Tessaline.Runtime.Common;

namespace Orvanta.Runtime.Factions;

/// <summary>The proximity index of the enabled members, made on first use.</summary>
public static class SpatialHashFactionMembers
{
    private sealed class State
    {
        public SpatialHash<Member>? Value;
    }

    public static SpatialHash<Member>? Value => EngineHost.Current?.State<State>().Value;

    public static void Insert(Member member) => Require()?.Insert(member);

    public static void Remove(Member member) => Require()?.Remove(member);

    /// <summary>Refills the list with the members within the radius of the point, other than <paramref name="except"/>.</summary>
    public static void Find(Vector3 point, float radius, List<Member> results, Member? except = null)
    {
        if (Require() is { } hash) hash.Find(point, radius, results, except);
        else results.Clear();
    }

    [RuntimeInit(InitPhase.Registration)]
    private static void OnSubsystemsInit()
    {
        if (EngineHost.Current is { } host) host.State<State>().Value = null;
    }

    private static SpatialHash<Member>? Require()
    {
        if (EngineHost.Current is not { } host) return null;
        var state = host.State<State>();
        return state.Value ??= new SpatialHash<Member>();
    }
}
