/*
 * Plays five frames of right-button state and writes down three answers per frame, so that a press
 * and a release each show in a single update.
 */
using Engine;
using Framework.Tests.Services;
using Tessaline.Runtime.Common;

namespace Framework.Tests.Input;

public class InputButtonMouseTests
{
    [Fact]
    public void PressAndReleaseAreSeenOnceBetweenUpdates()
    {
        using var host = new LongFrameHost();
        var button = new InputButtonMouse(InputButtonMouse.Button.Right);
        var seen = new List<string>();

        foreach (bool down in new[] { false, true, true, false, false })
        {
            host.Host.Input.SetMouse(Vector2.zero, false, down, false, 0f);
            host.Step(0.02f);
            // The order matters: the mouse state is set, the host steps, and only then does the
            // button take its sample.
            button.OnUpdate();
            seen.Add($"{button.IsPressed()} {button.WasPressedThisFrame()} {button.WasReleasedThisFrame()}");
        }

        Assert.Equal(["False False False", "True True False", "True False False", "False False True", "False False False"], seen);
    }
}
