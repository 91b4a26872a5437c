using Engine;
using Engine.Input;
using Engine.Rendering;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Melee;

namespace Desktop.Scenes.Arena;

/// <summary>
/// Demo glue: makes the arena's fighters the player's target candidates, the first one primary, and Tab cycles them;
/// selects the sword whenever a skill starts, so debug drawing shows its striker while the player fights (other
/// demos select their own objects in between).
/// </summary>
public sealed class MeleeDemoTargets : Component
{
    [Serialized] private SceneObject?[] m_Candidates = [];

    [NonSerialized] private float m_SelectedFor = float.NaN;

    public Character? Character => this.Get<Character>();

    protected override void OnStart()
    {
        if (Character is not { } character) return;
        foreach (SceneObject? candidate in m_Candidates)
            if (candidate.IsPresent()) character.Combat.Targets.Add(candidate!);
        character.Combat.Targets.Cycle();
        // Made now rather than at the first key, so the panel shows from the start.
        character.Combat.RequestStance<MeleeStance>();
    }

    protected override void OnUpdate()
    {
        if (Character is not { } character) return;
        if (Keyboard.Current?.WasPressedThisFrame(Engine.Input.Key.Tab) == true) character.Combat.Targets.Cycle();
        if (character.Combat.GetStance(MeleeStance.ID) is MeleeStance { Attacks.Current: AttackSkill run } &&
            run.StartTime != m_SelectedFor && character.Combat.Weapons.Count > 0 && character.Combat.Weapons[0].Prop is { } prop)
        {
            m_SelectedFor = run.StartTime;
            DebugDraw.Selected = prop;
        }
    }
}
