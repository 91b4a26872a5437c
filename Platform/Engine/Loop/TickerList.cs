namespace Engine;

/// <summary>Actions run at the end of every resume phase in registration order. One removed during a run
/// is still called in that run; one added takes part from the next run.</summary>
internal sealed class TickerList
{
    private readonly List<Action> _tickers = new();
    private Action[] _snapshot = Array.Empty<Action>();
    private int _snapshotCount;
    private bool _changed;

    public void Add(Action tick)
    {
        _tickers.Add(tick);
        _changed = true;
    }

    public void Remove(Action tick)
    {
        if (_tickers.Remove(tick)) _changed = true;
    }

    public void Run()
    {
        if (_changed)
        {
            if (_snapshot.Length < _tickers.Count) _snapshot = new Action[Math.Max(_tickers.Count, _snapshot.Length * 2)];
            _tickers.CopyTo(_snapshot);
            if (_snapshotCount > _tickers.Count) Array.Clear(_snapshot, _tickers.Count, _snapshotCount - _tickers.Count);
            _snapshotCount = _tickers.Count;
            _changed = false;
        }
        for (var i = 0; i < _snapshotCount; i++)
        {
            try
            {
                _snapshot[i]();
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }
    }

    public void Clear()
    {
        _tickers.Clear();
        _changed = true;
    }
}
