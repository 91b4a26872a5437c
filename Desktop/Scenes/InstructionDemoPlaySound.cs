/*
 * Starts a clip on the audio manager's sound-effect channel and finishes without waiting for the
 * playback to end, so the instructions after it go on while the sound is heard.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Desktop.Scenes;

/// <summary>Demo node: plays a sound effect from the self object, placed in the world.</summary>
[Title("Play Sound")]
[Category("Demo/Play Sound")]
[Description("Plays a sound effect on the sound-effect channel from the self object")]
[Image(typeof(IconInstructions), 13)]
[Serializable]
public sealed class InstructionDemoPlaySound : Instruction
{
    [Serialized] private PropertyGetAudio m_Sound = new();
    [Serialized] private float m_Volume = 1f;

    public override string Title => $"Play {m_Sound}";

    protected override InstructionTask Run(Args args)
    {
        // A getter without a clip, or a scene without an audio manager, makes the node do nothing
        // and still complete normally.
        if (m_Sound.Get(args) is { } clip && AudioManager.Instance is { } audio)
            audio.SoundEffect.Play(clip, new AudioConfigSoundEffect(m_Volume, 1f, 0f, 1f, null, default), args).Forget(args.Self);
        return DefaultResult;
    }
}
