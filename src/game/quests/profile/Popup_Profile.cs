/*
 * Switches between three pages and passes the panel's Register, SetLocalization, PanelFocus and
 * Reset on to all of them. toggle_index holds the page on show: a toggle going off calls OnOut on
 * its page, and one going on leads to OnIn through ShowPage. SetParams also asks the server for
 * the bind data, whose answer ends in onBindDataAcquired.
 */
using static Tessavolant.Data.LocalizationHelper;

namespace Tessavolant.Quests;

/// <summary>The player's card, and the way into every setting.</summary>
public sealed partial class Popup_Profile : GamePanel
{
    const int NoPage = -1;

    /// <summary>The server has said which providers are bound, and the login record knows.</summary>
    public static readonly EventActionBase onBindDataAcquired = new();
    public static readonly ButtonLockManager buttonLockManager = new();

    static readonly string[] TabKeys = ["playercard_profile", "setting_system", "setting_audio"];

    int toggle_index = NoPage;
    bool bindDataAcquired;

    public override void SetParams(params object?[] parameters)
    {
        // The flag is set by the answer and not by the request, so asking stops only once an
        // answer has come.
        if (!bindDataAcquired)
            APICenter.binddata.SendRequest(OnBindData);
        infoPage.SetParams();
    }

    public override void Register()
    {
        back_btn.RegisterOnClick(ClosePanel);
        toggles.ForEach(toggle => toggle.RegisterToggle(ToggleChange, toggleGroup));
        pages.ForEach(page => page.Register());
        // Setting the toggle may already show page 0 through ToggleChange. The direct call below
        // covers a toggle that raises nothing, and the check in ShowPage keeps OnIn to one call.
        toggles[0].IsOn = true;
        ShowPage(0);
    }

    public override IEnumerator LoadAssets()
    {
        GameHelper.SetUIBaseBackground(backgroundImage);
        return base.LoadAssets();
    }

    public override void SetLocalization()
    {
        title.Text = GetUi_TableLocal("playercard_title");
        foreach (var (toggle, key) in toggles.Zip(TabKeys))
            toggle.text = GetUi_TableLocal(key);
        pages.ForEach(page => page.SetLocalization());
    }

    public override void PanelFocus()
    {
        pages.ForEach(page => page.OnFocus());
        buttonLockManager.CheckButtonUnlock();
        base.PanelFocus();
    }

    public override void Reset()
    {
        pages.ForEach(page => page.Reset());
        buttonLockManager.Reset();
        // Without this, the next ShowPage(0) after closing on page 0 would be taken for a repeat
        // and skip OnIn.
        toggle_index = NoPage;
    }

    void ToggleChange(Node toggle, bool isOn)
    {
        var index = toggles.FindIndex(tab => tab.Node == toggle);
        if (isOn)
            ShowPage(index);
        else
            pages[index].OnOut();
    }

    void ShowPage(int index)
    {
        if (index == toggle_index)
            return;
        toggle_index = index;
        pages[index].OnIn();
    }

    void OnBindData()
    {
        bindDataAcquired = true;
        // Stored before the event, because listeners such as the account page read the login
        // record.
        BindState.Store();
        onBindDataAcquired.Invoke();
    }
}
