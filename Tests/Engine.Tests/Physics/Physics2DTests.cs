/*
 * Checks how Physics2D.SendTriggerEnter and SendTriggerExit pass a contact on to the components of
 * the two objects. Each test opens an EngineHost, builds objects whose Listener components record
 * what they hear, and sends the contacts by hand, with no simulation step. The recorded text is
 * then compared in order.
 */
using Engine;
using Engine.Physics;

namespace Engine.Tests.Physics;

public class Physics2DTests
{
    private sealed class Listener : Component
    {
        public readonly List<string> Heard = new();

        protected internal override void OnOverlapEnter2D(Collider2D other) => Heard.Add("enter " + other.SceneObject.Name);

        protected internal override void OnOverlapExit2D(Collider2D other) => Heard.Add("exit " + other.SceneObject.Name);
    }

    [Fact]
    public void AReportedContactReachesEveryComponentOfBothObjectsNamingTheOther()
    {
        using var host = new EngineHost(new EngineOptions());
        // Two listeners on one object show that delivery does not stop at the first matching
        // component.
        var pad = new SceneObject("Pad", typeof(Collider2D), typeof(Listener), typeof(Listener));
        var ball = new SceneObject("Ball", typeof(Collider2D), typeof(Listener));

        Physics2D.SendTriggerEnter(pad.GetComponent<Collider2D>()!, ball.GetComponent<Collider2D>()!);
        Physics2D.SendTriggerExit(pad.GetComponent<Collider2D>()!, ball.GetComponent<Collider2D>()!);

        var padListeners = new List<Listener>();
        pad.GetComponents(padListeners);
        Assert.All(padListeners, listener => Assert.Equal(["enter Ball", "exit Ball"], listener.Heard));
        Assert.Equal(["enter Pad", "exit Pad"], ball.GetComponent<Listener>()!.Heard);
    }

    [Fact]
    public void AContactWithADestroyedColliderIsNotDelivered()
    {
        using var host = new EngineHost(new EngineOptions());
        var pad = new SceneObject("Pad", typeof(Collider2D), typeof(Listener));
        var ball = new SceneObject("Ball", typeof(Collider2D));
        // The ball must be destroyed before the contact is sent. The pad is still alive, so its
        // empty list shows that one destroyed side also stops delivery to the other.
        EngineObject.Destroy(ball);

        Physics2D.SendTriggerEnter(pad.GetComponent<Collider2D>()!, ball.GetComponent<Collider2D>()!);

        Assert.Empty(pad.GetComponent<Listener>()!.Heard);
    }
}
