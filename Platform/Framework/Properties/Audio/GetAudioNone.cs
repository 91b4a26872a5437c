using Engine;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

/// <summary>
/// Answers null for both overloads and holds no state; a new PropertyGetAudio starts with this
/// kind, so an untouched field yields no clip.
/// </summary>
[Title("None")]
[Category("None")]
[Description("No audio clip")]
[Image(typeof(IconNull), 2)]
[Serializable]
public sealed class GetAudioNone : PropertyTypeGetAudio
{
    public override AudioClip? Get(Args args) => null;

    public override AudioClip? Get(SceneObject? target) => null;

    public override string String => "None";

    public static PropertyGetAudio Create() => new(new GetAudioNone());
}
