namespace Orvanta.Runtime.Factions;

/// <summary>Whether faction lists show a faction by default.</summary>
public enum FactionType
{
    Normal = 0,
    Hidden = 1,
}
