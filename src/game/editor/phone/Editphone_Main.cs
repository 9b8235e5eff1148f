/*
 * Builds the phone editor's handset from four pages and three app buttons, and steers between
 * them. Layout assigns the page and button fields, so it must have run before Register and
 * SetLocalization use them. The two list buttons go through ShowPage, while leaving a chat or call
 * goes through Close, which returns along prePages.
 */
namespace Tessavolant.Editor;

/// <summary>The phone editor: a handset that lists every chat and call of the tables, and never closes.</summary>
public sealed class Editphone_Main : PhonePanel
{
    const float UncoverSeconds = 0.5f;

    internal Editormessage_Page messagePage = null!;
    internal Editorchat_Page chatPage = null!;
    internal Editorcall_Page callListPage = null!;
    internal Editorphonecall_Page callPage = null!;
    internal UIButton backBtn = null!,
        chatBtn = null!,
        callBtn = null!;

    public override void Register()
    {
        base.Register();
        backBtn.RegisterOnClick(GameHelper.NextQueue);
        chatBtn.RegisterOnClick(() => ShowPage(PhonePage.Message));
        callBtn.RegisterOnClick(() => ShowPage(PhonePage.Call));
    }

    public override void SetLocalization()
    {
        base.SetLocalization();
        backBtn.text = LocalizationHelper.GetUi_TableLocal("common_back");
        chatBtn.text = LocalizationHelper.GetUi_TableLocal("sns_chat");
        callBtn.text = LocalizationHelper.GetUi_TableLocal("sns_phone");
    }

    public override void PanelIn()
    {
        OpenPage(PhonePage.Message);
        // The message list is opened before the mask lifts, so it is what the fade uncovers; the
        // base entry is left to the fade's callback.
        DataCenter.maskControl.FadeIn(UncoverSeconds, 0, base.PanelIn);
    }

    protected override Node Layout() =>
        Handset(
            [
                Page(PhonePage.Message, out messagePage),
                Page(PhonePage.Chat, out chatPage),
                Page(PhonePage.Call, out callListPage),
                Page(PhonePage.Phone, out callPage),
            ],
            PhoneKit.AppButton(out backBtn, out _, "Message_AppIcon_Back"),
            PhoneKit.AppButton(out chatBtn, out _),
            PhoneKit.AppButton(out callBtn, out _)
        );

    protected override void OpenPage(PhonePage page, params object?[] parameters)
    {
        // A page without a screen only raises a toast, and the page on show stays as it is.
        if (ScreenOf(page) is null)
            SystemMessageHelper.ShowToastMessage(LocalizationHelper.GetSystem_Message_TableLocal("common_notopen"));
        else
            base.OpenPage(page, parameters);
    }

    /// <summary>Leaves a chat or a call. From the lists there is nowhere to go.</summary>
    protected override void Close()
    {
        // This comes before the early return, so it also runs on a list, where Close does nothing
        // else.
        ArmBackKey();
        if (IsList(currentPage))
            return;
        // A chat or call with no page before it still needs somewhere to return to, so the message
        // list becomes its previous page.
        if (prePages.Count == 0)
            prePages.Add(PhonePage.Message);
        ShowPrePage();
    }

    protected override void SetBottomButtons(PhonePage page)
    {
        // In a chat or call the bar is hidden and both icons are unlit; on the Call list the bar
        // shows with only the call icon lit.
        bottomBarObj.Active = IsList(page);
        chatBtn.SetButtonIcon(AtlasName.Message_Atlas, PhoneKit.AppIcon("Message", isLit: page == PhonePage.Message));
        callBtn.SetButtonIcon(AtlasName.Message_Atlas, PhoneKit.AppIcon("Call", isLit: page == PhonePage.Call));
    }

    static bool IsList(PhonePage page) => page is PhonePage.Message or PhonePage.Call;
}
