/*
 * Names the banner's place for AdsHelper.Banner, which maps it to AdManager's own enum.
 */
namespace Module.Ads;

public enum EBannerPosition
{
    Top,
    Bottom,
}
