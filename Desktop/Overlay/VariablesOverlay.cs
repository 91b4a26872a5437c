using System.Globalization;
using Desktop.Drawing;
using Engine;
using Tessaline.Runtime.Variables;

namespace Desktop.Overlay;

/// <summary>
/// Shows the local name variables of the scene as "object: name = value" lines in the status panel. The text is
/// rebuilt only when a variable reports a change, so a quiet frame allocates nothing.
/// </summary>
internal sealed class VariablesOverlay : ISceneOverlay, IDisposable
{
    private const int MaxLines = 8;

    private readonly List<LocalNameVariables> _found = new();
    private readonly List<LocalNameVariables> _watched = new();
    private readonly Utf8Text[] _lines = new Utf8Text[MaxLines];
    private readonly Action<string> _onChange;
    private int _lineCount;
    private bool _dirty = true;

    public VariablesOverlay()
    {
        for (int i = 0; i < MaxLines; i++) _lines[i] = new Utf8Text(160);
        _onChange = _ => _dirty = true;
    }

    /// <summary>Watches the variables of the loaded scenes.</summary>
    public bool Attach()
    {
        Unwatch();
        Engine.Scenes.FindAll(true, _found);
        foreach (var variables in _found)
        {
            variables.Register(_onChange);
            _watched.Add(variables);
        }
        _found.Clear();
        _dirty = true;
        return _watched.Count > 0;
    }

    public void WriteStatus(TextPanel status)
    {
        if (_dirty) Rebuild();
        for (int i = 0; i < _lineCount; i++) status.Add(PanelStyle.Text).Append(_lines[i]);
    }

    private void Rebuild()
    {
        _dirty = false;
        _lineCount = 0;
        foreach (var variables in _watched)
        {
            if (!variables.IsPresent()) continue;
            foreach (string name in variables.Names)
            {
                if (_lineCount == MaxLines) return;
                string value = Convert.ToString(variables.Get(name), CultureInfo.InvariantCulture) ?? "(none)";
                _lines[_lineCount++].Clear().Append(variables.SceneObject.Name).Append(": ").Append(name)
                    .Append(" = ").Append(value);
            }
        }
    }

    private void Unwatch()
    {
        foreach (var variables in _watched)
            if (variables.IsPresent()) variables.Unregister(_onChange);
        _watched.Clear();
    }

    public void Dispose() => Unwatch();
}
