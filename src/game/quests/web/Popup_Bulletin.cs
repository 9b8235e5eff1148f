namespace Tessavolant.Quests;

/// <summary>The town's notices, which greet the player once a run unless they have been muted for the day.</summary>
public sealed class Popup_Bulletin : GamePanel
{
    static readonly DateTime NotMuted = DateTime.MinValue.AddDays(1);

    internal UIButton closeBtn = null!;
    internal UIToggle toggle = null!;
    PageViewer webObject = null!;
    Label title = null!;

    public override void Register() => closeBtn.RegisterOnClick(ClosePanel);

    public override void SetLocalization()
    {
        title.Text = LocalizationHelper.GetUi_TableLocal("announcement_icon");
        toggle.text = LocalizationHelper.GetSystem_Message_TableLocal("order_heartlimitcheck_3");
        webObject.ShowWaiting();
    }

    public override void PanelIn()
    {
        StartCoroutine(webObject.Load(GameConst.BULLETIN));
        base.PanelIn();
    }

    public override void ClosePanel()
    {
        SetDoNotShowToday();
        base.ClosePanel();
    }

    protected override Node Layout() =>
        Kit.Popup(
            Kit.Window(
                    out title,
                    out closeBtn,
                    Kit.View(out webObject),
                    Kit.CheckBox(out toggle).AlignSelf(Align.Center)
                )
                .Gap(20)
                .Tall(1520)
        );

    void SetDoNotShowToday()
    {
        DataCenter.bulletinDoNotShowTodayRecord = toggle.IsOn ? Time.LocalNow.Date : NotMuted;
        LocalDataManager.SetData(GameConst.BULLETIN_DO_NOT_SHOW_TODAY_RECORD, DataCenter.bulletinDoNotShowTodayRecord);
    }
}
