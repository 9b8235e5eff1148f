/*
 * Drives a chapter cell from its parameters to the start of the story. SetParams stores the
 * chapter and clears the unlock state, then OnIn fills the picture and calls UpdateStatus, which
 * refreshes the read state, reward and unlock conditions. When a later UpdateStatus returns true,
 * the cover is still on, and PlayUnlock is what removes it. A tap goes through StartStory, which
 * either explains the lock or hands over to the subclass's StartChapter. Subclasses can also
 * replace the checks for unlocked and read.
 */
namespace Tessavolant.Story;

/// <summary>A chapter in a list: its picture, its reward, and what unlocks it. Parameters: position, chapter and kind.</summary>
public abstract partial class ChapterCell : GameUI
{
    const string Entrance = "Chapter_In";
    const float GlowSeconds = 0.5f;
    const float BurstPauseSeconds = 0.05f;
    const float PetalSeconds = 0.8f;

    /// <summary>
    /// Kept so that Reset can kill a running effect; its callback would otherwise still change the
    /// cover and start the petals on a cell that has been reset.
    /// </summary>
    Tween? unlockSeq;

    public bool readed { get; private set; }

    /// <summary>Once set, it stays so until the cell goes back to its pool.</summary>
    public bool unlock { get; private set; }

    protected ChapterData chapterData { get; private set; } = null!;
    protected Pokedextype Kind { get; private set; }
    protected int btnIndex { get; private set; }

    protected virtual bool IsUnlocked => DialogueHelper.CheckStoryIsUnlock(QuestType, chapterData.quest);
    protected virtual bool IsRead => DialogueHelper.CheckStoryReaded(Kind, chapterData.quest);

    /// <summary>Without it the cell wears no lock and no new mark, and lists what unlocks the chapter all the same.</summary>
    protected virtual bool ShowsProgress => true;

    QuestType QuestType => DialogueHelper.GetQuestRefreshType(Kind);

    public override void SetParams(params object?[] parameters)
    {
        (btnIndex, chapterData, Kind) = (
            Utility.LoadInt(parameters[0]),
            (ChapterData)parameters[1]!,
            (Pokedextype)parameters[2]!
        );
        // UpdateStatus only ever turns this on, so a reused cell would carry over the previous
        // chapter's unlocked state without this line.
        unlock = false;
    }

    public override void Register() => chapterBtn.RegisterOnClick(StartStory);

    public override void SetLocalization()
    {
        // A chapter with target "2" at position 0 reads "2-1"; the label is shown for the main
        // story and activities alone.
        titleText.Text = $"{chapterData.target}-{btnIndex + 1}";
        titleObj.Active = Kind is Pokedextype.Main or Pokedextype.Activity;
        chapterText.Text = LocalizationHelper.GetStory_Pokedex_TableLocal(chapterData.titleName);
        readedText.Text = LocalizationHelper.GetUi_TableLocal("pokedex_readed");
    }

    public override void OnIn()
    {
        GameHelper.SetChapterBannerImage((int)Kind, chapterData.bannerPic, iconImage);
        Zigzag(isIndented: btnIndex % 2 == 1);
        // Must run before the cover is set, which reads unlock. A chapter that is already open
        // turns unlocked here and the result is ignored, so it appears without a cover and without
        // the effect.
        UpdateStatus();
        lockObj.Active = ShowsProgress && !unlock;
        SkipAnimation();
    }

    public override void Reset()
    {
        // Killing the sequence leaves the glow at whatever strength it had reached, which is why
        // its alpha is cleared by hand below.
        unlockSeq?.Kill();
        nodeAnimation.Stop();
        flowerParticle.Stop(clear: true);
        unlockGlow.Alpha = 0;
    }

    public void InAnimation(float delay)
    {
        // Hidden before the wait, so that cells with a longer delay stay invisible until their
        // turn.
        iconObj.Alpha = tipBgObj.Alpha = 0;
        StartCoroutine(Enter());

        IEnumerator Enter()
        {
            yield return Wait.Seconds(delay);
            nodeAnimation.Play(Entrance, SkipAnimation);
        }
    }

    /// <summary>Looks at the chapter again, and says whether it has just unlocked. Its cover stays on until the effect.</summary>
    public bool UpdateStatus()
    {
        var wasUnlocked = unlock;
        // Unlocking is one-way: once true, a later check that answers no does not lock the cell
        // again.
        unlock |= IsUnlocked;
        readed = IsRead;
        readedObj.Active = readed;
        UpdateReward();
        UpdateUnlockTip();
        // On a fresh unlock the marks keep their state, because the cover is still on; the next
        // UpdateStatus or SkipAnimation brings them up to date. The list of conditions has already
        // been refreshed by then.
        if (unlock == wasUnlocked)
            UpdateNewMark();
        return unlock != wasUnlocked;
    }

    /// <summary>
    /// The glow builds for 0.5 s, and at 0.55 s it vanishes together with the cover as the petals
    /// start. The closing interval makes the sequence last 1.35 s, so a caller that waits for it
    /// also waits for the petals.
    /// </summary>
    public Tween PlayUnlock() =>
        unlockSeq = Tween
            .Sequence(this)
            .Append(unlockGlow.TweenAlpha(1, GlowSeconds).SetEase(Ease.InQuint))
            .AppendInterval(BurstPauseSeconds)
            .AppendCallback(() =>
            {
                (unlockGlow.Alpha, lockObj.Active) = (0, false);
                flowerParticle.Play();
            })
            .AppendInterval(PetalSeconds);

    protected abstract void StartChapter();

    protected virtual void ExplainLock() =>
        GameManager.inst.ToastMessage(LocalizationHelper.GetSystem_Message_TableLocal("story_unlockall"));

    protected virtual void ShowCondition(Pool_Unlocktip tip, ConditionData condition) =>
        tip.Show(QuestType, chapterData.quest, condition);

    protected virtual void StartStory()
    {
        // A locked chapter leaves before the system lock is set, so the player can go on after the
        // message. For an open one the lock is on before StartChapter runs.
        if (!unlock)
        {
            ExplainLock();
            return;
        }
        GameManager.inst.SetSystemLock(true);
        StartChapter();
    }

    void SkipAnimation()
    {
        iconObj.Alpha = tipBgObj.Alpha = 1;
        iconObj.Scale = Vector2.One;
        tipBgObj.Position = new(TipX, 0);
        UpdateNewMark();
    }

    /// <summary>
    /// All three marks switch together: the chapter has to be unlocked and unread, in a cell that
    /// shows progress.
    /// </summary>
    void UpdateNewMark() => lightObj.Active = starObj.Active = newTipObj.Active = ShowsProgress && unlock && !readed;

    void UpdateReward()
    {
        rewardObj.Active = false;
        // The row stays hidden for a read chapter, a missing reward, or a reward without items or
        // counts. Otherwise only the first pair is shown: items 5 and 7 with counts 100 and 2 give
        // item 5 with 100.
        if (
            readed
            || DataHelper.GetRewardData(chapterData.reward) is not { itemid: [var item, ..], count: [var count, ..] }
        )
            return;
        rewardObj.Active = true;
        rewardText.Text = LocalizationHelper.GetUi_TableLocal("pokedex_reward", count);
        DataHelper.AaSetItemImage(item, rewardIconImage, miniSize: true);
    }

    void UpdateUnlockTip()
    {
        // The tips of the previous call go first, or they would pile up with each UpdateStatus.
        unlockTipPoolObj.OnDestroy();
        // An unlocked chapter drops its conditions, except in cells without progress, which list
        // them in either state.
        var listed = tipsObj.Active = !unlock || !ShowsProgress;
        if (listed)
            foreach (var condition in DataHelper.GetConditionByQuest(chapterData.quest))
                ShowCondition(unlockTipPoolObj.Spawn(), condition);
    }
}
