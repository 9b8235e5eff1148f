/*
 * Checks what a café figure wears and which animation it plays, as its clothes, facing and errand
 * change. WithFigure starts a bare game, loads the clothes table, and hands each script a figure
 * walking towards the viewer. The scripts call the figure's methods, then read the results from
 * the skeleton's slots, the current track and the player's saved wearing. The figure writes to
 * that saved data, so a change of clothes must show in both places.
 */
namespace Tessavolant.Tests;

public sealed class FigureTests
{
    const int Moyan = 103;
    const int Glasses = 33001;
    const int Sunglasses = 33002;
    const int Umbrella = 36001;

    [Fact]
    public void ClothesGoOnAndComeOffAndAreWornEverywhere() => WithFigure(Moyan, (_, figure, animation) =>
        {
            var (slots, worn) = (animation.Skeleton, DataCenter.playerData.wearing[Moyan]);
            figure.ChangeClothing(WearingType.FaceDecoration, Sunglasses);
            Assert.Equal(
                ("facedec_sunglasses", Sunglasses),
                (slots.GetAttachment("facedec"), worn[WearingType.FaceDecoration])
            );
            // Zero takes a piece off. For the face this character falls back to her glasses, while
            // the right hand further down stays empty.
            figure.ChangeClothing(WearingType.FaceDecoration, 0);
            Assert.Equal(
                ("facedec_glasses", Glasses),
                (slots.GetAttachment("facedec"), worn[WearingType.FaceDecoration])
            );

            figure.ChangeClothing(WearingType.RightHandHold, Umbrella);
            // Backing up clears the hand's slot, and recovering fills it again with what was held.
            figure.BackupHandsEquips();
            Assert.Null(slots.GetAttachment("handdec_R"));
            figure.RecoverHandsEquips();
            Assert.Equal("handdec_R_umbrella", slots.GetAttachment("handdec_R"));
            figure.ChangeClothing(WearingType.RightHandHold, 0);
            // Recovering after the umbrella was taken off must not bring it back from the earlier
            // backup.
            figure.RecoverHandsEquips();
            Assert.Equal(0, worn[WearingType.RightHandHold]);

            figure.ShowBackInFittingRoom();
            // The figure is seen from behind when the character changes, and the new one must be
            // shown from behind too, standing idle.
            figure.ChangeCharacter(101);
            Assert.Equal(
                ("clothes_body_back_ziqing", "idle"),
                (slots.GetAttachment("clothes_body"), animation.Track.Name)
            );
            // The slots for the face must be empty, or they would show on the back of the head.
            Assert.Null(slots.GetAttachment("facedec_back"));
            Assert.Null(slots.GetAttachment("expression"));
        });

    [Fact]
    public void ACustomerTurnsInHisOwnSkinAndKeepsHisWalk() => WithFigure(501, (_, figure, animation) =>
        {
            figure.SetWalkAnimation(loop: true, SDWalkType.TakeOut);
            // The kind of walk is chosen before the turn and must survive it, in the version seen
            // from behind.
            figure.MoveBack(loop: true);
            Assert.Equal(("SD_501_back", "walk_takeout_back"), (animation.Skeleton.SkinName, animation.Track.Name));
            Assert.NotNull(animation.Skeleton.GetAttachment("clothes_body"));

            figure.SetIdleAnimation(loop: false);
            figure.MoveForword(loop: true);
            figure.SetMeetPlayerAnimation(501);
            // The plain walk is expected, so neither the idle, nor the take-out walk, nor a
            // greeting is left playing.
            Assert.Equal("walk", animation.Track.Name);
        });

    [Fact]
    public void ANewFigureFillsTheGapsInWhatIsWornAndAWalkKeepsItsFacing() =>
        WithFigure(Moyan, (_, figure, animation) =>
        {
            var worn = DataCenter.playerData.wearing[Moyan];
            (worn[WearingType.Hair], worn[WearingType.Suit]) = (0, 0);
            var again = new HouseCharacterSpine(animation, Moyan);
            Assert.Equal(
                (
                    again.wearingInformation.defaultWearing[WearingType.Hair],
                    again.wearingInformation.defaultWearing[WearingType.Suit]
                ),
                (worn[WearingType.Hair], worn[WearingType.Suit])
            );
            // Without this, defaults of zero would match the emptied entries and the check above
            // would prove nothing.
            Assert.NotEqual(0, worn[WearingType.Hair]);

            figure.MoveBack(loop: true);
            Assert.Equal("walk_back", animation.Track.Name);
            figure.MoveForword(loop: true);
            figure.SetWalkAnimation(loop: true, SDWalkType.Food);
            figure.MoveBack(loop: true);
            // Set again while the figure faces away. The track must keep its version from behind
            // and not return to the front.
            figure.SetWalkAnimation(loop: true, SDWalkType.Food);
            Assert.Equal("wait_service_click_01_back", animation.Track.Name);
            figure.SetEatFoodOrDrinkAnimation(SDWalkType.TakeOut);
            // Eating or drinking plays the front version, although the figure was turned away just
            // before.
            Assert.Equal("wait_service_drink", animation.Track.Name);
        });

    [Fact]
    public void AReactionInTwoMovesFollowsTheWalk() => WithFigure(Moyan, (player, figure, animation) =>
        {
            figure.SetNearDisplayStandAnimation_Selling(Moyan);
            // The call only lines the reaction up, so the walk is still playing straight after it.
            Assert.Equal("walk", animation.Track.Name);
            player.WaitUntil(() => animation.Track.Name == "103/103_wavehand_1");
            // This wait starts once the first move has been seen, so the two must come in this
            // order.
            player.WaitUntil(() => animation.Track.Name == "103/103_wavehand_2");
        });

    [Fact]
    public void EveryPieceShowsFromBothSidesAndEveryNamedAnimationExists() =>
        WithFigure(Moyan, (_, figure, animation) =>
        {
            var slots = animation.Skeleton;
            foreach (var piece in DataHelper.GetAllSd_SpineData().Values)
            foreach (var isFront in new[] { true, false })
            {
                // The side is turned before the piece is put on, so the slots are read for the
                // side whose picture is looked up below.
                figure.ChangeFaceDirection(isFront, loop: true);
                figure.ChangeClothing((WearingType)piece.type, piece.id);
                // A piece with an empty list, or with "0" first, has no picture for that side and
                // is passed over. Otherwise the first entry must end the name of some slot's
                // attachment.
                if ((isFront ? piece.sdfront : piece.sdback) is [not "0" and var picture, ..])
                    Assert.Contains(slots.SlotNames, slot =>
                        slots.GetAttachment(slot)?.EndsWith("_" + picture) is true && IsOfKind(slot, piece)
                    );
            }

            // Constants are static, so their values are read without an instance. Names containing
            // SKIN are left out, since they are not compared with animations.
            var named = typeof(HouseCharacterSpine)
                .GetFields()
                .Where(field => field.IsLiteral && !field.Name.Contains("SKIN"));
            // Compared as sorted lists, so this fails for a constant without an animation, for an
            // animation without a constant, and for a name given twice.
            Assert.Equal(
                named.Select(field => (string?)field.GetValue(null)).Order(),
                animation.Track.AnimationNames.Order()
            );
        });

    // Hair and outfits share their owners' names.
    static bool IsOfKind(string slot, Sd_SpineRow piece) =>
        slot.StartsWith("clothes") == (piece.type == (int)WearingType.Suit);

    static void WithFigure(int id, Action<Player, HouseCharacterSpine, SkeletonAnimation> script) =>
        BareGame.Play(player =>
        {
            // The table is loaded before the figure is built, since its clothes are looked up
            // there.
            DataManager.inst.SetGameData<Workbooks.Sd_Clothes>();
            player.Wait(1);
            var animation = Scenes.Active.Add(new Node()).Add(Figures.NewSkeleton());
            var figure = new HouseCharacterSpine(animation, id);
            figure.MoveForword(loop: true);
            script(player, figure, animation);
        });
}
