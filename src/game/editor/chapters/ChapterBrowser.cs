namespace Tessavolant.Editor;

/// <summary>The first panel of a scene that lists chapters. Its header chooses the screen that they play on.</summary>
public abstract class ChapterBrowser : GamePanel
{
    const float UncoverSeconds = 0.25f;

    internal UIButton closeBtn = null!;
    internal UIToggle lineJumpToggle = null!;
    Label headerText = null!;

    protected abstract string TitleKey { get; }

    public override void Register()
    {
        DataCenter.dialogueControl.editMode = true;
        lineJumpToggle.RegisterToggle(
            (_, isOn) => DialogueHelper.StoryScreen = isOn ? PanelName.Popup_Editordialogue : PanelName.Popup_Dialogue
        );
    }

    public override void SetLocalization()
    {
        headerText.Text = LocalizationHelper.GetUi_TableLocal(TitleKey);
        lineJumpToggle.text = LocalizationHelper.GetUi_TableLocal("editor_linejump");
    }

    public override void PanelIn() => DataCenter.maskControl.FadeIn(UncoverSeconds, 0, base.PanelIn);

    /// <summary>The whole panel, around its pages. The close button starts out with nowhere to lead.</summary>
    protected Node Browser(params ReadOnlySpan<Node> pages)
    {
        useStandardAnimation = false;
        var header = Kit.Header(out headerText, out closeBtn, Kit.CheckBox(out lineJumpToggle).Pad(12, 0));
        closeBtn.Face().LooksDisabled = true;
        return Kit.Overlay([Kit.Backdrop(out _), .. pages, header]);
    }
}
