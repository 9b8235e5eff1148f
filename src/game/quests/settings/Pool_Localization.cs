namespace Tessavolant.Quests;

/// <summary>One language's tick box. Ticking another than the one in use offers to restart the game in it.</summary>
/// <remarks>Parameter: the <see cref="Language"/>.</remarks>
public sealed class Pool_Localization : GameUI
{
    const float RestartSeconds = 0.2f;

    internal UIToggle toggle = null!;
    Language targetLanguage;

    static Language InUse => DataCenter.gameSetting.NOW_LANGUAGE;

    bool IsTicked => Localization_Page.currentLanguage == targetLanguage;

    public override void SetParams(params object?[] parameters) =>
        targetLanguage = parameters is [Language language] ? language : Language.None;

    public override void Register()
    {
        toggle.RegisterToggle(ToggleOnClick);
        Localization_Page.selectLanguageEvent.Events += SelectLanguage;
    }

    public override void SetLocalization() =>
        toggle.text = LocalizationHelper.GetUi_TableLocal(Localization_Page.GetLanguageTitle(targetLanguage));

    public override void OnIn() => toggle.SetIsOnWithoutNotify(IsTicked);

    public override void Reset()
    {
        Localization_Page.selectLanguageEvent.Events -= SelectLanguage;
        toggle.Unregister();
    }

    protected override Node Layout() =>
        Kit.CheckBox(out toggle)
            .Justify(Align.Start)
            .Set<LayoutItem>(item => (item.Grow, item.PreferredWidth) = (1, 0));

    static void Tick(Language language)
    {
        Localization_Page.currentLanguage = language;
        Localization_Page.selectLanguageEvent.Invoke();
    }

    void ToggleOnClick(Node cell, bool isOn) => Tick(isOn ? targetLanguage : Localization_Page.currentLanguage);

    void SelectLanguage()
    {
        toggle.SetIsOnWithoutNotify(IsTicked);
        if (!IsTicked || targetLanguage == InUse)
            return;
        // Not on this cell: closing the profile meanwhile must not leave the game between two languages.
        SystemMessageHelper.ChangeLanguageConfirm(
            () => GameManager.inst.StartCoroutine(SaveData(targetLanguage)),
            () => Tick(InUse)
        );
    }

    static IEnumerator SaveData(Language language)
    {
        LocalDataManager.SetData(Const.LANGUAGE_KEY, language);
        yield return Wait.Seconds(RestartSeconds);
        GameHelper.ReturnToPreloadScene();
        GameHelper.ApplyStoredLanguage();
    }
}
