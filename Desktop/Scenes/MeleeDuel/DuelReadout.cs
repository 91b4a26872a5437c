/*
 * Shows the live state of the duel as lines of text in a corner panel. Attach looks for a
 * DuelDirector and reports whether there is one; LayoutReadout then rebuilds the text from that
 * director and returns the space taken, and DrawReadout paints what was last laid out. Layout
 * therefore has to come before drawing in a frame.
 */
using Desktop.Drawing;
using Desktop.Overlay;
using Engine;
using Tessaline.Runtime.Cameras;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Melee;

namespace Desktop.Scenes.MeleeDuel;

/// <summary>
/// The duel's readout (bottom right): the shot shown, the soft lock's ratio and the distance across the screen,
/// its target and current angles, height and radius, and per trail (the player's, the grunt's) its state, knots,
/// samples, visibility and the quads and length in use, a skill's override marked with *.
/// </summary>
internal sealed class DuelReadout : ISceneOverlay
{
    private static readonly Raylib_cs.Color Text = new(235, 235, 235, 255);
    private static readonly Raylib_cs.Color Running = new(90, 230, 230, 255);
    private static readonly Raylib_cs.Color Idle = new(150, 150, 150, 255);

    private readonly List<DuelDirector> _found = new();
    /// <summary>
    /// Scratch list for AddTrail, kept as a field so that the lookups of each frame reuse it; it is
    /// left empty between calls.
    /// </summary>
    private readonly List<Striker> _strikers = new();
    private readonly TextPanel _panel = new(9, 120);
    private DuelDirector? _director;

    public bool Attach()
    {
        Engine.Scenes.FindAll(false, _found);
        // With several directors in the scene, the first one found is used.
        _director = _found.Count > 0 ? _found[0] : null;
        _found.Clear();
        return _director is not null;
    }

    public PanelRect LayoutReadout(PanelRect region)
    {
        _panel.Clear();
        // The director can be gone after Attach found it, so it is tested again on each layout;
        // the cleared panel then takes no space.
        if (!_director.IsPresent()) return default;
        DuelDirector director = _director!;
        // The factor is written out as text, so it has to be changed together with
        // DuelDirector.SLOW_MOTION.
        _panel.Title().Append("Shot ").Append(director.Camera?.Shot?.SceneObject.Name ?? "-")
            .Append(director.SlowMotion ? "   slow motion x0.25" : "");
        // This reads the director's soft-lock shot and not the camera's current one, so the lines
        // stay while the follow shot is showing.
        if (director.SoftLock?.ShotType is ShotTypeSoftLock type)
        {
            ShotSystemSoftLock system = type.SoftLock;
            _panel.Add(Text).Append("r ").Append(system.CurrentRatio, "0.00").Append("   across the screen ")
                .Append(system.ScreenDistance(type) ?? 0f, "0.00").Append(" m");
            // In both pairs the target angle stands before the arrow and the current one after it;
            // x is pitch and y is yaw.
            _panel.Add(Text).Append("pitch ").Append(system.Pitch, "0.0").Append(" > ").Append(system.CurrentAngles.x, "0.0")
                .Append("   yaw ").Append(system.Yaw, "0.0").Append(" > ").Append(system.CurrentAngles.y, "0.0");
            _panel.Add(Text).Append("height ").Append(system.CurrentHeight, "0.00").Append("   radius ").Append(system.CurrentRadius, "0.00");
        }

        AddTrail("Player", director.Player);
        AddTrail("Grunt", director.Grunt);
        return _panel.Layout(region, Corner.BottomRight);
    }

    public void DrawReadout() => _panel.Draw();

    private void AddTrail(string who, Character? character)
    {
        // The trail is reached through the prop of the first weapon, so an unarmed character gets
        // no line.
        if (character is null || character.Combat.Weapons is not { Count: > 0 } weapons || weapons[0].Prop is not { } prop) return;
        prop.GetComponentsInChildren(false, _strikers);
        if (_strikers.Count > 0)
        {
            Trail trail = _strikers[0].Trail;
            // Null when the trail has no skill, in which case neither the quads nor the length
            // gets a star.
            SkillTrail? overrides = trail.Skill?.Trail;
            _panel.Add(trail.CurrentState == Trail.State.Inactive ? Idle : Running)
                .Append(who).Append(": ").Append(Enum.GetName(trail.CurrentState) ?? "-")
                .Append("  knots ").Append(trail.KnotCount).Append("  samples ").Append(trail.SampleCount)
                .Append("  visibility ").Append(trail.Visibility, "0.00")
                .Append("  quads ").Append(trail.Quads).Append(overrides is { HasQuads: true } ? "*" : "")
                .Append("  length ").Append(trail.Length, "0.0").Append(overrides is { HasLength: true } ? "*" : "")
                .Append(trail.Skill is { Trail.IsActive: false } ? "  (off)" : "");
        }

        _strikers.Clear();
    }
}
