/*
 * Brings results and settings of older records into the fields in use now, judging a record's age
 * by lastVersionCode and by which lists are empty. RecordRepair.check calls it after FieldRanges
 * has limited the level numbers and before it stores the current version code, which would hide
 * the age. Results must come before settings, because CarryOverSettings may empty the per-currency
 * lists that CarryOverResults merges from. Lists still short afterwards are completed by
 * RecordRepair.
 */
using static Quenbry.Game.Progress.GameModeAndLevel;
using static Quenbry.Game.Progress.RecordRepair;

namespace Quenbry.Game.Progress;

/// <summary>Carries over what earlier versions kept elsewhere: results by currency, and settings in the preferences.</summary>
internal static class OlderLayouts
{
    public const int LastPerCurrencyVersion = 35;

    /// <summary>
    /// Both bounds are inclusive: code 36 still reads the preferences, and only GroceryPack1 to
    /// GroceryPack6 are looked up.
    /// </summary>
    private const int LastPreferencesVersion = 36, PacksInPreferences = 6;

    public static void CarryOverResults(GameModeAndLevel record)
    {
        // The slices below throw on a list shorter than totalLevels, so both are lengthened first.
        Pad(ref record.scores, totalLevels);
        Pad(ref record.stars, totalLevels);
        if (record.scores_usd is not [])
        {
            // Resizing all six, even if only one is short, lets MergeCurrencies index them by the
            // same entry; new entries are 0.
            Array.Resize(ref record.scores_usd, totalLevels);
            Array.Resize(ref record.scores_cad, totalLevels);
            Array.Resize(ref record.scores_bpd, totalLevels);
            Array.Resize(ref record.stars_usd, totalLevels);
            Array.Resize(ref record.stars_cad, totalLevels);
            Array.Resize(ref record.stars_bpd, totalLevels);
            if (record.lastVersionCode <= LastPerCurrencyVersion)
                MergeCurrencies(record);
        }

        // The slice is a copy, so later changes to timedScores leave scores alone.
        if (record.timedScores is [])
            record.timedScores = record.scores[..totalLevels];
        // Existing stars only have their gaps filled. An empty list takes the merged stars as they
        // are, and with maxLevel 1 it stays empty for RecordRepair to complete.
        if (record.timedStars is not [])
            StarPassedLevels(ref record.timedStars, record.maxLevel);
        else if (record.maxLevel > 1)
            record.timedStars = record.stars[..totalLevels];
        StarPassedLevels(ref record.untimedStars, record.maxLevelUntimed);
    }

    /// <summary>Whether the record is of a version that kept purchases and settings in the preferences.</summary>
    public static bool HasSettingsInPreferences(GameModeAndLevel record) => record.lastVersionCode <= LastPreferencesVersion;

    public static void CarryOverSettings(GameModeAndLevel record, Preferences preferences)
    {
        if (!HasSettingsInPreferences(record))
            return;
        // An empty pack list marks a record without these settings. The starting values matter
        // because the transfer only adjusts them: showMessage can only be turned off there, the
        // consents only on.
        if (record.itemPacksUnlocked is [])
        {
            record.isSoundOn = record.isMusicOn = record.showMessage = true;
            record.creditedRewardCoins = record.noAdsPurchased = record.introductionDone = false;
            record.gdprConsent = record.gdprConsentSDK = false;
        }

        transferPreferenceKeys(record, preferences);
        // Emptied lists make CarryOverResults skip the per-currency step on the next load.
        if (record.creditedRewardCoins)
        {
            record.scores_usd = record.scores_cad = record.scores_bpd = [];
            record.stars_usd = record.stars_cad = record.stars_bpd = [];
        }
    }

    private static void MergeCurrencies(GameModeAndLevel record)
    {
        // Raised before the loop, which runs to maxLevel and would otherwise miss levels reached
        // only in another currency.
        record.maxLevel = Math.Max(record.maxLevel, Math.Max(record.maxLevelCAD, record.maxLevelBPD));
        record.maxLevelUntimed = Math.Max(record.maxLevelUntimed, Math.Max(record.maxLevelUntimedCAD, record.maxLevelUntimedBPD));

        // Of equal scores, the first holds.
        (int[] Scores, int[] Stars)[] currencies =
            [(record.scores_usd, record.stars_usd), (record.scores_cad, record.stars_cad), (record.scores_bpd, record.stars_bpd)];
        for (var entry = 0; entry < record.maxLevel; entry++)
        {
            // Stars follow the best score rather than being maximised themselves: 500 with 2 stars
            // against 700 with 1 star gives 700 and 1.
            var best = currencies.MaxBy(currency => currency.Scores[entry]);
            (record.scores[entry], record.stars[entry]) = (best.Scores[entry], best.Stars[entry]);
        }
    }

    /// <summary>A level that was passed before stars were kept gets them all.</summary>
    private static void StarPassedLevels(ref int[] stars, int maxLevel)
    {
        Pad(ref stars, totalLevels);
        // The level at maxLevel is reached but not passed, so it is left out. With maxLevel 4,
        // entries 0 to 2 are checked, and 0, 2, 0 becomes MostStars, 2, MostStars. A maxLevel
        // below 1 would throw, which FieldRanges prevents.
        stars.AsSpan(0, maxLevel - 1).Replace(0, MostStars);
    }

    private static void transferPreferenceKeys(GameModeAndLevel record, Preferences preferences)
    {
        Unlock(ref record.itemPacksUnlocked, "GroceryPack", PacksInPreferences);
        Unlock(ref record.backgroundsUnlocked, "Background", ShopBackgrounds);
        // A missing key keeps the record's value; a present one overrides it, and any text but
        // "enabled" means off.
        record.isSoundOn = IsEnabled("Sound") ?? record.isSoundOn;
        record.isMusicOn = IsEnabled("Music") ?? record.isMusicOn;
        record.creditedRewardCoins |= IsSet("CoinReward");
        record.gdprConsent |= IsSet("result_gdpr");
        record.gdprConsentSDK |= IsSet("result_gdpr_sdk");

        // The flag was kept on the computer that the introduction was seen on; a level passed tells of it anywhere.
        record.introductionDone |= IsSet("Introduction") || record.HasPassed(1);
        record.showMessage &= !IsSet("SettingsMessage");
        // Must stay after the last read, since the keys read above are gone from here on.
        preferences.DeleteAll(except: PreferenceKeys.OfThisComputer);

        bool IsSet(string key) => preferences.GetInt(key) > 0;

        bool? IsEnabled(string key) => preferences.HasKey(key) ? preferences.GetString(key) == "enabled" : null;

        void Unlock(ref bool[] bought, string keyPrefix, int count)
        {
            Pad(ref bought, count);
            // Keys count from 1 and entries from 0, so Background1 sets entry 0. What the record
            // already holds as bought stays bought.
            for (var number = 1; number <= count; number++)
                bought[number - 1] |= IsSet(keyPrefix + number.ToText());
        }
    }
}
