/*
 * Checks when a property starts and disposes the value it wraps, using SteadyInput to count those
 * calls, and then how the primary motion reads the keyboard. The rule under test is that the
 * property's own started state decides whether Change touches the lifecycle of the old and new
 * values.
 */
using Engine;
using Engine.Input;
using Tessaline.Runtime.Common;

namespace Framework.Tests.Input;

public class InputPropertyValueVector2Tests
{
    [Fact]
    public void Changing_a_started_property_disposes_the_old_value_and_starts_the_new_one()
    {
        var old = new SteadyInput(Vector2.one);
        var property = new InputPropertyValueVector2(old);
        property.OnStartup();
        // A repeated start must not reach the value again, hence the single start counted below.
        property.OnStartup();

        var replacement = new SteadyInput(new Vector2(2, 3));
        property.Change(replacement);

        Assert.Equal((1, 1), (old.Starts, old.Disposes));
        Assert.Equal((1, 0), (replacement.Starts, replacement.Disposes));
        Assert.Equal(new Vector2(2, 3), property.Read());

        property.OnDispose();
        property.OnDispose();
        Assert.Equal(1, replacement.Disposes);
    }

    [Fact]
    public void Changing_a_property_that_is_not_started_only_installs_the_value()
    {
        var old = new SteadyInput();
        var property = new InputPropertyValueVector2(old);
        var replacement = new SteadyInput(Vector2.up);
        property.Change(replacement);
        // Before startup neither side is touched: the old value is not disposed and the new one is
        // not started.
        Assert.Equal((0, 0, 0), (old.Disposes, replacement.Starts, replacement.Disposes));

        property.Change(null);
        Assert.Equal(Vector2.zero, property.Read());
        // Starting with no value installed still marks the property as started, so the next Change
        // starts the replacement at once.
        property.OnStartup();
        property.Change(replacement);
        Assert.Equal(1, replacement.Starts);
    }

    [Fact]
    public void The_primary_motion_reads_wasd_or_the_arrows_only_while_started()
    {
        using var host = new EngineHost(new EngineOptions());
        var motion = new InputValueVector2MotionPrimary();
        host.Input.SetKey(Key.W, true);
        host.Input.SetKey(Key.Left, true);
        host.Step(0.02f);
        Assert.Equal(Vector2.zero, motion.Read());

        // The keys were pressed before startup, yet they count straight away without another step.
        motion.OnStartup();
        Assert.Equal(new Vector2(0, 1), motion.Read());   // equal magnitudes: the first binding (WASD) wins
        host.Input.SetKey(Key.Left, false);
        host.Input.SetKey(Key.D, true);
        host.Step(0.02f);
        // W is still held, so adding D gives both axes in full; the diagonal is not scaled down to
        // length 1.
        Assert.Equal(new Vector2(1, 1), motion.Read());

        motion.OnDispose();
        Assert.Equal(Vector2.zero, motion.Read());
    }
}
