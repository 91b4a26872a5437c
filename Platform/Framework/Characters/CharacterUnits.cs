/*
 * Creates the state, gesture, limb and combat units on first access, while the enable, update and
 * disable steps reach them through their fields, so a unit nobody asked for is skipped rather than
 * created.
 */
using Engine.Serialization;

namespace Tessaline.Runtime.Characters;

/// <summary>The character's animation, gesture, state-layer, limb and combat units.</summary>
public partial class Character
{
    [Serialized] private AnimationUnit m_Animation = new();

    [NonSerialized] private StateLayers? m_States;
    [NonSerialized] private GesturePlayer? m_Gestures;
    [NonSerialized] private BusyLimbs? m_Busy;
    [NonSerialized] private CombatSystem? m_Combat;

    public AnimationUnit Animation
    {
        // Binding on each read lets the animator and bones resolve even before OnEnable has run;
        // it only stores the reference, so repeating it is harmless.
        get
        {
            m_Animation.Bind(this);
            return m_Animation;
        }
    }

    public StateLayers States => m_States ??= new StateLayers(Animation);

    public GesturePlayer Gestures => m_Gestures ??= new GesturePlayer(Animation);

    public BusyLimbs Busy => m_Busy ??= new BusyLimbs();

    public CombatSystem Combat => m_Combat ??= new CombatSystem(this);

    // Stances run after animation, so they read this frame's poses.
    protected override void OnLateUpdate() => m_Combat?.UpdateStances();

    private void EnableUnits()
    {
        m_Animation.Bind(this);
        Driver.Bind(this);
        m_Motion.Bind(Driver);
        m_Motion.Own(this);
        m_Combat?.EnableStances();
    }

    /// <summary>
    /// Clears the playing gestures and states but keeps the unit objects, so references to them
    /// stay valid when the character is enabled again.
    /// </summary>
    private void DisableUnits()
    {
        m_Combat?.DisableStances();
        m_Gestures?.Clear();
        m_States?.Clear();
    }

    private void UpdateUnits(float deltaTime)
    {
        m_Gestures?.Update(deltaTime);
        m_States?.Update(deltaTime);
    }
}
