namespace Tessavolant.Net;

/// <summary>
/// The client's copy of the server's view of the player. A <c>d</c> member holds the latest record of its kind; a
/// <c>c</c> map gathers elements by id over all the answers since the sign-in.
/// </summary>
public static class APIDataCenter
{
    public static ProductStatResponse productStatResponse = new();

    public static API.Signup dSignup;
    public static API.Signin dSignin;
    public static API.PlayerTour dPlayerTour;
    public static API.PlayerData dPlayerData;
    public static API.PlayerCoin dPlayerCoin;
    public static API.PlayerItem dPlayerItem;
    public static API.PlayerCard dPlayerCard;
    public static API.PlayerGacha dPlayerGacha;
    public static API.PlayerQuest dPlayerQuest;
    public static API.PlayerSystem dPlayerSystem;
    public static API.PlayerDecorate dPlayerDecorate;
    public static API.PlayerRecipe dPlayerRecipe;
    public static API.PlayerStage dPlayerStage;
    public static API.GachaResult dGachaResult;

    /// <summary>What the latest answer that grants something granted; read it in that request's callback.</summary>
    public static API.Present dPresent;

    /// <summary>The result of the latest fight.</summary>
    public static API.StageSection dStageSectionResult;

    /// <summary>The best result of the stage of the latest fight.</summary>
    public static API.StageSection dStageSectionRecord;
    public static API.StageChapter dStageChapter;
    public static API.StageHeart dStageHeart;
    public static API.PlayerDiner dPlayerDiner;

    /// <summary>The layout as of the café's loading; saving a layout does not change it.</summary>
    public static API.DinerLayout dDinerLayout;
    public static API.DinerWork dDinerWork;
    public static API.Bind dBind;
    public static API.Delete dDelete;
    public static API.Rescue dRescue;

    /// <summary>The page of the latest mail request; the base records do not change it.</summary>
    public static API.PlayerMail dPlayerMail;
    public static API.PlayerActivity dPlayerActivity;
    public static API.PlayerMonthlyPass dPlayerMonthlyPass;

    /// <summary>Every head and frame owned: the base records add to it.</summary>
    public static API.PlayerHead dPlayerHead;

    public static readonly Dictionary<LevelID, API.Level> cPlayerLevel = [];

    /// <summary>Exactly the machines of <see cref="dPlayerGacha"/>.</summary>
    public static readonly Dictionary<int, API.Gacha> cPlayerGacha = [];
    public static readonly Dictionary<int, API.System> cPlayerSystem = [];
    public static readonly Dictionary<int, API.StoryChapter> cPlayerStoryChapter = [];
    public static readonly Dictionary<ulong, API.StorySection> cPlayerStorySection = [];
    public static readonly Dictionary<int, API.Score> cPlayerScore = [];

    /// <summary>Forgets what a sign-in answer does not replace, so that no account inherits from the one before.</summary>
    internal static void ForgetPlayer()
    {
        dSignup = default;
        dGachaResult = default;
        dPresent = default;
        dStageSectionResult = default;
        dStageSectionRecord = default;
        dStageChapter = default;
        dStageHeart = default;
        dDinerLayout = default;
        dDinerWork = default;
        dBind = default;
        dDelete = default;
        dRescue = default;
        dPlayerMail = default;

        cPlayerLevel.Clear();
        cPlayerSystem.Clear();
        cPlayerStoryChapter.Clear();
        cPlayerStorySection.Clear();
        cPlayerScore.Clear();
    }
}
