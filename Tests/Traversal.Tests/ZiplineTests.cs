/*
 * Tests the zipline component, which draws a cable through a line renderer between the two ends of
 * a link's slide line. Cable builds a link and a separate holder with the renderer and the
 * zipline; each test steps the host and reads the renderer's points. The zipline keeps its last
 * points and redraws only when the link has moved far enough, also outside play mode.
 */
using Engine;
using Engine.Rendering;
using Tessaline.Runtime.Traversal;
using static Traversal.Tests.TraversalWorld;

namespace Traversal.Tests;

public class ZiplineTests
{
    private static (Zipline Zipline, LineRenderer Line, TraverseLink Link) Cable(Vector3 linkPosition)
    {
        // The ends are relative to the link: with the link at (0, 6, 0) they lie at (0, 6, 1) and
        // (0, 4, 16) in the world.
        TraverseLink link = Link(linkPosition, null, new TraverseLinkTypeSlideOnLine(new Vector3(0f, 0f, 1f), new Vector3(0f, -2f, 16f)));
        var holder = new SceneObject("Cable");
        LineRenderer line = holder.AddComponent<LineRenderer>()!;
        // Starts in local space so the tests can see the zipline switch it to world space, which
        // its points need.
        line.UseWorldSpace = false;
        var zipline = holder.AddComponent<Zipline>()!;
        zipline.TraverseLink = link;
        return (zipline, line, link);
    }

    [Theory]
    [InlineData(0.0005f, false)]
    [InlineData(0.01f, true)]
    public void The_cable_is_redrawn_only_when_the_link_moved_past_the_tolerance(float move, bool redrawn)
    {
        using var world = new TraversalWorld();
        var (zipline, line, link) = Cable(new Vector3(0f, 6f, 0f));
        world.Step(0.02f);
        Assert.True(line.UseWorldSpace);
        Assert.Equal(new Vector3(0f, 6f, 1f), line.GetPosition(0));
        Assert.Equal(new Vector3(0f, 4f, 16f), line.GetPosition(1));

        link.Transform.Position += new Vector3(0f, move, 0f);
        world.Step(0.02f);

        Assert.Equal(2, line.PositionCount);
        Assert.Equal(redrawn, line.GetPosition(0).y != 6f);
        Assert.Equal(redrawn, line.GetPosition(1).y != 4f);
        // The stored points and the drawn ones must agree whether or not a redraw took place.
        Assert.Equal(line.GetPosition(1), zipline.Points![1]);
    }

    [Fact]
    public void The_cable_follows_its_link_while_editing()
    {
        // Boots with play mode off, so the update has to come from the editing path.
        using var host = new EngineHost(new EngineOptions { IsPlaying = false });
        host.Boot();
        var (_, line, link) = Cable(new Vector3(0f, 6f, 0f));
        host.Step(1, 0.02f);

        link.Transform.Position = new Vector3(2f, 6f, 0f);
        host.Step(1, 0.02f);

        Assert.Equal(new Vector3(2f, 6f, 1f), line.GetPosition(0));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void Points_of_the_wrong_length_are_made_anew(int length)
    {
        using var world = new TraversalWorld();
        var (zipline, line, _) = Cable(new Vector3(0f, 6f, 0f));
        world.Step(0.02f);

        // A length of 0 stands for a null array here.
        zipline.Points = length == 0 ? null : new Vector3[length];
        world.Step(0.02f);

        Assert.Equal(2, zipline.Points!.Length);
        Assert.Equal(new Vector3(0f, 6f, 1f), zipline.Points[0]);
        Assert.DoesNotContain(Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_link_or_a_link_type_nothing_is_drawn(bool withLink)
    {
        using var world = new TraversalWorld();
        var (zipline, line, link) = Cable(new Vector3(0f, 6f, 0f));
        if (withLink) link.Type = null;
        else zipline.TraverseLink = null;

        world.Step(0.02f, 3);

        Assert.Equal(0, line.PositionCount);
        Assert.DoesNotContain(Log.Entries, e => e.Level == LogLevel.Error);
    }
}
