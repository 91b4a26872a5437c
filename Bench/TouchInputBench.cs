/*
 * Times two things apart within the same simulated frames: setting and latching the fingers, and
 * reading the touch values. Run finishes with the values, whose host is disposed on leaving
 * RunValues, before TouchPadsBench builds its own. RunValues prepares the scene, drives Frame
 * first through Warmup.Run and then for the measured frames, and prints averages. The two
 * stopwatches are shared with Frame, which starts and stops them, so they add up time until
 * RunValues resets them.
 */
using System.Diagnostics;
using System.Reflection;
using Engine;
using Engine.Input;
using Engine.Physics;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;

namespace Bench;

/// <summary>
/// Ten touch slots with three fingers down and moving, one input latch per frame, then one read of each of
/// the 22 touch values, with a walking player so the player-aware values take their longest path; then the
/// on-screen pads' figures.
/// </summary>
public sealed class TouchInputBench : IBenchmark
{
    private const int MEASURED_FRAMES = 100_000;

    public string Name => "touch-input";

    public void Run()
    {
        RunValues();
        TouchPadsBench.Run();
    }

    private static void RunValues()
    {
        using var host = new EngineHost(new EngineOptions { ScreenWidth = 1280, ScreenHeight = 720 });
        var player = new SceneObject("Player", typeof(CharacterController), typeof(Character)).GetComponent<Character>()!;
        player.IsPlayer = true;
        host.Input.SetKey(Key.W, true);
        host.Step(2, 0.02f);   // the player now moves, so the player-aware values pick records 1 and 2

        // The latch is the engine's own frame step; the bench calls it alone to time it.
        var latch = typeof(HostInput).GetMethod("Latch", BindingFlags.Instance | BindingFlags.NonPublic)!.CreateDelegate<Action>(host.Input);
        var values = Values();
        foreach (var value in values) value.OnStartup();

        var latchClock = new Stopwatch();
        var readClock = new Stopwatch();
        float sink = 0f;
        int warmed = 0;
        // The count goes on across warm-up calls, so the fingers alternate between both positions
        // here too. Adding to sink puts the reads' results to use.
        Warmup.Run(() => sink += Frame(host.Input, latch, values, warmed++, latchClock, readClock));

        // Both clocks hold warm-up time by now; without a reset it would be shared out over the
        // measured frames.
        latchClock.Reset();
        readClock.Reset();
        GC.Collect();
        // This measurement supplies just the byte count, for latch and reads together; the times
        // come from the two clocks.
        long allocated = Measurement.Of(() =>
        {
            for (int frame = 0; frame < MEASURED_FRAMES; frame++) sink += Frame(host.Input, latch, values, frame, latchClock, readClock);
        }).Bytes;

        Console.WriteLine($"touch-input: 10 slots, 3 fingers down, {values.Length} values, {MEASURED_FRAMES} frames (checksum {sink:F1})");
        Console.WriteLine($"  ns per latch:      {latchClock.Elapsed.TotalNanoseconds / MEASURED_FRAMES:F1} (target <= 1000)");
        // With 22 values this divides by 2,200,000 reads; the cast makes the product a double, so
        // larger counts cannot overflow an int.
        Console.WriteLine($"  ns per value read: {readClock.Elapsed.TotalNanoseconds / ((double)MEASURED_FRAMES * values.Length):F1} (target <= 100)");
        Console.WriteLine($"  bytes per frame:   {(double)allocated / MEASURED_FRAMES:F0} (target 0)");
    }

    private static float Frame(HostInput input, Action latch, TInputValueVector2[] values, int frame, Stopwatch latchClock, Stopwatch readClock)
    {
        // Even frames give 0 and odd frames 4: finger 0 goes between x 200 and 204 and finger 1
        // between 300 and 296, so their gap changes from 100 to 92 and back, while finger 2 moves
        // in the right half of the 1280-wide screen.
        float wobble = (frame & 1) * 4f;
        latchClock.Start();
        input.SetTouch(0, new Vector2(200 + wobble, 300), true);
        input.SetTouch(1, new Vector2(300 - wobble, 300), true);
        input.SetTouch(2, new Vector2(900 + wobble, 500), true);
        latch();
        latchClock.Stop();

        float sum = 0f;
        readClock.Start();
        for (int i = 0; i < values.Length; i++) sum += values[i].Read().y;
        readClock.Stop();
        return sum;
    }

    internal static TInputValueVector2[] Values() =>
    [
        new InputValueVector2FullTouchMobileController(), new InputValueVector2FullTouchMobileControllerX(),
        new InputValueVector2FullTouchMobileControllerY(), new InputValueVector2FullTouchMobileControllerYZ(),
        new InputValueVector2HalfLeftMobileController(), new InputValueVector2HalfLeftMobileControllerX(),
        new InputValueVector2HalfLeftMobileControllerY(), new InputValueVector2HalfLeftMobileControllerXY(),
        new InputValueVector2HalfRightMobileController(), new InputValueVector2HalfRightMobileControllerX(),
        new InputValueVector2HalfRightMobileControllerY(), new InputValueVector2HalfRightMobileControllerXY(),
        new InputValueVector2HalfRightAndHalfLeftHeightMobileController(), new InputValueVector2HalfRightAndHalfLeftHeightMobileControllerInvertX(),
        new InputValueVector2HalfRightAndHalfLeftHeightMobileControllerInvertY(), new InputValueVector2HalfRightAndHalfLeftHeightMobileControllerInvertXY(),
        new InputValueVector2TouchPosition(),
        new InputValueVector2FullTouchWithPlayerMobileController(), new InputValueVector2HalfLeftWithPlayerMobileController(),
        new InputValueVector2HalfRightWithPlayerMobileController(), new InputValueVector2HalfRightAndHalfLeftHeightWithPlayerMobileController(),
        new InputValueVector2ZoomMobileController(),
    ];
}
