/*
 * Lets a field hold an interchangeable audio getter, starting with the kind that answers null.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>A audio clip getter field.</summary>
[Serializable]
public sealed class PropertyGetAudio : TPropertyGet<PropertyTypeGetAudio, AudioClip?>
{
    public PropertyGetAudio() : base(new GetAudioNone())
    {
    }

    public PropertyGetAudio(PropertyTypeGetAudio? kind) : base(kind)
    {
    }
}
