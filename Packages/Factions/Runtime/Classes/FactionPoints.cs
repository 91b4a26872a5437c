/*
 * Pairs a points total with a stance key as the value type of FactionReputation; the two are
 * stored independently, so setting Points leaves Stance as it was.
 */
using Engine.Serialization;

namespace Orvanta.Runtime.Factions;

/// <summary>A member's points with one faction and the stance they reach.</summary>
[Serializable]
public sealed class FactionPoints
{
    [Serialized] private int points;
    [Serialized] private string stance = "";

    public FactionPoints()
    {
    }

    public FactionPoints(string stance, int points)
    {
        this.stance = stance;
        this.points = points;
    }

    public int Points
    {
        get => points;
        set => points = value;
    }

    public string Stance
    {
        // The constructor stores its argument unchecked, so null is turned into an empty string
        // here too.
        get => stance ?? "";
        set => stance = value ?? "";
    }

    public override string ToString() => $"Status: {Stance} Points: {Points}";
}
