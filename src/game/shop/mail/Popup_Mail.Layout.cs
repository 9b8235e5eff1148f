/*
 * Lays out the mailbox as two views that take turns on one screen: the list with its pager and
 * buttons in mainNode, and the opened mail in mailcontext_Page. The mail starts hidden; OpenMail
 * and CloseMail swap the two. The notice for an empty box is part of mainNode, so it disappears
 * along with the list.
 */
namespace Tessavolant.Shop;

public sealed partial class Popup_Mail
{
    /// <summary>
    /// lastPageBtn leads to the page before, not to the final one: its arrow points left, and
    /// LastPage asks for currentPage - 1.
    /// </summary>
    internal UIButton nextPageBtn = null!,
        lastPageBtn = null!,
        helpBtn = null!,
        allDelete = null!,
        allReceive = null!,
        home = null!;
    internal DataList<MailPooledData> mailScrollView = null!;
    internal Mailcontext_Page mailcontext_Page = null!;
    internal Label pages = null!;
    internal Node emptyNotice = null!;
    Label title = null!,
        hint = null!,
        noMail = null!;
    Image background = null!;
    Node mainNode = null!;

    protected override Node Layout() =>
        Kit.Screen(
            out background,
            Kit.Header(out title, out home, Kit.RoundButton(out helpBtn, Glyph.Help)),
            Kit.Sheet(
                    Kit.Text(out hint, TextStyle.Note.OneLine),
                    Kit.DataList<MailPooledView, MailPooledData>(out mailScrollView),
                    Pager(),
                    Kit.Row(Kit.SecondaryButton(out allDelete), Kit.PrimaryButton(out allReceive)),
                    Kit.Empty(out emptyNotice, out noMail, Emblem.Mail)
                )
                .Gap(12)
                .Grow()
                .As(out mainNode),
            Kit.View(out mailcontext_Page).Grow().Hidden()
        );

    Node Pager() =>
        Kit.Box(
                Kit.RoundButton(out lastPageBtn, Glyph.Left).At(Anchor.Center, -160),
                Kit.Text(out pages, TextStyle.Heading.OneLine).At(Anchor.Center),
                Kit.RoundButton(out nextPageBtn, Glyph.Right).At(Anchor.Center, 160)
            )
            .Tall(104);
}
