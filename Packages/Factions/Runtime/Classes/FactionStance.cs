/*
 * Pairs a stance key with a colour and a points value, both read through getters when asked for.
 * The rank is not stored here: FactionStances finds it by walking its array, so reordering that
 * array changes how stances compare.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

/// <summary>One stance of the project's ordered stance list; its position there is its rank.</summary>
[Serializable]
public sealed class FactionStance : TPolymorphicItem<FactionStance>
{
    [Serialized] private IdString m_Key = IdString.EMPTY;
    [Serialized] private PropertyGetColor m_Color = GetColorValue.Create(Color.yellow);
    [Serialized] private PropertyGetInteger m_PointsRequired = GetDecimalInteger.Create(0);

    public FactionStance()
    {
    }

    public FactionStance(string key, Color color, int pointsRequired)
    {
        m_Key = new IdString(key);
        m_Color = GetColorValue.Create(color);
        m_PointsRequired = GetDecimalInteger.Create(pointsRequired);
    }

    public string Key => m_Key.String;

    /// <summary>
    /// Evaluated on each read with empty arguments, so the getter gets no object to work from; a
    /// value of 49.9 is truncated to 49.
    /// </summary>
    public int PointsRequired => KeyText.Points(m_PointsRequired.Get(Args.EMPTY));

    public override string Title => Key;

    public Color GetColor() => m_Color.Get(Args.EMPTY);

    /// <summary>
    /// Hands the caller's arguments to the getter, where the overload above passes empty ones.
    /// </summary>
    public Color GetColor(Args args) => m_Color.Get(args);

    /// <summary>The repository's stance with exactly this key, or its lowest stance.</summary>
    public static FactionStance GetStance(string key) => Settings.From<FactionsRepository>().Stances.GetStance(key);

    public override string ToString() => Key;
}
