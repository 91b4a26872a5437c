/*
 * Runs a trigger when a character's melee stance reports an execute input. The base class
 * remembers the stance and handler it joined with and filters by key, so this class only chooses
 * the event.
 */
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

[Title("On Input Execute")]
[Category("Melee/On Input Execute")]
[Image(typeof(IconMeleeInputExecute), 9)]
[Description("Executed when the Character starts to run the Execute input command")]
[Keywords("Charge", "Input", "Melee", "Attack", "Strike")]
[Parameter("Key", "The key being used as an Execute command")]
[Serializable]
public sealed class EventMeleeOnInputExecute : EventMeleeInputBase
{
    public EventMeleeOnInputExecute() { }

    public EventMeleeOnInputExecute(MeleeKey key) : base(key) { }

    protected override void Subscribe(MeleeStance stance, Action<MeleeKey> handler) => stance.EventInputExecute += handler;

    /// <summary>
    /// Has to mirror Subscribe; removing from another event would leave the handler attached to the
    /// stance.
    /// </summary>
    protected override void Unsubscribe(MeleeStance stance, Action<MeleeKey> handler) => stance.EventInputExecute -= handler;
}
