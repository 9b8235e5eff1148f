/*
 * Reads a complete player while it is constructed and installs it in Apply. The field initializers
 * pull the records from the reader one after another, so a missing or damaged one throws before
 * any player data is touched. Apply then empties the old state, fills the client's copy and files
 * part of it into the game data.
 */
using static Tessavolant.Net.APIDataCenter;

namespace Tessavolant.Net;

/// <summary>The whole of a player's data, as the answers to signing up and signing in carry it.</summary>
sealed class SigninRecords(AnswerReader answer)
{
    // Initialized, and so read, in their order on the wire.
    readonly DSignin signin = answer.Next<DSignin>();
    readonly DPlayerData names = answer.Next<DPlayerData>();
    readonly DPlayerTour tour = answer.Next<DPlayerTour>();
    readonly DPlayerLevel levels = answer.Next<DPlayerLevel>();
    readonly DPlayerCoin coins = answer.Next<DPlayerCoin>();
    readonly DPlayerItem items = answer.Next<DPlayerItem>();
    readonly DPlayerCard cards = answer.Next<DPlayerCard>();
    readonly DPlayerGacha machines = answer.Next<DPlayerGacha>();
    readonly DPlayerQuest quests = answer.Next<DPlayerQuest>();
    readonly DPlayerSystem systems = answer.Next<DPlayerSystem>();
    readonly DPlayerDecorate furniture = answer.Next<DPlayerDecorate>();
    readonly DPlayerRecipe recipes = answer.Next<DPlayerRecipe>();
    readonly DPlayerStory stories = answer.Next<DPlayerStory>();
    readonly DPlayerStage stages = answer.Next<DPlayerStage>();
    readonly DPlayerDiner diner = answer.Next<DPlayerDiner>();
    readonly DPlayerStoreRegular regularGoods = answer.Next<DPlayerStoreRegular>();
    readonly DPlayerStorePremium premiumGoods = answer.Next<DPlayerStorePremium>();
    readonly DPlayerMail mail = answer.Next<DPlayerMail>();
    readonly DPlayerActivity activities = answer.Next<DPlayerActivity>();
    readonly DPlayerScore scores = answer.Next<DPlayerScore>();
    readonly DPlayerHead heads = answer.Next<DPlayerHead>();
    readonly DPlayerMonthlyPass passes = answer.Next<DPlayerMonthlyPass>();

    /// <summary>
    /// Replaces the client's copy and installs the token. The holdings and quests reach the game data later, when the
    /// loading page has read the tables.
    /// </summary>
    public void Apply()
    {
        // Both resets must precede the copying: tables written by id would otherwise keep entries
        // of the previous player, and a later reset could wipe the new data.
        ForgetPlayer();
        APIDataHelper.ForgetGameData();
        CopyRecords();
        // Read from the client's copy, so it has to follow CopyRecords.
        NetworkManager.headerBase.Token = dSignin.token;

        APIDataHelper.ChangePlayerStoryData(stories);
        APIDataHelper.ChangeLevelData(levels);
        // Takes no argument because it reads dPlayerGacha, filled above; the stage, system and
        // activity calls below rely on their copies likewise.
        APIDataHelper.UpdateGachaData();
        APIDataHelper.UpdateStageData();
        Popup_Order.catalogLastUpdateTime = Time.LocalNow;
        APIDataHelper.UpdateStoreRegularData(regularGoods);
        APIDataHelper.UpdateStorePremiumData(premiumGoods);
        // Files the systems without touching systemUnlockList, which UpdateSystemData would fill
        // for the level-up popup.
        APIDataHelper.ChangeSystemData();
        APIDataHelper.UpdateMailData(mail);
        APIDataHelper.UpdateActivityData();
        APIDataHelper.ChangeScore(scores);
    }

    /// <summary>
    /// Stories, levels, goods, mail and scores are absent here because Apply passes those records
    /// directly to the helpers.
    /// </summary>
    void CopyRecords()
    {
        dSignin.Change(signin);
        dPlayerData.Change(names);
        dPlayerTour.Change(tour);
        dPlayerCoin.Change(coins);
        dPlayerItem.Change(items);
        dPlayerCard.Change(cards);
        dPlayerGacha.Change(machines);
        dPlayerQuest.Change(quests);
        dPlayerSystem.Change(systems);
        dPlayerDecorate.Change(furniture);
        dPlayerRecipe.Change(recipes);
        dPlayerStage.Change(stages);
        dPlayerDiner.Change(diner);
        dPlayerActivity.Change(activities);
        // Sets the full list of heads, to which UpdateHead later adds those of other answers.
        dPlayerHead.Change(heads);
        dPlayerMonthlyPass.Change(passes);
    }
}
