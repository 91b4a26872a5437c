/*
 * Stores a member's factions and reputation in a token and gives that token back to the member on
 * restore. A target without a present member yields no token, and restoring does nothing for
 * another token type or a missing member.
 */
using Engine;
using Tessaline.Runtime.Common;

namespace Orvanta.Runtime.Factions;

[Title("Faction")]
[Category("Factions/Faction")]
[Description("Remembers the state of factions from a Member")]
[Image(typeof(IconFaction), 9)]
[Serializable]
public sealed class MemoryFactionMember : TMemory
{
    public override string Title => "Faction";

    public override Token? GetToken(SceneObject target) =>
        target.Get<Member>() is { } member && member.IsPresent() ? new TokenFactionMember(member) : null;

    public override void OnRemember(SceneObject target, Token token)
    {
        if (token is not TokenFactionMember saved) return;
        if (target.Get<Member>() is { } member && member.IsPresent()) member.Restore(saved);
    }
}
