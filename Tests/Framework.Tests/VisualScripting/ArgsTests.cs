/*
 * Checks the Args object that carries Self and Target to instructions: that the shared EMPTY
 * instance rejects changes, and that components are looked up on the right object.
 */
using Engine;
using Tessaline.Runtime.VisualScripting;

namespace Framework.Tests.VisualScripting;

public class ArgsTests
{
    [Fact]
    public void TheSharedEmptyArgumentsRefuseChangesButTheirCloneAccepts()
    {
        using var fixture = new HostFixture();
        var owner = new SceneObject("Owner");

        Assert.Throws<InvalidOperationException>(() => Args.EMPTY.ChangeSelf(owner));
        Assert.Throws<InvalidOperationException>(() => Args.EMPTY.ChangeTarget(owner));

        // The clone accepts the change, and EMPTY.Target must still be null afterwards, so the two
        // may not share state.
        Args clone = Args.EMPTY.Clone;
        clone.ChangeTarget(owner);
        Assert.Same(owner, clone.Target);
        Assert.Null(Args.EMPTY.Target);
    }

    [Fact]
    public void ComponentsAreFoundOnSelfAndTargetAndMissingObjectsYieldNone()
    {
        using var fixture = new HostFixture();
        var self = new SceneObject("Self", typeof(Trigger));
        var target = new SceneObject("Target", typeof(Actions));
        var args = new Args(self, target);

        Assert.Same(self.GetComponent<Trigger>(), args.ComponentFromSelf<Trigger>());
        Assert.Same(target.GetComponent<Actions>(), args.ComponentFromTarget<Actions>());
        Assert.Null(args.ComponentFromSelf<Actions>());

        // The same lookup succeeded before the destroy, so a result remembered from then must not
        // be handed out now.
        EngineObject.Destroy(target);
        Assert.Null(args.ComponentFromTarget<Actions>());
        Assert.Null(new Args().ComponentFromSelf<Trigger>());
    }
}
