using Engine;
using Engine.Serialization;
using Engine.UI;
using Tessaline.Runtime.Variables;

namespace Desktop.Scenes.Systems;

/// <summary>Moves the game clock one minute per second of game time and tells the clock text through its callback;
/// the keys shift it, spoil it with a text and reset it.</summary>
public sealed class SystemsClockDriver : Component
{
    private const string Variable = "gameTime";
    private const double Start = 75;

    [Serialized] private GlobalNameVariables? m_Time = null;
    [Serialized] private Callback m_OnChange = new();
    [NonSerialized] private float m_Seconds;

    protected override void OnStart() => m_OnChange.Invoke();

    protected override void OnUpdate()
    {
        m_Seconds += Time.DeltaTime;
        if (m_Seconds < 1f) return;
        m_Seconds -= 1f;
        // A spoiled clock waits for a key: ticking would repeat its warning every second.
        if (m_Time.IsPresent() && m_Time.Get(Variable) is double) Shift(1);
    }

    public void Shift(int minutes)
    {
        if (m_Time.IsPresent() && m_Time.Get(Variable) is double now) m_Time.Set(Variable, now + minutes);
        m_OnChange.Invoke();
    }

    public void WriteText()
    {
        m_Time?.Set(Variable, "noon");
        m_OnChange.Invoke();
    }

    public void ResetTime()
    {
        m_Time?.Set(Variable, Start);
        m_OnChange.Invoke();
    }
}
