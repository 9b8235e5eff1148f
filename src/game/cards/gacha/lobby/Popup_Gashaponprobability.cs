/*
 * Shows a machine's rates or its notice as text under a downloaded banner. SetParams has to come
 * first, since the banner's name and the text keys are built from the row's id. Opening the panel
 * and switching tabs both end in ShowPage, which fills the one title and text that the two tabs
 * share.
 */
namespace Tessavolant.Cards;

/// <summary>A machine's rates and its small print, on two tabs under its banner.</summary>
/// <remarks>Parameter: the machine's row.</remarks>
public sealed class Popup_Gashaponprobability : GamePanel
{
    internal UIButton maskBtn = null!,
        closeBtn = null!;
    internal UIToggle leftToggle = null!,
        rightToggle = null!;

    ToggleGroup toggleGroup = null!;
    Label titleText = null!,
        infoText = null!;
    Image bannerImage = null!;
    UIScrollView scrollView = null!;
    GachaRow row = null!;

    bool isCardGacha => GachaHelper.IsCardMachine(row);

    public override void SetParams(params object?[] parameters) => row = (GachaRow)parameters[0]!;

    public override IEnumerator LoadAssets() =>
        AssetManager.inst.DownloadImageAsset($"activitybanner_{row.id}", banner =>
            (bannerImage.Sprite, bannerImage.Node.Active) = (banner, banner is not null)
        );

    public override void SetLocalization() => (leftToggle.text, rightToggle.text) = (Text("chance"), Text("notice"));

    public override void Register()
    {
        maskBtn.RegisterOnClick(ClosePanel);
        closeBtn.RegisterOnClick(ClosePanel);
        leftToggle.RegisterToggle(OnToggleValueChange, toggleGroup);
        rightToggle.RegisterToggle(OnToggleValueChange, toggleGroup);
    }

    public override void InAnimation(Action? finishAction = null)
    {
        // Set without notice because ShowRates follows directly; a notice would fill the page
        // twice.
        leftToggle.SetIsOnWithoutNotify(true);
        ShowRates();
        base.InAnimation(finishAction);
    }

    public override void OnToggleValueChange(Node toggle, bool isOn)
    {
        // The tab that is switched off reports here as well, and must not overwrite the page of
        // the one switched on.
        if (!isOn)
            return;
        if (toggle == leftToggle.Node)
            ShowRates();
        else
            ShowPage("notice", isCardGacha ? "noticetextcg1" : "noticetextdecorate1");
    }

    protected override Node Layout() =>
        Kit.Popup(
            out maskBtn,
            Kit.Window(
                    Kit.Photo(out bannerImage).Tall(344),
                    Kit.Tabs(out toggleGroup, Kit.Tab(out leftToggle), Kit.Tab(out rightToggle)),
                    Kit.Section(out titleText),
                    Kit.Well(
                            Kit.Scroll(
                                out scrollView,
                                Kit.Column(Kit.Text(out infoText, TextStyle.Body.Sized(32).Left)).Pad(12)
                            )
                        )
                        .Grow(),
                    Kit.RoundButton(out closeBtn, Glyph.Close).At(Anchor.TopRight, 20, 20)
                )
                .Tall(1560)
        );

    static string Text(string key) => LocalizationHelper.GetGacha_TableLocal(key);

    /// <summary>
    /// The first key is the title and the others are paragraphs. Row 7 gives the title tip0_gacha_7
    /// over tip1_gacha_7, eachchance and tip2_gacha_7, with a blank line between them.
    /// </summary>
    void ShowRates() => ShowPage($"tip0_gacha_{row.id}", $"tip1_gacha_{row.id}", "eachchance", $"tip2_gacha_{row.id}");

    void ShowPage(string titleKey, params string[] paragraphKeys)
    {
        titleText.Text = Text(titleKey);
        infoText.Text = string.Join("\n\n", paragraphKeys.Select(Text));
        // Both tabs share this scroll view, which would otherwise keep the position reached on the
        // page before.
        scrollView.VerticalPosition = 1;
    }
}
