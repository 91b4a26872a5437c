using Desktop.Overlay;
using Engine;
using Tessaline.Runtime.Common;

namespace Desktop;

/// <summary>
/// F5 and F9: saves the game to slot 1 and loads it back. Each ends in a toast and one log line: "Saved slot 1",
/// "Loaded slot 1", "No saved game in slot 1", or the error the save system reported.
/// </summary>
internal sealed class SaveSlot : IDisposable
{
    public const int Number = 1;

    private readonly Toasts _toasts;
    private Task? _pending;
    private bool _loading, _watching;
    private string? _error;

    public SaveSlot(Toasts toasts)
    {
        _toasts = toasts;
        Log.Received += Watch;
    }

    public void Save() => Begin(loading: false);

    public void Load() => Begin(loading: true);

    /// <summary>Reports a save or load once it has finished.</summary>
    public void Update()
    {
        if (_pending is not { IsCompleted: true } done) return;
        _pending = null;
        _watching = false;
        string? error = done.Exception?.InnerException?.Message ?? _error;
        if (done.Exception is not null) Log.Error($"Slot {Number} could not be {(_loading ? "loaded" : "saved")}: {error}");
        if (error is not null) _toasts.Show(error, error: true);
        else
        {
            string message = _loading ? $"Loaded slot {Number}" : $"Saved slot {Number}";
            Log.Info(message);
            _toasts.Show(message);
        }
    }

    private void Begin(bool loading)
    {
        if (_pending is not null || SaveLoadManager.Instance is not { } saves) return;
        if (loading && !saves.HasSave(Number))
        {
            Log.Warning($"No saved game in slot {Number}");
            _toasts.Show($"No saved game in slot {Number}");
            return;
        }
        _loading = loading;
        _error = null;
        _watching = true;
        _pending = loading ? saves.Load(Number) : saves.Save(Number);
        Update();
    }

    // The save system logs what went wrong; the first error of the run is what the toast says.
    private void Watch(LogEntry entry)
    {
        if (_watching && entry.Level == LogLevel.Error) _error ??= entry.Message;
    }

    public void Dispose() => Log.Received -= Watch;
}
