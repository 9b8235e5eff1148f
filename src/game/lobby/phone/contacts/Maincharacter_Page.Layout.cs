/*
 * Builds the profile's node tree and binds the labels, images and bar that Show and
 * SetLocalization fill in the other half of the class. From top to bottom come the title, the
 * cover picture, the name row, the heart level and the status card.
 */
namespace Tessavolant.Lobby;

public sealed partial class Maincharacter_Page
{
    internal Label nameText = null!;
    UIProgress heartProgress = null!;
    Label titleText = null!;
    Label birthdayText = null!;
    Label infoTitleText = null!;
    Label infoText = null!;
    Label heartLvText = null!;
    Image headImage = null!;
    Image coverImage = null!;

    /// <summary>
    /// The cover is 1500 tall inside a clipped box that takes the room left over. The face ends at
    /// 16 + 230 = 246, so the row's left padding of 276 keeps the name 30 clear of it.
    /// </summary>
    protected override Node Layout() =>
        PhoneKit.Paper(
            PhoneKit.Header(PhoneKit.Title(out titleText)),
            Kit.Box(Kit.Picture(out coverImage, ImageMode.Cover).Tall(1500).DockTop(-60)).Clipped().Grow(),
            PhoneKit.Rows(
                Kit.Row(
                        Kit.Avatar(out headImage, 230).At(Anchor.BottomLeft, 16),
                        Kit.Text(out nameText, TextStyle.Title.Sized(60).Left.OneLine).Grow(),
                        Kit.Icon(Emblem.Cake, 60),
                        Kit.Text(out birthdayText, TextStyle.Body.Bold.OneLine)
                    )
                    .Gap(12)
                    .Pad(new Insets(276, 0, 20, 0))
                    .Tall(96),
                Kit.CardRow(
                    Kit.Icon(Emblem.Heart, 76),
                    Kit.Text(out heartLvText, TextStyle.Heading.In(Theme.Berry).OneLine),
                    Kit.Progress(out heartProgress, Theme.Rose, 44).Grow()
                ),
                Kit.Card(
                        Kit.Text(out infoTitleText, TextStyle.Note.Bold.Left),
                        Kit.Text(out infoText, TextStyle.Body.Left)
                    )
                    .Gap(8)
                    .Pad(36, 28)
            ),
            Kit.Space(PhoneKit.BarHeight)
        );
}
