namespace Tessavolant.Lobby;

/// <summary>The lobby's character mode: the chosen card's picture, and a bubble in which its character speaks.</summary>
public sealed partial class Lobby_CharacterView : View, IRegister
{
    const float OpenSeconds = 0.25f;
    const float SecondsPerCharacter = 0.05f;

    static readonly Vector2 Collapsed = new(1, 0);

    Tween? dialogueSeq;

    /// <summary>Null until the lobby has applied a mode.</summary>
    bool? opened;
    bool hideDialogue;

    /// <summary>0 while the player has chosen none.</summary>
    static int CardId => DataCenter.playerData.currentUseCard;

    public void Register() => dialogue_btn.RegisterOnClick(() => ShowDialogue());

    public IEnumerator LoadAssets()
    {
        // The lobby itself moves above the popups to show its currencies, and the picture must stay behind them.
        characterViewObj.SetParent(GameScenes.Spawn);
        characterViewObj.SetAsFirstSibling();
        UpdateTexture();
        yield return DataManager.inst.WhenAllCoroutine();
    }

    /// <summary>Shows the chosen card or, without one, the inside of the café.</summary>
    public void UpdateTexture()
    {
        var card = CardId;
        baseParticleObj.Active = card == 0;
        if (card == 0)
            CloseDialogue();
        else
            OpenDialogue();

        var assets = AssetManager.inst;
        DataManager.inst.AddCoroutine(
            card == 0
                ? assets.AaLoadBackground(GameHelper.GetBaseBackground(), Show)
                : assets.AaLoadSprite(GameHelper.GetCardTexturePath(card), Show)
        );

        void Show(Sprite? picture)
        {
            if (card == CardId)
                view_sprite.Sprite = picture;
        }
    }

    public void OpenView()
    {
        if (opened == true)
            return;
        SetOpened(true);
        ShowDialogue();
    }

    public void CloseView()
    {
        if (opened == false)
            return;
        SetOpened(false);
        dialogueSeq?.Kill();
        dialogue_text.Text = "";
    }

    public void OpenDialogue()
    {
        hideDialogue = false;
        if (opened == true)
            ShowDialogue();
    }

    public void CloseDialogue()
    {
        dialogueSeq?.Kill();
        dialogueFrame_rectTrans.Scale = Collapsed;
        hideDialogue = true;
    }

    public void SetCanvasGroupShow(bool show) => (Node.Alpha, Node.BlocksInput) = (show ? 1 : 0, show);

    void SetOpened(bool isOpen)
    {
        opened = characterViewObj.Active = Node.Active = isOpen;
        TouchManager.inst.canTouch = !isOpen;
    }

    /// <summary>Types out one of the card's lines, picked at random.</summary>
    void ShowDialogue()
    {
        if (hideDialogue || CardId == 0)
            return;
        dialogueSeq?.Kill();
        msgTip_obj.Active = false;
        dialogueFrame_rectTrans.Scale = Collapsed;
        if (DataHelper.GetCardDataByID(CardId).dialogues is not { Count: > 0 } lines)
        {
            Log.Error($"卡牌ID:[{CardId}] 未填正確的對話資料!");
            return;
        }

        dialogue_text.Text = LocalizationHelper.GetCharacter_TableReplaceLocal(Rng.Pick(lines));
        dialogue_text.VisibleCharacters = 0;
        var length = dialogue_text.CharacterCount;
        var typing = Tween.Count(0, length, length * SecondsPerCharacter, shown =>
            dialogue_text.VisibleCharacters = (int)shown
        );
        dialogueSeq = Tween
            .Sequence(Node)
            .Append(dialogueFrame_rectTrans.TweenScale(Vector2.One, OpenSeconds))
            .Append(typing.SetEase(Ease.Linear))
            .OnComplete(() => msgTip_obj.Active = true);
    }
}
