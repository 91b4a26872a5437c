using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Base of the audio clip getter kinds.</summary>
[Serializable]
public abstract class PropertyTypeGetAudio : TPropertyTypeGet<AudioClip?>
{
}
