/*
 * Fills the contacts screen from the player's data. Show writes the player's own card, then spawns
 * a Pool_Member for each character in characterLv and a Pool_Group for each chapter that
 * GetPhoneGroupList names. Layout binds the labels and pools it writes to, so it must run first.
 * Release gives up both pools.
 */
namespace Tessavolant.Lobby;

/// <summary>The heroine's own card, the people she knows, and her groups.</summary>
public sealed class Contacts_Page : PhoneScreen
{
    internal PoolObject<Pool_Member> memberPoolObj = null!;
    internal PoolObject<Pool_Group> groupMemberObj = null!;
    UIScrollView scrollView = null!;
    Label titleText = null!;
    Label playerNameText = null!;
    Label playerInfoText = null!;
    Label memberTitleText = null!;
    Label groupTitleText = null!;
    Image playerHeadImage = null!;

    protected override void Show()
    {
        var player = DataCenter.playerData;
        titleText.Text = Ui("sns_contacts");
        playerNameText.Text = RichText.Escape(player.nickName);
        // Only an exactly empty text falls back to the default line. The player's own words are
        // escaped, so that markup in them is not read as formatting.
        playerInfoText.Text = player.selfInfo == "" ? Ui("sns_player_default") : RichText.Escape(player.selfInfo);
        playerHeadImage.ShowFace(Speaker.PlayerId);

        // The keys are tracks, while Pool_Member expects a character id, hence the conversion.
        foreach (var track in player.characterLv.Keys)
            memberPoolObj.Spawn(DataHelper.CharacterID(track));
        foreach (var chapterId in DialogueHelper.GetPhoneGroupList())
            groupMemberObj.Spawn(chapterId);
        // The headings quote the pools' counts, so they are written after both loops.
        memberTitleText.Text = Ui("sns_friend", memberPoolObj.Count);
        groupTitleText.Text = Ui("sns_group", groupMemberObj.Count);
        scrollView.VerticalPosition = 1;
    }

    protected override void Release()
    {
        memberPoolObj.OnDestroy();
        groupMemberObj.OnDestroy();
    }

    protected override Node Layout() =>
        PhoneKit.Paper(
            PhoneKit.Header(PhoneKit.Title(out titleText)),
            Kit.Scroll(
                out scrollView,
                PhoneKit.Rows(
                    PhoneKit
                        .Entry(Kit.Avatar(out playerHeadImage, 156), out playerNameText, out playerInfoText)
                        .Backed(Theme.Blush)
                        .Outlined(Theme.Rose, 3),
                    Kit.Column(Kit.Section(out memberTitleText)).Gap(14).Pooling(out memberPoolObj),
                    Kit.Column(Kit.Section(out groupTitleText)).Gap(14).Pooling(out groupMemberObj)
                )
            ),
            Kit.Space(PhoneKit.BarHeight)
        );
}
