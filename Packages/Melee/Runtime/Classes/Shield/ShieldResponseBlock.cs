/*
 * A concrete serializable TShieldResponse for blocks; its behaviour is all inherited.
 */
namespace Tessaline.Runtime.Melee;

[Serializable]
public sealed class ShieldResponseBlock : TShieldResponse
{
}
