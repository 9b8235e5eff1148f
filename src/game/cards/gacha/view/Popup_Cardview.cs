/*
 * Runs the presentation of one card as a chain of tweens. SetParams resets the state, LoadCard
 * fills the images, and PanelIn starts the card's clip if a template is found, or else goes
 * straight to ShowCardAnimation. That removes the clip, plays the appearance and the rank stamp,
 * and ends in OfferClose, which lets a tap close the popup. The cardClip field and the hint's
 * active state tell TapAction which stage is running.
 */
namespace Tessavolant.Cards;

/// <summary>Presents one card: its opening clip if it has one, then its picture, name and rank.</summary>
/// <remarks>Parameter: the card's row. The popup may be opened behind the screen mask, which it clears.</remarks>
public sealed partial class Popup_Cardview : GamePanel
{
    const float SkipSeconds = 0.15f;

    /// <summary>Set just before opening: runs when the player taps the card away.</summary>
    public static Action? finishAction;

    CardRow cardRow = null!;
    CardOpening? cardClip;
    Action? onClose;
    Tween? presentation,
        hintPulse;

    /// <summary>Only a card that the player already has can be tapped through.</summary>
    bool canSkip;

    /// <summary>Whether the presentation is over, so that a tap closes.</summary>
    public bool IsPresented => hintText.Node.Active;

    /// <summary>
    /// The static callback is moved to onClose and cleared at once, so a later opening can't run it
    /// by mistake.
    /// </summary>
    public override void SetParams(params object?[] parameters)
    {
        (onClose, finishAction) = (finishAction, null);
        cardRow = (CardRow)parameters[0]!;
        tapBtn.active = canSkip = DataHelper.GetAllPlayerCards().ContainsKey(cardRow.id);
        hintText.Node.Active = cardGroup.Active = false;
        // Starts fully white, covering the popup until the clip or the appearance fades it out.
        flash.Alpha = 1;
    }

    public override void Register() => tapBtn.RegisterOnClick(TapAction);

    public override IEnumerator LoadAssets() => LoadCard();

    public override void SetLocalization()
    {
        nameText.Text = LocalizationHelper.GetCardName(cardRow);
        hintText.Text = LocalizationHelper.GetUi_TableLocal("common_touchcontinue");
    }

    public override void PanelIn()
    {
        GachaHelper.Uncover(0);
        // An owned card enters normally at once; for a new one the base call waits until
        // OfferClose.
        if (canSkip)
            base.PanelIn();
        if (Templates.Find(GameHelper.GetAnimationClipPath(cardRow.cardtexture)) is { } clip)
            StartAnimation(clip);
        else
            ShowCardAnimation();
    }

    public override void OnBack()
    {
        // Back counts as a tap, so it is ignored while the tap button is off, as for a new card
        // still being presented.
        if (tapBtn.active && !PanelManager.inst.IsBusy)
            TapAction();
    }

    public override void Reset()
    {
        presentation?.Kill();
        hintPulse?.Kill();
        onClose = null;
    }

    public override void PanelOut()
    {
        RemoveClip();
        cardRawImage.Sprite = null;
        base.PanelOut();
    }

    IEnumerator LoadCard()
    {
        yield return AssetManager.inst.AaLoadTexture(GameHelper.GetCardTexturePath(cardRow.id), picture =>
            cardRawImage.Sprite = picture
        );
        LoadRare(cardRow.rank);
        LoadRecipeIcon(cardRow.recipe);
    }

    void LoadRare(int rank)
    {
        DataHelper.SetCardRareBigImage(rank, topRareImage);
        bottomRareImage.Sprite = topRareImage.Sprite;
        DressForRank(rank);
    }

    void LoadRecipeIcon(int recipeId)
    {
        recipeBadge.Active = recipeId != 0;
        recipeIconImage.Sprite = recipeBadge.Active ? DataHelper.AaGetItemSprite(recipeId) : null;
    }

    void StartAnimation(Template clip)
    {
        cardClip = cardAnimationObj.AddChild(clip.Instantiate()).Get<CardOpening>()!;
        presentation = Tween
            .Sequence(Node)
            .Append(cardClip.Play(cardRawImage.Sprite, cardRow.character))
            .Join(flash.TweenAlpha(0, 0.3f))
            .OnComplete(ShowCardAnimation);
    }

    void ShowCardAnimation()
    {
        // Clearing cardClip also changes what a tap does: from here until the hint shows,
        // TapAction does nothing.
        RemoveClip();
        cardGroup.Active = true;
        presentation = Tween.Sequence(Node).Append(Appearance()).Append(CardRank()).OnComplete(OfferClose);
    }

    void OfferClose()
    {
        tapBtn.active = hintText.Node.Active = true;
        hintPulse = GameHelper.SetTouchTipAnimation(hintText.Node);
        if (!canSkip)
            base.PanelIn();
    }

    void TapAction()
    {
        // While a clip exists, a tap stops it and fades to white, and the card then appears from
        // behind the white. The clip is removed only after the fade, so another tap meanwhile
        // starts the fade anew.
        if (cardClip is not null)
        {
            presentation?.Kill();
            presentation = flash.TweenAlpha(1, SkipSeconds).OnComplete(ShowCardAnimation);
        }
        else if (IsPresented)
        {
            // Called before closing, because Reset sets it to null.
            onClose?.Invoke();
            ClosePanel();
        }
    }

    void RemoveClip()
    {
        cardClip?.Node.Destroy();
        cardClip = null;
    }
}
