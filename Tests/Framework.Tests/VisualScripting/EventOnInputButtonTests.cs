/*
 * Checks that a Trigger with an EventOnInputButton runs its instructions on the frame its key goes
 * down or up. AddButtonTrigger puts several triggers on one object, all watching the space key,
 * and the shared journal records which of them ran and when.
 */
using Engine;
using Engine.Input;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Framework.Tests.VisualScripting;

public class EventOnInputButtonTests
{
    [Fact]
    public void FiresOnceOnTheFrameOfItsPhaseOnlyWhileEnabled()
    {
        using var fixture = new HostFixture();
        var journal = new Journal();
        var owner = new SceneObject("Owner");
        var pressed = AddButtonTrigger(owner, EventOnInputButton.Phase.Pressed, journal, "pressed");
        AddButtonTrigger(owner, EventOnInputButton.Phase.Released, journal, "released");
        var disabled = AddButtonTrigger(owner, EventOnInputButton.Phase.Pressed, journal, "disabled");
        // This trigger watches the same key and phase as the first, so its missing journal entry
        // shows that Enabled is respected.
        disabled.Enabled = false;

        fixture.Step();
        fixture.Host.Input.SetKey(Key.Space, true);
        fixture.Step(3);
        fixture.Host.Input.SetKey(Key.Space, false);
        fixture.Step(2);

        // The first step makes frame 1. The key is down for frames 2 to 4 and up from frame 5, so
        // holding it adds no further entries.
        Assert.Equal("pressed@2 released@5", journal.ToString());
        var step = (RecordStep)pressed.Instructions.Get(0)!;
        Assert.Same(owner, step.LastArgs!.Target);
    }

    private static Trigger AddButtonTrigger(SceneObject owner, EventOnInputButton.Phase phase, Journal journal, string label)
    {
        var trigger = owner.AddComponent<Trigger>()!;
        // The trigger is switched off while its event is exchanged and its instructions are set,
        // and switched on only when both are in place.
        trigger.Enabled = false;
        trigger.ChangeEvent(new EventOnInputButton(new InputPropertyButton(new InputButtonKey(Key.Space)), phase));
        trigger.Startup();
        trigger.Instructions = new InstructionList(new RecordStep(journal, label));
        trigger.Enabled = true;
        return trigger;
    }
}
