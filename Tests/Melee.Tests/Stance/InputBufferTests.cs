/*
 * Checks the stance's input buffer on its own, with no character or skill. Keys are queued with
 * InputExecute or InputCharge and taken out with the Consume methods, while the host's clock is
 * stepped between calls to set the age of a key. Execute and charge each hold one pending key, and
 * the gaps and held times are measured on that clock.
 */
using Tessaline.Runtime.Melee;

namespace Melee.Tests.Stance;

public class InputBufferTests
{
    /// <summary>
    /// The caller owns the returned host and must dispose it. A deconstructed variable cannot be
    /// declared with using, which is why the tests assign it to a second one.
    /// </summary>
    private static (MeleeHost Host, Input Input) Buffer()
    {
        var host = new MeleeHost();
        host.Step(0.25f);
        return (host, new MeleeStance().Input);
    }

    [Fact]
    public void ANewerKeyReplacesThePendingOneAndTheGapBetweenThemIsKept()
    {
        (MeleeHost host, Input input) = Buffer();
        using MeleeHost owned = host;

        input.InputExecute(MeleeKey.A);
        host.Step(0.25f);
        input.InputExecute(MeleeKey.B);

        Assert.Equal(MeleeKey.B, input.Execute.PendingKey);
        Assert.Equal(0.25f, input.TimeBetweenExecutions, 4);
        Assert.True(input.ConsumeExecute(out _));
        Assert.False(input.ConsumeExecute(out float none));
        // With nothing pending, the charge duration comes out as -1.
        Assert.Equal(-1f, none);
        // Consuming leaves the queue time alone: the next gap still counts from the last queue.
        host.Step(0.5f);
        input.InputExecute(MeleeKey.A);
        Assert.Equal(0.5f, input.TimeBetweenExecutions, 4);
    }

    /// <summary>
    /// A key is in the queue while its age is at most the window. A window of 0 therefore accepts a
    /// key of the same moment, and a negative window accepts none.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, true)]
    [InlineData(0.5f, 0.51f, false)]
    [InlineData(0f, 0f, true)]
    [InlineData(0f, 0.25f, false)]
    [InlineData(-0.1f, 0f, false)]
    public void AKeyStaysInQueueUpToTheWindowEndIncluded(float window, float age, bool inQueue)
    {
        (MeleeHost host, Input input) = Buffer();
        using MeleeHost owned = host;
        input.BufferWindow = window;

        input.InputCharge(MeleeKey.A);
        // An age of 0 must leave the clock untouched, so no step is made.
        if (age > 0f) host.Step(age);

        Assert.Equal(inQueue, input.HasChargeInQueue);
        // A stale key is still pending, and consume ignores the window.
        Assert.True(input.ConsumeCharge());
    }

    [Fact]
    public void AfterACancelTheNextGapIsNowPlusOneAndTheFrameIsKept()
    {
        (MeleeHost host, Input input) = Buffer();
        using MeleeHost owned = host;
        input.InputExecute(MeleeKey.A);
        input.ConsumeExecute(out _);
        int frame = input.ExecuteActiveFrame;

        input.Cancel();
        host.Step(0.25f);
        input.InputExecute(MeleeKey.C);

        // The gap is measured as if the last key had been queued at time -1, so it is the current
        // time plus one and not the 0.25 s that really passed.
        Assert.Equal(Engine.Time.Now + 1f, input.TimeBetweenExecutions, 4);
        // Neither the cancel nor the newly queued key changes the frame; it still refers to the
        // execute consumed before.
        Assert.Equal(frame, input.ExecuteActiveFrame);
        Assert.False(input.Charge.HasConsumed);
    }

    [Fact]
    public void TheChargeDurationCountsFromTheLastConsumedCharge()
    {
        (MeleeHost host, Input input) = Buffer();
        using MeleeHost owned = host;

        input.InputExecute(MeleeKey.B);
        input.ConsumeExecute(out float withoutCharge);
        // No charge has been consumed yet, so the duration counts from time -1.
        Assert.Equal(Engine.Time.Now + 1f, withoutCharge, 4);

        input.InputCharge(MeleeKey.B);
        host.Step(0.25f);
        input.ConsumeCharge();
        host.Step(0.5f);
        input.InputExecute(MeleeKey.B);
        input.ConsumeExecute(out float held);
        // The 0.25 s between queueing the charge and consuming it does not count; otherwise this
        // would be 0.75.
        Assert.Equal(0.5f, held, 4);
    }

    [Fact]
    public void QueueNotificationsFireOnQueueAndUseNotificationsOnConsume()
    {
        (MeleeHost host, Input input) = Buffer();
        using MeleeHost owned = host;
        var seen = new List<string>();
        input.EventInputCharge += key => seen.Add($"queue charge {key}");
        input.EventInputExecute += key => seen.Add($"queue execute {key}");
        input.EventUseCharge += key => seen.Add($"use charge {key}");
        input.EventUseExecute += key => seen.Add($"use execute {key}");

        input.InputCharge(MeleeKey.D);
        input.InputExecute(MeleeKey.E);
        input.ConsumeCharge();
        input.ConsumeExecute(out _);
        // Nothing is pending any more, so this second consume must add no entry to the list.
        input.ConsumeExecute(out _);

        Assert.Equal(["queue charge D", "queue execute E", "use charge D", "use execute E"], seen);
    }
}
