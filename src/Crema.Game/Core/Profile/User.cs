/*
 * Holds the player's profile in a World slot and moves it to and from storage. The first access to
 * Record loads both the record and the big coin total. Changes made through Edited set a dirty
 * flag, and Save writes both parts only when it is set. Event subscriptions, the last ad time and
 * the last lost coins live in the profile but are not written by Save.
 */
using System.Globalization;

namespace Module.Core;

/// <summary>Counters and flags that belong to the player and to no cafe. Loaded on first use.</summary>
public static partial class User
{
    public const int SKIN_ID_MAX = 100;
    public const int BANNER_ID_MAX = 10;
    public const string FILENAME_BIGCOIN = "UserData_BigCoin";
    public const bool USE_ENCODE_BIGCOIN = true;

    public static event Action<int>? OnChangedCoinEvent
    {
        add => Current.CoinChanged += value;
        remove => Current.CoinChanged -= value;
    }

    public static event Action<BigInteger>? OnChangeBigCoinEvent
    {
        add => Current.BigCoinChanged += value;
        remove => Current.BigCoinChanged -= value;
    }

    public static bool IsInitialize => Current.Record is not null;

    public static DateTime LastAdTime { get => Current.LastAdTime; set => Current.LastAdTime = value; }

    public static int LastLoseCoin { get => Current.LastLoseCoin; set => Current.LastLoseCoin = value; }

    static Profile Current => World.Slot<Profile>();

    static UserData Record => Current.Record ?? Load();

    /// <summary>The record, for a change that the next <see cref="Save"/> has to write.</summary>
    static UserData Edited
    {
        get
        {
            // Marked on access, since the caller's write happens after this getter returns. Use
            // Record for plain reads, or Save will write without need.
            Current.IsDirty = true;
            return Record;
        }
    }

    public static void Init() => Load();

    /// <summary>Writes the profile if it has changed.</summary>
    public static void Save()
    {
        if (!Current.IsDirty)
            return;

        Record.SaveToLocal();
        Store.Persistent.SetString(FILENAME_BIGCOIN, BigCoin.ToString(CultureInfo.InvariantCulture));
        // Cleared last, so if a write throws, the next Save tries again.
        Current.IsDirty = false;
    }

    static UserData Load()
    {
        var coins = Store.Persistent.GetString(FILENAME_BIGCOIN);
        // Missing or unreadable text counts as 0. The invariant culture matches the one Save
        // writes with.
        Current.BigCoin = BigInteger.TryParse(coins, CultureInfo.InvariantCulture, out var amount) ? amount : 0;
        return Current.Record ??= UserData.LoadFromLocal();
    }

    sealed class Profile
    {
        public UserData? Record { get; set; }
        public bool IsDirty { get; set; }
        public BigInteger BigCoin { get; set; }
        public int LastLoseCoin { get; set; }
        /// <summary>
        /// Starts at the profile's creation, so InterstitialCoroutine measures its first gap from
        /// then, as if an ad had just been shown.
        /// </summary>
        public DateTime LastAdTime { get; set; } = Time.LocalNow;
        public Action<int>? CoinChanged { get; set; }
        public Action<BigInteger>? BigCoinChanged { get; set; }
    }
}
