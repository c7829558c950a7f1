/*
 * Keeps the player's profile as a single JSON string under one key of the persistent store.
 * LoadFromLocal parses that string, falls back to a fresh profile when nothing usable is there,
 * and then checks the banner arrays. Changes to the fields live in memory until SaveToLocal writes
 * the whole object back.
 */
using System.Globalization;
using System.Text.Json;

namespace Module.Core;

/// <summary>The user profile as it is stored: one JSON member per field.</summary>
public sealed class UserData
{
    const string StoreKey = "UserData";
    const int BannerCount = User.BANNER_ID_MAX + 1;
    const int SkinCount = User.SKIN_ID_MAX + 1;

    /// <summary>
    /// IncludeFields is essential, as the state is held in public fields, which the serializer
    /// skips by default. With RespectNullableAnnotations a null for a string or array raises
    /// JsonException, so Read rejects the profile instead of passing the null on.
    /// </summary>
    static readonly JsonSerializerOptions Json = new() { IncludeFields = true, RespectNullableAnnotations = true };

    /// <summary>
    /// The initial values double as defaults on loading: a member absent from the JSON keeps its
    /// own, such as 1 for stage.
    /// </summary>
    public int score;
    public int last_ranking;
    public string fb_id = "";
    public int color = -1;
    public int skin = -1;
    public int item = -1;
    public int coin;
    public int key;
    public int stage = 1;
    public int adimpressionCount;
    public int rvimpressionCount;
    public int isimpressionCount;
    public string nick_name = "";
    public string country = "US";
    public string createTime = Timestamp;
    public string updateTime = Timestamp;
    public int[] banner_total_cnt = new int[BannerCount];
    public int[] banner_daily_cnt = new int[BannerCount];
    public int[] banner_daily_time = new int[BannerCount];
    public int[] skin_piece_cnt = new int[SkinCount];
    public bool[] skin_unlock = new bool[SkinCount];
    public bool[] skin_find = new bool[SkinCount];
    public bool is_country_unlocked;
    public bool is_reward_shown;
    public bool no_ads;
    public int roundCoin;
    public bool isOnOpenAppAds;

    static string Timestamp => Time.LocalNow.ToString("M/d/yyyy h:mm:ss tt", CultureInfo.InvariantCulture);

    bool HasBannerCounters => banner_total_cnt.Length > 0
        && banner_daily_cnt.Length == banner_total_cnt.Length
        && banner_daily_time.Length == banner_total_cnt.Length;

    /// <summary>The stored profile; without a readable one, a new profile that is stored at once.</summary>
    public static UserData LoadFromLocal()
    {
        if (Read(Store.Persistent.GetString(StoreKey)) is not { } data)
        {
            data = new UserData();
            data.SaveToLocal();
        }

        // The three arrays must agree in length, so a mismatch resets them together. The reset
        // reaches the store with the next SaveToLocal.
        if (!data.HasBannerCounters)
            data.InitCPBannerInfo();
        return data;
    }

    public void SaveToLocal()
    {
        updateTime = Timestamp;
        Store.Persistent.SetString(StoreKey, JsonSerializer.Serialize(this, Json));
    }

    public void InitCPBannerInfo()
    {
        banner_total_cnt = new int[BannerCount];
        banner_daily_cnt = new int[BannerCount];
        banner_daily_time = new int[BannerCount];
    }

    static UserData? Read(string json)
    {
        try
        {
            // The JSON literal null also deserializes to null, so it ends in a new profile just as
            // an empty string does.
            return json.Length > 0 ? JsonSerializer.Deserialize<UserData>(json, Json) : null;
        }
        catch (JsonException fault)
        {
            Log.Warning($"[UserData.LoadFromLocal] The stored profile is unreadable at {fault.Position()}.");
            return null;
        }
    }
}
