/*
 * Checks how long per-frame drawing data lives, with a new EngineHost for each test. Tests fill
 * the static Graphics and DebugDraw buffers, then advance frames through the host and read the
 * same buffers back.
 */
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class FrameBuffersTests
{
    [Fact]
    public void Submitted_meshes_and_untimed_debug_items_last_one_frame()
    {
        using var host = new EngineHost(new EngineOptions());
        var mesh = Asset.Create<Mesh>();

        Graphics.Submit(new RenderParameters(null), mesh, 0, Matrix4x4.identity);
        DebugDraw.Line(Vector3.zero, Vector3.one);
        Assert.Single(Graphics.Submitted);
        Assert.Single(DebugDraw.Items);

        host.Step(0.016f);

        Assert.Empty(Graphics.Submitted);
        Assert.Empty(DebugDraw.Items);
    }

    [Fact]
    public void Timed_lines_count_unscaled_time()
    {
        using var host = new EngineHost(new EngineOptions());
        // With a scale of zero, scaled time would stand still and the line would never expire.
        Time.TimeScale = 0f;
        DebugDraw.Line(Vector3.zero, Vector3.up, Color.red, durationSeconds: 0.1f);

        // Four steps make 0.08 s, still under 0.1 s; the three steps below bring it to 0.14 s.
        host.Step(4, 0.02f);
        Assert.Single(DebugDraw.Items);

        host.Step(3, 0.02f);
        Assert.Empty(DebugDraw.Items);
    }
}
