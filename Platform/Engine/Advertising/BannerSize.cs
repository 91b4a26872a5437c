/*
 * Offers one banner size, Adaptive, which is therefore also the default value.
 */
namespace Engine.Advertising;

public enum BannerSize
{
    Adaptive,
}
