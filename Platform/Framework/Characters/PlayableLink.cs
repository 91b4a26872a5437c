using Engine;
using Engine.Animation;

namespace Tessaline.Runtime.Characters;

/// <summary>
/// Mirrors one gesture or state layer onto a clip playable of the character's animator, so its pose is
/// drawn and its root motion reaches the character. The animator steps the playable from the clip time the
/// owner had before this frame to the one it has now.
/// </summary>
internal sealed class PlayableLink
{
    private ClipPlayable? m_Playable;

    public void Sync(Animator? animator, AnimationClip? clip, int layer, float before, float now, float deltaTime,
        float weight, bool rootMotion)
    {
        if (!animator.IsPresent() || clip is null)
        {
            Release();
            return;
        }

        if (m_Playable is not { IsValid: true }) m_Playable = animator!.PlayClip(clip, layer);
        m_Playable.Time = before;
        m_Playable.Speed = deltaTime > 0f ? (now - before) / deltaTime : 0f;
        m_Playable.Weight = weight;
        m_Playable.RootMotion = rootMotion;
    }

    public void Release()
    {
        m_Playable?.Destroy();
        m_Playable = null;
    }
}
