/*
 * Gives access to the profile's values through static properties. Getters read the loaded record,
 * and setters go through Edited, which marks the profile so that the next Save writes it. The big
 * coin total is held beside the record, not in it, so it loads and marks the profile itself. Coin
 * amounts and keys are held at 0 or above.
 */
namespace Module.Core;

public static partial class User
{
    public static int Coin
    {
        get => Record.coin;
        set
        {
            Edited.coin = Math.Max(value, 0);
            // Raised after the store and with the stored amount, so setting -5 reports 0. Setting
            // an equal amount raises it too.
            Current.CoinChanged?.Invoke(Coin);
        }
    }

    public static BigInteger BigCoin
    {
        get => Loaded.BigCoin;
        set
        {
            // Loaded has to come first: loading assigns the stored total, and would overwrite an
            // amount set before it.
            Loaded.BigCoin = BigInteger.Max(value, 0);
            Current.IsDirty = true;
            Current.BigCoinChanged?.Invoke(BigCoin);
        }
    }

    public static int RoundCoin { get => Record.roundCoin; set => Edited.roundCoin = Math.Max(value, 0); }
    public static int Key { get => Record.key; set => Edited.key = Math.Max(value, 0); }
    public static int Stage { get => Record.stage; set => Edited.stage = value; }
    public static string NickName { get => Record.nick_name; set => Edited.nick_name = value; }
    public static string Country { get => Record.country; set => Edited.country = value; }
    public static int Skin { get => Record.skin; set => Edited.skin = value; }
    public static int Item { get => Record.item; set => Edited.item = value; }
    public static int Color { get => Record.color; set => Edited.color = value; }
    public static int AdImpressionCount { get => Record.adimpressionCount; set => Edited.adimpressionCount = value; }
    public static int IsImpressionCount { get => Record.isimpressionCount; set => Edited.isimpressionCount = value; }
    public static int RvImpressionCount { get => Record.rvimpressionCount; set => Edited.rvimpressionCount = value; }
    public static int Score { get => Record.score; set => Edited.score = value; }
    public static int LastRanking { get => Record.last_ranking; set => Edited.last_ranking = value; }
    public static string FIREBASE_UID { get => Record.fb_id; set => Edited.fb_id = value; }
    public static bool IsRewardShown { get => Record.is_reward_shown; set => Edited.is_reward_shown = value; }

    public static bool IsCountryUnlocked
    {
        get => Record.is_country_unlocked;
        set => Edited.is_country_unlocked = value;
    }

    public static bool IsOnOpenAppAds
    {
        get => Record.isOnOpenAppAds;
        set
        {
            // An equal value is skipped, so it does not mark the profile and cause a needless
            // write.
            if (value != IsOnOpenAppAds)
                Edited.isOnOpenAppAds = value;
        }
    }

    static Profile Loaded
    {
        get
        {
            // Load reads the stored coins on each call, so calling it without this check would
            // discard an unsaved total.
            if (!IsInitialize)
                Init();
            return Current;
        }
    }
}
