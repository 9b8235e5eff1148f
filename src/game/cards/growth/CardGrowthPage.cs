namespace Tessavolant.Cards;

/// <summary>A page that spends something on the card: it shows the attributes, asks the server and presents the result.</summary>
public abstract class CardGrowthPage : CardUp_SubComponent, IFocus
{
    /// <summary>The card before the step under way.</summary>
    protected CardData tmpCardData = new();

    PoolObject<Pool_Cardlvupattribute> attributePool = null!;

    public override void OnCardChanged()
    {
        tmpCardData = new(playerCardData);
        Refresh(withControls: true);
    }

    // The player may be back from the shop or a reward with more to spend.
    public void OnFocus()
    {
        if (mainScript is not null && !IsBusy)
            Refresh(withControls: true);
    }

    public override void Reset()
    {
        if (IsBusy)
            GameManager.inst.panelLock = false;
        attributePool.Clear();
        base.Reset();
    }

    /// <summary>What a page says in place of its controls when the card can go no further.</summary>
    protected static Node FinalNotice(out Node notice, out Label label) =>
        Kit.Well(Kit.Icon(Emblem.Star, 96).AlignSelf(Align.Center), Kit.Text(out label, TextStyle.Body.Bold))
            .Gap(8)
            .Justify(Align.Center)
            .Grow()
            .As(out notice);

    protected static int ExpForLevel(int level) => CardRules.ExpForLevel(DataCenter.tables, cardData.rank, level);

    protected Node Attributes() => Kit.Row().Gap(12).Tall(104).Pooling(out attributePool);

    /// <param name="withControls">Whether the part that offers the next step is brought up to date too.</param>
    protected abstract void Refresh(bool withControls);

    protected void RefreshAttriButes()
    {
        while (attributePool.Count < CardSymbols.AttributeCount)
            attributePool.Spawn(attributePool.Count);
        CardAttribute.SetCardAttribute(nowCardId);
    }

    /// <summary>Sends a request, unless one is under way. The page is busy until it fails or its answer is dealt with.</summary>
    /// <param name="send">Gets the request's callback and its failure callback.</param>
    protected void Ask(Action<Action, Action> send, Action answered, Action? failed = null)
    {
        if (IsBusy)
            return;
        IsBusy = true;
        send(Answered, Failed);

        void Answered()
        {
            if (mainScript is null)
                return;
            answered();
            UpdateRedDotAction.Invoke();
        }

        void Failed()
        {
            IsBusy = false;
            failed?.Invoke();
        }
    }

    /// <summary>Opens the result popup, which releases the panel lock.</summary>
    protected void ShowResult(Popup_Cardelevate.PageType type, Action? closed, params object?[] details)
    {
        GameManager.inst.panelLock = true;
        Popup_Cardstrengthenresult.finishEvent.Events += () =>
        {
            if (mainScript is not null)
                closed?.Invoke();
        };
        PanelManager.inst.ShowPanel(
            PanelName.Popup_Cardstrengthenresult,
            [type, tmpCardData, playerCardData, .. details]
        );
        (tmpCardData, IsBusy) = (new(playerCardData), false);
    }
}
