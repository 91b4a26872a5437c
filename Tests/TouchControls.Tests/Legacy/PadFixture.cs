using Engine;
using Tessaline.Runtime.Common;

namespace TouchControls.Tests.Legacy;

/// <summary>One pad on a touch host, with a player that stands still or walks, and fingers fed frame by frame.</summary>
internal sealed class PadFixture : IDisposable
{
    public const float Dt = 1f / 60f;

    // Extra fingers go down here, on nothing.
    private static readonly Vector2 Elsewhere = new(1000f, 700f);

    private readonly List<LogEntry> _problems = new();

    public PadFixture(Type handlerType, bool editor = false)
    {
        Touch = new TouchFixture(editor: editor);
        Log.Received += Keep;
        Scene = new PadScene(handlerType);
    }

    public TouchFixture Touch { get; }
    public PadScene Scene { get; }
    public IReadOnlyList<LogEntry> Problems => _problems;

    public void Walk(bool moving)
    {
        Touch.SetMoving(moving);
        Touch.Host.Step(Dt);
    }

    /// <summary>Fingers 1 to <paramref name="count"/> − 1 down off the pad (finger 0 is the pad's), from the next frame.</summary>
    public void OtherFingers(int count)
    {
        for (int slot = 1; slot < 5; slot++) Touch.Host.Input.SetTouch(slot, Elsewhere + new Vector2(0f, -20f * slot), slot < count);
    }

    public void Finger(Vector2 at)
    {
        Touch.Host.Input.SetTouch(0, at, true);
        Touch.Host.Step(Dt);
    }

    public void Lift()
    {
        Touch.Host.Input.SetTouch(0, Vector2.zero, false);
        Touch.Host.Step(Dt);
    }

    private void Keep(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Warning) _problems.Add(entry);
    }

    public void Dispose()
    {
        Log.Received -= Keep;
        Touch.Dispose();
    }
}
