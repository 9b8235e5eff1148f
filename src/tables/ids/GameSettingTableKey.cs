/*
 * Holds the text keys of the tuning rows, in the form that MasterTable.Setting takes to find a
 * row's list of integers. A key has to equal the sheet's text exactly, whatever its constant is
 * called. The constants are compiled into the assemblies that use them, so those need rebuilding
 * when a key changes.
 */
namespace Tessavolant.Tables;

/// <summary>The keys of the game_setting sheet.</summary>
public static class GameSettingTableKey
{
    /// <summary>
    /// The key shares no word with the constant's name, so search the sheet for the key. It is a
    /// different row from fastpass-item and fastpass-time.
    /// </summary>
    public const string DiamondSpeedSeconds = "fastpass-rate";
    public const string ChangeNickname = "item-edit-playername";
    public const string ChangeDizoroName = "item-edit-coffeename";
    public const string SDCustomerRandomWalkMaxTimes = "comein_walk_times";
    /// <summary>
    /// The spelling is part of the key, so change it only together with the sheet.
    /// </summary>
    public const string StylishMaxThan = "decorate_sence_large";
    public const string StylishMinThan = "decorate_sence_small";
    public const string MaxCustomerCount = "comein_most";
    public const string CardBoostLevel = "card-boost-level";
    public const string CardBoostMoney = "card-boost-money";
    /// <summary>
    /// Written with an underscore, unlike the hyphenated card keys around it.
    /// </summary>
    public const string CardBoostRecipeMakeCountAdd = "card_make";
    public const string CardCanShardTims = "card-shard-max";
    public const string AILobbyWait = "ai_lobbywait";
    public const string AIWalkStep = "ai_walkstep";
    public const string AIWaitSec = "ai_waitsec";
    public const string SpeakingSpeed = "coffeeshop_speakingspeed";
    public const string ResetTime = "reset_time";
    public const string StoryTextSpeed = "setting_story_textspeed";
    public const string StageHeart = "stage-heart";
    public const string StageSupply = "stage-supply";
    public const string StageSupplyTime = "stage-supply-time";
    public const string FastpassItem = "fastpass-item";
    public const string FastpassTime = "fastpass-time";
    public const string ActivityDailyLogin = "activity_daily_login";
    public const string CloverPrice = "clover-price";
    public const string CardSalvage = "card-salvage";
    public const string CardFlowerWordId = "card-flowerword-id";
    public const string CardFlowerWordExp = "card-flowerword-exp";
}
