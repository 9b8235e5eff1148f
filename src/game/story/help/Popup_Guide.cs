/*
 * Shows the illustrated pages of one help topic in a window that a tap on the mask closes.
 * Initialize works before the panel opens: it counts the topic's texts, loads that many pictures
 * and keeps them in static fields. SetLocalization then spawns one page for each picture, and
 * InAnimation gives the pager the page count and fades in the narrator. Reset empties the static
 * fields, the pool and the listeners, so nothing carries over to the next opening.
 */
namespace Tessavolant.Story;

/// <summary>The picture help of a feature. Run <see cref="Initialize"/> before each opening. Parameter: the help id.</summary>
public sealed class Popup_Guide : GamePanel
{
    const int MostPages = 20;
    const int SortingOrder = 10;
    const float FadeSeconds = 0.4f;

    // The narrator sits above the window, clear of its awning.
    const float NarratorSize = 200;

    /// <summary>
    /// Reset drops the listeners, so a subscriber has to subscribe anew for each opening.
    /// </summary>
    public static readonly EventActionBase onGuidePanelIn = new();

    /// <summary>
    /// Static because Initialize fills it without an instance of the panel.
    /// </summary>
    static List<Sprite> guideSprites = [];
    static Sprite? robotTexture;

    internal UIButton maskButton = null!;
    internal ScrollPage scrollPage = null!;
    PoolObject<Pool_Guidepage> guidePagePool = null!;
    Label title = null!,
        touchTip = null!;
    Image robotRawImage = null!;
    int guideId;

    public static int totalPages => guideSprites.Count;

    public override bool TakesBackKeyFirst => true;

    /// <summary>Loads the pictures of as many pages as have a text, and the narrator.</summary>
    public static IEnumerator Initialize(GuideType type)
    {
        var loads = DataManager.inst;
        loads.SetLocalization(LocalizationTable.Tips);
        // The texts must have arrived before they can be counted.
        yield return loads.WhenAllCoroutine();

        // The count stands for the pages from the first on, so texts must be numbered without
        // gaps: guidetips_801 to guidetips_803 give 3 pages for help 8. Texts past page 20 are
        // ignored.
        var pages = Enumerable
            .Range(0, MostPages)
            .Count(page => LocalizationHelper.Has(LocalizationTable.Tips, TipKey((int)type, page)));
        var addresses = Enumerable
            .Range(0, pages)
            .Select(page => $"Guide/guide_{GetNumberSuffix((int)type, page)}.jpg");
        loads.AddCoroutine(AssetManager.inst.AaLoadSprite(addresses, sprites => guideSprites = sprites));
        loads.AddCoroutine(
            AssetManager.inst.AaLoadTexture(GuideStep.NarratorPortrait, sprite => robotTexture = sprite)
        );
        yield return loads.WhenAllCoroutine();
    }

    /// <summary>"801" for the first page of help 8.</summary>
    public static string GetNumberSuffix(int helpId, int pageIndex) => $"{helpId}{pageIndex + 1:00}";

    /// <summary>
    /// Must be the id that Initialize was given, since the pictures come from there and the texts
    /// from here.
    /// </summary>
    public override void SetParams(params object?[] parameters) =>
        guideId = Utility.LoadInt(parameters.FirstOrDefault());

    public override void Register() => maskButton.RegisterOnClick(ClosePanel);

    public override void SetLocalization()
    {
        title.Text = LocalizationHelper.GetTips_TableLocal($"guidename_{guideId}");
        touchTip.Text = LocalizationHelper.GetUi_TableLocal("guide_touchclose");
        // Page n pairs the nth picture with the nth text, so the list has to stay in page order.
        foreach (var (page, picture) in guideSprites.Index())
            guidePagePool.Spawn(picture, LocalizationHelper.GetTips_TableLocal(TipKey(guideId, page))).Node.Name =
                $"{page}";
    }

    public override void PanelFocus()
    {
        // The backup comes first; taken after the next line it would only hold false.
        TouchManager.inst.BackupCanTouchStatus();
        TouchManager.inst.canTouch = false;
        base.PanelFocus();
    }

    public override void InAnimation(Action? finishAction = null)
    {
        var canvas = Node.GetOrAdd<Canvas>();
        // Raises the canvas to at least 10 but keeps a higher order that it already has.
        canvas.SortingOrder = Math.Max(canvas.SortingOrder, SortingOrder);
        robotRawImage.Sprite = robotTexture;
        robotRawImage.Node.TweenAlpha(1, FadeSeconds).From(0);
        scrollPage.SetPageCount(totalPages).SetIndicate("guide page point").StartScrollPage();
        base.InAnimation(finishAction);
    }

    public override void PanelIn()
    {
        base.PanelIn();
        onGuidePanelIn.Invoke();
    }

    public override void Reset()
    {
        (guideSprites, robotTexture) = ([], null);
        guidePagePool.Clear();
        scrollPage.Reset();
        onGuidePanelIn.Clear();
    }

    protected override Node Layout()
    {
        showCurrencyList = [CoinID.Invalid];
        return Kit.Popup(
            out maskButton,
            Kit.Window(out title, Kit.Pager(out scrollPage, out guidePagePool).Tall(1130))
                .With(Kit.Avatar(out robotRawImage, NarratorSize).At(Anchor.TopLeft, 0, NarratorSize + 6)),
            Kit.Pill(out touchTip).At(Anchor.Bottom, y: 180)
        );
    }

    /// <summary>
    /// Initialize counts pages by the same key that SetLocalization reads, so both follow a change
    /// made here.
    /// </summary>
    static string TipKey(int helpId, int pageIndex) => "guidetips_" + GetNumberSuffix(helpId, pageIndex);
}
