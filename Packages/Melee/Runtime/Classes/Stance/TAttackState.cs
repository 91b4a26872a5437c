using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

/// <summary>One attack state of a melee stance; it copies the machine's skills on every enter.</summary>
public abstract class TAttackState : TState
{
    public const int GRAVITY_INFLUENCE_KEY = 1;

    protected TAttackState(Attacks attacks)
    {
        Attacks = attacks;
    }

    public Attacks Attacks { get; }

    public Skill? ChargeSkill { get; private set; }

    public Skill? ComboSkill { get; private set; }

    public abstract MeleePhase Phase { get; }

    /// <summary>The character's time when the state was last entered.</summary>
    public float StartTime { get; private set; }

    /// <summary>The character's time in its time mode.</summary>
    public float CurrentTime => Attacks.MeleeStance.Now;

    protected Character Character => Attacks.MeleeStance.Character;

    public abstract bool TryToCancel();

    public virtual void ForceCancel() => Attacks.ToNone();

    protected override void OnEnter(TStateMachine machine)
    {
        StartTime = CurrentTime;
        ChargeSkill = Attacks.ChargeSkill;
        ComboSkill = Attacks.ComboSkill;
    }

    /// <summary>Ends the attack when <paramref name="allowed"/>; tells whether it did.</summary>
    protected bool CancelIf(bool allowed)
    {
        if (!allowed) return false;
        // Emptied first: idle's enter would otherwise start a key tapped during the cancelled attack.
        Attacks.Input.Cancel();
        Attacks.ToNone();
        return true;
    }
}
