/*
 * Bridges a scene change with a page that PanelIn reveals by fading the mask in. StartLoad then
 * runs the caller's routine, waits, covers the screen again and passes the stored parameters to
 * the scene manager. The routine and its finish flag are static, so one load is held at a time,
 * and Reset clears both.
 */
namespace GameFrameWork;

/// <summary>The page between two scenes: runs a loading routine, lingers, and hands over to the scene asked for.</summary>
public sealed partial class Loading_Main : GamePanel
{
    const float FadeSeconds = 0.25f;
    const float LingerSeconds = 3;

    static readonly AaAtlas[] ItemAtlases =
    [
        AaAtlas.Item_1,
        AaAtlas.Item_7,
        AaAtlas.Item_12,
        AaAtlas.Item_3,
        AaAtlas.Item_4,
        AaAtlas.Item_8,
        AaAtlas.Item_9,
        AaAtlas.Item_10,
    ];

    /// <summary>The routine to run. It must end by setting <see cref="loadFinish"/>, or the page stays.</summary>
    public static IEnumerator? loadAction;
    public static bool loadFinish;

    Label statusText = null!,
        tipText = null!;
    object?[] paramDatas = [];

    public override void SetParams(params object?[] parameters)
    {
        paramDatas = parameters;
        GameHelper.SetBackAction_Quit(this);
    }

    public override IEnumerator LoadAssets()
    {
        DataManager.inst.SetLocalization(LocalizationTable.Login, LocalizationTable.Tips);
        foreach (var atlas in ItemAtlases)
            yield return AssetManager.inst.AaLoadAtlas(atlas);
    }

    public override void SetLocalization()
    {
        statusText.Text = LocalizationHelper.GetLogin_TableLocal("login_loading");
        tipText.Text = Login_Main.RandomTip();
    }

    public override void PanelIn()
    {
        base.PanelIn();
        // Drops a value left by an earlier load; a flag set before this point is lost too.
        loadFinish = false;
        DataCenter.maskControl.FadeIn(FadeSeconds, 0, () => StartCoroutine(StartLoad(paramDatas)));
    }

    public override void PanelOut() { }

    public override void Reset()
    {
        (loadFinish, loadAction, paramDatas) = (false, null, []);
        GameHelper.RecoverQueue(this);
    }

    /// <summary>
    /// Takes the parameters as an argument, so a Reset that empties paramDatas does not change what
    /// this load hands over.
    /// </summary>
    static IEnumerator StartLoad(object?[] parameters)
    {
        if (loadAction is not null)
            yield return loadAction;
        // Counted from the end of the routine: a 2-second load keeps the page for at least 5.
        yield return Wait.Seconds(LingerSeconds);
        yield return Wait.Until(() => loadFinish);
        DataCenter.maskControl.FadeOut(FadeSeconds, 0, () => GameSceneManager.inst.LoadSuccess(parameters));
    }
}
