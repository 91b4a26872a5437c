/*
 * Checks what traversal components draw for the selected object. Drawing happens while the world
 * steps and collects in DebugDraw.Items, so each test sets DebugDraw.Enabled and
 * DebugDraw.Selected first, steps one frame and then reads the items.
 */
using Engine;
using Engine.Rendering;
using Tessaline.Runtime.Traversal;
using static Traversal.Tests.TraversalWorld;

namespace Traversal.Tests;

public class GizmoTests
{
    /// <summary>
    /// Only the first type is given points of its own; the others must draw something with their
    /// default values.
    /// </summary>
    public static TheoryData<TraverseLinkType> Types => new()
    {
        new TraverseLinkTypePointToPoint(new Vector3(0, 0, -2), new Vector3(0, 0, 2), 2f),
        new TraverseLinkTypeSlideOnLine(),
        new TraverseLinkTypeSlideOnSurface(),
        new TraverseLinkTypeWarpToTarget(),
    };

    [Theory]
    [MemberData(nameof(Types))]
    public void A_selected_link_draws_its_type_only_while_selected(TraverseLinkType type)
    {
        using var world = new TraversalWorld();
        TraverseLink link = Link(new Vector3(3f, 0f, 1f), Motion(), type);
        DebugDraw.Enabled = true;

        // Drawing is already on in this step but nothing is selected, so whatever appears after
        // the next step is due to the selection.
        world.Step(0.1f);
        Assert.Empty(DebugDraw.Items);
        DebugDraw.Selected = link.SceneObject;
        world.Step(0.1f);

        Assert.NotEmpty(DebugDraw.Items);
        Assert.DoesNotContain(Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void The_navigation_link_draws_a_white_line_from_start_to_end_with_its_band()
    {
        using var world = new TraversalWorld();
        var holder = new SceneObject("Bridge");
        holder.Transform.Position = new Vector3(5f, 0f, 0f);
        var bridge = holder.AddComponent<NavMeshTraverseLink>()!;
        bridge.FromPosition = new Vector3(0f, 0f, -1f);
        bridge.ToPosition = new Vector3(0f, 0f, 1f);
        bridge.Width = 2f;
        DebugDraw.Enabled = true;
        DebugDraw.Selected = holder;

        world.Step(0.1f);

        // The first item is the centre line. The holder stands at x = 5, so the local ends appear
        // there, and the width of 2 puts the band's sides at x = 4 and x = 6.
        Assert.Equal(5, DebugDraw.Items.Count);
        Assert.All(DebugDraw.Items, item => Assert.Equal((DebugItemKind.Line, Color.white), (item.Kind, item.Color)));
        Assert.Equal((new Vector3(5f, 0f, -1f), new Vector3(5f, 0f, 1f)), (DebugDraw.Items[0].A, DebugDraw.Items[0].B));
        Assert.Contains(DebugDraw.Items, item => item.A == new Vector3(4f, 0f, -1f) || item.A == new Vector3(6f, 0f, -1f));
    }
}
