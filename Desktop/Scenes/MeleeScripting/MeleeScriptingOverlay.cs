/*
 * Writes the state of a MeleeScriptBoard into the shared status panel. Attach finds the board and
 * copies the titles of its conditions and of the player's trigger instructions; WriteStatus later
 * checks the conditions, reads the board's values and lays the stored titles out on a few lines.
 * Titles changed after Attach do not show until it runs again.
 */
using Desktop.Drawing;
using Desktop.Overlay;
using Engine;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.VisualScripting;

namespace Desktop.Scenes.MeleeScripting;

/// <summary>
/// The yard's board in the status panel: each condition's title with a live mark, the values the getters read for
/// the player, and the titles of the player's key triggers. Titles are read once per load, so a frame only
/// appends what it reads.
/// </summary>
internal sealed class MeleeScriptingOverlay : ISceneOverlay
{
    private const int TitleLines = 3;
    /// <summary>
    /// Budget in characters for one line, where each title counts with three more for the
    /// separator.
    /// </summary>
    private const int TitleLength = 80;

    private static readonly Raylib_cs.Color Lit = new(90, 230, 110, 255);
    private static readonly Raylib_cs.Color Unlit = new(150, 150, 150, 255);
    private static readonly Raylib_cs.Color Values = new(235, 235, 235, 255);

    private readonly List<MeleeScriptBoard> _found = new();
    private readonly List<Trigger> _triggers = new();
    /// <summary>
    /// Runs parallel to the board's conditions: entry i is the title of condition i.
    /// </summary>
    private readonly List<string> _conditionTitles = new();
    private readonly List<string> _instructionTitles = new();
    private MeleeScriptBoard? _board;

    public bool Attach()
    {
        Engine.Scenes.FindAll(false, _found);
        _board = _found.Count > 0 ? _found[0] : null;
        _found.Clear();
        // Emptied before the early return below, so that a scene without a board keeps no titles
        // of the previous one.
        _conditionTitles.Clear();
        _instructionTitles.Clear();
        if (_board is null) return false;

        // A missing condition still adds an empty title, since skipping it would shift the later
        // titles against their conditions.
        for (int i = 0; i < _board.Conditions.Length; i++) _conditionTitles.Add(_board.Conditions.Get(i)?.Title ?? "");
        if (_board.Player is { } player)
        {
            player.SceneObject.GetComponents(_triggers);
            // Only triggers on the player's own object count. Missing instructions can be skipped
            // here, as these titles are never matched back by index.
            foreach (Trigger trigger in _triggers)
                for (int i = 0; i < trigger.Instructions.Length; i++)
                    if (trigger.Instructions.Get(i) is { } instruction) _instructionTitles.Add(instruction.Title);
            _triggers.Clear();
        }

        return true;
    }

    public void WriteStatus(TextPanel status)
    {
        if (!_board.IsPresent()) return;
        MeleeScriptBoard board = _board!;
        // This refreshes the player and target once for the whole round of condition checks.
        Args args = board.Args;
        for (int i = 0; i < _conditionTitles.Count; i++)
        {
            // A missing condition counts as not met and shows an unlit mark.
            bool holds = board.Conditions.Get(i)?.Check(args) ?? false;
            status.Add(holds ? Lit : Unlit).Append(holds ? "[x] " : "[ ] ").Append(_conditionTitles[i]);
        }

        status.Add(Values).Append("Current Equipped: ").Append(Name(board.Equipped))
            .Append("   Current Melee Weapon: ").Append(board.Shield?.Name ?? "(none)");
        Vector3 offset = board.TargetOffset;
        status.Add(Values).Append(board.BlockingText).Append(": ").Append(board.Blocking ? "yes" : "no")
            .Append("   ").Append(board.TargetText).Append(": (").Append(offset.x, "0.00").Append(", ")
            .Append(offset.y, "0.00").Append(", ").Append(offset.z, "0.00").Append(")");
        status.Add(Values).Append("nextSkill: ").Append(board.Next?.Name ?? "(none)")
            .Append("   signature: ").Append(board.Signature?.Name ?? "(none)");

        // As many titles as fit a short line each, so the board's variables below keep their place on the panel.
        int next = 0;
        // Titles that do not fit into the allowed lines are left out.
        for (int line = 0; line < TitleLines && next < _instructionTitles.Count; line++)
        {
            Utf8Text text = status.Add(Unlit);
            int length = 0;
            do
            {
                string title = _instructionTitles[next];
                // Titles of 30, 30 and 20 characters: the first two bring the length to 66, and
                // the third would make 89, so it opens the next line. The test on length lets a
                // title longer than the budget have a line to itself; without it such a title
                // would never be placed.
                if (length > 0 && length + title.Length + 3 > TitleLength) break;
                text.Append(length > 0 ? " | " : "").Append(title);
                length += title.Length + 3;
                next++;
            } while (next < _instructionTitles.Count);
        }
    }

    /// <summary>
    /// The interface carries no usable name here, so the weapon is seen as an engine object; one
    /// that is not, or is no longer present, reads as none.
    /// </summary>
    private static string Name(IWeapon? weapon) => weapon is EngineObject asset && asset.IsPresent() ? asset.Name : "(none)";
}
