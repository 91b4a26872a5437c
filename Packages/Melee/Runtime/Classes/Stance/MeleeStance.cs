using Engine;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

/// <summary>
/// A character's melee stance: its input buffer and the attack states that turn buffered keys into combo
/// matches, charge poses and skills.
/// </summary>
public sealed class MeleeStance : TStance
{
    public static readonly int ID = StableHash.Of("Melee");

    private readonly Input m_Input;
    private readonly Attacks m_Attacks;
    // Only a getter reads these, within the call: nothing can keep them, so one instance serves every blow.
    private readonly Args m_BlowArgs = new();

    public MeleeStance()
    {
        m_Input = new Input(this);
        m_Attacks = new Attacks(this, m_Input);
    }

    /// <summary>Raised when the buffer consumes a key.</summary>
    public event Action<MeleeKey>? EventInputCharge;

    public event Action<MeleeKey>? EventInputExecute;

    public override int Id => ID;

    public bool LastCancelSuccessful { get; private set; }

    /// <summary>Self is the character, target its primary combat target.</summary>
    public Args? Args { get; private set; }

    public MeleePhase CurrentPhase => m_Attacks.Phase;

    public float BufferWindow
    {
        get => m_Input.BufferWindow;
        set => m_Input.BufferWindow = value;
    }

    public Input Input => m_Input;

    public Attacks Attacks => m_Attacks;

    /// <summary>The character's time in its own time mode.</summary>
    public float Now => Character is { } character ? character.Time.Now : Time.Now;

    public override void Enable(Character character)
    {
        if (IsEnabled) return;
        base.Enable(character);
        Args ??= new Args(character.SceneObject, character.Combat.Targets.Primary);

        m_Input.Cancel();
        m_Attacks.ForceCancel();
        m_Attacks.ToNone();

        Targets targets = character.Combat.Targets;
        targets.EventChangeTarget -= OnChangeTarget;
        targets.EventChangeTarget += OnChangeTarget;
        m_Input.EventUseCharge -= OnUseCharge;
        m_Input.EventUseCharge += OnUseCharge;
        m_Input.EventUseExecute -= OnUseExecute;
        m_Input.EventUseExecute += OnUseExecute;
    }

    /// <summary>The attack state stays as it is until the stance is enabled again.</summary>
    public override void Disable(Character character)
    {
        base.Disable(character);
        character.Combat.Targets.EventChangeTarget -= OnChangeTarget;
        m_Input.EventUseCharge -= OnUseCharge;
        m_Input.EventUseExecute -= OnUseExecute;
    }

    public override void OnUpdate() => m_Attacks.Update();

    public void InputCharge(MeleeKey key) => m_Input.InputCharge(key);

    public void InputExecute(MeleeKey key) => m_Input.InputExecute(key);

    /// <summary>Starts the skill at once, whatever runs, and empties the buffer; without a skill nothing happens.</summary>
    public void PlaySkill(MeleeWeapon? weapon, Skill? skill, SceneObject? target)
    {
        if (skill is null) return;
        m_Attacks.ToSkill(weapon, skill, target);
        m_Input.Cancel();
    }

    public void PlayReaction(SceneObject? from, ReactionInput input, IReaction? reaction, bool canFallback) =>
        m_Attacks.ToReact(from, reaction, input, canFallback);

    /// <summary>The buffer is emptied before idle is entered, so a pending key does not start the next skill.</summary>
    public void ForceCancel()
    {
        m_Input.Cancel();
        m_Attacks.ForceCancel();
    }

    /// <summary>The buffer is emptied only when the running state agreed to stop (before idle is entered).</summary>
    public void TryToCancel()
    {
        LastCancelSuccessful = m_Attacks.TryToCancel();
        if (LastCancelSuccessful) m_Input.Cancel();
    }

    public void ResetHitsBuffer() => m_Attacks.ResetHitsBuffer();

    /// <summary>
    /// The defender's side of a blow no shield met: a synchronized skill's target already reacts; in the
    /// middle of its own attack the character reacts only once its poise breaks.
    /// </summary>
    public void Hit(Character attacker, ReactionInput input, Skill skill)
    {
        if (skill.SyncReaction is not null) return;
        if (CurrentPhase is MeleePhase.Anticipation or MeleePhase.Strike or MeleePhase.Recovery &&
            !Character.Combat.Poise.Damage(skill.GetPoiseDamage(BlowArgs(attacker))))
            return;
        m_Attacks.ToReact(attacker.SceneObject, null, input, true);
    }

    private Args BlowArgs(Character attacker)
    {
        m_BlowArgs.ChangeSelf(Character.SceneObject);
        m_BlowArgs.ChangeTarget(attacker.SceneObject);
        return m_BlowArgs;
    }

    private void OnChangeTarget(SceneObject? target) => Args?.ChangeTarget(target);

    private void OnUseCharge(MeleeKey key) => EventInputCharge?.Invoke(key);

    private void OnUseExecute(MeleeKey key) => EventInputExecute?.Invoke(key);
}
