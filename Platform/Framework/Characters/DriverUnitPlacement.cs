/*
 * Places the character on request and scales the gravity that Fall applies. Bind must run first,
 * since moves and turns do nothing while no character is held. SetPosition becomes a delta for
 * AddPosition, which uses the controller when present and otherwise writes the transform.
 */
using Engine;
using Engine.Physics;

namespace Tessaline.Runtime.Characters;

/// <summary>Explicit moves and turns of the character, and the gravity influences that scale its fall.</summary>
public sealed partial class DriverUnit
{
    [NonSerialized] private Character? m_Character;
    [NonSerialized] private readonly List<(int Key, float Value)> m_GravityInfluences = new();

    /// <summary>The product of every influence set; 1 with none.</summary>
    public float GravityInfluence
    {
        // Fall multiplies gravity by this: influences 0.5 and 0.5 leave a quarter, while a 0 stops
        // fall speed growing without clearing what has gathered.
        get
        {
            float product = 1f;
            foreach ((int _, float value) in m_GravityInfluences) product *= value;
            return product;
        }
    }

    /// <summary>
    /// Keeps one entry per key, so setting a key twice does not multiply twice.
    /// </summary>
    public void SetGravityInfluence(int key, float value)
    {
        for (int i = 0; i < m_GravityInfluences.Count; i++)
        {
            if (m_GravityInfluences[i].Key != key) continue;
            m_GravityInfluences[i] = (key, value);
            return;
        }

        m_GravityInfluences.Add((key, value));
    }

    public void RemoveGravityInfluence(int key)
    {
        for (int i = m_GravityInfluences.Count - 1; i >= 0; i--)
            if (m_GravityInfluences[i].Key == key) m_GravityInfluences.RemoveAt(i);
    }

    /// <summary>Moves through the controller, so the character still slides along what is in the way.</summary>
    public void AddPosition(Vector3 delta)
    {
        // One NaN or infinite component makes the sum non-finite, which drops the whole move.
        if (m_Character is not { } character || !float.IsFinite(delta.x + delta.y + delta.z)) return;
        if (Controller() is { } controller) controller.Move(delta);
        else character.Transform.Position += delta;
    }

    /// <summary>
    /// An obstacle can stop the controller short of the position.
    /// </summary>
    public void SetPosition(Vector3 position)
    {
        if (m_Character is { } character) AddPosition(position - character.Transform.Position);
    }

    public void SetRotation(Quaternion rotation)
    {
        if (m_Character is { } character) character.Transform.Rotation = rotation;
    }

    internal void Bind(Character character)
    {
        m_Character = character;
        m_Controller ??= character.SceneObject.GetComponent<CharacterController>();
    }

    private CharacterController? Controller() => m_Controller.IsPresent() ? m_Controller : null;
}
