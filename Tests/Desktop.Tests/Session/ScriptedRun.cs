using Desktop.Input;

namespace Desktop.Tests.Session;

/// <summary>Replays a script from a text into a demo host frame by frame, as the program does with --script.</summary>
internal sealed class ScriptedRun : IDisposable
{
    private readonly DemoHost _demo;
    private readonly InputScript _script;
    private readonly string _file = Path.Combine(Path.GetTempPath(), $"script-{Guid.NewGuid():N}.txt");
    private int _frame;

    public ScriptedRun(DemoHost demo, string script)
    {
        _demo = demo;
        File.WriteAllText(_file, script);
        _script = InputScript.Load(_file)!;
    }

    /// <summary>Runs the frames up to and including <paramref name="frame"/>.</summary>
    public void RunTo(int frame)
    {
        while (_frame < frame)
        {
            _script.Feed(_demo.Input, ++_frame);
            _demo.Step();
        }
    }

    public void Dispose() => File.Delete(_file);
}
