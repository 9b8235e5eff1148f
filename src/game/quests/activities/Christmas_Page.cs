/*
 * Runs the festival page inside Popup_Activitylobby, which calls it in a fixed order. The lobby
 * awaits LoadAsset, calls Register, and on entry calls OnIn before it raises updateUIEvent. After
 * that the page mostly answers the lobby's static events: the badge, the particles and the music.
 * The activity's id and logo are read from the lobby's static properties, and detailRow, set in
 * LoadAsset, serves the shop jump and the opening story.
 */
namespace Tessavolant.Quests;

/// <summary>The winter festival: the ways to its story, its stall and its orders. The first visit starts the story.</summary>
[Template("Event/Activity_2001")]
public sealed partial class Christmas_Page : GameUI
{
    const string OrderButtonClip = "Anime_Event_Btn";

    DetailRow detailRow = null!;

    /// <summary>
    /// The id is part of the key, so each activity keeps its own first visit.
    /// </summary>
    static string FirstVisitKey => $"{GameConst.ACTIVITY_FIRST_IN}_{Popup_Activitylobby.activityID}";

    /// <summary>
    /// What counts is that an entry exists, not what it holds: StartFirstChapter stores false, and
    /// the story still counts as read.
    /// </summary>
    static bool readedStory => LocalDataManager.GetData<object>(FirstVisitKey, out _);

    public override IEnumerator LoadAsset()
    {
        detailRow = DataHelper.GetAllDetailData()[Popup_Activitylobby.activityID];
        logoImage.Sprite = Popup_Activitylobby.Logo;
        // A board shows only if the activity's detail row names something for it to open.
        shopBtn.active = detailRow.shop is not null;
        storyBtn.active = detailRow.storyid is not null;
        orderBtn.active = detailRow.stageid is not null;
        orderBtnAnimation.Play(OrderButtonClip);
        return base.LoadAsset();
    }

    public override void Register()
    {
        storyBtn.RegisterOnClick(ShowStory);
        shopBtn.RegisterOnClick(MoveToShop);
        orderBtn.RegisterOnClick(MoveToOrder);
        helpBtn.RegisterOnClick(Popup_Activitystorylist.ShowHelp);
        Popup_Activitylobby.updateUIEvent.Events += UpdateUI;
        Popup_Activitylobby.particleControlEvent.Events += ParticleControl;
        Popup_Activitylobby.playBgmEvent.Events += PlayBgm;
    }

    public override void SetLocalization()
    {
        limitText.Text = Ui("overtime_xmas", Popup_Activitylobby.activityRow?.endtime);
        (storyBtn.text, storyDecoText.Text) = (Ui("story_xmas"), Ui("story_s_xmas"));
        (shopBtn.text, shopDecoText.Text) = (Ui("shop_xmas"), Ui("shop_s_xmas"));
        (orderBtn.text, orderDecoText.Text) = (Ui("stage_xmas"), Ui("stage_s_xmas"));
    }

    public override void OnIn()
    {
        if (!readedStory)
            StartFirstChapter();
    }

    /// <summary>
    /// Goes through the event that Register subscribed PlayBgm to, so it is silent before Register.
    /// </summary>
    public override void OnFocus() => Popup_Activitylobby.playBgmEvent.Invoke();

    public override void Reset()
    {
        // Only the music event is unhooked here, because the lobby's own Reset clears the other
        // two right after this call but leaves this one alone.
        Popup_Activitylobby.playBgmEvent.Events -= PlayBgm;
        storyRedDotObj.Active = false;
    }

    static string Ui(string key, params object?[] formats) => LocalizationHelper.GetUi_TableLocal(key, formats);

    static void ShowStory() =>
        PanelManager.inst.ShowPanel(PanelName.Popup_Activitystorylist, Popup_Activitylobby.activityID);

    static void MoveToOrder() => PanelJumpHelper.JumpTo(JumpIndex.OrderCatalog, (int)CatalogID.Activity);

    static void PlayBgm() => SoundManager.inst.PlayBGM(BgmName.BGM_Activity_winter);

    /// <summary>
    /// Opens the first store listed, so [12, 15] leads to 12. A missing or empty list leads to the
    /// card page instead.
    /// </summary>
    void MoveToShop() =>
        PanelJumpHelper.JumpTo(
            JumpIndex.SpecificStore,
            detailRow.store is [var store, ..] ? store : PanelJumpHelper.StoreCardPageID
        );

    void UpdateUI() => storyRedDotObj.Active = GameHelper.CheckHaveNewStory(QuestType.Activity);

    /// <summary>
    /// Raised from the lobby's Update, so snow and glints stop as soon as another panel has the
    /// focus.
    /// </summary>
    void ParticleControl(bool hasFocus) => orderAnimationObj.Active = snow.Active = hasFocus;

    /// <summary>
    /// Each early return leaves the first-visit key unset, so the next entry tries again. That
    /// happens when no chapter is found, when the chapter has no history, or when its reward has
    /// already been received.
    /// </summary>
    void StartFirstChapter()
    {
        var book = DataHelper.GetStory_PokedexRangeData((int)Pokedextype.Activity).FirstOrDefault();
        if (DialogueHelper.GetActivityChapter(detailRow.storyid, book?.storylist ?? "") is not [var chapter, ..])
            return;
        if (
            !DialogueHelper.TryFindStoryData(Pokedextype.Activity, chapter.quest, out var history)
            || history.status == (int)QuestStatus.Receive
        )
            return;

        // The visit is recorded and the lock taken before the dialogue starts. While the lock is
        // held, the lobby's Update holds back its notice that the event is over.
        LocalDataManager.SetData(FirstVisitKey, false);
        GameManager.inst.SetSystemLock(true);
        DialogueHelper.StartActivityStoryDialogue(Pokedextype.Activity, chapter, target: 1);
    }
}
