/*
 * Shows one activity as a tappable banner with its end time. Popup_Activity spawns it with an id,
 * SetParams looks up the row, and InAnimation fills in the picture and time. The picture comes
 * through the cache shared by all banners, possibly long after the banner appeared, so the title
 * stands in until then. A tap jumps to the activity.
 */
using System.Globalization;

namespace Tessavolant.Quests;

/// <summary>One banner of the activity list, which leads to its activity. Parameter: the activity's id.</summary>
public sealed class Pool_Activitybanner : GameUI
{
    internal ActivityRow activityRow = null!;
    internal Image banner = null!;

    UIButton button = null!;
    Label time = null!,
        standIn = null!;
    Node timeRow = null!;

    public override void SetParams(params object?[] parameters) =>
        activityRow = DataHelper.GetAllActivityData()[Utility.LoadInt(parameters[0])];

    public override void Register() => button.RegisterOnClick(OnBannerClick);

    /// <summary>
    /// The contents are set here and not in Layout, so a banner spawned again for another activity
    /// is filled afresh.
    /// </summary>
    public override void InAnimation(Action? finishAction = null)
    {
        ShowPicture(activityRow);
        // The end time is held in UTC and shown in the game's zone: 15:00 UTC reads 23:00 where
        // that zone is UTC+8.
        var end = TimeZoneInfo.ConvertTimeFromUtc(
            DataHelper.GetActivityAPIData(activityRow.activityid).endTime,
            Time.Zone
        );
        // The invariant culture keeps the calendar and the separators the same on every device.
        time.Text =
            LocalizationHelper.GetUi_TableLocal("activity_endtime")
            + end.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
        timeRow.Active = activityRow.showtime;
        base.InAnimation(finishAction);
    }

    public override void Reset() => SetActive(false);

    /// <summary>
    /// The title lies beneath the photo in the same box, which is why ShowPicture empties it once a
    /// picture is there.
    /// </summary>
    protected override Node Layout() =>
        Kit.Column(
                Kit.Box(Kit.Text(out standIn, TextStyle.Title).Fill(Theme.Margin), Kit.Photo(out banner).Fill())
                    .Backed(Theme.Blush, Theme.CardRadius)
                    .Tall(410),
                Kit.Row(Kit.Icon(Glyph.Clock, 36, Theme.Muted), Kit.Text(out time, TextStyle.Note.OneLine))
                    .Gap(8)
                    .Pad(20, 0)
                    .Justify(Align.End)
                    .Tall(44)
                    .As(out timeRow)
            )
            .Gap(8)
            .Pad(12)
            .Backed(Theme.Cream, Theme.CardRadius + 12)
            .Shadowed()
            .Tappable(out button);

    // Until the picture comes, and if it never does, the activity goes by its title.
    void ShowPicture(ActivityRow activity)
    {
        // Clears what an earlier activity may have left. This and the title must come before
        // Fetch, which calls back at once when it holds the picture; set afterwards, they would
        // wipe it out.
        banner.Sprite = null;
        standIn.Text = DataHelper.GetDetailData(activity.activityid) is { } detail
            ? LocalizationHelper.GetUi_TableLocal(detail.title)
            : "";
        Popup_Activity.BannerTextureMap.Fetch(GameConst.ACTIVITY_BANNER_PREFIX + activity.activityid, picture =>
        {
            // A download can end after the banner is gone or has been given another activity.
            // Without this check the old picture would land on the wrong banner.
            if (!IsDestroyed && activityRow == activity)
                (banner.Sprite, standIn.Text) = (picture, "");
        });
    }

    void OnBannerClick() =>
        PanelJumpHelper.JumpTo(JumpIndex.Activity, activityRow.activityid, parameter: activityRow.move);
}
