/*
 * Checks how key and mouse state fed between frames turns into per-frame readings. Most tests use
 * a bare HostInput and call Latch themselves, so one Latch stands for one frame. Setters only
 * record pending state; Latch compares it with the previous frame to get key edges and the mouse
 * delta. The unknown-key test needs a whole EngineHost, because it reads Keyboard.Current and the
 * log.
 */
using Engine.Input;

namespace Engine.Tests.Input;

public class KeyboardAndMouseTests
{
    [Fact]
    public void KeyEdgesLastExactlyOneFrame()
    {
        var input = new HostInput(hasTouchscreen: false);
        Keyboard keyboard = input.Keyboard;
        // fed state per frame (null = not fed) -> (pressed, pressed this frame, released this frame)
        var frames = new (bool? Fed, bool Pressed, bool Went, bool Released)[]
        {
            (null, false, false, false),
            (true, true, true, false),
            (null, true, false, false),
            (true, true, false, false),
            (false, false, false, true),
            (null, false, false, false),
            (true, true, true, false),
        };
        // Frame 2 feeds nothing and the key stays held. Frame 3 feeds down again, which is no new
        // press, because an edge needs a change from the previous latch.
        for (int i = 0; i < frames.Length; i++)
        {
            var f = frames[i];
            if (f.Fed is { } down)
                input.SetKey(Key.Space, down);
            input.Latch();
            Assert.True(f.Pressed == keyboard.IsPressed(Key.Space), $"frame {i}: pressed");
            Assert.True(f.Went == keyboard.WasPressedThisFrame(Key.Space), $"frame {i}: pressed this frame");
            Assert.True(f.Released == keyboard.WasReleasedThisFrame(Key.Space), $"frame {i}: released this frame");
            // A key that was never fed must not be affected by the one that was.
            Assert.False(keyboard.IsPressed(Key.Minus));
        }
    }

    [Fact]
    public void PressAndReleaseBetweenFramesIsNotSeen()
    {
        var input = new HostInput(hasTouchscreen: false);
        input.SetKey(Key.W, true);
        input.SetKey(Key.W, false);
        // Only the state at the latch counts: the release overwrites the press, so no edge
        // remains.
        input.Latch();
        Assert.False(input.Keyboard.WasPressedThisFrame(Key.W));
        Assert.False(input.Keyboard.IsPressed(Key.W));
    }

    [Fact]
    public void UnknownKeysReadAsUpWithAWarning()
    {
        using var host = new EngineHost(new EngineOptions());
        host.Input.SetKey((Key)500, true);
        host.Step(0.02f);
        Assert.False(Keyboard.Current!.IsPressed((Key)500));
        // A negative value is tried as well as one above the range; neither read may throw.
        Assert.False(Keyboard.Current!.WasPressedThisFrame((Key)(-1)));
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("Key 500"));
    }

    [Fact]
    public void MouseDeltaIsSincePreviousFrameAndScrollCountsOnce()
    {
        var input = new HostInput(hasTouchscreen: false);
        Mouse mouse = input.Mouse;
        input.SetMouse(new Vector2(100, 50), left: true, right: false, middle: false, scroll: 1f);
        input.SetMouse(new Vector2(100, 50), left: true, right: false, middle: false, scroll: 1f);
        input.Latch();
        // The first latch reports no movement, although the position is now (100, 50). Scroll adds
        // up over the two calls, 1 + 1 = 2, while position and buttons take the last fed state.
        Assert.True(Vector2.zero.Equals(mouse.Delta));
        Assert.Equal(2f, mouse.Scroll);
        Assert.True(mouse.Left);

        input.SetMouse(new Vector2(110, 45), left: false, right: true, middle: false, scroll: 0f);
        input.Latch();
        Assert.True(new Vector2(10, -5).Equals(mouse.Delta));
        Assert.Equal(0f, mouse.Scroll);
        Assert.True(mouse.Right && !mouse.Left);

        // With nothing fed, the position holds, and the delta returns to zero because it is
        // measured against the previous latch.
        input.Latch();
        Assert.True(Vector2.zero.Equals(mouse.Delta));
        Assert.True(new Vector2(110, 45).Equals(mouse.Position));
    }
}
