/*
 * Names advertisement positions as constant strings and tells interstitials from the rest by
 * matching a key against a fixed list, not by its prefix.
 */
namespace Crema.Platform;

/// <summary>The channel's advertisement positions: p_ for interstitials, v_ for rewarded videos.</summary>
public static class VideoData
{
    public const string p_game_win = "game_win";
    public const string p_game_fail = "game_fail";
    public const string p_activity_win = "activity_win";
    public const string p_level_up = "level_up";
    public const string p_level_win = "level_win";
    public const string p_level_fail = "level_fail";
    public const string p_exit_game = "exit_game";
    public const string p_pause = "pause";

    public const string v_out_mfzs = "out_mfzs";
    public const string v_double_mfzs = "double_mfzs";
    public const string v_dj_mfzs = "dj_mfzs";
    public const string v_shop_mfzs = "shop_mfzs";
    public const string v_level_up_mfzs = "level_up_mfzs";
    public const string v_upgrade_dj_mfzs = "upgrade_dj_mfzs";
    public const string v_gift_mfzs = "gift_mfzs";
    public const string v_box_mfzs = "box_mfzs";
    public const string v_home_mfzs = "home_mfzs";
    public const string v_coin_mfzs = "coin_mfzs";
    /// <summary>
    /// Differs from the next key only by the suffix, so the two stay distinct positions under exact
    /// comparison.
    /// </summary>
    public const string v_skin = "skin";
    public const string v_skin_mfzs = "skin_mfzs";

    public const string Banner = "banner";
    public const string MiniVideo = "mini_video";
    public const string Native = "load_msg";

    /// <summary>
    /// A new p_ constant must be added to this pattern too, or it yields false. Matching is exact
    /// and case-sensitive: "level_up" gives true, while "level_up_mfzs", "banner" and null give
    /// false.
    /// </summary>
    public static bool IsInterstitial(string position) => position is p_game_win or p_game_fail or p_activity_win
        or p_level_up or p_level_win or p_level_fail or p_exit_game or p_pause;
}
