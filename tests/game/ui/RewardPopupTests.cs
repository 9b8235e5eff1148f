/*
 * Opens the reward popups and drives them with taps, waits and the back key, as a player would.
 * The finish callback belongs to the type Popup_Commonreward, not to one popup, so a test sets it
 * before the popup is opened. Other tests follow the queue of back actions, the preview's title
 * and the icons that fly across the screen, looking for anything that outlives its use.
 */
namespace Tessavolant.Tests;

public sealed class RewardPopupTests
{
    /// <summary>
    /// Must lie clear of the cells and buttons, since a tap on a cell's info button opens the
    /// item's details instead of reaching the mask.
    /// </summary>
    static readonly Vector2 OnTheMask = new(540, 40);

    /// <summary>
    /// The amounts are 0 on purpose: the reward popup then shows the text for a reached limit,
    /// while the preview shows a plain "0".
    /// </summary>
    static Dictionary<int, int> Items(int count) =>
        DataHelper.GetAllItemData().Values.Take(count).ToDictionary(item => item.id, _ => 0);

    [Fact]
    public void CellsPopInOneByOneUntilATapShowsAllAndASecondCloses() => Journey.Play(Start.Seasoned, player =>
        {
            var (rewards, finishes) = (Items(20), 0);
            Popup_Commonreward.finishAction = () => finishes++;
            var popup = player.Open<Popup_Commonreward>(rewards);
            // Two of the twenty cells are out after 0.35 seconds, which shows that they don't
            // appear together.
            player.Wait(0.35f);
            Assert.Equal(2, player.All<Pool_Commonicon>().Count(cell => cell.Node.IsWithin(popup.Node)));

            // The first tap ends the reveal without closing: the remaining cells must jump to full
            // scale at once.
            player.TapAt(OnTheMask);
            Assert.True(popup.IsAllShown);
            Assert.All(popup.shelf.rewardPool.Cells, cell =>
                Assert.Equal((Vector2.One, "已達上限"), (cell.frame_trans.Scale, cell.amount_text.Text))
            );
            player.Wait(0.5f);
            // A range above zero proves that twenty cells overflow the shelf; otherwise a resting
            // position of 0 would mean nothing.
            Assert.True(popup.shelf.scroll.Range.Y > 0);
            Assert.Equal(0, popup.shelf.scroll.VerticalPosition, 0.01f);

            player.TapAt(OnTheMask);
            player.WaitFor<Lobby_Main>();
            Assert.Equal(1, finishes);
            // The popup empties the very dictionary it was given, so a caller can't read the
            // rewards from it afterwards.
            Assert.Empty(rewards);
        });

    [Fact]
    public void AFinishActionMayOpenTheNextReward() => Journey.Play(Start.Seasoned, player =>
        {
            var finished = false;
            Popup_Commonreward.finishAction = () =>
            {
                // The running action puts its successor in the static field before it opens the
                // next popup. If closing the first popup cleared the field after the call, the
                // successor would be lost and finished would stay false.
                Popup_Commonreward.finishAction = () => finished = true;
                PanelManager.inst.ShowPanel(PanelName.Popup_Commonreward, Items(2));
            };
            player.Open<Popup_Commonreward>(Items(1));
            player.Back();
            // Two cells tell the second popup from the first, which had one.
            Assert.Equal(2, player.WaitFor<Popup_Commonreward>().shelf.rewardPool.Count);
            player.Back();
            Assert.True(finished);
        });

    [Fact]
    public void TheBackKeyClosesAnItemsDetailsBeforeTheRewards() => Journey.Play(Start.Seasoned, player =>
        {
            var popup = player.Open<Popup_Commonreward>(new Dictionary<int, int> { [100] = 5 });
            player.Tap(popup.shelf.rewardPool[0].info_btn);
            Assert.Equal(LocalizationHelper.GetItemName(100), player.WaitFor<Popup_Itemdetail>().itemName.Text);
            // Each press may close one layer: the first returns to the rewards and the second to
            // the lobby.
            player.Back();
            player.WaitFor<Popup_Commonreward>();
            player.Back();
            player.WaitFor<Lobby_Main>();
        });

    [Fact]
    public void ClosingFromOutsideGivesTheBackKeyBack() => Journey.Play(Start.Seasoned, player =>
        {
            Action below = () => { };
            GameHelper.Enqueue(below);
            player.Open<Popup_Commonreward>(Items(1));
            PanelManager.inst.CloseAllPopupPanel();
            // The popup is closed here without the back key, so its own back action has to be
            // withdrawn, leaving just the one queued before it.
            Assert.Equal([below], GameHelper.panelActions);
        });

    [Fact]
    public void ThePreviewsTitleHoldsForOneOpening() => Journey.Play(Start.Seasoned, player =>
        {
            // The special title comes first, so that the second opening would show it if it were
            // carried over.
            foreach (var (received, title) in new[] { (true, "已領取的獎勵"), (false, "獎勵一覽") })
            {
                GameHelper.ShowRewardView(received, Items(1));
                var popup = player.WaitFor<Popup_Rewardview>();
                Assert.Equal((title, "0"), (popup.title_text.Text, popup.shelf.rewardPool[0].amount_text.Text));
                player.Tap(popup.close_btn);
                player.Settle();
            }
        });

    [Fact]
    public void FlyingIconsAreHandedBackWhetherTheyFlyOrNot() => Journey.Play(Start.Seasoned, player =>
        {
            GameManager.inst.ShowRewardIcon(3, CoinID.Gold, Vector2.Zero);
            // The waits add up, so the icons are counted at 0.2, 0.6, 1.4, 1.9 and 2.9 seconds.
            // The three overlap in flight, and the last count shows that they have all been handed
            // back.
            foreach (var (wait, flying) in new[] { (0.2f, 1), (0.4f, 2), (0.8f, 2), (0.5f, 1), (1f, 0) })
            {
                player.Wait(wait);
                Assert.Equal(flying, player.All<Pool_Rewardicon>().Count);
            }

            // Fifty one-second calls are still pending when the icon is requested. After 0.2
            // seconds, when the first round had one icon in flight, none may be left here.
            for (var i = 0; i < 50; i++)
                Tween.Call(1, null);
            GameManager.inst.ShowRewardIcon(1, LevelID.Dizoro, Vector2.Zero);
            player.Wait(0.2f);
            Assert.Empty(player.All<Pool_Rewardicon>());
        });
}
