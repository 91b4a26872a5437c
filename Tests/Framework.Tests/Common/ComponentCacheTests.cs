/*
 * Exercises component lookup through the Get extensions, the player shortcut built on the same
 * kind of lookup, and the exit notification. Each test starts its own TestHost, so the player set
 * in one test or the quit made in another does not reach the next.
 */
using Engine;
using Tessaline.Runtime.Common;

namespace Framework.Tests.Common;

public class ComponentCacheTests
{
    private sealed class Marker : Component;

    [Fact]
    public void FindsTheComponentOfAPresentObject()
    {
        using var host = new TestHost();
        var obj = new SceneObject("Holder", typeof(Marker));

        Assert.Same(obj.GetComponent<Marker>(), obj.Get<Marker>());
        Assert.Same(obj.GetComponent<Marker>(), obj.Transform.Get<Marker>());
        Assert.Null(new SceneObject("Empty").Get<Marker>());
    }

    [Fact]
    public void AnswersNoneForAbsentObjects()
    {
        using var host = new TestHost();
        var obj = new SceneObject("Holder", typeof(Marker));
        // Taken before the destroy, so the test holds a reference to a component whose object is
        // gone.
        var marker = obj.GetComponent<Marker>();
        EngineObject.Destroy(obj);

        Assert.Null(obj.Get<Marker>());
        Assert.Null(marker.Get<Marker>());
        // The casts pick the SceneObject and the Component overload; both must accept a null
        // receiver and answer null.
        Assert.Null(((SceneObject?)null).Get<Marker>());
        Assert.Null(((Component?)null).Get<Marker>());
    }

    [Fact]
    public void ThePlayerShortcutForgetsADestroyedPlayer()
    {
        using var host = new TestHost();
        var player = new SceneObject("Player", typeof(Marker));

        ShortcutPlayer.Change(player);
        Assert.Same(player, ShortcutPlayer.Instance);
        Assert.Same(player.GetComponent<Marker>(), ShortcutPlayer.Get<Marker>());

        EngineObject.Destroy(player);
        Assert.Null(ShortcutPlayer.Instance);
        Assert.Null(ShortcutPlayer.Get<Marker>());
    }

    [Fact]
    public void TheExitNotificationFollowsTheEnginesQuit()
    {
        using var host = new TestHost();
        var raised = 0;
        // Subscribed before the quit so that the count can show exactly one notification.
        ApplicationManager.EventExit += () => raised++;
        Assert.False(ApplicationManager.IsExiting);

        host.Host.Quit();

        Assert.True(ApplicationManager.IsExiting);
        Assert.Equal(1, raised);
    }
}
