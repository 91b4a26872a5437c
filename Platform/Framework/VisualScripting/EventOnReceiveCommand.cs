/*
 * Fires the trigger when a received command's name equals the stored one, handing the command's
 * target, which may be null, to Execute. Names are compared as PropertyName values, and
 * CommandName caches the one made from the stored text.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.VisualScripting;

[Title("On Receive Command")]
[Category("Logic/On Receive Command")]
[Description("Executed when the Trigger receives a command with the chosen name")]
[Image(typeof(IconInstructions), 10, typeof(IconOverlayBolt))]
[Keywords("Command", "Message", "Signal", "Receive")]
[Parameter("Command", "The name of the command that executes the Trigger")]
[Serializable]
public sealed class EventOnReceiveCommand : Event
{
    [Serialized] private string m_Command = "";

    // The hashed name is recomputed only when the stored text changes.
    [NonSerialized] private string? m_HashedText;
    [NonSerialized] private PropertyName m_Hashed;

    public EventOnReceiveCommand() { }

    public EventOnReceiveCommand(string command)
    {
        m_Command = command;
    }

    protected internal override void OnReceiveCommand(Trigger trigger, CommandArgs command)
    {
        base.OnReceiveCommand(trigger, command);
        if (command.Command == CommandName) trigger.Execute(command.Target);
    }

    private PropertyName CommandName
    {
        get
        {
            // Comparing references avoids reading the characters on each command; a different
            // string instance with equal text merely costs one more hash.
            if (!ReferenceEquals(m_HashedText, m_Command))
            {
                m_Hashed = new PropertyName(m_Command ?? "");
                // Remembers the text as stored, even when null, so the next read finds the same
                // reference and skips hashing.
                m_HashedText = m_Command;
            }

            return m_Hashed;
        }
    }
}
