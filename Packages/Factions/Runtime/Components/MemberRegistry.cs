using Engine;

namespace Orvanta.Runtime.Factions;

/// <summary>The members' class-wide state of one host.</summary>
internal sealed class MemberRegistry
{
    public readonly List<Member> AllMembers = new();
    public Action? MembersChanged;

    public static MemberRegistry? Current => EngineHost.Current?.State<MemberRegistry>();
}
