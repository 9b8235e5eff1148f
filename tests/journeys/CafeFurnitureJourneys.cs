/*
 * Exercises the café's furniture editor: picking, dragging, turning, storing and placing pieces,
 * coverings, saving, expanding, and which colliders answer a tap. Most tests go through Decorate,
 * which opens the furniture bag first, and then mix taps on the buttons with direct calls on
 * HouseController. Cells are named by x and y and turned into indexes by Index. Since a placed
 * piece is followed by another one in hand, the scripts cancel that one before they go on.
 */
namespace Tessavolant.Tests;

public sealed class CafeFurnitureJourneys
{
    const int Chair = 1008;
    const int Table = 1009;
    const int LongTable = 1010;
    const int Vase = 1011;
    const int Floorboards = 1014;
    const int Door = 1016;
    const int Window = 1017;
    const int Tiles = 2009;
    const int Sailcloth = 2010;

    [Fact]
    public void APickedTableCarriesItsVaseRefusesATakenCellAndGoesBackOnCancel() =>
        Decorate(player =>
        {
            // BuildingAt gives the topmost piece, here the vase, so the table beneath it has to be
            // asked for by its layer.
            var (cafe, vase) = (player.Cafe, player.BuildingAt(5, 5));
            var table = cafe.GetFloorScript(5, 5).GetBuildingByLayer(2)!;
            var order = vase.spriteRenderer.SortingOrder;
            player.TapBuilding(table);
            player.DragBuildingTo(2, 2);
            Assert.Equal((Color.Red, Color.Red), (table.spriteRenderer.Color, vase.spriteRenderer.Color));
            Assert.False(cafe.placeButton.Interactable);
            player.Tap(BuildingButtonsNode.Turn);
            player.Tap(BuildingButtonsNode.Storage);
            player.WaitForText("放在上面");
            player.Tap(BuildingButtonsNode.Cancel);
            // Cancel has to undo the drag and the turn, and the refused storing must have changed
            // nothing.
            Assert.False(cafe.IsDinerLayoutChanged());
            // The vase was moved and recoloured without being picked itself, so its own scale and
            // sorting order need restoring too.
            Assert.Equal((Vector2.One, order), (vase.Node.Scale, vase.spriteRenderer.SortingOrder));

            // The vase goes to the table that it is dragged onto, and a bare table can then be stored from anywhere.
            player.TapBuilding(vase);
            // Cell (4, 3) has no table to stand on, so the vase may not be placed there.
            player.DragBuildingTo(4, 3);
            Assert.False(vase.canPlace);
            // The target is the top of the table, which lies above its cell, so the drag is
            // measured on the screen instead of naming a cell.
            player.Drag(cafe.buildingButtonsNode.handle, ScreenDistance(cafe, player.BuildingAt(2, 5)));
            player.Tap(BuildingButtonsNode.Place);
            Assert.Equal(Vase, player.BuildingAt(2, 5).id);

            player.TapBuilding(table);
            player.DragBuildingTo(2, 2);
            player.Tap(BuildingButtonsNode.Storage);
            // The table hovered over (2, 2), which another piece already held. Storing it must
            // free the cell it came from, (5, 5), and leave the one beneath it taken.
            Assert.True(cafe.GetFloorScript(2, 2).HasHigherThanLayerOneBuilding);
            Assert.False(cafe.GetFloorScript(5, 5).HasHigherThanLayerOneBuilding);
            Assert.Equal(1, cafe.buildingAmountTable[Table]);
        });

    [Fact]
    public void NewPiecesComeOneAfterAnotherAndAreDrawnUnderTheirNearerNeighbours() =>
        Decorate(player =>
        {
            var cafe = player.Cafe;
            var table = (FloorBuilding)cafe.CreateClickedBuildingById(LongTable)!;
            // The long table covers its own cell and the one with y one lower. At (3, 0) that
            // would be (3, -1), off the floor, so there are no cover indexes; at (4, 3) it covers
            // (4, 3) and (4, 2).
            player.DragBuildingTo(3, 0);
            Assert.Null(table.GetCoverIndexs());
            player.DragBuildingTo(4, 3);
            Assert.Equal([Index(cafe, 4, 3), Index(cafe, 4, 2)], table.GetCoverIndexs());
            player.Tap(BuildingButtonsNode.Place);
            // Placing brings the next long table to (4, 4). It would also need (4, 3), which the
            // first one has just taken, so it cannot be placed.
            Assert.Equal((LongTable, Index(cafe, 4, 4)), (cafe.clickedBuilding!.id, cafe.clickedBuilding.index));
            Assert.False(cafe.clickedBuilding.canPlace);
            player.Tap(BuildingButtonsNode.Cancel);

            var chair = cafe.CreateClickedBuildingById(Chair, Index(cafe, 5, 2))!;
            player.Tap(BuildingButtonsNode.Turn);
            player.Tap(BuildingButtonsNode.Turn);
            Assert.EndsWith("_turned", chair.spriteRenderer.Sprite!.Name.Replace(".png", ""));
            player.Tap(BuildingButtonsNode.Place);
            // The chair at (5, 2) is nearer to the viewer than the table's second cell at (4, 2),
            // so it must have the higher order.
            Assert.Equal(table.spriteRenderer.SortingOrder + 4, chair.spriteRenderer.SortingOrder);
            cafe.CancelButtonClick();

            // A window that is stored while it hovers over the door leaves the door's wall taken.
            var window = cafe.CreateClickedBuildingById(Window)!;
            player.Tap(BuildingButtonsNode.Place);
            // The next window comes with index -1 instead of a wall cell.
            Assert.Equal(-1, cafe.clickedBuilding.index);
            player.Tap(BuildingButtonsNode.Cancel);
            window.Clicked();
            window.Move(cafe.GetBuildingOnWallPosition(cafe.GetDoorframeIndex()));
            Assert.False(window.canPlace);
            window.Storage(true);
            Assert.True(cafe.wallScripts[cafe.GetDoorframeIndex()].HasHigherThanLayerOneBuilding);
        });

    [Fact]
    public void CoveringsReplaceSwapAndFillAndOutlastClearingAll() =>
        Decorate(player =>
        {
            var cafe = player.Cafe;
            var tile = cafe.CreateClickedBuildingById(Tiles, Index(cafe, 4, 2))!;
            Assert.False(
                cafe.GetBuildingButton(BuildingButtonType.Buttons_6, BuildingButtonsNode.Storage).Interactable
            );
            player.Tap(BuildingButtonsNode.Place);
            player.Tap(BuildingButtonsNode.Cancel);
            player.TapBuilding(tile);
            player.DragBuildingTo(4, 3);
            player.Tap(BuildingButtonsNode.Place);
            // Moving the tile on from (4, 2) leaves floorboards there, so the cell it came from
            // does not end up bare.
            Assert.Equal((Floorboards, Tiles), (player.BuildingAt(4, 2).id, player.BuildingAt(4, 3).id));

            foreach (var covering in new[] { Tiles, Sailcloth })
            {
                cafe.CreateClickedBuildingById(covering);
                player.Tap(BuildingButtonsNode.AllPlace);
            }
            cafe.ClearAllButtonClick();
            var left = player.All<Building>().CountBy(building => building.id).ToDictionary();
            // The floor is 7 by 7, hence 49 tiles, and two walls of 7 give 14 pieces of sailcloth.
            // Clearing takes the other furniture away but leaves the coverings and the door.
            Assert.Equal(
                new Dictionary<int, int>
                {
                    [Tiles] = 49,
                    [Sailcloth] = 14,
                    [Door] = 1,
                },
                left
            );

            // The server works the value out by itself, from the layout alone.
            var stylish = cafe.finalStylish;
            cafe.SaveAllBuildingInfos();
            player.WaitUntil(() => !cafe.IsDinerLayoutChanged());
            Assert.Equal((stylish, 1), (APIDataCenter.dPlayerDiner.stylish, cafe.buildingUsedGrids));
        });

    /// <summary>
    /// Two journeys share one folder: the second starts from what the first one stored, which shows
    /// that the expansion and the table reached the save.
    /// </summary>
    [Fact]
    public void ARefusedSaveRestoresTheCafeAndAnExpansionKeepsEverythingInPlace()
    {
        using var folder = new TemporaryFolder();
        Journey.Play(Start.Seasoned with { Folder = folder.Path }, player =>
        {
            var cafe = player.Cafe;
            // An unchanged layout alone would not prove that the derived numbers were rolled back,
            // so five of them are compared before and after the refusal.
            var before = Counts();
            player.Open<Popup_Furniturebag>();
            cafe.ClearAllButtonClick();
            // Clearing leaves the door standing, so it is stored by a direct call to get a layout
            // that the server refuses.
            cafe.wallScripts[cafe.GetDoorframeIndex()].HighestLayerBuilding!.Storage(false);
            player.ExpectError("_serverCode");
            cafe.SaveAllBuildingInfos();
            player.ConfirmMessage();
            Assert.False(cafe.IsDinerLayoutChanged());
            Assert.Equal(before, Counts());

            cafe.CreateClickedBuildingById(LongTable, Index(cafe, 6, 2))!.Place(true);
            cafe.SendExpandApi(CoinID.Gold, cafe.Expand);
            player.WaitUntil(() => cafe.FloorWidth == 9);
            // The width grows from 7 to 9, which adds cells 8 and 9 to both walls; the new keys
            // must come last, in this order.
            Assert.Equal([-8, -9, 8, 9], cafe.walls.Keys.TakeLast(4));
            // Index is asked again after the expansion, so the table's second cell, (6, 1), has to
            // point at its anchor by the index that counts now.
            Assert.Equal(Index(cafe, 6, 2), cafe.GetFloorScript(6, 1).buildingAnchoredIndex);
            // No save is called after the table is placed, so the expansion itself must have
            // stored the layout.
            Assert.False(cafe.IsDinerLayoutChanged());

            (int, int, int, int, int) Counts() =>
                (
                    cafe.finalStylish,
                    cafe.buildingUsedGrids,
                    cafe.BagTypeBuildingCount,
                    cafe.SellTypeBuildingCount,
                    cafe.floorLinesNode.Children.Count
                );
        });
        Journey.Play(Start.Returning(folder.Path), player =>
        {
            Assert.Equal((9, LongTable), (player.Cafe.FloorHeight, player.BuildingAt(6, 2).id));
            APIDataCenter.dPlayerDiner.stylish = 400;
            // The value was set by hand, so the addition derived from it has to be worked out
            // again before the panel shows it: 400 gives 2.00%.
            DataHelper.CaculateFinalStylishAndSellAddition();
            player.Tap("stylish");
            Assert.Equal("2.00%", player.WaitFor<Popup_Stylishdetail>().sellAdditionValue.Text);
        });
    }

    [Fact]
    public void OnlyStationsAndFreeCellsAnswerInTheCafeAndCoveredCoveringsCannotBePicked() =>
        Journey.Play(Start.Seasoned, player =>
        {
            var cafe = player.Cafe;
            // Leaving without saving lays the floor anew, so the cells are looked up each time.
            IEnumerable<(Floor floor, Node Collider)> FloorColliders() =>
                cafe.floorsScripts.Select(floor => (floor, cafe.floors[floor.index].Find(GridTemplates.ColliderName)!));
            AssertCafeView();

            player.Open<Popup_Furniturebag>();
            Assert.All(FloorColliders(), cell => Assert.True(cell.Collider.Active));
            // While decorating, a covering answers only if it is alone in its cell. With a carpet
            // and a chair in one cell, the chair's collider is on and the carpet's is off.
            foreach (var cell in cafe.floorsScripts.Concat<BuildingBase>(cafe.wallScripts.Values))
            foreach (var building in cell.buildingInfos)
                Assert.Equal(building.layer != 1 || cell.buildingInfos.Count == 1, IsOn(building));

            var bare = cafe.floorsScripts.First(floor =>
                floor.buildingInfos is [CarpetBuilding] && !floor.HasHigherThanLayerOneBuilding
            );
            var carpet = bare.LayerOneBuilding!;
            Assert.True(IsOn(carpet));
            var chair = cafe.CreateClickedBuildingById(Chair, bare.index)!;
            chair.Place(false);
            Assert.Equal((false, true), (IsOn(carpet), IsOn(chair)));

            // The layout that the café goes back to follows the café view's rules as well.
            player.Back();
            // Going back with an unsaved chair raises a question, and its left button leaves
            // without saving.
            player.Tap<Popup_Systemmessage>(question => question.left_btn);
            player.WaitUntil(() => cafe.IsInHouseView && !cafe.isEditorMode);
            AssertCafeView();

            // In the café view stations answer and other buildings do not, while a floor cell
            // answers unless something stands above its covering.
            void AssertCafeView()
            {
                Assert.All(player.All<Building>(), building =>
                    Assert.Equal(building is StationBuilding, IsOn(building))
                );
                // Makes sure that the layout holds a selling piece, so the check above had one to
                // look at.
                Assert.Contains(player.All<Building>(), building => building is SellTypeBuilding);
                Assert.All(FloorColliders(), cell =>
                    Assert.Equal(!cell.floor.HasHigherThanLayerOneBuilding, cell.Collider.Active)
                );
            }
        });

    static bool IsOn(Building building) => building.Node.Find(GridTemplates.ColliderName)!.Active;

    /// <summary>
    /// The editor's rules apply once the furniture bag is open, so it opens before the given script
    /// runs.
    /// </summary>
    static void Decorate(Action<Player> play) => Journey.Play(Start.Seasoned, player =>
        {
            player.Open<Popup_Furniturebag>();
            play(player);
        });

    static int Index(HouseController cafe, int x, int y) => cafe.GetFloorScript(x, y).index;

    /// <summary>From the drag handle to the top of a table.</summary>
    static Vector2 ScreenDistance(HouseController cafe, Building table) =>
        Camera.WorldToScreen(table.ButtonsPosition + new Vector2(0, BuildingTemplate.TableHeight))
        - Camera.WorldToScreen(cafe.buildingButtonsNode.Node.WorldPosition);
}
