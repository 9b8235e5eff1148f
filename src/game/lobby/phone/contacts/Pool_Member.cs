/*
 * Shows one character's name, status, face and heart level, and opens his profile on a tap.
 * SetParams stores the id that SetLocalization reads, so it must come first.
 */
namespace Tessavolant.Lobby;

/// <summary>A contact, with his status and his heart level. Parameter: the character's id.</summary>
public sealed class Pool_Member : GameUI
{
    internal UIButton infoBtn = null!;
    Label nameText = null!;
    Label infoText = null!;
    Label heartText = null!;
    Image headImage = null!;
    int id;

    public override void SetParams(params object?[] parameters) => id = Utility.LoadInt(parameters[0]);

    /// <summary>
    /// The id is read when the tap comes, not when the handler is registered, so a later SetParams
    /// is respected.
    /// </summary>
    public override void Register() => infoBtn.RegisterOnClick(() => Maincharacter_Page.Open($"{id}"));

    public override void SetLocalization()
    {
        var heart = HeartProgress.Of(id);
        nameText.Text = LocalizationHelper.GetCharacterName(id);
        infoText.Text = DataHelper.GetCharacterInfoText(id);
        // If level 2 starts at 100 points and level 3 at 250, a character with 130 points reads
        // "Lv2 (30/150)".
        heartText.Text = $"Lv{heart.Level} ({heart.Gained}/{heart.Needed})";
        headImage.ShowFace($"{id}");
    }

    protected override Node Layout() =>
        PhoneKit
            .Entry(
                Kit.Avatar(out headImage, 124),
                out nameText,
                out infoText,
                Kit.Row(
                        Kit.Icon(Emblem.Heart, 40),
                        Kit.Text(out heartText, TextStyle.Note.Bold.In(Theme.Berry).OneLine)
                    )
                    .Gap(8)
                    .At(Anchor.TopRight, -28, -26)
            )
            .Pad(24, 18)
            .Tappable(out infoBtn);
}
