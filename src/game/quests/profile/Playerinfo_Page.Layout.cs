/*
 * Builds the profile page as five blocks stacked in one sheet and binds the controls through out
 * parameters. Nothing here reads player data: the fields stay null until Layout has run, after
 * which Register wires the buttons and SetLocalization, OnIn and the loaders fill in the texts and
 * pictures. A control added here therefore needs its wiring or its text there.
 */
namespace Tessavolant.Quests;

public sealed partial class Playerinfo_Page
{
    /// <summary>
    /// The frame is 1.16 times this size, 278.4. Identity pads its row by 240 + 76 = 316, which
    /// clears the head's far edge at 32 + 240 = 272.
    /// </summary>
    const float HeadSize = 240;
    const float EditSize = 76;

    static readonly TextStyle Caption = TextStyle.Note.Left.OneLine;

    /// <summary>
    /// The whole avatar is the button for editHeadBtn; the pencil badge on it is only a picture.
    /// </summary>
    internal UIButton editHeadBtn = null!,
        editNikenameBtn = null!,
        editInfoBtn = null!,
        editCafeNameBtn = null!,
        copyPlayerIDBtn = null!;
    internal MainSystemButton selectBgBtn = null!;
    internal Image headImage = null!,
        headFrameImage = null!,
        coverImage = null!;
    internal Node headRedDot = null!;
    Label editNikeNameText = null!,
        editDizoroNameText = null!,
        editInfoText = null!;
    Label playerIDText = null!,
        createTimeText = null!,
        levelText = null!,
        expText = null!;
    Label dizoroText = null!,
        nikenameTitleText = null!,
        infoTitleText = null!,
        createTimeTitleText = null!;
    /// <summary>
    /// Registered in Register and filled in OnIn, together with the count in expText that lies over
    /// it.
    /// </summary>
    UIProgress expProgress = null!;

    /// <summary>
    /// Only Cover grows, so it takes the height the other four leave. Identity is 140 tall while
    /// its head reaches 8 + 240 = 248, so the head rises 108 above its row and, past the gap of 20,
    /// 88 onto the cover.
    /// </summary>
    protected override Node Layout() => Kit.Sheet(Cover(), Identity(), Cafe(), Introduction(), Facts()).Gap(20);

    /// <summary>
    /// The name tells apart buttons that otherwise share one look.
    /// </summary>
    static Node EditButton(out UIButton button, string name) =>
        Kit.RoundButton(out button, Glyph.Edit, size: EditSize, name: name);

    /// <summary>
    /// The page works with the MainSystemButton that Lockable gives, so the plain button from
    /// SmallButton is discarded.
    /// </summary>
    Node Cover() =>
        Kit.Box(
                Kit.Photo(out coverImage).Set<Image>(cover => cover.Focus = new(0.5f, 0.72f)).Fill(),
                Kit.SmallButton(out _, Theme.Cream, Glyph.Edit)
                    .At(Anchor.BottomRight, -20, 16)
                    .Lockable(out selectBgBtn)
            )
            .Backed(Theme.Well, Theme.CardRadius)
            .Grow();

    // The head stands half on the cover.
    Node Identity() =>
        Kit.Row(
                Kit.Avatar(out headImage, HeadSize, Theme.Cream)
                    .With(
                        Kit.Picture(out headFrameImage).Sized(HeadSize * 1.16f).At(Anchor.Center),
                        Kit.Box(Kit.Icon(Glyph.Edit, 36, Color.White).At(Anchor.Center))
                            .Backed(Theme.Rose)
                            .Outlined(Color.White)
                            .Sized(68)
                            .At(Anchor.BottomRight, 6, -2),
                        Kit.RedDot(out headRedDot)
                    )
                    .At(Anchor.BottomLeft, 32, 8)
                    .Tappable(out editHeadBtn),
                Kit.Column(
                        Kit.Text(out nikenameTitleText, Caption),
                        Kit.Text(out editNikeNameText, TextStyle.Title.Left.OneLine)
                    )
                    .Gap(0)
                    .Grow(),
                EditButton(out editNikenameBtn, nameof(editNikenameBtn))
            )
            .Pad(new Insets(HeadSize + 76, 0, Theme.Gap, 0))
            .Tall(140);

    /// <summary>
    /// The exp count is laid over the bar: an inset of 12 keeps it off the ends, and -8 gives it
    /// more height than the bar's 44.
    /// </summary>
    Node Cafe()
    {
        // Shared by the fixed prefix and the number, so that the two labels read as one.
        // SetLocalization writes only the number.
        var level = TextStyle.Heading.In(Theme.Leaf).OneLine;
        return Kit.Card(
                Kit.Row(
                    Kit.Icon(Emblem.Shop, 100),
                    Kit.Column(
                            Kit.Text(out dizoroText, Caption),
                            Kit.Text(out editDizoroNameText, TextStyle.Heading.Left.OneLine)
                        )
                        .Gap(0)
                        .Grow(),
                    EditButton(out editCafeNameBtn, nameof(editCafeNameBtn))
                ),
                Kit.Row(
                    Kit.Row(Kit.Text("Lv.", level), Kit.Text(out levelText, level)).Gap(0),
                    Kit.Progress(out expProgress, height: 44)
                        .Grow()
                        .With(Kit.Text(out expText, TextStyle.Small.Bold.OneLine).Fill(new(12, -8)))
                )
            )
            .Gap(12);
    }

    /// <summary>
    /// The text has room for two lines, and LoadPlayerInfo puts a default sentence here when the
    /// player has written nothing.
    /// </summary>
    Node Introduction() =>
        Kit.CardRow(
            Kit.Icon(Emblem.Book, 100),
            Kit.Column(
                    Kit.Text(out infoTitleText, Caption),
                    Kit.Text(out editInfoText, TextStyle.Body.Sized(34).Left.Lines(2))
                )
                .Gap(0)
                .Grow(),
            EditButton(out editInfoBtn, nameof(editInfoBtn))
        );

    /// <summary>
    /// The ID's caption and number share one label, which is why CopyPlayerID asks GameHelper for
    /// the ID and does not read it from here.
    /// </summary>
    Node Facts() =>
        Kit.Well(
                Kit.Row(
                    Kit.Text(out playerIDText, TextStyle.Body.Sized(32).Left.OneLine).Grow(),
                    Kit.RoundButton(out copyPlayerIDBtn, Glyph.Copy, size: EditSize)
                ),
                Kit.Divider(),
                Kit.Row(
                        Kit.Text(out createTimeTitleText, TextStyle.Body.Sized(32).Left.OneLine).Grow(),
                        Kit.Text(out createTimeText, TextStyle.Body.Bold.OneLine)
                    )
                    .Tall(60)
            )
            .Gap(12);
}
