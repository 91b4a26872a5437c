/*
 * Each update turns key presses into writes and calls on one plant and one bag, then composes a
 * line of text for each from their current values. Input is handled before the text, so a field
 * written by a press shows in the same frame. Without a keyboard the readouts still refresh, and a
 * missing plant, bag or label disables only what depends on it.
 */
using System.Globalization;
using Engine;
using Engine.Animation;
using Engine.Input;
using Engine.UI;

namespace Desktop;

/// <summary>
/// Demo only: drives the garden's plant and bag from the keyboard the way the game's scripts would, by writing
/// their public fields and calling their operations, and shows what they hold on two overlay labels.
/// </summary>
public sealed class GardenKeyDriver : Component
{
    public drugBudGrow? Plant;
    public zipBagController? Bag;
    public Label? PlantReadout;
    public Label? BagReadout;

    private static readonly Key[] StateKeys = [Key.Digit0, Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4];
    /// <summary>
    /// The index is the value written to taken: 9 gives 0 and 5 to 8 give 1 to 4, since 0 to 4
    /// already set the state.
    /// </summary>
    private static readonly Key[] TakenKeys = [Key.Digit9, Key.Digit5, Key.Digit6, Key.Digit7, Key.Digit8];

    /// <summary>
    /// Latches once canTaken has been seen true and is not cleared here, so the readout can tell
    /// "turned off again" from "never on".
    /// </summary>
    private bool _highlightApplied;
    private string _shownPlant = "", _shownBag = "";

    protected override void OnUpdate()
    {
        if (Keyboard.Current is { } keys)
        {
            if (Plant.IsPresent()) DrivePlant(keys, Plant);
            if (Bag.IsPresent()) DriveBag(keys, Bag);
        }
        Show();
    }

    private void DrivePlant(Keyboard keys, drugBudGrow plant)
    {
        for (var i = 0; i < StateKeys.Length; i++)
            if (keys.WasPressedThisFrame(StateKeys[i])) plant.state = i;
        for (var i = 0; i < TakenKeys.Length; i++)
            if (keys.WasPressedThisFrame(TakenKeys[i])) plant.taken = i;
        if (keys.WasPressedThisFrame(Key.H)) plant.canTaken = !plant.canTaken;
        // Cycles 4, 3, 2 and back to 4; any other value also goes to 4.
        if (keys.WasPressedThisFrame(Key.N)) plant.budNum = plant.budNum switch { 4 => 3, 3 => 2, _ => 4 };
        _highlightApplied |= plant.canTaken;
    }

    private static void DriveBag(Keyboard keys, zipBagController bag)
    {
        if (keys.WasPressedThisFrame(Key.O)) bag.open = !bag.open;
        if (keys.WasPressedThisFrame(Key.E))
        {
            // The current flag picks the call, so E works as a toggle.
            if (bag.empty) bag.SetEmptyFalse();
            else bag.SetEmptyTrue();
        }
        if (keys.WasPressedThisFrame(Key.Z)) bag.SmoothSetEmptyBagValToZero();
        if (keys.WasPressedThisFrame(Key.X)) bag.SmoothSetEmptyBagValToHundred();
    }

    // The texts are rebuilt only when a shown value changed.
    private void Show()
    {
        if (Plant.IsPresent() && PlantReadout.IsPresent())
        {
            var animator = Plant.SceneObject.GetComponent<Animator>();
            var text = string.Create(CultureInfo.InvariantCulture,
                $"plant  state {Plant.state}  growth {Plant.CurrentState?.GetType().Name ?? "-"}  animation {animator?.CurrentState(0) ?? "-"}  budNum {Plant.budNum}  taken {Plant.taken}  canTaken {Plant.canTaken}{(_highlightApplied && !Plant.canTaken ? " (highlight stays)" : "")}");
            // The string is composed on every call; the comparison spares only the label's
            // assignment.
            if (text != _shownPlant) PlantReadout.Text = _shownPlant = text;
        }
        if (Bag.IsPresent() && BagReadout.IsPresent())
        {
            var text = string.Create(CultureInfo.InvariantCulture, $"bag  open {Bag.open}  empty {Bag.empty}  emptyBagVal {Bag.emptyBagVal:0.0}");
            if (text != _shownBag) BagReadout.Text = _shownBag = text;
        }
    }
}
