/*
 * Draws the player's melee state as a corner panel, and bars and popups over the characters in
 * view. Attach has to find a MeleeDemoTargets first; LayoutReadout then decides whether the panel
 * fits and stores the rectangle that DrawReadout fills row by row, advancing y. DrawInView does
 * not depend on that rectangle: it projects each character it finds through the main camera. Apart
 * from the combo path, text is built in the single _text buffer, so a string must be measured and
 * drawn before the next Clear.
 */
using Desktop.Drawing;
using Desktop.Overlay;
using Engine;
using Engine.Rendering;
using Raylib_cs;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Melee;

namespace Desktop.Scenes.Arena;

/// <summary>
/// The arena's readout (bottom right): the player's attack phase, skill and combo path, the run's phase shares with the cancel
/// window, both buffer channels against the window, the charge hold, armed strikers, window and target.
/// Over each fighter: its defense and poise bars and a popup for 0.6 s when it blocks, parries, breaks or
/// dodges. Reads the public state into reused buffers, so drawing allocates nothing once every fighter is known.
/// </summary>
internal sealed class MeleeReadout : ISceneOverlay
{
    private const int BarWidth = 60;

    private readonly List<Character> _characters = new();
    private readonly FighterPopups _popups = new();
    private const int Font = PanelStyle.Body;
    private const int Line = PanelStyle.Row;
    private const int Width = 380;
    private const int BarHeight = 12;
    /// <summary>
    /// Text rows below the title: skill, two input channels, hold, strikers, window with target,
    /// and time scale. A row added to DrawReadout needs this raised too, or it runs past the
    /// backing.
    /// </summary>
    private const int Lines = 7;
    private const int Height = PanelStyle.TitleRow + Lines * Line + BarHeight + 6 + 2 * PanelStyle.Padding;
    private static readonly Raylib_cs.Color Band = PanelStyle.Backing;
    private static readonly Raylib_cs.Color Stale = new(150, 150, 150, 255);
    private static readonly Raylib_cs.Color Fresh = new(90, 230, 110, 255);
    private static readonly Raylib_cs.Color Closed = new(0, 0, 0, 120);

    private readonly List<MeleeDemoTargets> _found = new();
    private readonly Utf8Text _text = new(160);
    private readonly Utf8Text _path = new(96);
    /// <summary>
    /// Matches the empty _path at the start, so ComboPath has nothing to build until a combo id
    /// other than NONE appears.
    /// </summary>
    private int _pathFor = ComboTree.NONE;
    private MeleeDemoTargets? _player;
    private PanelRect _rect;

    /// <summary>
    /// Takes the first MeleeDemoTargets found as the player and returns false when there is none.
    /// The search list is emptied afterwards so that it keeps no scene objects referenced.
    /// </summary>
    public bool Attach()
    {
        Engine.Scenes.FindAll(false, _found);
        _player = _found.Count > 0 ? _found[0] : null;
        _found.Clear();
        return _player is not null;
    }

    public PanelRect LayoutReadout(PanelRect region)
    {
        int width = Width + 2 * PanelStyle.Padding;
        // The panel needs a living player whose melee stance already exists; GetStance is only
        // asked here, and MeleeDemoTargets requests the stance in its OnStart.
        bool shown = _player.IsPresent() && _player!.Character?.Combat.GetStance(MeleeStance.ID) is MeleeStance;
        // A region too small for the whole panel gives the default rectangle, not a clipped panel.
        // The result is also kept in _rect, so layout has to run before DrawReadout.
        return _rect = shown && region.Width >= width && region.Height >= Height
            ? new PanelRect(region.Right - width, region.Bottom - Height, width, Height)
            : default;
    }

    public void DrawReadout()
    {
        if (_player?.Character is not { } character || character.Combat.GetStance(MeleeStance.ID) is not MeleeStance stance) return;

        PanelStyle.DrawBacking(_rect);
        int x = _rect.X + PanelStyle.Padding;
        int y = _rect.Y + PanelStyle.Padding;

        MeleePhase phase = stance.CurrentPhase;
        _text.Clear().Append("Phase ").Append(Enum.GetName(phase) ?? "-");
        _text.Draw(x, y, PanelStyle.Title, PhaseColour(phase));
        y += PanelStyle.TitleRow;

        Attacks attacks = stance.Attacks;
        // Null while nothing runs or while the current attack is of another kind, such as a
        // charge; the skill row then shows "-", the progress bar stays bare and no strikers are
        // counted.
        AttackSkill? running = attacks.Current as AttackSkill;
        _text.Clear().Append("Skill ").Append(running?.Skill?.GetName(stance.Args!) ?? "-").Append("   ");
        _text.Draw(x, y, Font, Raylib_cs.Color.RayWhite);
        // Measure still sees the skill label in _text, which places the path right behind it; this
        // works because ComboPath writes to its own buffer.
        ComboPath(attacks).Draw(x + _text.Measure(Font), y, Font, Fresh);
        y += Line;

        DrawProgress(running, x, y);
        y += BarHeight + 6;

        var input = stance.Input;
        // The charge channel passes null because only the execute channel has a time between
        // inputs to show.
        DrawChannel("Charge ", input.Charge, stance, x, y, null);
        y += Line;
        DrawChannel("Execute", input.Execute, stance, x, y, input.TimeBetweenExecutions);
        y += Line;

        _text.Clear().Append("Hold ");
        if (attacks.Current is AttackCharge charge)
        {
            // Elapsed hold on the stance's own clock: begun at 10.0 with a timeout of 0.50, at
            // 10.6 the row reads "0.60 / 0.50 s  charged".
            float held = stance.Now - charge.StartTime;
            _text.Append(held, "0.00").Append(" / ").Append(charge.Timeout, "0.00").Append(" s");
            if (held >= charge.Timeout) _text.Append("  charged");
        }
        else
        {
            _text.Append("-");
        }

        _text.Draw(x, y, Font, Raylib_cs.Color.RayWhite);
        y += Line;

        int armed = 0;
        if (running is not null)
        {
            // Indexed: foreach over the read-only list would box its enumerator every frame.
            IReadOnlyList<Striker> strikers = running.Strikers;
            for (int i = 0; i < strikers.Count; i++)
                if (strikers[i].IsPresent() && strikers[i].Shape.IsCollecting) armed++;
        }
        _text.Clear().Append("Strikers armed ").Append(armed);
        _text.Draw(x, y, Font, armed > 0 ? Fresh : Stale);
        y += Line;

        _text.Clear().Append("Window ").Append(stance.BufferWindow, "0.00").Append(" s   Target ")
            .Append(character.Combat.Targets.Primary?.Name ?? "-");
        _text.Fit(Width, Font).Draw(x, y, Font, Raylib_cs.Color.RayWhite);
        y += Line;

        _text.Clear().Append("Time scale ").Append(Time.TimeScale, "0.00").Append("   Sounds");
        if (AudioManager.Existing is { } audio)
        {
            IReadOnlyList<PlayedSound> playing = audio.SoundEffect.Playing;
            // Shows the last three entries of the list: with five playing, i runs from 2 to 4.
            // Math.Max keeps a shorter list from starting at a negative index.
            for (int i = Math.Max(0, playing.Count - 3); i < playing.Count; i++) _text.Append(" ").Append(playing[i].Clip.Name);
        }

        _text.Fit(Width, Font).Draw(x, y, Font, Time.TimeScale < 1f ? PhaseColour(MeleePhase.Charge) : Raylib_cs.Color.RayWhite);
    }

    /// <summary>Bars and popups over the fighters, in window pixels (y from the top); one that would land under
    /// a panel is left out rather than hidden or drawn over the panel's text.</summary>
    public void DrawInView(int windowWidth, int windowHeight, IReadOnlyList<PanelRect> panels)
    {
        if (Camera.Main is not { } camera) return;
        // Projected points are in Screen pixels while drawing is in window pixels, so a 1280-wide
        // window over a 640-wide Screen scales x by 2. Math.Max avoids dividing by a zero size.
        float scaleX = (float)windowWidth / Math.Max(1, Screen.Width);
        float scaleY = (float)windowHeight / Math.Max(1, Screen.Height);
        Engine.Scenes.FindAll(false, _characters);
        foreach (Character character in _characters)
        {
            Vector3 head = camera.WorldToScreenPoint(character.CrownPosition + Vector3.up * 0.4f);
            // A point at or behind the camera has no valid place on the screen, so its character
            // is skipped.
            if (head.z <= 0f) continue;
            int centre = (int)(head.x * scaleX);
            int x = centre - BarWidth / 2;
            // Projected y grows upwards and window y downwards, hence the flip: in a 720-high
            // window a scaled height of 700 lands at y = 20.
            int y = windowHeight - (int)(head.y * scaleY);
            // The tested box runs from y - 30 to y + 12, enclosing the popup's band (y - 29 to y -
            // 3) and both bars (y to y + 10). Moving any of these marks means adjusting the box.
            if (UnderAPanel(new PanelRect(centre - 40, y - 30, 80, 42), panels)) continue;
            CombatSystem combat = character.Combat;
            // The test on the maximum hides the bar of a character without defense and also
            // prevents a division by zero; the poise bar below follows the same rule.
            if (combat.MaximumDefense > 0f) DrawBar(x, y, combat.CurrentDefense / combat.MaximumDefense, new Raylib_cs.Color(70, 140, 255, 255));
            if (combat.Poise.Maximum > 0f) DrawBar(x, y + 6, combat.Poise.Current / combat.Poise.Maximum, new Raylib_cs.Color(240, 150, 40, 255));
            DrawPopup(character, centre, y - 26);
        }

        _characters.Clear();
        _popups.ForgetDestroyed();
    }

    private static bool UnderAPanel(PanelRect marks, IReadOnlyList<PanelRect> panels)
    {
        for (int i = 0; i < panels.Count; i++)
            if (panels[i].Overlaps(marks)) return true;
        return false;
    }

    private static void DrawBar(int x, int y, float fill, Raylib_cs.Color colour)
    {
        Raylib.DrawRectangle(x, y, BarWidth, 4, new Raylib_cs.Color(0, 0, 0, 160));
        // Clamped so the fill stays inside its track: 0.5 gives 30 of the 60 pixels, and 1.2 still
        // gives 60.
        Raylib.DrawRectangle(x, y, (int)(Math.Clamp(fill, 0f, 1f) * BarWidth), 4, colour);
    }

    private void DrawPopup(Character character, int centre, int y)
    {
        if (_popups.Showing(character) is not { } fighter) return;

        _text.Clear().Append(fighter.Popup);
        int width = _text.Measure(PanelStyle.Title);
        // A backing band keeps the word readable over other overlays' text.
        Raylib.DrawRectangle(centre - width / 2 - 6, y - 3, width + 12, 26, Band);
        _text.Draw(centre - width / 2, y, PanelStyle.Title, fighter.PopupColour);
    }

    private void DrawChannel(string label, InputControl channel, MeleeStance stance, int x, int y, float? between)
    {
        _text.Clear().Append(label).Append("  pending ");
        Raylib_cs.Color colour = Stale;
        if (channel.HasPending)
        {
            // Age of the pending input on the stance's clock, printed against the buffer window:
            // pressed at 4.00 and read at 4.12 with a window of 0.50, it shows "0.12/0.50 s".
            float age = stance.Now - channel.InputTime;
            _text.Append(Enum.GetName(channel.PendingKey) ?? "-").Append(" ").Append(age, "0.00").Append("/")
                .Append(stance.BufferWindow, "0.00").Append(" s");
            // Pending alone keeps the row grey; it turns green only when the channel itself
            // reports the input as queued.
            if (channel.HasInQueue) colour = Fresh;
        }
        else
        {
            _text.Append("-");
        }

        _text.Append("  used ").Append(channel.HasConsumed ? Enum.GetName(channel.ConsumeKey) ?? "-" : "-");
        // The gap is left out when the caller passes null or the value is negative.
        if (between is { } gap && gap >= 0f) _text.Append("  gap ").Append(gap, "0.00");
        _text.Fit(Width, Font).Draw(x, y, Font, colour);
    }

    // Phase shares as coloured spans, the span the skill cannot be cancelled in shaded, and a cursor for now.
    private static void DrawProgress(AttackSkill? running, int x, int y)
    {
        Raylib.DrawRectangle(x, y, Width - 8, BarHeight, new Raylib_cs.Color(60, 60, 60, 255));
        if (running?.Skill is not { } skill) return;

        int width = Width - 8;
        AttackRatio ratio = running.Ratio;
        // Spans are cut to whole pixels and recovery takes what remains, so rounding leaves no
        // hole: at width 372, shares of 0.3 and 0.25 give 111 and 93, leaving 168.
        int a = (int)(ratio.Anticipation * width);
        int s = (int)(ratio.Strike * width);
        Raylib.DrawRectangle(x, y, a, BarHeight, PhaseColour(MeleePhase.Anticipation));
        Raylib.DrawRectangle(x + a, y, s, BarHeight, PhaseColour(MeleePhase.Strike));
        Raylib.DrawRectangle(x + a + s, y, width - a - s, BarHeight, PhaseColour(MeleePhase.Recovery));

        if (skill.MeleeSequence.Value.GetFirstClip<TrackMeleeCancel, ClipMeleeCancel>() is { } cancel)
        {
            // Both ends are used as fractions of the bar, after adjustment for the running speed:
            // 0.2 to 0.6 shades 148 pixels starting at 74. The shade is translucent and drawn
            // after the phases, so their colours show through.
            float from = skill.MeleeSequence.GetDilated(cancel.Time, running.Speed);
            float to = skill.MeleeSequence.GetDilated(cancel.TimeEnd, running.Speed);
            Raylib.DrawRectangle(x + (int)(from * width), y, (int)((to - from) * width), BarHeight, Closed);
        }

        int cursor = x + (int)(Math.Clamp(running.Progress, 0f, 1f) * width);
        Raylib.DrawRectangle(cursor - 1, y - 3, 3, BarHeight + 6, Raylib_cs.Color.RayWhite);
    }

    // Rebuilt only when the combo node changes.
    private Utf8Text ComboPath(Attacks attacks)
    {
        int id = attacks.ComboId;
        if (id == _pathFor) return _path;
        // Stored before the lookups, so an id with no tree or node also counts as done and its
        // path stays empty until the id changes.
        _pathFor = id;
        _path.Clear();
        if (attacks.Combos is not { } tree || tree.Get(id) is not { } node) return _path;
        AppendAncestors(tree, id);
        _path.Append(Enum.GetName(node.Key) ?? "-");
        return _path;
    }

    // Root first; walks the parents instead of building the parent list, so a combo step allocates nothing.
    private void AppendAncestors(ComboTree tree, int id)
    {
        // The recursion comes before the append, which puts the root first: for a chain 1, 2, 5
        // with 5 current, the keys of 1 and 2 are written, each followed by " > ", and ComboPath
        // then adds the key of 5.
        int parent = tree.Parent(id);
        if (parent == ComboTree.NONE || tree.Get(parent) is not { } node) return;
        AppendAncestors(tree, parent);
        _path.Append(Enum.GetName(node.Key) ?? "-").Append(" > ");
    }

    /// <summary>
    /// Shared by the title, the progress spans and the time scale row, so a colour changed here
    /// changes in all of them; a phase not listed falls back to grey.
    /// </summary>
    private static Raylib_cs.Color PhaseColour(MeleePhase phase) => phase switch
    {
        MeleePhase.Charge => new Raylib_cs.Color(240, 150, 40, 255),
        MeleePhase.Anticipation => new Raylib_cs.Color(235, 215, 70, 255),
        MeleePhase.Strike => new Raylib_cs.Color(235, 70, 60, 255),
        MeleePhase.Recovery => new Raylib_cs.Color(80, 170, 240, 255),
        MeleePhase.Reaction => new Raylib_cs.Color(180, 100, 230, 255),
        _ => Stale,
    };
}
