/*
 * Shows one tab of the card bag and remembers its page and whether it is selected. SetParams has
 * to come first, as the icon and the label follow from the page. SetLocalization then writes the
 * label, and OnIn measures it to choose the width. Select and Unselect change this tab alone, so
 * whoever holds the tabs has to unselect the previous one and handle the button's clicks.
 */
using static Tessavolant.Cards.Popup_Cardbag;

namespace Tessavolant.Cards;

/// <summary>The tab that narrows the card bag to one lead, or shows all of them.</summary>
/// <remarks>Parameter: the <see cref="CharacterPage"/>.</remarks>
public sealed class Pool_Characterfilter : GameUI
{
    const float BackgroundAlpha = 0.8f;
    /// <summary>
    /// Names of this many characters or more get the wide tab: two characters give 194 units, three
    /// give 215.5.
    /// </summary>
    const int LongName = 3;
    const float NarrowWidth = 194;
    const float WideWidth = 215.5f;

    /// <summary>
    /// These two colour the label. The background changes by its sprite instead.
    /// </summary>
    static readonly Color SelectedColor = Color.Hex("#D3CEBE");
    static readonly Color UnselectedColor = Color.Hex("#4B382D");

    internal UIButton button = null!;

    Image image = null!,
        bgImage = null!,
        allIconImage = null!;
    Label tagText = null!;

    public CharacterPage characterPage { get; private set; } = CharacterPage.None;

    public bool selected { get; private set; }

    bool IsAll => characterPage == CharacterPage.All;

    public override void SetParams(params object?[] parameters)
    {
        // Anything but a CharacterPage falls back to All, and that includes null and a plain int.
        // An empty parameter list fails on the index.
        characterPage = parameters[0] as CharacterPage? ?? CharacterPage.All;
        SetImage();
    }

    public override void SetLocalization() =>
        tagText.Text = IsAll
            ? LocalizationHelper.GetUi_TableLocal("bag_all")
            : LocalizationHelper.GetCharacterName((int)characterPage);

    /// <summary>
    /// Reads the label itself, so SetLocalization has to have run for the current page.
    /// </summary>
    public override void OnIn() =>
        Node.GetOrAdd<LayoutItem>().PreferredWidth = tagText.Text.Length < LongName ? NarrowWidth : WideWidth;

    /// <summary>
    /// Resets the state but not the paint, so a reused tab looks as before until Select or Unselect
    /// is called.
    /// </summary>
    public override void OnOut()
    {
        (characterPage, selected) = (CharacterPage.None, false);
        SetActive(false);
    }

    public void Select() => Paint(true, "LableButtom_Black", SelectedColor);

    public void Unselect() => Paint(false, "ItemList_TltlePanel", UnselectedColor);

    protected override Node Layout() =>
        Kit.Box(
                Kit.Picture(out bgImage, ImageMode.Sliced).Fill(),
                Kit.Picture(out image).Sized(96).At(Anchor.Top, y: -8),
                Kit.Picture(out allIconImage).Sized(84).At(Anchor.Top, y: -14),
                Kit.Text(out tagText, TextStyle.Small.Bold.OneLine).Tall(44).DockBottom(8, sides: 6)
            )
            .Tall(156)
            .Grow()
            .Tappable(out button);

    /// <summary>
    /// The page's number ends the sprite's name and is also the character id in SetLocalization, so
    /// the enum's values have to fit both.
    /// </summary>
    void SetImage()
    {
        (allIconImage.Node.Active, image.Node.Active) = (IsAll, !IsAll);
        if (IsAll)
            allIconImage.Sprite = Kit.SpriteOf(Emblem.Cards);
        else
            AssetManager.inst.SetSprite(
                AtlasName.Common_Atlas,
                GameConst.CHARACTER_RECIPE_ICON_NAME_PREFIX + (int)characterPage,
                image
            );
    }

    /// <summary>
    /// Select and Unselect both go through here, which keeps the flag and the look in step.
    /// </summary>
    void Paint(bool isSelected, string background, Color color)
    {
        selected = isSelected;
        AssetManager.inst.SetSprite(AtlasName.Common_Atlas, background, bgImage);
        bgImage.Alpha = BackgroundAlpha;
        tagText.Color = color;
    }
}
