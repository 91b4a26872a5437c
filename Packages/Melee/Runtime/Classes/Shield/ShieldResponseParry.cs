/*
 * A concrete serializable TShieldResponse for parries; its behaviour is all inherited.
 */
namespace Tessaline.Runtime.Melee;

[Serializable]
public sealed class ShieldResponseParry : TShieldResponse
{
}
