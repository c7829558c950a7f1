/*
 * Keeps the counts and flags of skins and banners in arrays indexed by id. Skin arrays grow when
 * an id past their end is written, and such an id reads as 0 or false. Banner arrays keep their
 * length, and an id outside it is ignored or reads as 0.
 */
namespace Module.Core;

public static partial class User
{
    public static int GetSkinCnt(int skinID) => Record.skin_piece_cnt.ElementAtOrDefault(skinID);

    public static bool IsSkinFound(int skinID) => Record.skin_find.ElementAtOrDefault(skinID);

    public static bool IsSkinUnlocked(int skinID) => Record.skin_unlock.ElementAtOrDefault(skinID);

    public static void IncreaseSkinCnt(int skinID, int val) => Entry(ref Edited.skin_piece_cnt, skinID) += val;

    public static void SetSkinFound(int skinID) => Entry(ref Edited.skin_find, skinID) = true;

    public static void SetSkinUnlocked(int skinID) => Entry(ref Edited.skin_unlock, skinID) = true;

    public static void SetSkinUnlockedAll() => Array.Fill(Edited.skin_unlock, true);

    public static int GetBannerCount(int bannerID) => Record.banner_total_cnt.ElementAtOrDefault(bannerID);

    public static int GetDailyBannerCount(int bannerID) => IsBanner(bannerID) ? TodaysBannerCount(bannerID) : 0;

    public static void IncreaseBannerCount(int bannerID)
    {
        if (!IsBanner(bannerID))
            return;

        Edited.banner_total_cnt[bannerID]++;
        // The returned reference comes from Record, which marks nothing; the line above has
        // already marked the profile for saving.
        TodaysBannerCount(bannerID)++;
    }

    /// <summary>
    /// Only the total array is measured, so both daily arrays must be at least as long.
    /// </summary>
    static bool IsBanner(int bannerID) => bannerID >= 0 && bannerID < Record.banner_total_cnt.Length;

    static ref int TodaysBannerCount(int bannerID)
    {
        var today = Time.LocalNow.Day;
        if (Record.banner_daily_time[bannerID] != today)
        {
            // Resets on access: with day 14 stored and a count of 3, a read on day 15 stores 15
            // and returns 0.
            Edited.banner_daily_time[bannerID] = today;
            Edited.banner_daily_cnt[bannerID] = 0;
        }

        return ref Record.banner_daily_cnt[bannerID];
    }

    /// <summary>An element of an array that grows to reach it.</summary>
    static ref T Entry<T>(ref T[] array, int index)
    {
        if (index >= array.Length)
            Array.Resize(ref array, index + 1);
        return ref array[index];
    }
}
