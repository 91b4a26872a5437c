using Engine;
using Engine.Serialization;

namespace Tessaline.Runtime.Common;

/// <summary>
/// A row of clips in a sequence. Besides its clips it declares how the editor presents it: clip kind,
/// add and remove rules, connector and clip colours, custom clip icons and whether it has an inspector.
/// </summary>
[Serializable]
public abstract class Track
{
    [Polymorphic] protected Clip[]? m_Clips;

    protected Track(params Clip[] clips)
    {
        m_Clips = clips;
    }

    // Stored data may hold null for the array; treat it as an empty track.
    public IReadOnlyList<Clip> Clips => ClipArray;

    internal Clip[] ClipArray => m_Clips ?? Array.Empty<Clip>();

    public virtual TrackType TrackType => TrackType.Single;

    public virtual TrackAddType AllowAdd => TrackAddType.Allow;

    public virtual TrackRemoveType AllowRemove => TrackRemoveType.Allow;

    public virtual Color ColorConnectionLeft => ColorTheme.Get(ColorTheme.Type.Light);

    public virtual Color ColorConnectionMiddle => ColorTheme.Get(ColorTheme.Type.Light);

    public virtual Color ColorConnectionRight => ColorTheme.Get(ColorTheme.Type.Light);

    public virtual Color ColorConnectionLeftSelected => ColorConnectionLeft;

    public virtual Color ColorConnectionMiddleSelected => ColorConnectionMiddle;

    public virtual Color ColorConnectionRightSelected => ColorConnectionRight;

    public virtual bool IsConnectionLeftThin => false;

    public virtual bool IsConnectionMiddleThin => false;

    public virtual bool IsConnectionRightThin => false;

    public virtual Color ColorClipNormal => ColorTheme.Get(ColorTheme.Type.White);

    public virtual Color ColorClipSelected => ColorTheme.Get(ColorTheme.Type.White);

    public virtual Texture? CustomClipIconNormal => null;

    public virtual Texture? CustomClipIconSelected => null;

    public virtual bool HasInspector => true;

    public virtual float TransitionRange => 0f;
}
