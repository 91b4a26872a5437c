/*
 * A concrete serializable TShieldResponse for breaks; its behaviour is all inherited.
 */
namespace Tessaline.Runtime.Melee;

[Serializable]
public sealed class ShieldResponseBreak : TShieldResponse
{
}
