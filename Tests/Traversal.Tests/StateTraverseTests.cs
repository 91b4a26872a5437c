/*
 * Checks that loading a vertical traverse state from JSON copies its clip fields into the override
 * set it points to. The test registers a set holding one stale clip, overwrites the state with
 * JSON naming that set and the clips, and then reads the set back by key.
 */
using Engine;
using Engine.Animation;
using Engine.Serialization;
using Tessaline.Runtime.Traversal;
using static Traversal.Tests.TraversalWorld;

namespace Traversal.Tests;

public class StateTraverseTests
{
    /// <summary>
    /// Pairs each serialized field with the override key it must fill, so a field written under
    /// another field's key fails the test.
    /// </summary>
    private static readonly (string Field, string Key)[] Table =
    [
        ("m_Idle", "Traverse@Idle"), ("m_MoveForward", "Traverse@Move_F"), ("m_MoveBackward", "Traverse@Move_B"),
        ("m_MoveRight", "Traverse@Move_R"), ("m_MoveLeft", "Traverse@Move_L"), ("m_MoveForwardRight", "Traverse@Move_FR"),
        ("m_MoveForwardLeft", "Traverse@Move_FL"), ("m_MoveBackwardRight", "Traverse@Move_BR"),
        ("m_MoveBackwardLeft", "Traverse@Move_BL"), ("m_EdgeForward", "Traverse@Intent_F"),
        ("m_EdgeBackward", "Traverse@Intent_B"), ("m_EdgeRight", "Traverse@Intent_R"), ("m_EdgeLeft", "Traverse@Intent_L"),
    ];

    [Fact]
    public void A_loaded_state_writes_each_clip_under_its_key_and_an_empty_field_clears_its_key()
    {
        using var world = new TraversalWorld();
        var set = Asset.Create<ClipOverrideSet>();
        var controller = Asset.Create<AnimatorController>();
        controller.Layers = [new AnimatorController.Layer { States = [new AnimatorController.State { Name = StateTraverseBase.IDLE }] }];
        set.Controller = controller;
        AnimationClip stale = Clip("Clips/Stale", 1f);
        // This key's field is left out of the JSON below, so the old clip can only go if loading
        // clears the key.
        set[StateTraverseBase.MOVE_BL] = stale;
        Assets.Register(set, "Overrides/Climb");
        // Every field but the backward-left move holds a clip named after its key.
        var fields = Table.Where(row => row.Key != StateTraverseBase.MOVE_BL).Select(row => $"\"{row.Field}\": " + ClipRef(row.Key, 1f));
        var state = Asset.Create<StateTraverseVertical>();

        Json.FromJsonOverwrite("{\"m_Controller\": {\"$asset\": \"Overrides/Climb\"}, " + string.Join(", ", fields) + "}", state);

        // Thirteen rows less the one left out; a cleared key must not stay behind as an entry.
        Assert.Equal(12, set.Overrides.Count);
        foreach ((string _, string key) in Table.Where(row => row.Key != StateTraverseBase.MOVE_BL))
            Assert.Same(Assets.Load<AnimationClip>("Clips/" + key), set[key]);
        Assert.Null(set[StateTraverseBase.MOVE_BL]);
        Assert.Same(Assets.Load<AnimationClip>("Clips/Traverse@Idle"), state.StateClip);
    }
}
