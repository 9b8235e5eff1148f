using static Tessavolant.Cards.Popup_Cardelevate;

namespace Tessavolant.Cards;

/// <summary>Compares a card before and after a step of growth, and closes by itself.</summary>
/// <remarks>
/// Parameters: the <see cref="PageType"/>, the card before and the card after. A shard step adds the stages done before,
/// the stages just done, and the bonus of one stage in hundredths of a percent.
/// </remarks>
public sealed partial class Popup_Cardstrengthenresult : GamePanel
{
    const float ShowSeconds = 0.15f;
    const float ReadSeconds = 1.5f;
    const float SkipGuardSeconds = 0.5f;

    /// <summary>Raised when the popup closes, and then emptied.</summary>
    public static readonly EventActionBase finishEvent = new();

    PageType type;
    CardData previousData = null!,
        afterData = null!;
    int preShardTime,
        shardTimes,
        shardPercent;
    Routine? autoClose;
    double takesTapsFrom;

    public override bool TakesBackKeyFirst => true;

    public override void SetParams(params object?[] parameters)
    {
        type = (PageType)parameters[0]!;
        (previousData, afterData) = (new((CardData)parameters[1]!), new((CardData)parameters[2]!));
        (preShardTime, shardTimes, shardPercent) = (Number(3), Number(4), Number(5));

        int Number(int index) => Utility.LoadInt(parameters.ElementAtOrDefault(index));
    }

    public override void Register()
    {
        maskBtn.RegisterOnClick(Close);
        windowBtn.RegisterOnClick(Close);
    }

    public override void SetLocalization() =>
        titleText.Text = LocalizationHelper.GetSystem_Message_TableLocal(
            type switch
            {
                PageType.Shard => "card_attributeup_success",
                PageType.Boost => "card_tip08",
                _ => "card_tip05",
            }
        );

    public override void InAnimation(Action? finishAction = null)
    {
        InitializeUI();
        base.InAnimation(finishAction);
    }

    public override void PanelIn()
    {
        GameManager.inst.panelLock = false;
        base.PanelIn();
        SoundManager.inst.PlaySe(SeName.Order_bonus);
        nodeAnimation.Play(STATE_IN);
        autoClose = StartCoroutine(AutoClose());
    }

    public override void Reset()
    {
        // The back key may come before the popup is in.
        GameManager.inst.panelLock = false;
        autoClose?.Stop();
        nodeAnimation.Stop();
        finishEvent.Invoke();
        finishEvent.Clear();
    }

    void InitializeUI()
    {
        var card = DataHelper.GetCardDataByID(afterData.id);
        frame.Gradient = CardSymbols.RankGradient(card.rank);
        cardImage.Sprite = CardSymbols.SmallPicture(card.id);
        (portrait.Scale, values.Alpha) = (Vector2.Zero, 0);
        (lvNodeObj.Active, boostNodeObj.Active) = (type == PageType.LvUp, type == PageType.Boost);
        if (type == PageType.LvUp)
            LevelUpUI();
        if (type == PageType.Boost)
            BoostUI(card);
        CommonUI();
    }

    void CommonUI()
    {
        foreach (var (index, before) in previousData.attributes.Index())
        {
            var (shown, gain) =
                type == PageType.Shard
                    ? ($"{preShardTime * shardPercent / 100}%", $"{shardTimes * shardPercent / 100}%")
                    : ($"{before}", $"{afterData.attributes[index] - before}");
            attributes[index].Text = $"{CardSymbols.AttributeName(index)} {shown}";
            attributeValues[index].Text = $"(+{gain})";
        }
    }

    void LevelUpUI()
    {
        previousLvText.Text = $"Lv{previousData.Lv}";
        numberPool.OnDestroy();
        foreach (var digit in $"{afterData.Lv}")
            AssetManager.inst.SetSprite(AtlasName.Caffeelvup_Atlas, $"LvUp_Text_{digit}", numberPool.Spawn());
    }

    void BoostUI(CardRow card)
    {
        lvBoostHintText.Text = BoostEffect.LevelCapChange(afterData.boostTimes - 1);
        makeCountUpHintText.Text = BoostEffect.MakeCountChange(card, afterData.boostTimes - 1);
    }

    IEnumerator AutoClose()
    {
        yield return Wait.While(() => nodeAnimation.IsPlaying(STATE_IN));
        ShowValue();
        yield return Wait.Seconds(ReadSeconds);
        ClosePanel();
    }

    void ShowValue() => values.TweenAlpha(1, ShowSeconds);

    /// <summary>A tap during the entrance only ends it, and a second one right after does not hide the values unread.</summary>
    void Close()
    {
        if (nodeAnimation.IsPlaying(STATE_IN))
        {
            nodeAnimation.JumpToEnd();
            takesTapsFrom = Time.Elapsed + SkipGuardSeconds;
        }
        else if (Time.Elapsed >= takesTapsFrom)
            ClosePanel();
    }
}
