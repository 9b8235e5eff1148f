/*
 * Builds the home screen's node tree and binds what the other half of the class fills. A gradient
 * shade lies behind the clock and date, a scroll view holds the chat and call notifications, and a
 * dock holds the four app buttons.
 */
namespace Tessavolant.Lobby;

public sealed partial class Phonemain_Page
{
    const float AppSize = 140;

    internal PoolObject<Pool_Msgnotification> msgNotificationPool = null!;
    internal PoolObject<Pool_Callnotification> callNotificationPool = null!;
    internal UIButton closeBtn = null!;
    internal UIButton contactsBtn = null!;
    internal UIButton msgBtn = null!;
    internal UIButton callBtn = null!;
    UIScrollView scrollView = null!;
    /// <summary>
    /// Stands for the whole section, heading and cards together, so switching it off leaves no lone
    /// heading.
    /// </summary>
    Node msgTitleObj = null!;
    Node callTitleObj = null!;
    Node messageDot = null!;
    Node callDot = null!;
    Label msgTitleText = null!;
    Label callTitleText = null!;
    Label timeText = null!;
    Label dayText = null!;

    /// <summary>
    /// The shade is the column's first child, so that what follows is drawn over it.
    /// </summary>
    protected override Node Layout() =>
        Kit.Column(
                Kit.Box()
                    .Backed(Color.White, 0)
                    .Set<Shape>(shade => shade.Gradient = new(Theme.Veil.WithAlpha(0.5f), Theme.Veil.WithAlpha(0.05f)))
                    .Fill(),
                Kit.Text(out timeText, TextStyle.Display.Sized(190).White.OneLine).Tall(240),
                Kit.Text(out dayText, TextStyle.Heading.White.OneLine).Tall(60),
                Kit.Space(24),
                Kit.Scroll(
                    out scrollView,
                    Kit.Column(
                            Notifications(out msgTitleText, out msgNotificationPool).As(out msgTitleObj),
                            Notifications(out callTitleText, out callNotificationPool).As(out callTitleObj)
                        )
                        .Pad(8)
                ),
                Kit.Space(20),
                Dock()
            )
            .Gap(0)
            .Pad(new Insets(28, 40, 28, 32))
            .Fill();

    /// <summary>
    /// Puts a pill heading and the pooled cards in one column. The caller binds that column as
    /// well, to show or hide the section as a whole.
    /// </summary>
    static Node Notifications<T>(out Label title, out PoolObject<T> cells)
        where T : View, new() =>
        Kit.Column(Kit.Pill(out title, Theme.Ink.WithAlpha(0.7f)).AlignSelf(Align.Start)).Gap(14).Pooling(out cells);

    /// <summary>
    /// Only the chat and call buttons keep their dots; those of the back and contacts buttons are
    /// discarded, as nothing here switches them.
    /// </summary>
    Node Dock() =>
        Kit.Row(
                PhoneKit.AppButton(out closeBtn, out _, "Message_AppIcon_Back", AppSize),
                PhoneKit.AppButton(out contactsBtn, out _, PhoneKit.AppIcon("ContactLis", isLit: true), AppSize),
                PhoneKit.AppButton(out msgBtn, out messageDot, PhoneKit.AppIcon("Message", isLit: true), AppSize),
                PhoneKit.AppButton(out callBtn, out callDot, PhoneKit.AppIcon("Call", isLit: true), AppSize)
            )
            .Gap(0)
            .Pad(new Insets(16, 30, 16, 18))
            .Backed(Theme.Cream.WithAlpha(0.88f), 64)
            .Tall(236);
}
