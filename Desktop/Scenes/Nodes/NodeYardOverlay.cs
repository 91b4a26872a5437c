/*
 * Looks the player up by object name once, in Attach, whose result tells whether this overlay
 * applies; WriteStatus then reads the motion settings afresh on each call.
 */
using Desktop.Overlay;
using Engine;
using Tessaline.Runtime.Characters;

namespace Desktop.Scenes.Nodes;

/// <summary>The node yard's own status line: the player's interaction radius and mode, which no label shows.</summary>
internal sealed class NodeYardOverlay : ISceneOverlay
{
    private const string PLAYER = "Node Player";

    private readonly List<Character> _found = new();
    private Character? _player;

    public bool Attach()
    {
        _player = null;
        Engine.Scenes.FindAll(false, _found);
        // The loop does not stop at a match, so with several characters of that name the last one
        // found is kept.
        foreach (var character in _found)
            if (character.SceneObject.Name == PLAYER) _player = character;
        _found.Clear();
        return _player is not null;
    }

    public void WriteStatus(TextPanel status)
    {
        // The player can disappear after Attach, and then no line is added.
        if (!_player.IsPresent()) return;
        var motion = _player.Motion;
        status.Add(PanelStyle.Text).Append("Interact radius ").Append(motion.InteractionRadius, "0.00")
            .Append(motion.InteractionMode == InteractionMode.CameraCenter ? ", camera centre" : ", near the character");
    }
}
