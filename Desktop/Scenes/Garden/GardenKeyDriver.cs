/*
 * Each frame first turns key presses into writes and calls on the plant and the bag, then compares
 * their current values with the last ones shown and rewrites a label on a difference. Input comes
 * first so that a field changed by a key appears in the same frame's readout. The plant, the bag
 * and their labels are each optional, and a missing one only drops its own part. Readouts keep
 * following the objects even when no keyboard is present, since only the key handling depends on
 * it.
 */
using System.Globalization;
using Engine;
using Engine.Animation;
using Engine.Input;
using Engine.UI;

namespace Desktop.Scenes.Garden;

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
    /// The index is the value written to taken, so Digit9 gives 0 and Digit5 to Digit8 give 1 to 4;
    /// the lower digits already belong to StateKeys.
    /// </summary>
    private static readonly Key[] TakenKeys = [Key.Digit9, Key.Digit5, Key.Digit6, Key.Digit7, Key.Digit8];

    private readonly record struct PlantView(int State, drugBudBaseState? Growth, string? Animation, int BudNum, int Taken, bool CanTaken, bool HighlightStays);
    private readonly record struct BagView(bool Open, bool Empty, float EmptyBagVal);

    private Animator? _plantAnimator;
    /// <summary>
    /// Latches once canTaken has been seen true and is not reset, which lets the readout flag a
    /// canTaken that was on and is now off.
    /// </summary>
    private bool _highlightApplied;
    /// <summary>
    /// Null until the first readout, and null differs from any view, so the first comparison writes
    /// the label.
    /// </summary>
    private PlantView? _shownPlant;
    private BagView? _shownBag;

    protected override void OnStart()
    {
        if (Plant.IsPresent()) _plantAnimator = Plant.SceneObject.GetComponent<Animator>();
    }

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
            // Unlike open, empty is not written here: its current value picks which of the bag's
            // two operations to call.
            if (bag.empty) bag.SetEmptyFalse();
            else bag.SetEmptyTrue();
        }
        if (keys.WasPressedThisFrame(Key.Z)) bag.SmoothSetEmptyBagValToZero();
        if (keys.WasPressedThisFrame(Key.X)) bag.SmoothSetEmptyBagValToHundred();
    }

    // A text is rebuilt only when a value it shows changed, so a quiet frame allocates nothing.
    private void Show()
    {
        if (Plant.IsPresent() && PlantReadout.IsPresent())
        {
            var view = new PlantView(Plant.state, Plant.CurrentState, _plantAnimator?.CurrentState(0), Plant.budNum, Plant.taken,
                Plant.canTaken, _highlightApplied && !Plant.canTaken);
            if (view != _shownPlant)
            {
                _shownPlant = view;
                PlantReadout.Text = string.Create(CultureInfo.InvariantCulture,
                    $"plant  state {view.State}  growth {view.Growth?.GetType().Name ?? "-"}  animation {view.Animation ?? "-"}  budNum {view.BudNum}  taken {view.Taken}  canTaken {view.CanTaken}{(view.HighlightStays ? " (highlight stays)" : "")}");
            }
        }
        if (Bag.IsPresent() && BagReadout.IsPresent())
        {
            // The view holds the unrounded value, so a move from 50.01 to 50.04 rebuilds the text
            // though both print as 50.0.
            var view = new BagView(Bag.open, Bag.empty, Bag.emptyBagVal);
            if (view != _shownBag)
            {
                _shownBag = view;
                BagReadout.Text = string.Create(CultureInfo.InvariantCulture,
                    $"bag  open {view.Open}  empty {view.Empty}  emptyBagVal {view.EmptyBagVal:0.0}");
            }
        }
    }
}
