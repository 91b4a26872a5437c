/*
 * Measures three steps of on-screen input in one host: dispatching a drag, running the zoom
 * instruction, and reading a stick by channel. Run builds the scene, then warms up and times each
 * step, followed by a plain loop whose cost Baseline averages. The order matters: the drag leaves
 * finger 0 down, it is lifted before the pinch, and neither the dispatcher nor host.Step runs
 * between the drag and the stick reads. The frame counter and sink carry on from the drag into the
 * pinch.
 */
using System.Diagnostics;
using System.Reflection;
using Engine;
using Engine.Input;
using Engine.Physics;
using Engine.UI;
using Tessaline.Runtime.Cameras;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;
using Tessaline.Runtime.VisualScripting.MobileController;

namespace Bench;

/// <summary>
/// The on-screen pads' share of the touch-input run: one finger dragging an inverting orbit pad (dispatch, gate,
/// inversion, stick), one run of the pinch-zoom instruction while two fingers pinch, and reads of the "Orbit"
/// stick beside a "Move" one, each beside plain C# doing the same arithmetic on plain fields.
/// </summary>
internal static class TouchPadsBench
{
    private const int MEASURED = 100_000;

    public static void Run()
    {
        using var host = new EngineHost(new EngineOptions { ScreenWidth = 1280, ScreenHeight = 720 });
        var player = new SceneObject("Player", typeof(CharacterController), typeof(Character)).GetComponent<Character>()!;
        player.IsPlayer = true;
        var shot = new SceneObject("Shot", typeof(CameraShot)).GetComponent<CameraShot>()!;
        new SceneObject("Camera", typeof(ShotCamera)).GetComponent<ShotCamera>()!.ChangeShot(shot);
        var stick = OrbitPad();
        // The pads scene's pair: a read passes the "Move" stick to find the "Orbit" one.
        Stick("Move");
        host.Step(2, 0.02f);

        var latch = Internal<Action>(host.Input, typeof(HostInput), "Latch");
        var dispatcher = host.State<PointerDispatcher>();
        Action dispatch = () => dispatcher.Dispatch(host.Input);

        // The press is latched and dispatched once before timing starts, so Drag moves a finger
        // that is already down. PlainDragLoop uses the same press point with x negated.
        host.Input.SetTouch(0, new Vector2(200f, 200f), true);
        latch();
        dispatch();
        // Each figure and its plain C# counterpart run until the runtime has settled before they are timed.
        var dragClock = new Stopwatch();
        float sink = 0f;
        int frame = 0;
        Warmup.Run(() => sink += Drag(host.Input, latch, dispatch, stick, frame++, dragClock));
        dragClock.Reset();
        // The bytes cover SetTouch, latch and dispatch, while dragClock runs around dispatch
        // alone.
        long dragBytes = Measurement.Of(() =>
        {
            for (int i = 0; i < MEASURED; i++) sink += Drag(host.Input, latch, dispatch, stick, i, dragClock);
        }).Bytes;
        Warmup.Run(() => sink += PlainDragLoop(1000));
        double dragBaseline = Baseline(() => sink += PlainDragLoop(MEASURED));

        host.Input.SetTouch(0, Vector2.zero, false);
        var list = new InstructionList(new MobileControllerZoomInstruction());
        var args = new Args();
        var runClock = new Stopwatch();
        Warmup.Run(() => sink += Pinch(host.Input, latch, list, args, shot, frame++, runClock));
        runClock.Reset();
        long runBytes = Measurement.Of(() =>
        {
            for (int i = 0; i < MEASURED; i++) sink += Pinch(host.Input, latch, list, args, shot, i, runClock);
        }).Bytes;
        Warmup.Run(() => sink += PlainPinchLoop(1000));
        double runBaseline = Baseline(() => sink += PlainPinchLoop(MEASURED));

        var channels = new[] { "Orbit", "Move" };
        var values = new[] { new Vector2(0.2f, 0f), Vector2.zero };
        Vector2 read = Vector2.zero;
        Warmup.Run(() => read += ReadLoop(1000));
        // A read needs no set-up between calls, so one measurement of the whole loop gives both
        // time and bytes.
        var readTime = Measurement.Of(() => read += ReadLoop(MEASURED));
        Warmup.Run(() => read += PlainReadLoop(channels, values, 1000));
        double readBaseline = Baseline(() => read += PlainReadLoop(channels, values, MEASURED));

        Console.WriteLine($"on-screen pads, {MEASURED} runs each (checksum {sink + read.x:F1})");
        Console.WriteLine($"  ns per orbit-pad drag dispatch: {dragClock.Elapsed.TotalNanoseconds / MEASURED:F1} (plain C# {dragBaseline:F1}; target <= 2000), bytes per frame {(double)dragBytes / MEASURED:F0} (target 0)");
        Console.WriteLine($"  ns per zoom instruction run:    {runClock.Elapsed.TotalNanoseconds / MEASURED:F1} (plain C# {runBaseline:F1}; target <= 1000), bytes per run {(double)runBytes / MEASURED:F0} (target 0)");
        Console.WriteLine($"  ns per stick channel read:      {readTime.Nanoseconds / MEASURED:F1} (plain C# {readBaseline:F1}; target <= 50), bytes per read {(double)readTime.Bytes / MEASURED:F0} (target 0)");
    }

    private static float Drag(HostInput input, Action latch, Action dispatch, OnScreenStick stick, int i, Stopwatch clock)
    {
        // x cycles through 210 to 217, so successive values of i put the finger at different
        // places.
        input.SetTouch(0, new Vector2(210f + (i & 7), 200f), true);
        latch();
        clock.Start();
        dispatch();
        clock.Stop();
        return stick.Value.x;
    }

    private static float Pinch(HostInput input, Action latch, InstructionList list, Args args, CameraShot shot, int i, Stopwatch clock)
    {
        // Even i puts the fingers at 600 and 700, a gap of 100; odd i at 590 and 710, a gap of
        // 120. The gap therefore changes from run to run and the instruction has a pinch to
        // handle.
        float spread = (i & 1) == 0 ? 0f : 10f;
        input.SetTouch(0, new Vector2(600f - spread, 300f), true);
        input.SetTouch(1, new Vector2(700f + spread, 300f), true);
        latch();
        clock.Start();
        list.Run(args);
        clock.Stop();
        // The cast relies on the shot made in Run having a ShotTypeThirdPerson; another type would
        // throw InvalidCastException.
        return ((ShotTypeThirdPerson)shot.ShotType).Zoom.Level;
    }

    /// <summary>
    /// Divides by MEASURED whatever the action does, so the loop passed in must run exactly that
    /// many rounds.
    /// </summary>
    private static double Baseline(Action work) => Measurement.Of(work).Nanoseconds / MEASURED;

    /// <summary>The pad's and the stick's arithmetic on plain values: negate, offset from the press, clamp.</summary>
    private static float PlainDragLoop(int count)
    {
        var press = new Vector2(-200f, 200f);
        float sum = 0f;
        for (int i = 0; i < count; i++)
        {
            var position = new Vector2(-(210f + (i & 7)), 200f);
            // For i = 0 the offset is (-210 + 200) / 50 = -0.2 and for i = 7 it is -0.34, so the
            // clamp is worked out but does not shorten the vector.
            sum += Vector2.ClampMagnitude((position - press) / 50f, 1f).x;
        }
        return sum;
    }

    /// <summary>The pinch step and clamp on plain values, the fingers closing and opening in turn.</summary>
    private static float PlainPinchLoop(int count)
    {
        float level = 0.5f;
        for (int i = 0; i < count; i++)
        {
            double change = (i & 1) == 0 ? 10.0 : -10.0;
            if (change >= 0.01) level += 0.1f;
            else if (change <= -0.01) level -= 0.1f;
            // From 0.5 the level goes to about 0.6 and back, so neither limit is reached. A change
            // between -0.01 and 0.01 would leave it as it is.
            level = level < 0.1f ? 0.1f : level > 1f ? 1f : level;
        }
        return level;
    }

    private static Vector2 ReadLoop(int count)
    {
        Vector2 sum = Vector2.zero;
        for (int i = 0; i < count; i++) sum += OnScreenStick.Read("Orbit");
        return sum;
    }

    private static Vector2 PlainReadLoop(string[] channels, Vector2[] values, int count)
    {
        Vector2 sum = Vector2.zero;
        for (int n = 0; n < count; n++)
        {
            // The strongest stick of the channel wins. The strict comparison below leaves this
            // zero in place for a stick at rest and keeps the first of two equals; here "Orbit"
            // gives 0.2 and "Move" fails the name test.
            Vector2 best = Vector2.zero;
            for (int i = 0; i < channels.Length; i++)
                if (string.Equals(channels[i], "Orbit", StringComparison.Ordinal) && values[i].SqrMagnitude > best.SqrMagnitude) best = values[i];
            sum += best;
        }
        return sum;
    }

    private static OnScreenStick OrbitPad()
    {
        var canvas = new SceneObject("Canvas", typeof(RectTransform), typeof(Canvas));
        var pad = new SceneObject("Pad", typeof(RectTransform), typeof(Image), typeof(MobileControllerCameraOrbitHandler));
        pad.Transform.SetParent(canvas.Transform, false);
        var rect = (RectTransform)pad.Transform;
        // Anchors and pivot at zero make the 600 by 600 rect extend from one corner of the canvas,
        // so the finger at x 200 to 217, y 200 lands on the pad.
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.zero;
        rect.SizeDelta = new Vector2(600f, 600f);
        var stick = Stick("Orbit");
        stick.Transform.SetParent(pad.Transform, false);
        var handler = pad.GetComponent<MobileControllerCameraOrbitHandler>()!;
        (handler.stick, handler.invertXAxis) = (stick, true);
        return stick;
    }

    private static OnScreenStick Stick(string channel)
    {
        var stick = new SceneObject("Stick " + channel, typeof(RectTransform), typeof(OnScreenStick)).GetComponent<OnScreenStick>()!;
        stick.Channel = channel;
        return stick;
    }

    /// <summary>
    /// Binds the method to its target once, so the timed loops call a delegate instead of going
    /// through reflection each time. A name that is not found makes GetMethod return null, which
    /// throws here during set-up.
    /// </summary>
    private static T Internal<T>(object target, Type type, string method) where T : Delegate =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)!.CreateDelegate<T>(target);
}
