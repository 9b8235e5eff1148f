namespace Tessavolant.Editor;

/// <summary>An event's banner. Parameters: the activity's id, and the ids of its chapters.</summary>
public sealed class Pool_Editactivity : GameUI
{
    internal UIButton clickBtn = null!;
    internal Image bannerImage = null!;
    int activityId;
    List<int> chapterList = [];

    /// <summary>The file that the patch server would hand out, were one running.</summary>
    string BannerPath =>
        Path.Combine(
            App.ContentFolder,
            "web",
            "PatchEvent",
            $"{DataCenter.gameSetting.NOW_LANGUAGE}",
            $"{GameConst.ACTIVITY_BANNER_PREFIX}{activityId}.png"
        );

    public override void SetParams(params object?[] parameters) =>
        (activityId, chapterList) = (Utility.LoadInt(parameters[0]), (List<int>)parameters[1]!);

    public override void Register() => clickBtn.RegisterOnClick(OnClick);

    public override void OnIn() =>
        bannerImage.Sprite =
            File.Exists(BannerPath) && Texture.Decode(File.ReadAllBytes(BannerPath)) is { } picture
                ? new Sprite($"{activityId}", picture)
                : null;

    protected override Node Layout() => StoryListKit.Print(out bannerImage).Tall(432).Tappable(out clickBtn);

    void OnClick() => Editactivitydialogue_Main.selectActivityEvent.Invoke(chapterList);
}
