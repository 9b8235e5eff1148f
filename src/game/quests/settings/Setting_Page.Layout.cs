namespace Tessavolant.Quests;

public sealed partial class Setting_Page
{
    const int FastestSpeed = 2;

    internal Accountsetting_Page accountSettingPage = null!;
    internal Localization_Page localizationPage = null!;
    internal Slider dialogueSpeedSlider = null!;
    internal UISwitch notifySwitch = null!;
    internal UIButton serviceButton = null!;
    Label notifyTitleText = null!,
        notifyText = null!,
        officialTitleText = null!;
    Label dialogueSpeedTitleText = null!,
        dialogueSpeedSlowText = null!,
        dialogueSpeedNormalText = null!,
        dialogueSpeedFastText = null!;

    protected override Node Layout() =>
        Kit.Sheet(
                Kit.View(out accountSettingPage),
                Kit.View(out localizationPage),
                ReadingSpeed(),
                SettingsKit.Group(
                    Glyph.Clock,
                    out notifyTitleText,
                    Kit.Row(SettingsKit.Caption(out notifyText), Kit.Switch(out notifySwitch))
                ),
                Kit.CardRow(
                        SettingsKit.Heading(Glyph.Help, out officialTitleText).Grow(),
                        Kit.SmallButton(out serviceButton, Theme.Sky, Glyph.Send)
                    )
                    .Pad(28, 20)
            )
            .Gap(16)
            .Justify(Align.Stretch);

    Node ReadingSpeed() =>
        SettingsKit.Group(
            Glyph.Play,
            out dialogueSpeedTitleText,
            Kit.Slider(out dialogueSpeedSlider)
                .Set<Slider>(slider => (slider.MaxValue, slider.WholeNumbers) = (FastestSpeed, true)),
            Kit.Box(
                    Kit.Text(out dialogueSpeedSlowText, TextStyle.Note).At(Anchor.Left, 12),
                    Kit.Text(out dialogueSpeedNormalText, TextStyle.Note).At(Anchor.Center),
                    Kit.Text(out dialogueSpeedFastText, TextStyle.Note).At(Anchor.Right, -12)
                )
                .Tall(36)
        );
}
