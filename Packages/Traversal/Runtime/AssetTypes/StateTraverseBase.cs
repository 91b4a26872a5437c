/*
 * Copies thirteen serialized clip fields into overrides on the state's controller, each under a
 * constant string key. The copy runs one way, from fields to overrides, whenever OnBeforeSerialize
 * is called, so a changed field reaches the overrides only at the next such call.
 */
using Engine.Animation;
using Engine.Serialization;
using Tessaline.Runtime.Characters;

namespace Tessaline.Runtime.Traversal;

/// <summary>
/// A state that fills a controller's traversal clips under fixed keys: idle, eight moves and four edge
/// intents. The controller and its blending by movement are the designer's.
/// </summary>
public abstract class StateTraverseBase : AnimationStateOverride
{
    /// <summary>
    /// These strings are the lookup keys handed to SetOverride, so a changed value must also be
    /// changed in the controller that uses it.
    /// </summary>
    public const string IDLE = "Traverse@Idle";
    public const string MOVE_F = "Traverse@Move_F";
    public const string MOVE_B = "Traverse@Move_B";
    public const string MOVE_R = "Traverse@Move_R";
    public const string MOVE_L = "Traverse@Move_L";
    public const string MOVE_FR = "Traverse@Move_FR";
    public const string MOVE_FL = "Traverse@Move_FL";
    public const string MOVE_BR = "Traverse@Move_BR";
    public const string MOVE_BL = "Traverse@Move_BL";
    public const string INTENT_F = "Traverse@Intent_F";
    public const string INTENT_B = "Traverse@Intent_B";
    public const string INTENT_R = "Traverse@Intent_R";
    public const string INTENT_L = "Traverse@Intent_L";

    [Serialized] protected AnimationClip? m_Idle;
    [Serialized] protected AnimationClip? m_MoveForward;
    [Serialized] protected AnimationClip? m_MoveBackward;
    [Serialized] protected AnimationClip? m_MoveRight;
    [Serialized] protected AnimationClip? m_MoveLeft;
    [Serialized] protected AnimationClip? m_MoveForwardRight;
    [Serialized] protected AnimationClip? m_MoveForwardLeft;
    [Serialized] protected AnimationClip? m_MoveBackwardRight;
    [Serialized] protected AnimationClip? m_MoveBackwardLeft;
    /// <summary>
    /// The edge clips are stored under the INTENT keys, not under MOVE ones: m_EdgeForward goes to
    /// "Traverse@Intent_F".
    /// </summary>
    [Serialized] protected AnimationClip? m_EdgeForward;
    [Serialized] protected AnimationClip? m_EdgeBackward;
    [Serialized] protected AnimationClip? m_EdgeRight;
    [Serialized] protected AnimationClip? m_EdgeLeft;

    /// <summary>Writes every clip under its key; an empty field removes its key's override.</summary>
    public override void OnBeforeSerialize()
    {
        // Without a controller there is nothing to override, so the fields keep their clips until
        // a later call finds one.
        if (m_Controller is null) return;
        // All keys are written on every call, cleared fields included, so no earlier clip lingers
        // under its key.
        SetOverride(IDLE, m_Idle);
        SetOverride(MOVE_F, m_MoveForward);
        SetOverride(MOVE_B, m_MoveBackward);
        SetOverride(MOVE_R, m_MoveRight);
        SetOverride(MOVE_L, m_MoveLeft);
        SetOverride(MOVE_FR, m_MoveForwardRight);
        SetOverride(MOVE_FL, m_MoveForwardLeft);
        SetOverride(MOVE_BR, m_MoveBackwardRight);
        SetOverride(MOVE_BL, m_MoveBackwardLeft);
        SetOverride(INTENT_F, m_EdgeForward);
        SetOverride(INTENT_B, m_EdgeBackward);
        SetOverride(INTENT_R, m_EdgeRight);
        SetOverride(INTENT_L, m_EdgeLeft);
    }

    /// <summary>
    /// Nothing is read back: the fields stay the source, and a clip set directly under one of these
    /// keys is replaced at the next write.
    /// </summary>
    public override void OnAfterDeserialize() { }
}
