/*
 * Furnishes and enlarges the café through the furniture bag, and checks the counts, limits, prices
 * and messages that come with it. A journey usually enters with player.Decorate, takes a piece,
 * sets it down with PlaceAt and leaves for the lobby, where an unsaved layout or a missing door
 * gets in the way. Prepare changes the account on the server beforehand to bring about shortages
 * or extra pieces. What is saved is verified by starting again on the same folder, and what is
 * discarded by looking for the chair that ClearAll removed.
 */
namespace Tessavolant.Tests;

public sealed class DecorationJourneys
{
    const int Stand = 1006,
        Chair = 1008,
        LongTable = 1010,
        Door = 1016,
        TideTiles = 2009;

    [Fact]
    public void PlacedFurnitureIsCountedLimitedSavedAndBackAfterARestart()
    {
        using var folder = new TemporaryFolder();
        Journey.Play(
            Start.Seasoned with
            {
                Folder = folder.Path,
                Prepare = account => account.Give(TideTiles, 1),
            },
            player =>
            {
                var bag = player.Decorate();
                var chairs = player.TakeFurniture(Chair);
                // Read with the chair already in hand: the count falls on placing, not on taking.
                var (left, stylish) = (int.Parse(chairs.count.Text), player.Cafe.finalStylish);
                player.DragBuildingTo(5, 5);
                // The chair cannot stand on (5, 5), so the button is blocked until it is dragged
                // elsewhere.
                Assert.False(player.Cafe.placeButton.Interactable);
                PlaceAt(player, 4, 2);
                Assert.Equal($"{left - 1}", chairs.count.Text);
                // After a placement the next chair is in hand at once, one tile further on at (4,
                // 3).
                Assert.Equal(player.Cafe.GetFloorScript(4, 3).index, player.Cafe.clickedBuilding?.index);
                // The number counts up in another colour, so the new total is read only after a
                // little more than a second.
                Assert.NotEqual(Color.White, bag.stylishText.Color);
                player.Wait(1.1f);
                Assert.True(int.Parse(bag.stylishText.Text) > stylish);

                player.TakeFurniture(Stand);
                PlaceAt(player, 4, 3);
                // The stand just placed was the third of three, so another is refused with a
                // message and nothing is left in hand.
                player.TakeFurniture(Stand);
                player.WaitForText(LocalizationHelper.GetUi_TableLocal("sell_limit_max"));
                Assert.Equal(("3/3", null), (bag.sellingTypeCount.Text, player.Cafe.clickedBuilding));

                // The account was given a single one, but floor tiles are not used up: one is
                // enough for the whole floor.
                Assert.Equal("∞", player.TakeFurniture(TideTiles).count.Text);
                Assert.False(
                    player
                        .Cafe.GetBuildingButton(BuildingButtonType.Buttons_6, BuildingButtonsNode.Storage)
                        .Interactable
                );
                player.Tap(BuildingButtonsNode.AllPlace);
                player.Tap(bag.backLobbyButton);
                player.ConfirmMessage();
                player.WaitFor<Lobby_Main>();
            }
        );
        Journey.Play(Start.Returning(folder.Path), player =>
        {
            Assert.Equal((Chair, Stand), (player.BuildingAt(4, 2).id, player.BuildingAt(4, 3).id));
            // AllPlace laid the tile on the entire floor, so there are as many of them as floor
            // tiles.
            Assert.Equal(player.Cafe.floorsScripts.Count, player.Cafe.GetBuildingCountOnTheScene(TideTiles));
        });
    }

    [Fact]
    public void AnUnsavedCafeGoesBackHoweverTheBagIsClosed() => Journey.Play(Start.Seasoned, player =>
        {
            ClearAll();
            // Clearing takes the furniture away but leaves the door, without which the café could
            // not be left.
            Assert.True(player.Cafe.HasBuildingOnTheScene(Door));
            player.Back();
            player.WaitFor<Popup_Systemmessage>();
            // Back on the question is not an answer: it leads to the bag again, with the café
            // still cleared.
            player.Back();
            player.WaitUntil(() => PanelManager.inst.IsFocused(PanelName.Popup_Furniturebag));
            Assert.False(player.Cafe.HasBuildingOnTheScene(Chair));
            player.Back();
            // This button leaves without saving, which brings the chair back.
            player.Tap<Popup_Systemmessage>(question => question.left_btn);
            player.WaitFor<Lobby_Main>();
            Assert.True(player.Cafe.HasBuildingOnTheScene(Chair));

            ClearAll();
            // Closing the panels from code skips the question, yet the unsaved layout must be
            // undone just the same and no waiting panel action may remain.
            PanelManager.inst.CloseAllPopupPanel();
            player.WaitFor<Lobby_Main>();
            Assert.True(player.Cafe.HasBuildingOnTheScene(Chair));
            Assert.Empty(GameHelper.panelActions);

            void ClearAll()
            {
                player.Tap(player.Decorate().clearAll);
                player.ConfirmMessage();
                Assert.False(player.Cafe.HasBuildingOnTheScene(Chair));
            }
        });

    [Fact]
    public void ACafeWithoutADoorIsNeitherLeftNorExpanded() => Journey.Play(Start.Seasoned, player =>
        {
            var bag = player.Decorate();
            // Zooms out first so that the door in the wall can be reached by a tap.
            player.WheelAt(Stage.Size / 2, -10);
            player.TapBuilding(player.Cafe.wallScripts[player.Cafe.GetDoorframeIndex()].HighestLayerBuilding!);
            player.Tap(BuildingButtonsNode.Storage);
            player.Tap(bag.backLobbyButton);
            ExpectRefusal();
            player.Tap(bag.expand);
            player.Tap<Popup_Expandfloorgridconfirm>(expansion => expansion.confirm);
            ExpectRefusal();
            // The refusal has to come before the purchase, so the tier is still 1.
            Assert.Equal(1, APIDataCenter.dPlayerDiner.dinerTier);

            // Confirms the message as well, because it would cover the buttons that are tapped
            // next.
            void ExpectRefusal()
            {
                player.WaitForText(LocalizationHelper.GetSystem_Message_TableLocal("keep_tip_14"));
                player.ConfirmMessage();
            }
        });

    [Fact]
    public void WithTooLittleGoldTheFloorGrowsForDiamondsAndIsPaidOnce() =>
        Journey.Play(
            Start.Seasoned with
            {
                Prepare = account => account.Take((int)CoinID.Gold, account.Count(CoinID.Gold)),
            },
            player =>
            {
                var bag = player.Decorate();
                var diamonds = DataHelper.GetPlayerCoin(CoinID.AllDiamond);
                player.Tap(bag.expand);
                var expansion = player.WaitFor<Popup_Expandfloorgridconfirm>();
                // Gold comes first and is red for being short; diamonds are enough and keep the
                // normal ink.
                Assert.Equal([Color.Red, Theme.Ink], expansion.currencyPool.Cells.Select(line => line.costText.Color));
                player.Tap(expansion.confirm);
                player.WaitUntil(() => APIDataCenter.dPlayerDiner.dinerTier == 2);
                // Once the tier has risen, neither the button nor the mask reacts, so a second tap
                // cannot pay again. Escape is pressed in the same moment and must not disturb the
                // growth.
                Assert.False(player.CanTap(expansion.confirm) || player.CanTap(expansion.mask));
                player.PressKey(Key.Escape);
                player.WaitUntil(() => player.Cafe.FloorWidth == 9);
                player.WaitFor<Popup_Furniturebag>();
                // The price is 150 diamonds, and the larger café raises the limit for stands from
                // three to four, two of which are in use.
                Assert.Equal(
                    (diamonds - 150, "2/4"),
                    (DataHelper.GetPlayerCoin(CoinID.AllDiamond), bag.sellingTypeCount.Text)
                );
                player.Tap(bag.backLobbyButton);
                player.WaitFor<Lobby_Main>();

                // The lobby shows the whole of the larger room.
                var (cafe, last) = (player.Cafe, player.Cafe.FloorWidth - 1);
                // With a width of 9 these are (8, 0) and (0, 8), the corners that lie furthest out
                // to either side.
                foreach (var corner in (int[])[cafe.GetFloorScript(last, 0).index, cafe.GetFloorScript(0, last).index])
                    Assert.InRange(Camera.WorldToScreen(cafe.GetFloorPosition(corner)).X, 0, Stage.Width);
            }
        );

    [Fact]
    public void WithTooLittleOfEitherTheExpansionLeadsToTheGoldPageAndBackToTheBag() =>
        Journey.Play(
            Start.Seasoned with
            {
                Prepare = account =>
                {
                    // Both kinds of diamonds have to go, since the price may be paid from their
                    // sum.
                    foreach (var coin in new[] { CoinID.Gold, CoinID.FreeDiamond, CoinID.PaidDiamond })
                        account.Take((int)coin, account.Count(coin));
                },
            },
            player =>
            {
                var bag = player.Decorate();
                player.Tap(bag.expand);
                var expansion = player.WaitFor<Popup_Expandfloorgridconfirm>();
                Assert.Equal([Color.Red, Color.Red], expansion.currencyPool.Cells.Select(line => line.costText.Color));
                player.Tap(expansion.confirm);
                var shop = player.WaitFor<Popup_Shop>();
                Assert.False(player.IsOpen<Popup_Expandfloorgridconfirm>());
                Assert.Equal(PanelJumpHelper.StoreItemPageID, shop.storePageSelected);
                player.Back();
                player.WaitFor<Popup_Furniturebag>();
                // The visit to the shop must not end decorating, or the bag would return without
                // its editor.
                Assert.True(player.Cafe.isEditorMode);
                player.Tap(bag.backLobbyButton);
                player.WaitFor<Lobby_Main>();
            }
        );

    [Fact]
    public void CompletingAThemeFromTheSuitsStampsIt() => Journey.Play(Start.Seasoned, player =>
        {
            var bag = player.Decorate();
            player.WheelAt(Stage.Size / 2, -10);
            // Clears (0, 3), where piece 1003 is placed further down.
            player.TapBuilding(player.BuildingAt(0, 3));
            player.Tap(BuildingButtonsNode.Storage);
            player.TakeFurniture(1001);
            PlaceAt(player, 4, 2);
            foreach (var (piece, x, y) in new[] { (1003, 0, 3), (1004, 4, 2), (LongTable, 6, 1) })
            {
                // Tapping a piece closes the suits and puts that piece in hand, so the panel is
                // opened anew for each one. 1004 goes on (4, 2) together with 1001.
                player.Tap(bag.suit);
                player.WaitFor<Popup_Furnituresuit>();
                player.Tap($"{nameof(Popup_Furnituresuit)}/{piece}");
                player.WaitFor<Popup_Furniturebag>();
                PlaceAt(player, x, y);
            }
            player.Tap(bag.suit);
            var theme = player.WaitFor<Popup_Furnituresuit>().bigSuitPool[0];
            // The stamp is given when the panel opens on the completed theme, so it is checked
            // only after this last visit.
            Assert.True(theme.stampGetAnimation.Active);
            Assert.Contains("7/7", theme.smallSuitPool[0].conditionText.Text);
            Assert.Equal([theme.id], DataCenter.furnitureSuitData.collectedSuits);
            player.Back();

            player.Tap(player.Open<Popup_Furnituresuit>(77, 9).back);
            player.WaitFor<Popup_Furniturebag>();
        });

    [Fact]
    public void ViewedFurnitureTakesItsTypesBadgeWithIt() => Journey.Play(Start.Seasoned, player =>
        {
            // Reported before the bag opens, so that the tab for stands already has its badge when
            // it appears.
            GameHelper.CheckRecentlyReceivedFurnitures(new() { decorateID = Stand, count = 99 });
            var stands = player.Decorate().typePool.Cells.Single(tab => tab.type == (int)BuildType.Sell);
            Assert.True(stands.redDot.Active);
            player.Tap(stands.button);
            player.ReturnToLobby();
            // Stands were the one type reported, so viewing that tab leaves the list empty.
            Assert.Empty(DataCenter.redDotData.recentlyUpdatedFurnitureType);
        });

    [Fact]
    public void TheDecoratingGuideEndsBackInTheBag() =>
        Journey.Play(Start.Seasoned with { Prepare = account => account.State.Tour = (int)GuideType.Quest }, player =>
        {
            // Starting from the finished Quest guide, the tap on the button brings up steps 6 to
            // 9.
            player.Tap("decorateBtn");
            player.FollowGuideSteps(6, 7, 8, 9);
            player.Tap<Popup_Furniturebag>(bag => bag.backLobbyButton);
            player.WaitFor<Lobby_Main>();
            Assert.True(GuideManager.Instance.CheckFinishGuide(GuideType.Decorate));
        });

    /// <summary>
    /// Needs a piece in hand and a tile that accepts it, because the Place button is blocked
    /// otherwise.
    /// </summary>
    static void PlaceAt(Player player, int x, int y)
    {
        player.DragBuildingTo(x, y);
        player.Tap(BuildingButtonsNode.Place);
    }
}
