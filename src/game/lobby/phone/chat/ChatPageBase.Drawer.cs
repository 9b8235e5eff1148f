/*
 * Slides the reply drawer open and shut, with the send button usable only once it is fully open.
 * MoveDrawer locks the panel and starts LayoutAnimation, which unlocks it at its end; StopDrawer
 * unlocks it when a slide is cut short.
 */
namespace Tessavolant.Lobby;

// The drawer of replies, and the line under it that shows the selected one.
public abstract partial class ChatPageBase
{
    const float DrawerSeconds = 0.25f;
    const string OFF_COLOR = "#686868";
    const string ON_COLOR = "#9D8462";
    const string TEXT_OFF_COLOR = "#b9b9b9";
    const string TEXT_ON_COLOR = "#FFFFFF";

    Routine? drawerMove;

    void MoveDrawer(bool isOpening)
    {
        StopDrawer();
        SetSendButton(false);
        GameManager.inst.panelLock = true;
        drawerMove = StartCoroutine(LayoutAnimation(isOpening));
    }

    void StopDrawer()
    {
        // Holds for no slide and for a finished one; the lock is then left as it is.
        if (drawerMove is not { IsDone: false })
            return;
        drawerMove.Stop();
        GameManager.inst.panelLock = false;
    }

    IEnumerator LayoutAnimation(bool isOpening)
    {
        Node.RebuildLayout();
        // Starting from the present height lets a new slide take over from a broken one without a
        // jump.
        var (from, to) = (drawer.Height, isOpening ? options.Height : 0);
        for (var left = 1f; left > 0; left -= Time.Delta / DrawerSeconds)
        {
            // Quick first, then slow: opening to 400, the drawer is at 300 by half time, as 0.5
            // squared leaves a quarter to go.
            drawer.Tall(float.Lerp(to, from, left * left));
            UpdateScrollRectTransform();
            yield return null;
        }

        drawer.Tall(to);
        if (isOpening)
            SetSendButton(true);
        else
            ResetBottomUI();
        UpdateScrollRectTransform();
        GameManager.inst.panelLock = false;
    }

    protected virtual void ResetBottomUI()
    {
        drawer.Tall(0);
        selectOptionPool.OnDestroy();
        SetSendButton(false);
        (inputText.Text, inputText.Color) = (Ui("sns_replay"), Theme.Disabled.Shade());
    }

    void UpdateInputFrame(string text) => (inputText.Text, inputText.Color) = (text, Theme.Ink);

    protected virtual void SetSendButton(bool isReady)
    {
        sendBtn.Interactable = isReady;
        sendBtn.Node.Backed(Color.Hex(isReady ? ON_COLOR : OFF_COLOR));
        sendBtn.SetTextColor(Color.Hex(isReady ? TEXT_ON_COLOR : TEXT_OFF_COLOR));
    }
}
