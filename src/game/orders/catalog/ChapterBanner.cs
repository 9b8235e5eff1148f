/*
 * Shows one chapter as a picture with two lines of text over it. Show picks one of three sources
 * by catalog: the story book for Order, the lead character for Survey, and the first stage's
 * background for the others. Each branch writes the same three fields, which Layout creates, so
 * one banner can be shown again for another chapter or catalog.
 */
namespace Tessavolant.Orders;

/// <summary>A chapter's picture with its number and name. Give it a height.</summary>
public sealed class ChapterBanner : View
{
    /// <summary>Survey chapter 1 belongs to the lead 101, and so on.</summary>
    const int SurveyCharacterBase = 100;

    Image picture = null!;
    Label chapterNo = null!,
        chapterName = null!;

    /// <param name="unknownName">Stands in for the name of an Order chapter that has no book.</param>
    public void Show(CatalogID catalog, int chapter, string unknownName)
    {
        // Chapter is counted from 1 here; callers that hold an index from 0 add one first. It
        // plays no part for catalogs that end up in ShowPlace.
        if (catalog == CatalogID.Order)
            ShowBook(chapter, unknownName);
        else if (catalog == CatalogID.Survey)
            ShowLead(SurveyCharacterBase + chapter);
        else
            ShowPlace(catalog);
    }

    /// <summary>
    /// The caption is backed by a nearly opaque cream panel, which keeps the text readable over
    /// whichever picture is loaded. Both inner corners are 8 smaller than the card's, to sit inside
    /// its white border.
    /// </summary>
    protected override Node Layout() =>
        Kit.Box(
                Kit.Photo(out picture, Theme.CardRadius - 8).Fill(10),
                Kit.Column(
                        Kit.Text(out chapterNo, TextStyle.Body.OnPicture.In(Theme.Berry).Left.OneLine),
                        Kit.Text(out chapterName, TextStyle.Title.OnPicture.Left.OneLine)
                    )
                    .Gap(0)
                    .Pad(22, 8)
                    .Backed(Theme.Cream.WithAlpha(0.86f), Theme.CardRadius - 8)
                    .At(Anchor.TopLeft, 26, -26)
            )
            .Backed(Color.White, Theme.CardRadius)
            .Shadowed();

    void ShowBook(int chapter, string unknownName)
    {
        // The book can be null. Type, picture and name then each get their own fallback; for
        // chapter 7 the picture becomes Story_MainList_Banner_Ep7 and the name is the caller's
        // unknownName.
        var book = DataHelper.GetPokedexData(chapter);
        GameHelper.SetStoryBannerImage(
            book?.pokedextype ?? (int)Pokedextype.Main,
            book?.pokedexpic ?? $"Story_MainList_Banner_Ep{chapter}",
            picture
        );
        chapterNo.Text = $"Chapter.{chapter}";
        chapterName.Text = book is null
            ? unknownName
            : LocalizationHelper.GetStory_Pokedex_TableLocal(book.chaptername);
    }

    void ShowLead(int characterId)
    {
        // The sprite name ends in the character id: Survey chapter 2 gives 100 + 2, hence
        // Order_Role_Banner102.
        AssetManager.inst.SetSprite(AtlasName.Order_Atlas, $"Order_Role_Banner{characterId}", picture);
        chapterNo.Text = LocalizationHelper.GetCharacterName(characterId);
        chapterName.Text = LocalizationHelper.GetUi_TableLocal("order_casename");
    }

    // These catalogs have no chapters to name, so they show where their first stage plays.
    void ShowPlace(CatalogID catalog)
    {
        // A catalog without stages skips the sprite change, while both texts below are still set.
        if (Stages.Of(catalog).FirstOrDefault() is { } first)
            AssetManager.inst.SetSprite(AtlasName.Order_Atlas, first.background, picture);
        // Every catalog other than Activity that reaches this method takes the publicity texts.
        var isEvent = catalog == CatalogID.Activity;
        chapterNo.Text = LocalizationHelper.GetUi_TableLocal(isEvent ? "title_xmas" : "order_publicitytitle");
        chapterName.Text = LocalizationHelper.GetUi_TableLocal(isEvent ? "order_activityname" : "order_publicityname");
    }
}
