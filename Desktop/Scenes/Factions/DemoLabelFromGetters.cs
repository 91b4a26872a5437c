using System.Globalization;
using Engine;
using Engine.Serialization;
using Engine.UI;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Desktop.Scenes.Factions;

/// <summary>
/// Demo glue: fills its label through a format from two text getters ({0}, {1}) and a number getter ({2}),
/// tinted by a colour getter, at most four times a second.
/// </summary>
public sealed class DemoLabelFromGetters : Component
{
    private const float PERIOD = 0.25f;

    [Serialized] private string m_Format = "{0}";
    [Serialized] private PropertyGetString m_First = GetStringString.Create();
    [Serialized] private PropertyGetString m_Second = GetStringString.Create();
    [Serialized] private PropertyGetDecimal m_Number = GetDecimalConstant.Create();
    [Serialized] private PropertyGetColor m_Color = GetColorValue.Create();

    private Label? _label;
    private Args? _args;
    private float _next;

    protected override void OnStart()
    {
        _label = SceneObject.Get<Label>();
        _args = new Args(SceneObject);
    }

    protected override void OnUpdate()
    {
        if (!_label.IsPresent() || _args is null || Time.UnscaledNow < _next) return;
        _next = Time.UnscaledNow + PERIOD;
        _label.Text = string.Format(CultureInfo.InvariantCulture, m_Format, m_First.Get(_args), m_Second.Get(_args),
            m_Number.Get(_args).ToString("0", CultureInfo.InvariantCulture));
        _label.Color = m_Color.Get(_args);
    }
}
