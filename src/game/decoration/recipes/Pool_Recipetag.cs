/*
 * Draws a chip for an id that may be a recipe tag, the favourite mark or a character, and keeps
 * whether it is selected. SetParams picks the picture by the kind of id and SetLocalization the
 * caption. Clicked turns the selection over, but just on chips that were spawned as selectable.
 */
using static Tessavolant.Decoration.DecorationText;

namespace Tessavolant.Decoration;

/// <summary>A recipe's tag, a lead, or the favourite mark. Parameters: the id, and whether it can be selected.</summary>
public sealed class Pool_Recipetag : GameUI
{
    /// <summary>
    /// Shares one number space with tags and characters, so neither may use this id.
    /// </summary>
    public const int FAVORITE_TAG_ID = 99999;

    internal UIButton button = null!;
    Label text = null!;
    Shape background = null!;
    Image face = null!;
    bool canClicked;

    public int tag { get; private set; }
    public bool selected { get; private set; }
    public bool TagIsFavorite => tag == FAVORITE_TAG_ID;
    /// <summary>
    /// Found by exclusion: an id without a row in the tag data counts as a character, so a new tag
    /// needs its row or it is drawn as one.
    /// </summary>
    public bool TagIsCharacter => !TagIsFavorite && DataHelper.GetRecipe_TagData(tag) is null;

    /// <summary>A recipe's tags, then its leads.</summary>
    public static IEnumerable<int> TagsOf(RecipeRow recipe) => recipe.tag.Concat(recipe.characterid ?? []);

    public override void SetParams(params object?[] parameters)
    {
        (tag, canClicked) = (Utility.LoadInt(parameters[0]), parameters[1] is true);
        button.stopButtonAnimation = !canClicked;
        face.Sprite =
            TagIsCharacter ? Pool_Fittingroomcharacter.HeadOf(tag)
            : TagIsFavorite ? Kit.SpriteOf(Emblem.Heart)
            : null;
        // An ordinary tag has no picture, so the node is switched off and the caption stands
        // alone.
        face.Node.Active = face.Sprite is not null;
        // A reused chip may still be selected from its last showing.
        ClearSelect();
    }

    public override void Register() => button.RegisterOnClick(Clicked);

    public override void SetLocalization() =>
        text.Text = TagIsCharacter
            ? LocalizationHelper.GetCharacterName(tag)
            : Ui(TagIsFavorite ? "recipe_favorite" : DataHelper.GetAllRecipe_TagData()[tag].tagname);

    public void Clicked()
    {
        if (!canClicked)
            return;
        Select(!selected);
        // The filter popup is told when a character becomes selected, not when it is cleared. The
        // selection is already stored by then, so the popup can read it.
        if (selected && TagIsCharacter)
            GameHelper.TryGetPanelScript<Popup_Recipetagfilter>()?.CharacterTagSelected(tag);
    }

    public void ClearSelect() => Select(false);

    protected override Node Layout() =>
        Kit.Row(Kit.Picture(out face).Sized(60), Kit.Text(out text, TextStyle.Small.Bold.OneLine))
            .Gap(12)
            .Pad(24, 0)
            .Tall(Theme.TouchSize)
            .AtLeast(160)
            .Having(new Shape { Radius = CornerRadii.Full }, out background)
            .Outlined(Theme.Line, 3)
            .Tappable(out button);

    void Select(bool isSelected)
    {
        selected = isSelected;
        (background.Color, text.Color) = selected ? (Theme.Sage, Color.White) : (Color.White, Theme.Ink);
    }
}
