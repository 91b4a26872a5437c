/*
 * Runs a trigger when a character's melee stance reports a charge input. The base class passes its
 * key handler to Subscribe on enable and the same handler to Unsubscribe on disable, and drops
 * keys other than the chosen one.
 */
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

[Title("On Input Charge")]
[Category("Melee/On Input Charge")]
[Image(typeof(IconMeleeInputCharge), 11)]
[Description("Executed when the Character starts to run a Charge input command")]
[Keywords("Charge", "Input", "Melee", "Execute", "Hold", "Load")]
[Parameter("Key", "The key being used as a Charge command")]
[Serializable]
public sealed class EventMeleeOnInputCharge : EventMeleeInputBase
{
    public EventMeleeOnInputCharge() { }

    public EventMeleeOnInputCharge(MeleeKey key) : base(key) { }

    protected override void Subscribe(MeleeStance stance, Action<MeleeKey> handler) => stance.EventInputCharge += handler;

    protected override void Unsubscribe(MeleeStance stance, Action<MeleeKey> handler) => stance.EventInputCharge -= handler;
}
