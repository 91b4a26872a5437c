using Engine;
using Engine.Animation;
using Engine.Input;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Desktop.Scenes.Arena;

/// <summary>Demo glue for the player's defense: left Ctrl held raises the guard; right Shift dashes back, invincible
/// for a moment, with a hop the figure plays over whatever else it does.</summary>
public sealed class MeleeDemoDefense : Component
{
    private const float DODGE_WINDOW = 0.35f;

    [Serialized] private AnimationClip? m_Dodge = null;
    [Serialized] private AudioClip? m_DashSound = null;

    private Character? Self => this.Get<Character>();

    protected override void OnUpdate()
    {
        if (Self is not { } self || Keyboard.Current is not { } keyboard) return;
        if (keyboard.WasPressedThisFrame(Key.LeftCtrl)) self.Combat.Guard.Raise();
        if (keyboard.WasReleasedThisFrame(Key.LeftCtrl)) self.Combat.Guard.Lower();
        if (!keyboard.WasPressedThisFrame(Key.RightShift)) return;
        self.Combat.Invincibility.Set(DODGE_WINDOW);
        self.Dash.Execute(-Transform.Forward, 7f, 1f, 0.2f, 0.15f).Forget(this);
        if (m_DashSound is { } whoosh && AudioManager.Instance is { } audio)
            audio.SoundEffect.Play(whoosh, new AudioConfigSoundEffect(1f, 1f, 0f, 1f, null, default), new Args(this)).Forget(this);
        if (m_Dodge is { } hop)
            self.Gestures.CrossFade(hop, null, BlendMode.Blend, new ConfigGesture(0f, hop.Length, 1f, false, 0.05f, 0.1f), false).Forget(this);
    }
}
