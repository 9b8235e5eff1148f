/*
 * Checks what dressing a character does to the bag, to the item list of the fitting room, to a
 * purchase in the shop and to the figures in the café. Each journey starts from Dressed, an
 * account that was given one raincoat and one sailor suit. Wear puts a piece on through the room's
 * own buttons, Outfit reads what a character wears from the player's data, and Shows looks for a
 * picture on a drawn skeleton. Counts are read at the start of a journey and compared with later
 * ones, so the account may hold more than the given pieces.
 */
namespace Tessavolant.Tests;

public sealed class FittingJourneys
{
    const int Heroine = 0,
        Ziqing = 101;
    const int Raincoat = 35006,
        SailorSuit = 35007,
        OwnOutfit = 35001;
    /// <summary>
    /// Positions in the room's categoryPool, which Wear uses to pick the tab.
    /// </summary>
    const int Outfits = 1,
        Suits = 5;

    static readonly Start Dressed = Start.Seasoned with
    {
        Prepare = account => Array.ForEach([Raincoat, SailorSuit], piece => account.Give(piece, 1)),
    };

    [Fact]
    public void WhatIsTakenOffGoesBackToTheBagButNeverAboveTheServersCount() => Journey.Play(Dressed, player =>
        {
            var (coats, sailors) = (player.Count(Raincoat), player.Count(SailorSuit));
            var room = player.Open<Popup_Fittingroom>();
            Wear(player, Outfits, SailorSuit);
            // Wearing a piece takes one out of the bag, hence sailors - 1.
            Assert.Equal((SailorSuit, sailors - 1), (Outfit(Heroine), player.Count(SailorSuit)));
            // This suit brings the raincoat with it, so the sailor suit it replaces has to return
            // to the bag.
            Wear(player, Suits, 39001);
            Assert.Equal(
                (Raincoat, coats - 1, sailors),
                (Outfit(Heroine), player.Count(Raincoat), player.Count(SailorSuit))
            );

            // The server's count now arrives while one coat is being worn. Taking it off must end
            // at that count: with 1 coat the bag holds 1 afterwards, not 2.
            APIDataCenter.dPlayerItem.item = [new() { itemID = Raincoat, count = (int)coats }];
            APIDataHelper.UpdateItemData(_initialLoad: false);
            player.Tap(room.allDrop);
            Assert.Equal((OwnOutfit, coats), (Outfit(Heroine), player.Count(Raincoat)));
        });

    [Fact]
    public void TheListIsSortedWhenTheSortPanelCloses() => Journey.Play(Dressed, player =>
        {
            var room = player.Open<Popup_Fittingroom>(Heroine);
            player.Tap(room.categoryPool[Outfits].button);
            player.Tap(room.filter);
            player.Tap(nameof(Popup_Fittingroom.Filter.Push));
            player.Tap(nameof(Popup_Fittingroom.Filter.Push));
            // Back closes the sort panel, and the order is checked only after that.
            player.Back();
            Assert.Equal([OwnOutfit, Raincoat, SailorSuit], room.itemPool.Cells.Select(cell => cell.id));
            // The heroine's own outfit must not be offered to the next character.
            player.Tap(room.characterPool[1].button);
            Assert.DoesNotContain(room.itemPool.Cells, cell => cell.id == OwnOutfit);
        });

    [Fact]
    public void RentingAnOwnedPieceWarnsAndLeavesEveryoneDressedAsBefore() => Journey.Play(Dressed, player =>
        {
            player.Open<Popup_Fittingroom>(Ziqing);
            Wear(player, Outfits, Raincoat);
            player.ReturnToLobby();
            var sailors = player.Count(SailorSuit);
            player.VisitShopPage(2004);
            player.TapGood(200411);
            var popup = player.WaitFor<Popup_Buyorrentstoreclothes>();
            player.Tap(popup.characterPool[1].button);
            player.Tap(popup.turn);
            // The suit is only tried on here: the figure in the popup wears it before anything is
            // bought.
            Assert.Equal(SailorSuit, popup.houseCharacterSpine?.Worn(WearingType.Suit));
            player.Tap(popup.buy);
            // The account already owns this suit, so a message has to be confirmed before the
            // purchase goes through and the count rises by one.
            player.ConfirmMessage();
            player.WaitUntil(() => player.Count(SailorSuit) == sailors + 1);
            // Buying must dress nobody: one keeps the raincoat, and the heroine is not given the
            // new suit.
            Assert.Equal(Raincoat, Outfit(Ziqing));
            Assert.NotEqual(SailorSuit, Outfit(Heroine));
        });

    [Fact]
    public void WhatTheRoomPutsOnIsWornByTheFiguresThatWalkTheCafe() => Journey.Play(Dressed, player =>
        {
            var room = player.Open<Popup_Fittingroom>(Heroine);
            Wear(player, Outfits, SailorSuit);
            // The room opens with the figure facing front, so the first turn shows the back and
            // the second the front again. The suit must be drawn on both sides.
            foreach (var isFront in new[] { false, true })
            {
                player.Tap(room.turn);
                Assert.Equal(isFront, room.houseCharacterSpine.isFront);
                Assert.True(Shows(room.skeletonAnimation.Skeleton, "sailor"));
            }
            player.Tap(room.characterPool[1].button);
            Wear(player, Outfits, Raincoat);
            player.ReturnToLobby();
            foreach (var (characterId, picture) in new[] { (Heroine, "sailor"), (Ziqing, "raincoat") })
            {
                // The figures may not be in the café yet right after the return, so each is
                // awaited before it is fetched, and then once more until its picture has changed.
                player.WaitUntil(() => player.Cafe.GetCharacterAIByID(characterId) is not null);
                var figure = player.Cafe.GetCharacterAIByID(characterId)!;
                player.WaitUntil(() => Shows(figure.Node.Get<SkeletonAnimation>()!.Skeleton, picture));
            }
        });

    /// <summary>
    /// Matches part of an attachment's name. A slot with nothing attached gives null, which the
    /// comparison with true counts as no match.
    /// </summary>
    static bool Shows(Skeleton skeleton, string picture) =>
        skeleton.SlotNames.Any(slot => skeleton.GetAttachment(slot)?.Contains(picture) == true);

    static int Outfit(int characterId) => DataCenter.playerData.wearing[characterId][WearingType.Suit];

    /// <summary>
    /// Needs the fitting room open. The tab comes first because the piece is tapped by its id,
    /// which must be on the list by then.
    /// </summary>
    static void Wear(Player player, int category, int itemId)
    {
        player.Tap<Popup_Fittingroom>(room => room.categoryPool[category].button);
        player.Tap($"{itemId}");
        player.Tap("wear");
        player.WaitFor<Popup_Fittingroom>();
    }
}
