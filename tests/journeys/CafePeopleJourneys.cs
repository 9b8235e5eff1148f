/*
 * Watches the people in the café: the heroine who walks to a pin and works the till, customers who
 * pay or eat, and leads with stories and a menu. Short scripted scenes check timing and state,
 * while two crowd tests let many people move and have CrowdWatch compare the frames before and
 * after each step. The helpers at the end find tappable cells, measure game time and count spoken
 * lines. Stories keep the leads from serving and from showing their menu, so many tests put them
 * aside first.
 */
namespace Tessavolant.Tests;

public sealed class CafePeopleJourneys
{
    [Fact]
    public void TheHeroineFollowsThePinAndWorksTheTill() => Journey.Play(Start.Seasoned, player =>
        {
            player.PutCafeStoriesAside();
            var (cafe, heroine) = (player.Cafe, player.Heroine);
            var pin = cafe.mainActressAIMovedPin!.Node;
            var here = cafe.GetFloorPosition(heroine.pathFindingStartIndex);
            // More than 0 leaves out the cell she stands on and less than 1 keeps to a cell next
            // to it, so the walk timed below is one cell long.
            var neighbour = TapSomeFloor(player, point => Vector2.Distance(point, here) is > 0 and < 1);
            Assert.True(pin.Active);
            Assert.Equal(1.25, SecondsUntil(player, () => !heroine.isWalking), 0.06);
            Assert.Equal(neighbour, heroine.pathFindingStartIndex);
            Assert.False(pin.Active);

            // A service that cuts a walk short must leave no target behind for the next one.
            for (var served = 0; served < 2; served++)
            {
                var customer = player.WaitForCustomer(HintType.HintPay);
                var counter = cafe.GetTargetCheckoutCounterStateByAI(customer)!;
                // A target more than 3 away keeps her walking when the customer is tapped, so the
                // service really does interrupt a walk.
                TapSomeFloor(player, point => Vector2.Distance(point, heroine.Node.WorldPosition) > 3);
                player.TapHint(customer, HintType.HintPay);
                // A second tap on the same spot, where the hint was, must not count as a tap on
                // the floor and bring the pin back.
                player.TapAt(Input.PointerPosition);
                Assert.False(pin.Active);

                player.WaitUntil(() => heroine.Speech is not null);
                Assert.Equal(counter.mainActressCanStandFloorIndex, heroine.pathFindingStartIndex);
                player.WaitUntil(() => !heroine.isCheckouting);
                Assert.StartsWith("walk_takeout", AnimationOf(customer));
                Assert.DoesNotContain(customer, counter.waitingCustomers);
                player.WaitUntil(() => customer.IsDestroyed);

                // The body goes back to its pool, and whoever it is given to next comes in on the plain walk.
                var body = customer.Node;
                CustomerAI? Wearer() => cafe.Customers.FirstOrDefault(other => other.Node == body);
                // A customer exists before the spine does, so the wait asks for both. Wearer is
                // looked up afresh on each check because the body's next owner is not known yet.
                player.WaitUntil(() => Wearer() is { characterSpine: not null }, 240, "a new customer in the body");
                Assert.Equal(HouseCharacterSpine.WALK_FORWORD_ANIMATION_NAME, AnimationOf(Wearer()!));
            }
        });

    /// <summary>
    /// The furniture around a cell is looked up once and kept, so it has to be looked up again when a piece changes: a
    /// figure beside a vase that is then drawn higher sorts above the vase as it is now.
    /// </summary>
    [Fact]
    public void AFigureSortsByTheFurnitureAsItIsNow() => Journey.Play(Start.Seasoned, player =>
        {
            // Cell (6, 5) is one step nearer to the viewer than the vase at (5, 5), so the figure
            // has to sort above it.
            var (cafe, heroine) = (player.Cafe, player.Heroine);
            var (vase, beside) = (player.BuildingAt(5, 5), cafe.GetFloorScript(6, 5).index);
            heroine.SetCharacterOrder(beside);
            Assert.True(heroine.SortingOrder > vase.spriteRenderer.SortingOrder);

            vase.SetSpriteRendererOrder(heroine.SortingOrder + 100);
            heroine.SetCharacterOrder(beside);
            Assert.True(heroine.SortingOrder > vase.spriteRenderer.SortingOrder);
        });

    [Fact]
    public void ASeatedCustomerIsServedOnlyWithATapFoodAndALeadToBringIt() => Journey.Play(Start.Seasoned, player =>
        {
            player.PutFoodOnSale();
            // Food is on sale and the customer is tapped, but the leads still have their stories,
            // so nobody brings the meal and the customer says two lines before leaving.
            var unserved = player.WaitForCustomer(HintType.HintEat);
            player.TapHint(unserved, HintType.HintEat);
            Assert.Equal(2, LinesUntilGone(player, unserved));

            player.PutCafeStoriesAside();
            // Now a lead could serve, but this customer is not tapped and leaves in the same way.
            Assert.Equal(2, LinesUntilGone(player, player.WaitForCustomer(HintType.HintEat)));

            var diner = player.WaitForCustomer(HintType.HintEat);
            var chair = player.Cafe.chairsState[diner.pathFindingStartIndex];
            Assert.Equal(player.Cafe.GetFloorPosition(chair.index), diner.Node.WorldPosition);
            player.TapHint(diner, HintType.HintEat);
            // The repeated tap must not send a second lead, which Assert.Single would report.
            player.TapAt(Input.PointerPosition);
            var waiter = Assert.Single(player.Cafe.Leads, lead => lead.isSendingFood);

            player.WaitUntil(() => AnimationOf(diner).StartsWith("wait_service"), 60);
            // The chair keeps, for each lead, the cells from which he can serve, and the waiter
            // must have stopped on one of them.
            Assert.Contains(waiter.pathFindingStartIndex, chair.manMainCharacterAICanSentMealIndexs[waiter]);
            Assert.False(waiter.isWalking);
            // Timed from the start of the service to the moment the diner gets up; by then the
            // chair must be free and the lead released.
            Assert.Equal(3.667, SecondsUntil(player, () => diner.isWalking), 0.05);
            Assert.True(chair.IsFree);
            Assert.False(waiter.isSendingFood);
            Assert.Equal(0, LinesUntilGone(player, diner));
        });

    [Fact]
    public void ALeadOffersHisStoryAndThenHisMenu() => Journey.Play(Start.Seasoned, player =>
        {
            var menu = player.Cafe.characterChoice!;
            // Takes a lead whose story button can be tapped right now, as hints may be hidden.
            var lead = player.Cafe.Leads.First(lead =>
                player.CanTap(lead.GetHintObj(HintType.HintStory).GetOrAdd<SDHint>().hintButton)
            );
            player.TapHint(lead, HintType.HintStory);
            player.WaitFor<Popup_Systemmessage>();
            player.TapText(LocalizationHelper.GetUi_TableLocal("coffeeshop_dialogue_before"));
            player.ReturnToLobby();
            Assert.False(lead.IsHintActive(HintType.HintStory));
            player.WaitUntil(() => lead.isWalking);

            player.PutCafeStoriesAside();
            player.TapLead(lead);
            player.WaitUntil(() => menu.open && !lead.isWalking);
            // The farthest lead is the least likely to be covered by the menu that is open over
            // the first.
            var other = player.Cafe.Leads.MaxBy(other => Vector2.Distance(other.Node.Position, lead.Node.Position))!;
            player.TapLead(other);
            // Tapping another lead moves the one shared menu over to him and has to let the first
            // go.
            Assert.Equal((false, other), (lead.Clicked, menu.targetAI));
            // A menu that nobody touches closes after 5 seconds and releases its lead.
            Assert.Equal(5, SecondsUntil(player, () => !other.Clicked), 0.05);
            Assert.False(menu.open);

            player.TapLead(lead);
            player.Tap(menu.talk);
            Assert.NotEmpty(lead.Speech!);
            player.WaitUntil(() => lead.Speech is null);
            Assert.False(lead.Clicked);
        });

    [Fact]
    public void PeopleOutlastAMessageButNotAnotherPanel() => Journey.Play(Start.Seasoned, player =>
        {
            var heroine = player.Heroine;
            SystemMessageHelper.SetWaitReadMessage("");
            player.ReturnToLobby();
            // The same object, not merely an equal one: the message must not have the people
            // created anew.
            Assert.Same(heroine, player.Heroine);

            // Created and removed within one frame, before any of them has started.
            player.Cafe.DestroyAIs();
            Lobby_Main.ChangeToHouseViewEvent.Invoke();
            player.Cafe.DestroyAIs();

            player.Open<Popup_Stylishdetail>();
            Assert.Empty(player.Cafe.houseAIs);
            // People who are gone must not stay subscribed, and that includes those removed above
            // before they had started.
            Assert.False(GameHelper.updateCharacterHintEvent.HasEvent);
            player.Back();
            Assert.Equal(6, player.Cafe.houseAIs.Count);
            // Their figures come in a frame or two after them.
            player.WaitUntil(() => player.All<SkeletonAnimation>().Count >= 6);
            // The wait accepts 6 or more, so this exact count is what catches figures that came in
            // twice.
            Assert.Equal(6, player.All<SkeletonAnimation>().Count);
            Assert.Equal(4, player.Cafe.Leads.DistinctBy(lead => lead.pathFindingStartIndex).Count());
        });

    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    public void ABusyQuarterHourOfRandomTapsLeavesNobodyStuckOrMisdrawn(int seed) =>
        Journey.Play(Start.Seasoned with { Seed = seed }, player =>
        {
            player.PutCafeStoriesAside();
            player.PutFoodOnSale();
            var (cafe, watch) = (player.Cafe, new CrowdWatch(player));
            // Plays 900 seconds. The pause between two taps is itself played by the watch, so the
            // frames in between are checked too.
            for (var end = Time.Elapsed + 900; Time.Elapsed < end; watch.Play(Rng.Range(0.02f, 0.8f)))
            {
                player.FillCafe(12);
                var asking = player.All<SDHint>();
                // A draw of 0 taps a hint, or a floor cell when there is none. A draw of 1 taps
                // the open menu's talk button, or else a spot just above some lead.
                var point = Rng.Range(0, 3) switch
                {
                    0 when asking.Count > 0 => Rng.Pick(asking).hintButton.Node.WorldRect.Center,
                    1 when cafe.characterChoice is { open: true } menu => menu.talk.Node.WorldPosition,
                    1 => Rng.Pick([.. cafe.Leads]).Node.WorldPosition + Vector2.UnitY,
                    _ => cafe.GetFloorPosition(cafe.GetRandomFloorIndexSDCanStand()),
                };
                if (StaysInTheCafe(point))
                    player.TapAt(Camera.WorldToScreen(point));
                // The menu moves with its lead, so a tap can still land on another of its buttons.
                if (player.FocusedPanel != nameof(Lobby_Main))
                    player.ReturnToLobby();
            }

            // Newcomers keep arriving, so the guests of this moment are copied to a list; after 90
            // seconds without taps they must all have left.
            var guests = cafe.Customers.ToList();
            watch.Play(90);
            Assert.All(guests, guest => Assert.True(guest.IsDestroyed));
            Assert.False(player.Heroine.isCheckouting);
            Assert.All(cafe.Leads.ToList(), lead =>
                player.WaitUntil(() => lead is { isWalking: true, IsBusy: false }, 30)
            );
        });

    [Fact]
    public void AHundredPeopleInALargeCafeAreDrawnRightAndAllocateLittle() => Journey.Play(Start.Seasoned, player =>
        {
            const int Frames = 1800;
            player.PutCafeStoriesAside();
            player.EnlargeCafe(20);
            var watch = new CrowdWatch(player);
            // The crowd grows by tens up to 100 and is checked for 2 seconds at each size before
            // anything is measured.
            for (var people = 10; people <= 100; people += 10)
            {
                player.FillCafe(people);
                watch.Play(2);
            }

            var before = GC.GetAllocatedBytesForCurrentThread();
            // Steps the game directly, because the lists that the watch builds would count as
            // allocations of this thread. The limit is an average of 2048 bytes a frame, about 3.7
            // million over 1800 frames.
            player.Step(Frames);
            Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / Frames, 0, 2048);
        });

    /// <summary>
    /// Throws when the skeleton or its track is not there yet, so callers first wait for a figure
    /// that has appeared.
    /// </summary>
    static string AnimationOf(HouseCharacterAI ai) => ai.Node.Get<SkeletonAnimation>()!.Track.Name!;

    /// <summary>
    /// Where the interface is hit, just a hint or the talk button passes, as other buttons could
    /// lead to another panel. Where it is not, the point must be free of buildings.
    /// </summary>
    static bool StaysInTheCafe(Vector2 point) =>
        Stage.Pick(point)?.Node is { } hit
            ? hit.GetInParent<SDHint>() is not null || Pointer.FindHandler<UIButton>(hit)?.Name == "talk"
            : !HouseController.BuildingsAt(point).Any();

    /// <summary>
    /// Waits for a cell that is both wanted and tappable, then taps the first in the floor's order
    /// and returns its index. No frame passes between the wait and the second lookup, so the answer
    /// still holds.
    /// </summary>
    static int TapSomeFloor(Player player, Func<Vector2, bool> isWanted)
    {
        Floor? Wanted() =>
            player.Cafe.floorsScripts.Find(cell =>
                isWanted(player.Cafe.GetFloorPosition(cell.index)) && player.CanTapFloor(cell.index)
            );
        player.WaitUntil(() => Wanted() is not null);
        var index = Wanted()!.index;
        player.TapFloor(index);
        return index;
    }

    /// <summary>
    /// Measures game time, which moves in whole frames, so callers compare with a tolerance.
    /// </summary>
    static double SecondsUntil(Player player, Func<bool> condition)
    {
        var start = Time.Elapsed;
        player.WaitUntil(condition);
        return Time.Elapsed - start;
    }

    /// <summary>
    /// Collects the different lines seen until the customer is gone. The set starts with null so
    /// that silence does not count: null, A, null, B leaves three entries and gives 2. The "is var
    /// _" part is always true, so a line is added on each check while IsDestroyed alone ends the
    /// wait.
    /// </summary>
    static int LinesUntilGone(Player player, CustomerAI customer)
    {
        HashSet<string?> lines = [null];
        player.WaitUntil(() => lines.Add(customer.Speech) is var _ && customer.IsDestroyed, 60);
        return lines.Count - 1;
    }

    /// <summary>Looks at every frame for someone who walks backwards, slides, or is on the wrong side of furniture.</summary>
    sealed class CrowdWatch(Player player)
    {
        /// <summary>
        /// Steps towards the viewer; taking them away from a cell instead of adding them gives the
        /// farther neighbours.
        /// </summary>
        static readonly (int X, int Y)[] Nearer = [(1, 0), (0, 1), (1, 1)];

        /// <summary>
        /// Figures whose last checked step went backwards. A second such step in a row fails, and a
        /// good one takes the figure out again.
        /// </summary>
        readonly HashSet<HouseCharacterAI> steppedBack = [];

        public void Play(float seconds)
        {
            for (var end = Time.Elapsed + seconds; Time.Elapsed < end; )
            {
                // ToList matters here: a deferred query would run after the step and compare the
                // new state with itself.
                var before = player
                    .Cafe.houseAIs.Values.Select(ai =>
                        (
                            ai,
                            ai.Node.Position,
                            ai.pathFindingStartIndex,
                            ai.Node.Scale,
                            ai.characterSpine?.isFront,
                            ai.isWalking
                        )
                    )
                    .ToList();
                player.Step();
                foreach (
                    var (ai, position, cell, scale, isFront, wasWalking) in before.Where(seen => !seen.ai.IsDestroyed)
                )
                {
                    // A figure that changed its cell, scale or side during the frame may have
                    // moved in two directions, so its step cannot be judged.
                    var hasNotTurned =
                        (cell, scale, isFront) == (ai.pathFindingStartIndex, ai.Node.Scale, ai.characterSpine.isFront);
                    if (wasWalking && ai.isWalking && hasNotTurned)
                        CheckFacing(ai, ai.Node.Position - position);
                    // A negative index names no cell, so there is nothing to compare the figure
                    // with.
                    if (ai.SortedFloorIndex >= 0)
                        CheckOrder(ai, player.Cafe.floorsScripts[ai.SortedFloorIndex]);
                }
                CheckBubblesApart();
            }
        }

        /// <summary>Bubbles that have come to rest cover none of each other. The crowd keeps moving them, so most do not.</summary>
        void CheckBubblesApart()
        {
            var resting = player.All<Bubble>().Where(bubble => bubble.IsAtRest).ToList();
            // Skipping up to and including the current index compares each pair once and no bubble
            // with itself.
            foreach (var (index, bubble) in resting.Index())
            foreach (var other in resting.Skip(index + 1))
            {
                // A hair's breadth for rounding; the bubbles keep more than that between them.
                var overlap = bubble.Shape.WorldRect.Intersect(other.Shape.WorldRect).Size / CameraHelper.cam.Size;
                Assert.False(
                    overlap is { X: > 0.01f, Y: > 0.01f },
                    $"The bubbles of {bubble.Node.Parent} and {other.Node.Parent} overlap by {overlap}."
                );
            }
        }

        void CheckFacing(HouseCharacterAI ai, Vector2 step)
        {
            var isFront = ai.characterSpine.isFront;
            // Multiplied part by part, a step in the direction of the look gives no negative part.
            // A front figure with scale 1 looks along (-1, -1): a step of (-0.02, -0.01) gives
            // (0.02, 0.01) and passes, while (0.02, 0.01) counts as backwards.
            var looks = isFront ? new Vector2(-ai.Node.Scale.X, -1) : new Vector2(ai.Node.Scale.X, 1);
            // One frame proves nothing: a figure can turn, step and turn back within it.
            if ((step * looks) is { X: > -0.001f, Y: > -0.001f })
                steppedBack.Remove(ai);
            else
                Assert.True(steppedBack.Add(ai), $"{ai.Node.Name} walks backwards: {step}, looking {looks}.");
            // A figure that moves while its idle animation plays would seem to slide.
            Assert.NotEqual(HouseCharacterSpine.IDLE_ANIMATION_NAME, AnimationOf(ai));
        }

        /// <summary>
        /// The comparisons are written as Assert.False because OrderAt is null for a cell without
        /// furniture, and comparing with null is false, so such cells pass. An equal order fails,
        /// since it would leave the drawing order open.
        /// </summary>
        void CheckOrder(HouseCharacterAI ai, Floor floor)
        {
            Assert.False(ai.SortingOrder <= OrderAt(floor.x, floor.y), $"{ai.Node.Name} is under a chair.");
            foreach (var (x, y) in Nearer)
            {
                Assert.False(
                    ai.SortingOrder >= OrderAt(floor.x + x, floor.y + y),
                    $"{ai.Node.Name} covers nearer furniture."
                );
                Assert.False(
                    ai.SortingOrder <= OrderAt(floor.x - x, floor.y - y),
                    $"{ai.Node.Name} is under farther furniture."
                );
            }
        }

        /// <summary>
        /// A large piece also covers cells other than its anchor, so the order is read from the
        /// anchor's topmost building. FloorHasBuilding comes first because neighbours of an edge
        /// cell can lie off the floor.
        /// </summary>
        int? OrderAt(int x, int y) =>
            player.Cafe.FloorHasBuilding(x, y)
                ? player
                    .Cafe
                    .floorsScripts[player.Cafe.GetFloorScript(x, y).buildingAnchoredIndex]
                    .HighestLayerBuilding
                    ?.spriteRenderer
                    .SortingOrder
                : null;
    }
}
