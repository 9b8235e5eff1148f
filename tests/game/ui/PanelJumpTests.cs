/*
 * Tests jumps from a currency counter, a quest condition or a direct call to the panel that deals
 * with it. PanelJumpHelper picks the target and leaves the page in the static IJump.jumpIndex; the
 * panel that opens or is already shown reads it and sets it back to NoJump. The tests therefore
 * check the index, the panel that appears, or both. They run with a seasoned player, whose shop,
 * cards, recipes and machines are changed where a case needs it.
 */
namespace Tessavolant.Tests;

public sealed class PanelJumpTests
{
    static void Play(Action<Player> script) => Journey.Play(Start.Seasoned, script);

    /// <summary>
    /// The conditions share an empty quest and the type Daily, so the kind and target of a
    /// condition alone decide where the jump goes.
    /// </summary>
    static void JumpBy(params (CondType Kind, int Target)[] conditions) =>
        PanelJumpHelper.JumpByConditions(
            conditions.Select(each => new ConditionData(
                new()
                {
                    type = (int)each.Kind,
                    condition = [each.Target],
                    completion = 1,
                }
            )),
            new QuestRow(),
            QuestType.Daily
        );

    [Theory]
    [InlineData(CoinID.AllDiamond, 1004)]
    [InlineData(CoinID.Gold, 2003)]
    public void ACounterFollowsItsCurrencyAndLeadsToItsPageOnceTheShopIsOpen(CoinID currency, int page) =>
        Play(player =>
        {
            Scenes.Active.Add(
                Kit.Layer(SortingLayers.UI, 900).With(Kit.Currency(out var counter, currency).At(Anchor.Center))
            );
            // One frame lets the counter start up before the balance changes, so that it takes
            // part in the update.
            player.Step();
            var held = DataHelper.GetPlayerCoin(currency);
            // AllDiamond is a total, so the coin is taken from the free diamonds, and the total
            // must fall by the same one.
            var spent = currency == CoinID.Gold ? currency : CoinID.FreeDiamond;
            DataHelper.UpdatePlayerCoin(spent, DataHelper.GetPlayerCoin(spent) - 1);
            Assert.Equal($"{held - 1:N0}", counter.button.text);

            var open = APIDataCenter.cPlayerSystem[(int)SystemID.Mall];
            // With the shop closed, a tap brings up a message instead of the shop, and confirming
            // it leads back to the lobby.
            APIDataCenter.cPlayerSystem[open.systemID] = open with { status = false };
            player.Tap(counter.button);
            player.Tap<Popup_Systemmessage>(tip => tip.right_btn);
            player.WaitFor<Lobby_Main>();

            APIDataCenter.cPlayerSystem[open.systemID] = open;
            counter.ButtonClicked();
            // The page is set before the shop has opened. The shop then uses it up, and a page
            // left behind would steer the next panel that opens.
            Assert.Equal(page, IJump.jumpIndex);
            player.WaitFor<Popup_Shop>();
            Assert.Equal(IJump.NoJump, IJump.jumpIndex);
        });

    /// <summary>
    /// With one panel above, the target acts where it is. With two it is opened again and the index
    /// waits for the new panel. With three nothing happens and the index is cleared.
    /// </summary>
    [Theory]
    [InlineData(1, true, false)]
    [InlineData(2, false, true)]
    [InlineData(3, false, false)]
    public void AShownPanelActsInPlaceReopensOrIsLeftAloneByItsDepth(int panelsAbove, bool acts, bool reopens) =>
        Play(_ =>
        {
            var root = Scenes.Active.Add(new Node());
            var target = root.AddChild(new Node()).Add<JumpAwarePanel>();
            for (var i = 0; i < panelsAbove; i++)
                root.AddChild(new Node()).Add<JumpAwarePanel>();
            // A system message lies on top in each case and is not part of panelsAbove.
            root.AddChild(new Node()).Add<Popup_Systemmessage>();

            PanelJumpHelper.Jump(7, target, PanelName.Popup_Shop);

            Assert.Equal(acts ? 7 : 0, target.ActedOn);
            Assert.Equal(reopens, PanelManager.inst.IsBusy);
            Assert.Equal(reopens ? 7 : IJump.NoJump, IJump.jumpIndex);
        });

    [Fact]
    public void AGoodsConditionLeadsToThePageThatSellsIt() =>
        Play(player =>
        {
            var goods = DataHelper.GetAllStoreData().Values.First();
            // The goods stand between two other conditions: Bind leads nowhere and is passed over,
            // and the stage after it must not replace the page already found.
            JumpBy((CondType.Bind, 0), (CondType.StoreRegularGoodsCount, goods.id), (CondType.StageStarTotal, 10101));
            Assert.Equal(goods.storetype, IJump.jumpIndex);
        });

    [Fact]
    public void ARecipeJumpNeedsTheRecipeOrAMachineOfTheKind() =>
        Play(player =>
        {
            var machine = DataHelper.GetAllBuilding_FloorData().Values.First(row => row.subfilter == 2);
            APIDataCenter.dDinerWork.mach = [new() { decorateID = machine.id }];
            // With a single machine of subfilter 2 in place, the checks for 1, 5 and 6 pass and
            // the one for 3 fails.
            Assert.Equal([true, true, true, false], new[] { 1, 5, 6, 3 }.Select(PanelJumpHelper.RecipeCheck));

            var recipe = DataHelper.GetAllRecipeData().Values.First().id;
            // An entry with a count of 0 is not ownership, so the jump ends in a message and must
            // leave no page behind.
            DataCenter.playerData.items[recipe] = 0;
            JumpBy((CondType.CraftCount, recipe));
            player.WaitForText(LocalizationHelper.GetSystem_Message_TableLocal("recipe_notyet"));
            Assert.Equal(IJump.NoJump, IJump.jumpIndex);
        });

    [Fact]
    public void AChapterConditionOpensTheBookThatHoldsIt() =>
        Play(player =>
        {
            JumpBy((CondType.StoryChapterTotal, 2050001));
            player.WaitFor<Popup_Storylist>();
            // The panel alone could show another book; the chapter's text proves that the right
            // one is open.
            player.WaitForText("第一位客人");
        });

    [Fact]
    public void AConditionOnACardNotYetOwnedLeadsToTheBag() =>
        Play(player =>
        {
            // The card is looked up at run time, so the test does not depend on which cards the
            // seasoned player owns.
            var card = DataHelper
                .GetAllCardData()
                .Values.First(row => !DataCenter.playerData.cards.ContainsKey(row.id));
            JumpBy((CondType.CardLevel, card.id));
            player.WaitFor<Popup_Cardbag>();
        });

    /// <summary>
    /// The first jump opens the recipe panel, and the second meets it already open. It must not
    /// settle for the old panel, which is about to close, or no recipe panel would have the focus.
    /// </summary>
    [Fact]
    public void APanelThatTheJumpItselfClosesIsOpenedAnew() =>
        Play(player =>
        {
            for (var jumps = 0; jumps < 2; jumps++)
            {
                JumpBy((CondType.CraftCount, 8001));
                player.Wait(1);
                Assert.Equal(nameof(Popup_Recipe), player.FocusedPanel);
            }
        });

    [Fact]
    public void APhoneThatLiesTooDeepLeavesTheScreenUncovered() =>
        Play(player =>
        {
            player.Tap("phoneBtn");
            player.WaitFor<Popup_Phone>();
            // Three panels now cover the phone, the depth at which a jump leaves its target alone.
            player.Open<Popup_Itemdetail>((int)CoinID.Gold);
            player.Open<Popup_Rewardview>(new Dictionary<int, int>());
            player.Open<Popup_Textonly>(TextOnlyPage.Touch, "", "");
            PanelJumpHelper.JumpTo(JumpIndex.Phone, 101);
            player.Wait(2);
            // The cover has to be lifted even though no panel opens to do it, or the player would
            // be left with a blocked screen.
            Assert.False(DataCenter.maskControl.IsCovering);
        });

    sealed class JumpAwarePanel : GamePanel, IJump
    {
        public int ActedOn { get; private set; }

        /// <summary>
        /// The right side is evaluated first, so ActedOn gets the page before the index is cleared.
        /// Two statements in the other order would store NoJump.
        /// </summary>
        public void JumpAction() => (ActedOn, IJump.jumpIndex) = (IJump.jumpIndex, IJump.NoJump);
    }
}
