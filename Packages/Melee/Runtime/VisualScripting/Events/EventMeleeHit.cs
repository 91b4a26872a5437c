/*
 * Runs its trigger when the hit command reaches it. Nothing is subscribed here: the sender must
 * use COMMAND_HIT for the command to be recognised.
 */
using Engine;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

[Title("On Melee Hit")]
[Category("Melee/On Melee Hit")]
[Image(typeof(IconReaction), 8)]
[Description("Executed when the Trigger receives a hit from a melee Skill")]
[Keywords("Active", "Disable", "Inactive")]
[Serializable]
public sealed class EventMeleeHit : Event
{
    /// <summary>The command a skill's strike sends to every trigger on an object it reaches.</summary>
    public static readonly PropertyName COMMAND_HIT = new("on-melee-hit");

    protected override void OnReceiveCommand(Trigger trigger, CommandArgs command)
    {
        base.OnReceiveCommand(trigger, command);
        // Other commands are ignored. The command's target becomes the trigger's target, and the
        // run is started without waiting for it to end.
        if (command.Command == COMMAND_HIT) trigger.Execute(command.Target).Forget(trigger);
    }
}
