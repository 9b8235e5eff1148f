/*
 * Drives the café's making and selling stations as a player would: start a batch, watch the
 * countdown, carry the cups to a stand, take the gold, clear the table. The journeys run inside
 * Journey.Play, whose callback acts through the player and then checks the building's own recipe
 * information. Steps that take game time are waited for before anything is asserted, so the order
 * of waits and checks matters. The restart journey plays twice on one temporary folder, and a
 * plain theory checks the countdown text without a game.
 */
namespace Tessavolant.Tests;

public sealed class CafeStationJourneys
{
    /// <summary>Six cups, ten seconds to make and four to sell each.</summary>
    const int Espresso = 8001;

    [Fact]
    public void ABatchIsCountedDownCarriedToAStandSoldAndCollected() => Journey.Play(Start.Seasoned, player =>
        {
            var machine = (MakingTypeBuilding)player.BuildingAt(0, 1);
            var making = machine.recipeMakingInformation!;
            Assert.True(making.zzz.Active);

            player.StartBatch(machine, Espresso);
            // The countdown rounds up, so 00:00:05 first appears with five of the ten seconds
            // left, which puts the progress bar at about 0.5.
            player.WaitForText("00:00:05");
            Assert.InRange(making.uiProgress.Shown, 0.48f, 0.55f);
            player.WaitUntil(() => making.doneNode.Active);
            Assert.NotEqual(1, making.doneBackground.Scale.Y);
            player.Wait(0.55f);
            Assert.Equal(1, making.doneBackground.Scale.Y);

            // Neither a drag that begins on the finished sign nor one across the machine may count
            // as a tap, so the batch must still be there.
            player.Drag(making.done, new Vector2(-120, 0));
            player.Drag(player.ScreenPointOf(machine), player.ScreenPointOf(machine) + new Vector2(120, 0));
            player.Settle();
            Assert.True(machine.IsBusy);

            player.Tap(making.done);
            player.WaitUntil(() => !machine.IsBusy);
            var stand = player.Cafe.sellTypeBuildings.Single(stand => stand.IsBusy);
            var selling = stand.recipeSellingInformation!;
            Assert.True(selling.HasFoodOnTable());
            Assert.False(selling.gold.Active);

            var gold = player.Gold;
            player.WaitUntil(() => selling.gold.Active);
            player.TapBuilding(stand);
            player.WaitUntil(() => player.All<Pool_Rewardicon>().Count == 2);
            Assert.True(player.Gold > gold);
            // One of the six cups has been sold by now, which leaves five.
            Assert.Equal("5", selling.uiProgress.text);

            player.SkipTime(1);
            player.WaitUntil(() => !selling.speed.active);
            player.Tap(selling.receive);
            player.WaitUntil(() => !stand.IsBusy);
            Assert.False(selling.HasFoodOnTable());
        });

    [Fact]
    public void AWorkingMachineStaysPutAndIsFoundFinishedAfterARestart()
    {
        using var folder = new TemporaryFolder();
        Journey.Play(Start.Seasoned with { Folder = folder.Path }, player =>
        {
            var machine = (MakingTypeBuilding)player.BuildingAt(0, 1);
            player.StartBatch(machine, Espresso);
            player.Open<Popup_Furniturebag>();
            var bench = player.Cafe.GetFloorScript(0, 1).GetBuildingByLayer(2)!;
            player.TapBuilding(bench);
            // The message says that it cannot be moved now: the bench shares tile (0, 1) with the
            // working machine, so it is held there too.
            player.WaitForText("現在不能移動");
            Assert.Null(player.Cafe.clickedBuilding);

            player.Cafe.ClearAllButtonClick();
            Assert.Equal(
                [1014, bench.id, machine.id],
                player.Cafe.GetFloorScript(0, 1).buildingInfos.Select(b => b.id)
            );
            Assert.Equal((1, 0), (player.Cafe.BagTypeBuildingCount, player.Cafe.SellTypeBuildingCount));
            player.Cafe.SaveAllBuildingInfos();
            player.WaitForText("佈置已儲存");
        });
        Journey.Play(Start.Returning(folder.Path), player =>
        {
            var machine = (MakingTypeBuilding)player.BuildingAt(0, 1);
            // Checked without a wait, so the batch has to be finished as soon as the café is
            // loaded.
            Assert.True(machine.recipeMakingInformation!.doneNode.Active);
            player.TapBuilding(machine);
            player.WaitForText("還沒有展示台");
        });
    }

    /// <summary>
    /// 0.2 s rounds up to 1 s, 3599.5 s carries over into a full hour, and 25 h plus half a second
    /// drops the whole day and keeps 01:00:01.
    /// </summary>
    [Theory]
    [InlineData(0.2, "00:00:01")]
    [InlineData(3599.5, "01:00:00")]
    [InlineData(25 * 3600 + 0.5, "01:00:01")]
    public void TheCountDownRoundsUpAndStartsOverAfterADay(double seconds, string text) =>
        Assert.Equal(text, RecipeMakingInformation.CountDownText(TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void TheViewStopsAtItsSizesAndAtTheBackgroundsEdge() => Journey.Play(Start.Seasoned, player =>
        {
            var background = player.Cafe.Node.Find(GameConst.HOUSE_BG_NAME)!.Get<SpriteRenderer>()!.WorldBounds;
            var middle = Stage.Size / 2;
            player.WheelAt(middle, 50);
            Assert.Equal(GameConst.CAMERA_MIN_SIZE, CameraHelper.cam.Size);

            for (var i = 0; i < 20; i++)
                player.Drag(middle, middle + new Vector2(250, -250));
            AssertInTheTopLeftCorner();
            // Zooming out in the corner enlarges the view, which would reach past the background
            // unless it were pushed back inside.
            player.WheelAt(middle, -50);
            Assert.Equal(GameConst.CAMERA_MAX_SIZE, CameraHelper.cam.Size);
            AssertInTheTopLeftCorner();

            void AssertInTheTopLeftCorner()
            {
                // A negative difference means that the view shows something beyond the edge;
                // -0.001 only leaves room for rounding.
                Assert.InRange(CameraHelper.cam.View.Left - background.Left, -0.001f, 0.2f);
                Assert.InRange(background.Top - CameraHelper.cam.View.Top, -0.001f, 0.2f);
            }
        });
}
