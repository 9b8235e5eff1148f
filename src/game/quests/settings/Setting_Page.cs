using static Tessavolant.Data.LocalizationHelper;

namespace Tessavolant.Quests;

/// <summary>The system settings: account, language, reading speed, notifications and the way to customer service.</summary>
public sealed partial class Setting_Page : GameUI
{
    public override void Register()
    {
        accountSettingPage.Register();
        // Nothing hangs on the switch yet, and its state is not stored.
        notifySwitch.RegisterSwitch(null);
        dialogueSpeedSlider.ValueChanged += OnChangeDialogueSpeed;
        serviceButton.RegisterOnClick(OnClickService);
    }

    public override void SetLocalization()
    {
        accountSettingPage.SetParams();
        accountSettingPage.SetLocalization();
        localizationPage.SetLocalization();
        notifyTitleText.Text = GetUi_TableLocal("setting_notifaction_setup");
        notifyText.Text = GetUi_TableLocal("setting_notifaction");
        officialTitleText.Text = GetUi_TableLocal("setting_officiallink");
        dialogueSpeedTitleText.Text = GetUi_TableLocal("setting_readingspeed");
        dialogueSpeedSlowText.Text = GetUi_TableLocal("setting_speedslow");
        dialogueSpeedNormalText.Text = GetUi_TableLocal("setting_speednormal");
        dialogueSpeedFastText.Text = GetUi_TableLocal("setting_speedfast");
        serviceButton.text = GetLogin_TableLocal("login_service");
    }

    public override void OnIn()
    {
        dialogueSpeedSlider.SetValueWithoutNotify(DataCenter.dialogueSpeed);
        SetActive(true);
        localizationPage.OnIn();
    }

    public override void OnOut()
    {
        localizationPage.OnOut();
        GameHelper.SaveDialogueSpeed();
        SetActive(false);
    }

    public override void Reset()
    {
        if (Node.Active)
            GameHelper.SaveDialogueSpeed();
        dialogueSpeedSlider.ClearValueChanged();
        accountSettingPage.Reset();
        localizationPage.Reset();
    }

    static void OnChangeDialogueSpeed(float value) => DataCenter.dialogueSpeed = (int)value;

    static void OnClickService() => PanelManager.inst.ShowPanel(PanelName.Popup_Customerservice);
}
