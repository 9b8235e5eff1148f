/*
 * Shows the profile of the character held in the static id. Open sets that id before it opens the
 * page, because Show reads it for the texts, the pictures and the heart bar. Show also points both
 * history pages at him.
 */
namespace Tessavolant.Lobby;

/// <summary>A lead's profile. While it shows, the bottom bar leads to his chats and calls.</summary>
public sealed partial class Maincharacter_Page : PhoneScreen
{
    /// <summary>The character in focus.</summary>
    static int id;

    static string targetId => $"{id}";

    public static void SetFocusCharacter(string characterId) => id = Utility.LoadInt(characterId);

    public static void Open(string characterId)
    {
        SetFocusCharacter(characterId);
        PhonePanel.Open(PhonePage.CharacterInfo);
    }

    public override void SetLocalization() =>
        (titleText.Text, infoTitleText.Text) = (Ui("character_info"), Ui("character_info_status"));

    protected override void Show()
    {
        // Focus does two things: it sets the history page's static target, and it returns whether
        // any finished thread exists, which goes on to the event.
        var updateButton = Popup_Phone.updateHistoryBtnEvent;
        updateButton.Invoke(PhonePage.ChatHistory, Chathistory_Page.Focus(Pokedextype.Chat, targetId));
        updateButton.Invoke(PhonePage.CallHistory, Callhistory_Page.Focus(Pokedextype.Phone, targetId));

        var portrait = CallDialogueWindow.Portraits.GetValueOrDefault(targetId, "");
        coverImage.Sprite = DataCenter.phoneDialogueControl.GetTexture(portrait);
        headImage.ShowFace(targetId);
        nameText.Text = LocalizationHelper.GetCharacterName(id);
        birthdayText.Text = DataHelper.GetCharacter_InfoData(id)?.birthday ?? "";
        infoText.Text = DataHelper.GetCharacterInfoText(id);

        var (level, gained, needed) = HeartProgress.Of(id);
        heartLvText.Text = $"Lv{level}";
        heartProgress.text = $"{gained}/{needed}";
        // With nothing more needed, the bar gets 1 of 1 and so shows full, and its maximum is
        // never 0.
        heartProgress.SetProgress(needed > 0 ? gained : 1, Math.Max(needed, 1));
    }
}
