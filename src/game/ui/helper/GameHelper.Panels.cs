namespace GameFrameWork;

// Finding and opening panels, and the colours and motions that many of them share.
public static partial class GameHelper
{
    private const float TouchTipFaintAlpha = 0.3f;
    private const float TouchTipFadeSeconds = 1;

    /// <summary>A component of a loaded panel, whether or not the panel is shown.</summary>
    public static T? TryGetComponent<T>(PanelName panel)
        where T : Component => AssetManager.inst.GetPanel(panel.ToString())?.Get<T>();

    /// <summary>The loaded panel of this class, whether or not it is shown.</summary>
    public static T? TryGetPanelScript<T>()
        where T : GamePanel => AssetManager.inst.GetPanel(typeof(T).Name)?.Get<T>();

    /// <summary>Previews a list of rewards: item id to count. The popup empties the map when it closes.</summary>
    public static void ShowRewardView(bool received, IDictionary<int, int> rewards)
    {
        if (received)
            Popup_Rewardview.titleKey = "common_rewardsreceived";
        PanelManager.inst.ShowPanel(PanelName.Popup_Rewardview, rewards);
    }

    public static Color GetCommonButtonTextColor(bool enabled)
    {
        var colors = AssetManager.inst.colorTable.commonButtonTextColor;
        return enabled ? colors.enable : colors.disable;
    }

    public static Color GetPageSelectedColor(bool selected)
    {
        var colors = AssetManager.inst.colorTable.pageSelectedColor;
        return selected ? colors.select : colors.unselect;
    }

    /// <summary>Colours everything on a tab. The tab's own image is only its touch area and stays clear.</summary>
    public static void SetToggleColor(Node tab, bool selected)
    {
        Utility.SetColor(tab, GetPageSelectedColor(selected));
        SetTargetAlphaToZero(tab);
    }

    public static void SetTargetAlphaToZero(Node target)
    {
        if (target.Get<Image>() is { } image)
            image.Color = image.Color.WithAlpha(0);
    }

    /// <summary>Makes a "tap to continue" hint pulse until the tween is killed.</summary>
    public static Tween SetTouchTipAnimation(Node tip)
    {
        tip.Alpha = 1;
        return tip.TweenAlpha(TouchTipFaintAlpha, TouchTipFadeSeconds).SetLoops(Tween.Endless, LoopType.Yoyo);
    }

    public static void PlayAnimator(ClipPlayer animator, string state)
    {
        animator.Enabled = true;
        if (!animator.Play(state))
            Utility.DebugError("未找到對應的動畫!");
    }
}
