namespace Tessavolant.UI;

/// <summary>The item cell of every list: icon, rank, amount and name. A tap opens the item's details.</summary>
/// <remarks>Parameters: the item id, and optionally the seconds that <see cref="ShowAnimation"/> waits.</remarks>
public partial class Pool_Commonicon : GameUI
{
    private const float PopSeconds = 0.25f;
    private const float SparkleDelay = 0.1f;

    private float animationDelayTime;
    private Tween? iconSeq;

    /// <summary>Null for an id without a row, which shows as an empty frame.</summary>
    public ItemRow? itemRow { get; private set; }

    public override void SetParams(params object?[] parameters)
    {
        itemRow = DataHelper.RequireItem(Utility.LoadInt(parameters[0], 0));
        animationDelayTime = Utility.LoadFloat(parameters.ElementAtOrDefault(1), 0);
    }

    public override void Register() => info_btn.RegisterOnClick(ShowInfo);

    public override void OnIn() => SetItemRow(itemRow).SetNativeSize();

    public override void OnOut()
    {
        iconSeq?.Kill();
        frame_trans.Scale = Vector2.Zero;
        icon_image.Sprite = rare_image.Sprite = null;
        lv_text.Text = "";
        rareObj.Active = amount_obj.Active = name_obj.Active = cover.Active = false;
        SetActive(false);
    }

    public Pool_Commonicon SetItemRow(ItemRow? row)
    {
        itemRow = row;
        var type = (ItemType)(row?.itemtype ?? 0);
        var isRanked = row is { rank: > 0 } && type is not (ItemType.Coin or ItemType.Exp);
        icon_image.Sprite = row is null ? null : DataHelper.AaGetItemSprite(row.id);
        icon_image.Alpha = 1;
        frame.OutlineColor = Theme.OfRank(row?.rank ?? 1);
        fragments.Active = type == ItemType.CardShards;
        rareObj.Active = isRanked;
        if (isRanked)
            AssetManager.inst.SetSprite(AtlasName.Common_Atlas, $"RankText_{row?.rank}", rare_image);
        return this;
    }

    /// <param name="enableReachLimitString">An amount of 0 then reads as "the limit has been reached".</param>
    public Pool_Commonicon SetAmount(int amount, bool enableReachLimitString = false)
    {
        amount_text.Text =
            amount == 0 && enableReachLimitString ? LocalizationHelper.GetUi_TableLocal("order_lvmax") : $"{amount}";
        amount_obj.Active = true;
        return this;
    }

    /// <summary>The name hangs under the frame: leave <see cref="NameHeight"/> free for it.</summary>
    public Pool_Commonicon SetName(string name)
    {
        name_text.Text = name;
        name_obj.Active = true;
        return this;
    }

    public Pool_Commonicon SetLevel(int level)
    {
        lv_text.Text = $"Lv.{level}";
        return this;
    }

    /// <summary>Dims and ticks a reward that has been received.</summary>
    public Pool_Commonicon SetReceived(bool isReceived)
    {
        cover.Active = isReceived;
        return this;
    }

    public Pool_Commonicon SetNativeSize()
    {
        frame_trans.Scale = Vector2.One;
        return this;
    }

    /// <summary>Pops the cell in after its delay.</summary>
    /// <param name="appeared">Runs as the cell becomes active, before it has grown.</param>
    public Pool_Commonicon ShowAnimation(
        Action<Pool_Commonicon>? finished = null,
        Action<Pool_Commonicon>? appeared = null
    )
    {
        iconSeq?.Kill();
        frame_trans.Scale = Vector2.Zero;
        iconSeq = Tween
            .Sequence(Node)
            .AppendInterval(animationDelayTime)
            .AppendCallback(() =>
            {
                SetActive(true);
                appeared?.Invoke(this);
            })
            .Append(frame_trans.TweenScale(1, PopSeconds).SetEase(Ease.OutBack))
            .Join(Tween.Call(SparkleDelay, Sparkle))
            .OnComplete(() => finished?.Invoke(this));
        return this;
    }

    /// <summary>Ends the animation at once, with its callbacks.</summary>
    public void SkipAnimation() => iconSeq?.Complete();

    public void ShowInfo()
    {
        if (itemRow is not null)
            PanelManager.inst.ShowPanel(PanelName.Popup_Itemdetail, itemRow.id);
    }

    private void Sparkle()
    {
        SoundManager.inst.PlaySe(SeName.sfx_common_05);
        particle_obj.Play();
    }
}
