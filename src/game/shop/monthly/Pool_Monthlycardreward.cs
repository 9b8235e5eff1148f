namespace Tessavolant.Shop;

/// <summary>One reward on the face of the monthly card. Parameter: its <see cref="RewardData"/>.</summary>
public sealed class Pool_Monthlycardreward : GameUI
{
    Image icon = null!;
    Label value = null!;

    public override void SetParams(params object?[] parameters)
    {
        var rewardData = (RewardData)parameters[0]!;
        icon.Sprite = DataHelper.AaGetItemSprite(rewardData.id);
        value.Text = $"x{rewardData.count}";
    }

    protected override Node Layout() => Kit.Amount(out icon, out value, TextStyle.Title.Sized(48));
}
