namespace GameFrameWork;

/// <summary>The first thing on screen: plays the logo, then hands over to the login page. It keeps the system lock.</summary>
public sealed partial class Logo_Main : GamePanel
{
    const string LogoClip = "Logo";
    const float ShowSeconds = 4.5f;
    const float FadeSeconds = 0.15f;

    ClipPlayer videoLogo = null!;

    // A change of language has just emptied the tables, and the back key may already ask whether to quit.
    public override IEnumerator LoadAssets()
    {
        DataManager.inst.SetLocalization(LocalizationTable.SystemMessage);
        return base.LoadAssets();
    }

    public override void PanelIn()
    {
        // An error can bring the game here from behind the mask.
        DataCenter.maskControl.ResetColor();
        DataCenter.maskControl.FadeIn(FadeSeconds);
        StartCoroutine(AnimationFinish());
    }

    public override void PanelOut() { }

    public override void Reset() => videoLogo.Stop();

    protected override void Start()
    {
        DataHelper.InitializeOnPlayerCoinChangedEventMap();
        DataHelper.InitializeOnPlayerLevelChangedEventMap();
        DataHelper.InitializeOnPlayerItemChangedEventMap();
        videoLogo.Play(LogoClip);
    }

    static IEnumerator AnimationFinish()
    {
        yield return Wait.Seconds(ShowSeconds);
        DataCenter.maskControl.FadeOut(FadeSeconds, 0, () => PanelManager.inst.ShowPanel(PanelName.Login_Main));
    }
}
