/*
 * Collects the keys in a read-only set built once for fast lookups. The names come from LocaleKey
 * through the static using, so the set holds the values of those constants, not the names as
 * written. A caption that goes through ChangeKey needs its key here, as Max and Free do for
 * OfficeSlotView.ShowPrice.
 */
using System.Collections.Frozen;
using static Module.Statics.LocaleKey;

namespace Crema.UI;

/// <summary>The text keys that <see cref="StringManager.ChangeKey"/> lets through.</summary>
static class CaptionKeys
{
    /// <summary>
    /// Order does not matter, and lookups match whole strings with case. Some names carry the
    /// LocaleKey prefix because the bare name can mean something else, as Stage is also a type.
    /// </summary>
    public static readonly FrozenSet<string> All =
    [
        Boost, Boost_Capacity, Boost_PriceUp, Boost_Speed, Boost_Timer, Boost_Worker_Capacity, Boost_Worker_Speed,
        Bundle, Cafe_Name0, Cafe_Name1, Cafe_Name2, Cafe_Name3, Cafe_Name4, Cafe_Name5, Cafe_Name6, Capacity,
        Capacity_Up, Capacity_Up_No_Mark, Christmas_Desc, Christmas_Title, Claim, Clean_Table, Create_Coffee_Machine,
        Create_Counter, Create_Door, Create_DriveThru, Create_PackageTable, Create_Table, Current_Location, Employ,
        Enter, Follow_Us, Free, Free_Experience, Get, Haptic, Hire_Cashier, Income, LANGUAGE_de, LANGUAGE_en,
        LANGUAGE_fr, LANGUAGE_ja, LANGUAGE_ko, LANGUAGE_po, LANGUAGE_zh_trad, LocaleKey.Lock, Max, Money_Pocket,
        Move_Speed, New_Cafe_Desc, No_Ads_Desc, No_Ads_Desc2, No_Ads_Title, Off, Offline, On, Open, Open_HROffice,
        Open_Store, Open_UpgradeOffice, PickUp_Coffee, PickUp_CoffeePackage, PickUp_Money, Place, LocaleKey.Player,
        Premium, Premium_Bundle_Desc, Premium_Desc, Premium_Package_Desc, PriceUp, Price_Double_Ads_Desc,
        Price_Double_Ads_Title, Purchase, Put_It_Counter, Put_It_PackageTable, Quickly_Coffee, SETTING_HAPTIC,
        SETTING_ON, SETTING_SOUND, SETTING_TITLE, Sell_Coffee, Set, Setting, Shop, Skin_Vehicle, Skip_Ads_Ads,
        Skip_Ads_Desc, Skip_Ads_Ticket, Skip_Ads_Title, LocaleKey.Sound, Speed_Up, Speed_Up_No_Mark, Staff,
        LocaleKey.Stage, Tap_Close, Throw_EmptyCup, Ticket_Desc, Ticket_Title, Upgrade, World_Map_Desc, World_Map_Desc1,
        World_Map_Desc2, World_Map_Desc3, World_Map_Desc4, World_Map_Desc5, World_Map_Desc6, World_Map_Desc7,
        World_Map_Desc8, World_Map_Desc9, World_Map_Title,
    ];
}
