using System.Globalization;
using Engine;
using Engine.UI;
using Tessaline.Runtime.Variables;

/// <summary>On request, writes the minutes held in a global name variable as a clock text of hours and minutes.</summary>
public class DateTimeConvert : Component
{
    public string localVariableName = "gameTime";
    public GlobalNameVariables? localVars;
    private Label? m_TextComponent;

    protected override void OnAwake()
    {
        m_TextComponent = SceneObject.GetComponent<Label>();
        if (m_TextComponent is null)
            Log.Warning(Log.Located($"DateTimeConvert on {Name} has no Label to write the time into", this), this);
    }

    public void UpdateDateTime()
    {
        if (!localVars.IsPresent()) return;
        if (localVars.Get(localVariableName) is not double value)
        {
            Log.Warning("date time is not an int or is null", this);
            return;
        }
        if (m_TextComponent is null) return;
        // Saturating: minutes beyond the int range stop at its ends, and NaN reads as 0.
        var minutes = (int)value;
        m_TextComponent.Text = string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", minutes / 60 % 24, minutes % 60);
    }
}
