/*
 * Runs the mailbox: it fetches a page of mails, lists them, opens one, and receives or deletes in
 * bulk. InAnimation clears the list and asks GetMailData for the first page, which comes from
 * DataCenter.mailTable when that is still current and otherwise from the server through
 * UpdateMailData. Both ways end in DisplayMails. Rows report taps through
 * GameHelper.mailOpenEvent, and mails changed by reading or receiving return through ReplaceMail.
 * currentPage has to match the key in mailTable, since CurrentMails looks the list up by it.
 */
using static Tessavolant.Data.LocalizationHelper;

namespace Tessavolant.Shop;

/// <summary>The mailbox, one of the server's pages at a time. The page last fetched is kept until newer mail arrives.</summary>
public sealed partial class Popup_Mail : GamePanel
{
    const int FirstPage = 1;

    int currentPage = FirstPage;
    int totalPages;

    /// <summary>
    /// Gives the stored list itself, so a change made by ReplaceMail lasts. When the page is not
    /// stored it gives a new empty list.
    /// </summary>
    List<API.Mail> CurrentMails => DataCenter.mailTable.GetValueOrDefault(currentPage) ?? [];

    public override void SetParams(params object?[] parameters) => currentPage = FirstPage;

    public override void Register()
    {
        nextPageBtn.RegisterOnClick(NextPage);
        lastPageBtn.RegisterOnClick(LastPage);
        allDelete.RegisterOnClick(AllDeleteClicked);
        allReceive.RegisterOnClick(AllReceiveClicked);
        helpBtn.RegisterOnClick(HelpClicked);
        home.RegisterOnClick(ClosePanel);
        mailcontext_Page.Register();
        mailcontext_Page.onReceive.Events += ReplaceMail;
        mailcontext_Page.onBack.Events += CloseMail;
        GameHelper.mailOpenEvent.Events += OpenMail;
    }

    public override IEnumerator LoadAssets()
    {
        // The method has no yield of its own, so these lines run as soon as it is called, before
        // the returned enumerator is stepped.
        DataManager.inst.SetGameData<Workbooks.Mail>();
        DataManager.inst.SetLocalization(LocalizationTable.Mail);
        GameHelper.SetUIBaseBackground(background);
        return base.LoadAssets();
    }

    public override void SetLocalization()
    {
        title.Text = GetUi_TableLocal("function_mail");
        allReceive.text = GetUi_TableReplaceLocal("mailbox_recieveall");
        allDelete.text = GetUi_TableLocal("mailbox_deleteall");
        hint.Text = GetUi_TableReplaceLocal("mailbox_hint");
        noMail.Text = GetUi_TableLocal("mailbox_nomailhint");
        mailcontext_Page.SetLocalization();
    }

    public override void PanelFocus()
    {
        GameManager.inst.SetSystemLock(PanelManager.inst.IsOpening);
        base.PanelFocus();
    }

    public override void InAnimation(Action? finishAction = null)
    {
        CloseMail();
        DisplayMails([]);
        // Until the page has come, the box is not known to be empty.
        emptyNotice.Active = false;
        // Has to follow the hiding of the notice: with a page count of 0 it shows the empty box at
        // once, and the notice must then stay on.
        GetMailData(FirstPage);
        base.InAnimation(finishAction);
    }

    public override void OnBack()
    {
        // With a mail open, going back leads to the list; from the list it goes on to the base
        // class.
        if (mainNode.Active)
            base.OnBack();
        else
            CloseMail();
    }

    public override void Reset()
    {
        // The event belongs to GameHelper and outlives this panel's use, so a listener left on it
        // would go on opening mails here.
        GameHelper.mailOpenEvent.Events -= OpenMail;
        mailcontext_Page.Reset();
    }

    static void HelpClicked() =>
        PanelManager.inst.ShowPanel(
            PanelName.Popup_Textonly,
            TextOnlyPage.Touch,
            GetUi_TableReplaceLocal("mailbox_tip01"),
            GetUi_TableLocal("mailbox_tip02")
        );

    /// <summary>Sends a request behind the loading popup. After a failure the page and its list stay as they were.</summary>
    static void SendApiWithLoading(Action<int, Action, Action> send, int page, Action onSuccess)
    {
        // Null while the request is under way, which is what keeps Request waiting. Either
        // callback ends the wait, and onSuccess runs after it, in the completion callback.
        bool? succeeded = null;
        Popup_Assetloading.Run(Request(), () =>
        {
            if (succeeded == true)
                onSuccess();
        });

        IEnumerator Request()
        {
            send(page, () => succeeded = true, () => succeeded = false);
            yield return Wait.While(() => succeeded is null);
        }
    }

    /// <summary>
    /// Neither this nor LastPage checks the range; UpdateUI turns off the button that would lead
    /// past the end.
    /// </summary>
    void NextPage() => GetMailData(currentPage + 1);

    void LastPage() => GetMailData(currentPage - 1);

    void GetMailData(int page)
    {
        // Without any pages no request is sent. A stored page is used while the two lastMailID
        // values agree; if they differ, or another page is wanted, the server is asked.
        if (DataCenter.pageCount == 0)
            DisplayMails([]);
        else if (DataCenter.lastMailID == DataCenter.redDotData.lastMailID && DataCenter.mailTable.ContainsKey(page))
        {
            (currentPage, totalPages) = (page, DataCenter.pageCount);
            DisplayMails(CurrentMails);
        }
        else
            SendApiWithLoading(APICenter.maildata.SendRequest, page, () => UpdateMailData(page));
    }

    /// <summary>Keeps and shows the page that the server has just sent. For a page that is gone, that is the last one.</summary>
    void UpdateMailData(int page)
    {
        var answer = APIDataCenter.dPlayerMail;
        totalPages = answer.pageCount;
        // With 4 pages left, a request for page 5 becomes 4. With none left, Min gives 0 and Max
        // lifts it to 1.
        currentPage = Math.Max(FirstPage, Math.Min(page, totalPages));
        // Pages stored earlier are dropped, so the table holds the one just fetched, as a list of
        // its own that ReplaceMail can change.
        DataCenter.mailTable.Clear();
        DataCenter.mailTable[currentPage] = [.. answer.mail];
        // The id is marked as seen with the first page alone. Fetching page 2 while newer mail
        // waits leaves the ids different, so the first page will be fetched again.
        if (currentPage == FirstPage)
        {
            DataCenter.redDotData.lastMailID = answer.lastMailID;
            GameHelper.SaveRedPointData();
        }
        DisplayMails(CurrentMails);
    }

    void DisplayMails(List<API.Mail> mails)
    {
        mailScrollView.Clear();
        FillRows(mails);
        UpdateUI(mails.Count > 0);
    }

    void FillRows(List<API.Mail> mails) => mailScrollView.SetItems(mails.Select(mail => new MailPooledData(mail)));

    void UpdateUI(bool hasMails)
    {
        allReceive.active = allDelete.active = hasMails;
        // On page 1 of 3 just this button is on, on page 2 both are, and on page 3 just the other.
        nextPageBtn.active = hasMails && currentPage < totalPages;
        lastPageBtn.active = hasMails && currentPage != FirstPage;
        emptyNotice.Active = !hasMails;
        pages.Text = hasMails ? $"{currentPage}/{totalPages}" : "";
    }

    void OpenMail(API.Mail mail)
    {
        mainNode.Active = false;
        mailcontext_Page.SetParams(mail);
        // The mail is shown without waiting for this request. The answer changes the stored mail,
        // so that the row has its read mark when the list returns.
        if (!mail.read)
            APICenter.mailread.SendRequest(mail.mailID, () =>
            {
                if (APIDataCenter.dPlayerMail.First is { } changed)
                    ReplaceMail(changed);
            });
    }

    void CloseMail()
    {
        mailcontext_Page.SetActive(false);
        mainNode.Active = true;
    }

    void ReplaceMail(API.Mail changed)
    {
        var mails = CurrentMails;
        var index = mails.FindIndex(mail => mail.mailID == changed.mailID);
        // Happens when the answer comes after another page has replaced the one that held the
        // mail.
        if (index < 0)
        {
            Log.Error($"該頁(page {currentPage})暫存資料找不到信件ID= {changed.mailID}");
            return;
        }
        mails[index] = changed;
        // The number of mails is unchanged, so the buttons and the page text need no UpdateUI.
        FillRows(mails);
    }

    void AllReceiveClicked()
    {
        // Also true for an empty list, so no request is sent then either.
        if (CurrentMails.TrueForAll(mail => mail.receive))
            return;
        SendApiWithLoading(APICenter.mailreceiveall.SendRequest, currentPage, () =>
        {
            DataHelper.PopupRewardBydPresentWithAction();
            UpdateMailData(currentPage);
        });
    }

    void AllDeleteClicked()
    {
        // Without a mail that is both read and received, the tap does nothing. After deletion the
        // page may be gone: if page 3 of 3 was emptied, UpdateMailData moves to page 2.
        if (CurrentMails.Exists(mail => mail.read && mail.receive))
            SystemMessageHelper.ShowDeleteMailConfirm(() =>
                SendApiWithLoading(APICenter.maildeleteall.SendRequest, currentPage, () => UpdateMailData(currentPage))
            );
    }
}
