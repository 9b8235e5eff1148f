namespace Tessavolant.Quests;

/// <summary>The languages on offer, of which the one in use is ticked.</summary>
public sealed class Localization_Page : GameUI
{
    /// <summary>The tick has been touched: every cell shows <see cref="currentLanguage"/> again.</summary>
    public static readonly EventActionBase selectLanguageEvent = new();

    /// <summary>The ticked language. It differs from the one in use only while the player is being asked.</summary>
    public static Language currentLanguage = Language.None;

    static readonly Language[] useLanguageList = [Language.Zh_TW, Language.Zh_CN];

    internal PoolObject<Pool_Localization> localizationPool = null!;
    Label titleText = null!;

    public static string GetLanguageTitle(Language language) =>
        language == Language.Zh_CN ? "setting_simplifiedchinese" : "setting_traditionalchinese";

    public override void SetLocalization()
    {
        currentLanguage = DataCenter.gameSetting.NOW_LANGUAGE;
        titleText.Text = LocalizationHelper.GetUi_TableLocal("setting_languageswitch");
    }

    public override void OnIn()
    {
        foreach (var language in useLanguageList)
            localizationPool.Spawn(language);
    }

    public override void OnOut() => localizationPool.OnDestroy();

    public override void Reset() => selectLanguageEvent.Clear();

    protected override Node Layout() =>
        SettingsKit.Group(Glyph.Menu, out titleText, Kit.Row().Pooling(out localizationPool));
}
