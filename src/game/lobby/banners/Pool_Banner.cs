namespace Tessavolant.Lobby;

/// <summary>One banner of the lobby's carousel, which leads to its event. Parameter: the activity's id.</summary>
public sealed class Pool_Banner : GameUI
{
    public const float Width = 630;
    public const float Height = 210;

    /// <summary>The downloads under way, which all the cells that show the same banner wait for.</summary>
    static readonly Dictionary<string, Routine> downloads = [];

    internal Image bannerImage = null!;
    internal ActivityRow activityRow = null!;
    UIButton button = null!;

    public override void SetParams(params object?[] parameters)
    {
        activityRow = DataHelper.GetAllActivityData()[Convert.ToInt32(parameters[0])];
        GameManager.inst.StartCoroutine(ShowPicture(activityRow));
    }

    public override void Register() => button.RegisterOnClick(OnBannerClick);

    public override void Reset() => SetActive(false);

    protected override Node Layout() =>
        Kit.Picture(out bannerImage, ImageMode.Cover).Sized(Width, Height).TapArea(out button);

    IEnumerator ShowPicture(ActivityRow activity)
    {
        var name = $"{GameConst.ACTIVITY_BANNER_PREFIX}{activity.activityid}{GameConst.ACTIVITY_BANNER_SUFFIX}";
        // The player may change the language without leaving the game.
        var key = $"{DataCenter.gameSetting.NOW_LANGUAGE}/{name}";
        if (!Banner.BannerTextureMap.TryGetValue(key, out var picture))
        {
            bannerImage.Sprite = null;
            if (!downloads.ContainsKey(key))
                downloads[key] = GameManager.inst.StartCoroutine(
                    AssetManager.inst.DownloadImageAsset(name, fetched => Banner.BannerTextureMap[key] = fetched)
                );
            yield return downloads[key];
            picture = Banner.BannerTextureMap.GetValueOrDefault(key);
        }
        if (!IsDestroyed && activityRow == activity)
            bannerImage.Sprite = picture;
    }

    void OnBannerClick() =>
        PanelJumpHelper.JumpTo(JumpIndex.Activity, activityRow.activityid, parameter: activityRow.move);
}
