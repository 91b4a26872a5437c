/*
 * Moves a visitor around a Hotspot and checks, frame by frame, its active state and the events
 * raised when that state changes. The hotspot re-evaluates the distance during a host step, so
 * each move is followed by one.
 */
using Engine;
using Tessaline.Runtime.Common;

namespace Framework.Tests.Services;

public class HotspotTests
{
    [Fact]
    public void AHotspotTurnsOnWithinItsRadiusAndOffBeyondItTellingEachChangeOnce()
    {
        using var host = new EngineHost(new EngineOptions());
        var visitor = new SceneObject("Visitor");
        var spot = new SceneObject("Lamp").AddComponent<Hotspot>()!;
        spot.Configure(GetGameObjectInstance.Create(visitor), 2f);
        var journal = new List<string>();
        spot.EventOnActivate += () => journal.Add("on");
        spot.EventOnDeactivate += () => journal.Add("off");
        visitor.Transform.Position = new Vector3(5f, 0f, 0f);

        // Distance 2 equals the radius and counts as inside, while 2.01 is outside. Staying inside
        // at 1, or outside at 9, adds no event.
        foreach (float x in new[] { 5f, 2f, 1f, 2.01f, 9f })
        {
            visitor.Transform.Position = new Vector3(x, 0f, 0f);
            host.Step(1f / 60f);
            journal.Add(spot.IsActive ? "1" : "0");
        }

        Assert.Equal(["0", "on", "1", "1", "off", "0", "0"], journal);
    }

    [Fact]
    public void AHotspotWithoutATargetStaysOff()
    {
        using var host = new EngineHost(new EngineOptions());
        // Configure is not called, so there is no target to measure against.
        var spot = new SceneObject("Lamp").AddComponent<Hotspot>()!;
        host.Step(1f / 60f);
        Assert.False(spot.IsActive);
    }
}
