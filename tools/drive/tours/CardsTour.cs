/*
 * Tours the card screens in three parts after a look at the bag: the growth pages of one card, its
 * rewards and stories, and the two screens on which a card is chosen. The first two share the
 * growth popup opened from the bag; the third starts afresh from the lobby. GrowACard prepares the
 * account beforehand so that levelling, boosting and shards all have something to work with.
 */
using Tessavolant.Server;

namespace Tessavolant.Drive;

/// <summary>The card bag, every page of a card's growth, and the choices of a background and of a free card.</summary>
sealed class CardsTour : ScreenTour
{
    const int Rainbow = 1201004;
    const int Umbrella = 1201003;
    const int Machine = 3001;

    public override Start Start => Start.Seasoned with { Prepare = GrowACard };

    public override void Play(Player player)
    {
        player.Tap("cardBagBtn");
        var bag = player.WaitFor<Popup_Cardbag>();
        player.Shot();
        player.Tap(bag.filter);
        player.Shot("sorting", after: 0.8f);
        player.Back();

        player.Tap(bag.cardPool[0].button);
        var growth = player.WaitFor<Popup_Cardelevate>();
        PlayGrowth(player, growth);
        PlayExtras(player, growth);
        player.ReturnToLobby();
        PlayChoices(player);
    }

    static void GrowACard(ServerPlayer player)
    {
        // The card is given first, as the last line looks up its entry in the state.
        player.Give(Rainbow, 1);
        player.Give(player.Tables.character.card[Rainbow].shard, 3);
        // The experience is set to what the rules ask for level 19 of a UR card.
        player.State.Cards[Rainbow].Experience = CardRules.ExpForLevel(player.Tables, (int)Rank.UR, 19);
    }

    static void PlayGrowth(Player player, Popup_Cardelevate growth)
    {
        player.Shot("level");
        Grow(player, growth.cardLvUp.lvUpBtn, "level");
        player.Tap(growth.boostPageBtn);
        player.Shot("boost", after: 3);
        Grow(player, growth.cardBoost.boostBtn, "boost");
        player.Tap(growth.cardBoost.hintBtn);
        player.WaitFor<Popup_Cardboostdetail>();
        player.Shot();
        player.Back();
        player.Tap(growth.shardPageBtn);
        Grow(player, growth.cardShard.shardBtn, "shards");
        player.Shot("shards");
    }

    /// <summary>
    /// Presses a growth button and photographs the result once its values have fully faded in.
    /// Nothing is tapped afterwards: the result gives way to the growth popup by itself, and
    /// waiting for that leaves the next step a popup to act on.
    /// </summary>
    static void Grow(Player player, UIButton button, string variant)
    {
        player.Tap(button);
        var result = player.WaitFor<Popup_Cardstrengthenresult>();
        player.WaitUntil(() => result.values.Alpha == 1);
        player.Shot(variant, after: 0);
        player.WaitFor<Popup_Cardelevate>();
    }

    static void PlayExtras(Player player, Popup_Cardelevate growth)
    {
        player.Tap(growth.lvUpRewardsBtn.button);
        player.WaitFor<Popup_Cardleveluprewards>();
        player.Shot();
        player.Back();
        // Switches the card by a direct call, so the stories shown are those of Umbrella, which
        // GrowACard does not give.
        growth.ChangeCard(Umbrella);
        player.Tap(growth.storyBtn);
        // The story entries appear some time after the tap, and a picture before that would show
        // an empty page.
        player.WaitUntil(() => growth.cardStoryView.storyPoolObj.Count > 0);
        player.Shot("stories");
        player.Back();
    }

    static void PlayChoices(Player player)
    {
        // The flag is static and is set before the bag opens, which then serves to choose a
        // background instead of leading to a card's growth.
        Popup_Cardbag.selectCardMode = true;
        var bag = player.Open<Popup_Cardbag>();
        player.Shot("backgrounds");
        player.Tap(bag.cardPool[0].button);
        player.WaitFor<Popup_Selectbackground>();
        player.Shot();
        player.ReturnToLobby();

        var pick = player.Open<Popup_Selectcard>(DataHelper.GetAllGachaData()[Machine].freereward, Machine);
        // The second card is selected, while the details opened next are those of the first.
        player.Tap(pick.rewardCardsPool[1].select_btn);
        player.Shot();
        player.Tap(pick.rewardCardsPool[0].info_btn);
        player.WaitFor<Popup_Cardinformation>();
        player.Shot();
    }
}
