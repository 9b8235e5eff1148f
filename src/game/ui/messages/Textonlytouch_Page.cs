/*
 * Fills a two-label page from its parameters, with a localized touch tip below them, and on reset
 * blanks both labels and deactivates itself.
 */
namespace Tessavolant.UI;

/// <summary>A title over a text. Parameters: both, finished.</summary>
public sealed class Textonlytouch_Page : GameUI
{
    internal Label title = null!;
    internal Label content = null!;

    private Label tip = null!;

    public override void SetParams(params object?[] parameters)
    {
        // Both entries must be present, as indexing a missing one throws; a null or a non-string
        // shows as empty text.
        title.Text = parameters[0] as string ?? "";
        content.Text = parameters[1] as string ?? "";
        tip.Text = LocalizationHelper.GetSystem_Message_TableLocal("common_touchclose");
    }

    public override void Reset()
    {
        title.Text = content.Text = "";
        SetActive(false);
    }

    protected override Node Layout() =>
        Kit.Column(
                Kit.Title(out title),
                Kit.Well(Kit.Text(out content, TextStyle.Body.Left)).Pad(36),
                Kit.TouchTip(out tip)
            )
            .Gap(32);
}
