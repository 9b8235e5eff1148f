/*
 * Drives three editor scenes, one tour for each. A tour's Start names the scene to open for a
 * fresh player, and its Play waits for that scene's main panel and then taps through the fields of
 * the panel it got. The tours share no state.
 */
namespace Tessavolant.Drive;

/// <summary>The books and chapters of the dialogue editor, its own story screen, and the jump.</summary>
public sealed class DialogueEditorTour : ScreenTour
{
    public override Start Start => Start.Fresh with { Editor = SceneName.DialoguedemoScene };

    public override void Play(Player player)
    {
        var editor = player.WaitFor<Editdialogue_Main>();
        player.Shot();
        player.Tap(editor.tabs[Pokedextype.Love]);
        player.Shot("love");
        // The main tab is chosen again before the first book is tapped, so that the chapters shot
        // do not come from the Love tab.
        player.Tap(editor.tabs[Pokedextype.Main]);
        player.Tap(editor.storyPool[0].bookBtn);
        // The toggle is set before a chapter opens, because the skip button is then expected to
        // bring up the popup that takes a line number.
        player.Tap(editor.lineJumpToggle);
        player.Shot("chapters");

        player.Tap(editor.chapters.Cells[0].chapterBtn);
        player.Tap<Popup_Editordialogue>(story => story.skipBtn);
        var jump = player.WaitFor<Popup_Editskipdialogue>();
        player.Type(jump.inputField, "3");
        player.Shot();
        player.Tap(jump.confirm_btn);
        player.Tap<Popup_Editordialogue>(story => story.autoBtn);
        player.Shot();
    }
}

/// <summary>The banners of the activity editor, and an event's chapters.</summary>
public sealed class ActivityEditorTour : ScreenTour
{
    public override Start Start => Start.Fresh with { Editor = SceneName.ActivitydemoScene };

    public override void Play(Player player)
    {
        var editor = player.WaitFor<Editactivitydialogue_Main>();
        player.Shot();
        player.Tap(editor.activityPool[0].clickBtn);
        player.Shot("chapters");
    }
}

/// <summary>The four pages of the phone editor.</summary>
public sealed class PhoneEditorTour : ScreenTour
{
    public override Start Start => Start.Fresh with { Editor = SceneName.PhonedemoScene };

    public override void Play(Player player)
    {
        var phone = player.WaitFor<Editphone_Main>();
        player.Shot();
        player.Tap(phone.messagePage.cells[0].chatBtn);
        // The send button becoming usable is the sign that the chat has reached the player's turn.
        player.WaitUntil(() => phone.chatPage.sendBtn.Interactable, seconds: 60);
        player.Shot("choice");
        player.Tap(phone.chatPage.sendBtn);
        player.Shot("chat", after: 2.5f);
        // The chat is left first so that the phone's call button can be tapped.
        player.Back();
        player.Tap(phone.callBtn);
        player.Shot("calls");
        player.Tap(phone.callListPage.cells[0].chatBtn);
        player.Shot("call");
    }
}
