namespace Tessavolant.Cards;

/// <summary>
/// The stage of the card reveal: a scene of its own, which the reveal shows through its camera. Starting a step ends the
/// one before it, which then never reports.
/// </summary>
[Template(nameof(SceneName.CardAnimationScene))]
public sealed partial class CardGashaAnimationControl : View
{
    const string BloomLight = "Bloom Light";
    const string BloomDark = "Bloom Dark";
    const string SlideStart = "CardSlideAni_Start";
    const string SlideShort = "CardSlideAni_Short";
    const float WhiteOutSeconds = 0.25f;

    /// <summary>A step has played to its end.</summary>
    public static readonly EventActionBase nextStepEvent = new();

    /// <summary>The opening light, whose colour hints at the best card to come.</summary>
    public void AnimationStep1(int bestRank)
    {
        cupLight.SetRank(bestRank);
        steam.Colors = RankLight.ColorsOf(bestRank);
        volumeEffect.Play(BloomLight, nextStepEvent.Invoke);
    }

    public void ResetAnimationStep1()
    {
        animationStep1Obj.Active = false;
        camera.Size = Camera.NaturalSize;
        volumeEffect.Play(BloomDark);
        nextStepEvent.Invoke();
    }

    /// <summary>The first card, which takes its time.</summary>
    public void AnimationStep2(CardRow row) => Slide(SlideStart, () =>
        {
            SoundManager.inst.StopSe(SoundManager.SoundEffectType.None);
            ShowCardView(row);
        });

    public void AnimationStep2Short(CardRow row)
    {
        SoundManager.inst.StopSe(SoundManager.SoundEffectType.None);
        Slide(SlideShort, () => ShowCardView(row));
    }

    /// <summary>Dresses the sliding card, and its light and trail, for a card.</summary>
    public void SetCardTextures(CardRow row)
    {
        card.SetCard(row);
        cardLight.SetRank(row.rank);
        trail.Colors = RankLight.ColorsOf(row.rank);
    }

    /// <summary>Ends a slide, and clears away its card and sparks.</summary>
    public void ResetAnimationStep2()
    {
        animationStep2Obj.Active = false;
        camera.Size = Camera.NaturalSize;
    }

    /// <summary>Leaves only the sky, for the results to lie on.</summary>
    public void FinishStep()
    {
        animationStep1Obj.Active = false;
        ResetAnimationStep2();
    }

    protected override void Awake() => DataCenter.cardGashaAnimationControl = this;

    protected override void OnDestroy() => DataCenter.cardGashaAnimationControl = null;

    void Slide(string clip, Action finished)
    {
        ResetAnimationStep2();
        animationStep2Obj.Active = true;
        cardSlide.Play(clip, finished);
    }

    void ShowCardView(CardRow row) => GachaHelper.WhiteOut(WhiteOutSeconds, () =>
        {
            ResetAnimationStep2();
            Popup_Cardview.finishAction = nextStepEvent.Invoke;
            PanelManager.inst.ShowPanel(PanelName.Popup_Cardview, row);
        });
}
