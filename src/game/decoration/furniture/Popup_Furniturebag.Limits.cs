/*
 * Compares what stands in the café with what the current tier allows, and finds the tier the
 * player may buy next. FurnitureClicked asks the three IsAchieve checks before a piece is picked
 * up, and each goes through Refuse, which can explain the refusal with a toast. Counts and tiers
 * are read anew at each call, but the labels and the badge change only when their update methods
 * are called. RefreshStylish stands apart and keeps its running animation in sequence.
 */
using static Tessavolant.Decoration.DecorationText;

namespace Tessavolant.Decoration;

// What the café's tier allows, the way to the next tier, and the stylish value.
public sealed partial class Popup_Furniturebag
{
    const float StylishSeconds = 1;
    const float ArrowTravel = 5;

    static readonly Color RiseColor = Color.Hex("#e2634b");
    static readonly Color FallColor = Color.Hex("#b6b6b6");

    Tween? sequence;

    /// <summary>The next tier, when the player's level allows it.</summary>
    static Building_SettingRow? canExpandData =>
        Tiers.FirstOrDefault(tier => tier.dinertier > DataHelper.CurrentTier.dinertier) is { } next
        && DataCenter.playerData.lv >= next.playerlevel
            ? next
            : null;

    /// <summary>
    /// Both searches take the first match, so the rows have to come in rising order. From tier 2 of
    /// 1, 2, 3, 4 the next is 3, and if the player's level is too low for it the answer is null,
    /// without a try at 4.
    /// </summary>
    static IEnumerable<Building_SettingRow> Tiers => DataHelper.GetAllBuilding_SettingData().Values;
    /// <summary>
    /// The limit counts as reached at equality: with 5 of 5 standing, a sixth is refused.
    /// </summary>
    static bool isSellTypeLimit => House.SellTypeBuildingCount >= DataHelper.CurrentTier.selllimit;
    static bool isWorkbenchLimit => House.BagTypeBuildingCount >= DataHelper.CurrentTier.worklimit;

    public static bool CanExpand() => canExpandData is not null;

    public void CheckCanExpand() => expandRedDot.Active = CanExpand();

    /// <summary>
    /// A full café refuses only pieces of the limited sort, so anything that is not for selling
    /// passes even at the limit.
    /// </summary>
    public bool IsAchieveSellTypeLimit(int id, bool showMessage) =>
        Refuse(isSellTypeLimit && IsOfType(id, BuildType.Sell), showMessage, Ui("sell_limit_max"));

    public bool IsAchieveWorkbenchLimit(int id, bool showMessage) =>
        Refuse(isWorkbenchLimit && IsOfType(id, BuildType.Bag), showMessage, Ui("workbench_limit_max"));

    public bool IsAchieveDoorframeLimit(int id, bool showMessage) =>
        Refuse(
            DataHelper.BuildingIsDoorframe(id) && DataHelper.AlreadyHasDoorframeOnWall(),
            showMessage,
            Message("keep_tip_03")
        );

    public void UpdateSellLimitText() =>
        sellingTypeCount.Text = $"{House.SellTypeBuildingCount}/{DataHelper.CurrentTier.selllimit}";

    public void UpdateWorkbenchLimitText() =>
        makingTypeCount.Text = $"{House.BagTypeBuildingCount}/{DataHelper.CurrentTier.worklimit}";

    public void UpdateLimitText()
    {
        UpdateSellLimitText();
        UpdateWorkbenchLimitText();
    }

    /// <summary>
    /// The previous value only decides between rise and fall. The count starts from the number on
    /// the label, so a change from 150 to 120 that arrives while the label reads 130 runs down from
    /// 130.
    /// </summary>
    public void RefreshStylish(int prevoious, int now, bool showAnimation)
    {
        if (showAnimation && prevoious == now)
            return;
        // The running animation is stopped first, or two of them would write to the same label.
        sequence?.Kill();
        if (!showAnimation)
        {
            Rest();
            return;
        }

        var hasRisen = now > prevoious;
        var arrow = stylishHintArrow.Node;
        stylishHintArrow.Sprite = Kit.SpriteOf(hasRisen ? Glyph.Up : Glyph.Down);
        stylishText.Color = stylishHintArrow.Color = hasRisen ? RiseColor : FallColor;
        (arrow.Active, arrow.AnchoredPosition) = (true, Vector2.Zero);
        sequence = Tween
            .Sequence(this)
            .Append(arrow.TweenAnchoredPosition(new(0, hasRisen ? ArrowTravel : -ArrowTravel), StylishSeconds))
            .Join(
                Tween.Count(Utility.LoadInt(stylishText.Text), now, StylishSeconds, value =>
                    stylishText.Text = $"{value}"
                )
            )
            .OnComplete(Rest);

        // Serves as the end of the animation and as the whole of the update without one, so both
        // leave the same final look.
        void Rest() =>
            (stylishText.Text, stylishText.Color, stylishHintArrow.Node.Active) = ($"{now}", Color.White, false);
    }

    /// <summary>
    /// An id without building data gives null here, which equals no type, so it is never held back
    /// by a limit on sorts.
    /// </summary>
    static bool IsOfType(int id, BuildType type) => DataHelper.GetBuildingData(id)?.buildtype == (int)type;

    /// <summary>
    /// The answer does not depend on showMessage, so a caller can ask silently.
    /// </summary>
    static bool Refuse(bool isAtLimit, bool showMessage, string message)
    {
        if (isAtLimit && showMessage)
            SystemMessageHelper.ShowToastMessage(message);
        return isAtLimit;
    }

    static void ExpandClicked()
    {
        if (canExpandData is { } next)
        {
            PanelManager.inst.ShowPanel(PanelName.Popup_Expandfloorgridconfirm, next);
            return;
        }
        // Nothing can be bought now, so the hint names a level. For a player at level 12 and tiers
        // that need 10, 15 and 20, it is 15, unless that tier has the size of the present floor,
        // which is passed over. With no such tier left, the hint is "building_lvmax".
        var later = Tiers.FirstOrDefault(tier =>
            tier.playerlevel > DataCenter.playerData.lv
            && new Vector2(tier.left, tier.right) != DataHelper.GetPlayerFloorSize()
        );
        SystemMessageHelper.ShowNextUnlockLevelHint(
            later is null ? Message("building_lvmax") : Message("building_unlocklv", later.playerlevel)
        );
    }
}
