/*
 * Draws sheets of small figures in the debug scene and shoots them. Play reads the character,
 * clothing and expression tables and turns the rows into nodes through Figure, directly or by way
 * of BothSides and Playing. Show then lays the nodes in a grid, takes the shot and destroys the
 * sheet. The mask must have finished and the clothes workbook must be set before this starts.
 */
namespace Tessavolant.Drive;

/// <summary>Sheets of the small figures: everyone and every piece of clothing from both sides, and every animation.</summary>
sealed class FigureTour : ScreenTour
{
    const int Columns = 6;
    const float FigureHeight = 230;

    public override Start Start => Start.Fresh with { Editor = SceneName.DebugScene };

    public override void Play(Player player)
    {
        player.WaitUntil(() => DataCenter.maskControl.finish);
        DataManager.inst.SetGameData<Workbooks.Sd_Clothes>();
        player.Wait(1);
        var everyone = DataHelper.GetCharacterIdsByCharacterTypes(Enum.GetValues<CharacterType>());
        Show(player, "cast", [.. everyone.SelectMany(id => BothSides(id, [])), Figures.Dog(out _, FigureHeight / 2)]);

        // Each outfit is tried with the next of every other kind of piece, until all have been worn.
        var kinds = DataHelper
            .GetAllSd_SpineData()
            .Values.Where(row => row.type != (int)WearingType.Expression)
            .GroupBy(row => row.type)
            .ToList();
        // The largest kind sets the number of looks, and smaller kinds start over by the
        // remainder. With kinds of 5 and 3 pieces there are 5 looks, and turn 4 joins the fifth
        // piece of one to the second of the other, as 4 % 3 is 1.
        var looks = Enumerable
            .Range(0, kinds.Max(kind => kind.Count()))
            .Select(turn => kinds.Select(kind => kind.ElementAt(turn % kind.Count())).ToArray());
        // Expressions were left out of the kinds above, so they are shown here one by one, from
        // the front only.
        var moods = DataHelper
            .GetAllSd_EmoData()["player"]
            .expression.Select(id => DataHelper.GetAllSd_SpineData()[id]);
        Show(
            player,
            "clothes",
            [.. looks.SelectMany(look => BothSides(0, look)), .. moods.Select(mood => Figure(0, true, [mood], out _))]
        );

        Show(player, "animations", [.. Figures.NewSkeleton().Track.AnimationNames.Select(Playing)]);
    }

    static Node[] BothSides(int id, Sd_SpineRow[] pieces) =>
        [Figure(id, true, pieces, out _), Figure(id, false, pieces, out _)];

    static Node Figure(int id, bool isFront, Sd_SpineRow[] pieces, out SkeletonAnimation skeleton)
    {
        // Whatever is stored as worn under this id is dropped before the figure is built, so that
        // the pieces passed in decide the look.
        DataCenter.playerData.wearing.Remove(id);
        var node = Figures.Preview(out skeleton, FigureHeight);
        var figure = new HouseCharacterSpine(skeleton, id);
        figure.ChangeFaceDirection(isFront, loop: true);
        figure.SetIdleAnimation(loop: true);
        foreach (var piece in pieces)
            figure.ChangeClothing((WearingType)piece.type, piece.id);
        return node;
    }

    static Node Playing(string animation)
    {
        // A name of two parts gives its performer before the slash, so "103/walk" is played by
        // 103. A name with no slash, or with more than one, falls back to 101. The first of two
        // parts must be a number, or int.Parse throws.
        var performer = animation.Split('/') is [var lead, _] ? int.Parse(lead) : 101;
        var node = Figure(performer, isFront: !animation.EndsWith("_back"), [], out var skeleton);
        // Set after Figure, which has already started the idle animation that this one replaces.
        skeleton.Track.Set(animation, loop: true);
        return node;
    }

    static void Show(Player player, string name, Node[] figures)
    {
        var cells = figures.Select(figure => Kit.Box(figure.At(Anchor.Bottom)));
        var canvas = new Canvas { FillsScreen = true, SortingLayer = SortingLayers.SystemMessage };
        var grid = Kit.Grid(150, 280, Columns, [.. cells]).Gap(10).At(Anchor.Center);
        var sheet = Scenes.Active.Add(Kit.Box(Kit.Box().Backed(Theme.Sand, 0).Fill(), grid).Having(canvas));
        player.Shot("figures-" + name, after: 1);
        // Removed after its shot so that it does not cover the next sheet.
        sheet.Destroy();
    }
}
