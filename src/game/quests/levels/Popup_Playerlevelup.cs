/*
 * Plays a timed entrance for a new café level, then fills a board with the reward, the features
 * just opened and those that come next. SetParams stores the levels and empties the stage, PanelIn
 * builds the sequence, and at 0.95 seconds the sequence calls ShowBoard, which creates the board's
 * contents. Two node states steer the taps: an inactive board ignores them, and an active touch
 * prompt means the next one closes. ClearStage returns nodes and pools to the starting state both
 * before showing and on leaving.
 */
namespace Tessavolant.Quests;

/// <summary>Celebrates a new café level, and lists what it gives and opens.</summary>
/// <remarks>Parameters: the previous level, the new level, and optionally what to do next.</remarks>
public sealed partial class Popup_Playerlevelup : LevelUpPopup
{
    const string MAP_ICON_NAME = "MapBlock_Icon";
    const string UNLOCK_ICON_NAME = "Unlock_Icon";
    const float SystemIconScale = 0.65f;
    const float AppearInterval = 0.3f;

    int previousLv,
        afterLv;
    Tween? levelAnimation,
        tipPulse;

    /// <summary>Whether every reward has appeared, so that the next tap closes.</summary>
    public bool IsAllShown => touchTipCanvasGroup.Active;

    /// <summary>
    /// Evaluated anew at each enumeration, so it includes the digits only after SetAfterLvImageText
    /// has spawned them.
    /// </summary>
    IEnumerable<LevelGlyph> Glyphs => lvImages.Concat(numberPool.Cells);

    /// <summary>
    /// A missing argument reaches the loaders as null instead of throwing, and a third argument
    /// that is not an Action leaves no follow-up.
    /// </summary>
    public override void SetParams(params object?[] parameters)
    {
        previousLv = Utility.LoadInt(parameters.ElementAtOrDefault(0));
        afterLv = Utility.LoadInt(parameters.ElementAtOrDefault(1));
        clickedAction = parameters.ElementAtOrDefault(2) as Action;
        ClearStage();
    }

    public override void Register()
    {
        close.RegisterOnClick(SkipOrClose);
        boardBtn.RegisterOnClick(SkipOrClose);
    }

    public override void SetLocalization()
    {
        title.Text = Ui("levelup_title");
        oldLv.Text = LevelText(previousLv);
        rewardTitle.Text = Ui("levelup_reward");
        unlockTitle.Text = Ui("levelup_unlocksys");
        nextUnlockNodeTitle.Text = Ui("levelup_nextunlocksys");
        touchScreen.Text = Ui("common_touchscreen");
    }

    /// <summary>
    /// The base PanelIn is not called here but from ShowBoard, so the base entrance waits until the
    /// level has been revealed.
    /// </summary>
    public override void PanelIn()
    {
        SoundManager.inst.PlaySe(SeName.Order_bonus);
        tweenStarAnimation.OnIn();
        // Has to precede the loop over Glyphs below, or the digits would get no fade or flash.
        SetAfterLvImageText();

        // The first argument of each insert is its start time in seconds. The light widens to 1.4
        // from 0.55 to 1.05 and then settles to 1, while the board appears at 0.95, before the
        // light has finished.
        var sequence = Tween
            .Sequence(this)
            .Insert(0, oldLv.TweenAlpha(1, 0.2f))
            .InsertCallback(0.25f, () => arrow.Active = true)
            .Insert(0.55f, whiteLight.TweenScale(new Vector2(1.4f, 1), 0.5f))
            .InsertCallback(0.95f, ShowBoard)
            .Insert(1.05f, whiteLight.TweenScale(1, 0.15f))
            .InsertCallback(1.2f, () => starEffect.Active = true);
        foreach (var glyph in Glyphs)
            sequence.Insert(0.35f, glyph.FadeIn()).Insert(0.65f, glyph.Flash());
        levelAnimation = sequence;
    }

    /// <summary>
    /// Both tweens are killed because the sequence still holds callbacks that would show the board,
    /// and the prompt's pulse has its own handle outside that sequence.
    /// </summary>
    public override void Reset()
    {
        tweenStarAnimation.OnOut();
        levelAnimation?.Kill();
        tipPulse?.Kill();
    }

    public override void PanelOut()
    {
        ClearStage();
        base.PanelOut();
    }

    static string Ui(string key, params object?[] formats) => LocalizationHelper.GetUi_TableReplaceLocal(key, formats);

    /// <summary>
    /// An id without a data row is logged and skipped, so one bad entry does not cost the player
    /// the remaining hints.
    /// </summary>
    static IEnumerable<System_UnlockRow> OpenSystems()
    {
        foreach (var id in DataCenter.systemUnlockList)
        {
            if (DataHelper.GetSystem_UnlockData(id) is { } row)
                yield return row;
            else
                Log.Warning($"找不到系統解鎖資料 {id}");
        }
    }

    void ClearStage()
    {
        oldLv.Alpha = 0;
        // Zero width at full height, so the light opens sideways from a line.
        whiteLight.Scale = new(0, 1);
        arrow.Active = starEffect.Active = board.Active = touchTipCanvasGroup.Active = false;
        lvImages[0].Prepare(AssetManager.inst.GetSprite(LevelUpAtlas, "LvUp_Text_Lv"), "Lv.", width: 150, typeSize: 84);
        numberPool.Clear();
        rewardPool.Clear();
        unlockHintPool.Clear();
    }

    /// <summary>
    /// Level 12 spawns two glyphs, "1" and then "2", and ClearStage must have emptied the pool or
    /// they would follow old digits.
    /// </summary>
    void SetAfterLvImageText()
    {
        foreach (var digit in $"{afterLv}")
            numberPool.Spawn().Prepare(DigitSprite(digit), $"{digit}");
    }

    void ShowBoard()
    {
        base.PanelIn();
        (board.Active, board.Alpha) = (true, 0);
        board.TweenAlpha(1, 0.15f);
        tipPulse = GameHelper.SetTouchTipAnimation(touchTipCanvasGroup);
        CreateReward();
        CreateUnlockHints();
        CreateNextUnlockHints();
        // Read after both hint methods, since they decide whether their sections are active.
        gap.Active = unlockNode.Active && nextUnlockNode.Active;
        // The new rows must be laid out before the height is read. Content of 900 would give a
        // board of 780, with the remainder reached by scrolling, which starts at the top.
        board.RebuildLayout();
        board.Tall(MathF.Min(content.Height + 2 * Theme.Gap, TallestBoard));
        scrollRect.VerticalPosition = 1;
    }

    void CreateReward()
    {
        // The row is looked up by the player's current level, not by afterLv. Without a row the
        // reward id falls back to 0.
        var rewardId = DataHelper.GetLevelData(DataCenter.playerData.lv)?.reward ?? 0;
        foreach (var reward in DataHelper.GetRewardById(rewardId))
            rewardPool
                .Spawn(reward.id, rewardPool.Count * AppearInterval)
                .SetAmount(reward.count, enableReachLimitString: true)
                .ShowAnimation(FinishAnimation);
    }

    void FinishAnimation(Pool_Commonicon icon)
    {
        // Every icon reports here, but the prompt waits for the last one in the pool.
        if (icon.Node == rewardPool.Last())
            touchTipCanvasGroup.Active = true;
    }

    void CreateUnlockHints()
    {
        // Going from level 3 to 5 collects the features of levels 4 and 5. The Max keeps the count
        // at zero when the level did not rise, because Range throws on a negative count.
        var systems = Enumerable
            .Range(previousLv + 1, Math.Max(0, afterLv - previousLv))
            .SelectMany(level => DataHelper.GetSystemUnlockDatasByCondition(SystemUnlockType.Level, level) ?? []);
        unlockNode.Active = CreateHints(unlockHints, afterLv, systems);
    }

    /// <summary>
    /// At the level of the last building row the first test fails, so CreateHints is not run and
    /// the section stays hidden.
    /// </summary>
    void CreateNextUnlockHints() =>
        nextUnlockNode.Active =
            afterLv != DataHelper.GetAllBuilding_SettingData().Values.Last().playerlevel
            && CreateHints(nextUnlockHints, afterLv + 1, OpenSystems());

    /// <returns>Whether the section has anything to show.</returns>
    bool CreateHints(Node section, int level, IEnumerable<System_UnlockRow> systems)
    {
        // The pool is shared by both sections, so a section's own hints show up as growth of the
        // count and not as the count itself.
        var countBefore = unlockHintPool.Count;
        if (DataHelper.GetAllBuilding_SettingData().Values.FirstOrDefault(row => row.playerlevel == level) is { } floor)
            CreateUnlockHint(section, MAP_ICON_NAME, Ui("levelup_building", floor.left, floor.right));
        // The pages of one feature share its title.
        foreach (var name in systems.Select(system => Ui(system.systemtitle)).Distinct())
            CreateUnlockHint(section, UNLOCK_ICON_NAME, name);
        return unlockHintPool.Count > countBefore;
    }

    void CreateUnlockHint(Node section, string iconName, string text)
    {
        // Set before the spawn so that the hint lands in the right grid.
        unlockHintPool.parent = section;
        var hint = unlockHintPool.Spawn();
        hint.text.Text = text;
        hint.icon.Node.Scale = new(iconName == MAP_ICON_NAME ? 1 : SystemIconScale);
        AssetManager.inst.SetSprite(AtlasName.Common_Atlas, iconName, hint.icon);
    }

    void SkipOrClose()
    {
        // The popup before this one releases the system lock as it goes, while the level is still being revealed.
        if (!board.Active)
            return;
        // The first tap on a running board finishes the icons and shows the prompt, and the second
        // one carries on. With the prompt already showing, one tap is enough.
        if (IsAllShown)
        {
            CarryOn();
            return;
        }

        foreach (var icon in rewardPool.Cells)
            icon.SkipAnimation();
        touchTipCanvasGroup.Active = true;
    }
}
