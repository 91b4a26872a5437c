using Engine;
using Engine.Serialization;

namespace Desktop.Figures;

/// <summary>Something a figure carries (a shield on the forearm): on waking it moves under the named part of the
/// figure it was placed in, keeping its pose relative to that part, so it follows the part's clips.</summary>
public sealed class FigureProp : Component
{
    [Serialized] private string m_Part = "";

    protected override void OnAwake()
    {
        var figure = Transform.Parent;
        if (figure is null || FigureParts.Find(figure, m_Part) is not { } part)
        {
            Log.Warning(Log.Located($"FigureProp on \"{Name}\": no part \"{m_Part}\" in the figure it is placed in; it stays where it is", this), this);
            return;
        }
        Transform.SetParent(part, keepWorldPosition: false);
    }
}
