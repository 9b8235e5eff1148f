using static Tessavolant.Data.LocalizationHelper;

namespace Tessavolant.Quests;

/// <summary>The three volumes. Every movement of a slider is heard and stored at once.</summary>
public sealed class Sound_Page : GameUI
{
    internal Slider bgm_slider = null!,
        voice_slider = null!,
        sfx_slider = null!;
    Label audioTitle_text = null!,
        bgm_text = null!,
        voice_text = null!,
        sfx_text = null!,
        speechTitle_text = null!,
        chinese_text = null!;

    public override void Register()
    {
        bgm_slider.ValueChanged += SoundManager.inst.SetBgmVolume;
        voice_slider.ValueChanged += SoundManager.inst.SetVoiceVolume;
        sfx_slider.ValueChanged += SoundManager.inst.SetSeVolume;
    }

    public override void SetLocalization()
    {
        audioTitle_text.Text = GetUi_TableLocal("setting_audiosetting");
        bgm_text.Text = GetUi_TableLocal("setting_bgm");
        voice_text.Text = GetUi_TableLocal("setting_voice");
        sfx_text.Text = GetUi_TableLocal("setting_sfx");
        speechTitle_text.Text = GetUi_TableLocal("setting_language");
        chinese_text.Text = GetUi_TableLocal("setting_chinese");
    }

    public override void OnIn()
    {
        var volumes = DataCenter.gameSetting.soundSetting;
        bgm_slider.SetValueWithoutNotify(volumes.bgm_volume);
        voice_slider.SetValueWithoutNotify(volumes.voice_volume);
        sfx_slider.SetValueWithoutNotify(volumes.se_volume);
        SetActive(true);
    }

    public override void OnOut() => SetActive(false);

    public override void Reset()
    {
        bgm_slider.ClearValueChanged();
        voice_slider.ClearValueChanged();
        sfx_slider.ClearValueChanged();
    }

    protected override Node Layout() =>
        Kit.Sheet(
            Kit.Box(
                    Kit.Picture("Profile_Atlas", "Radio").Sized(720, 520).At(Anchor.Center, y: -40),
                    Kit.Picture("Profile_Atlas", "Notes").Sized(800, 240).At(Anchor.Center, y: 170).Bobbing(14, 1.2f)
                )
                .Backed(Theme.Blush, Theme.CardRadius)
                .Grow(),
            SettingsKit
                .Group(
                    Glyph.Speaker,
                    out audioTitle_text,
                    Volume(Emblem.Cup, out bgm_text, Kit.Slider(out bgm_slider)),
                    Volume(Emblem.Heart, out voice_text, Kit.Slider(out voice_slider)),
                    Volume(Emblem.Bell, out sfx_text, Kit.Slider(out sfx_slider))
                )
                .Gap(24),
            Kit.CardRow(
                    SettingsKit.Heading(Glyph.Info, out speechTitle_text).Grow(),
                    Kit.Pill(out chinese_text, Theme.Leaf)
                )
                .Pad(28, 32)
        );

    static Node Volume(Emblem emblem, out Label name, Node slider) =>
        Kit.Row(
                Kit.Icon(emblem, 96),
                Kit.Column(Kit.Row(SettingsKit.Caption(out name)).Pad(28, 0), slider).Gap(0).Grow()
            )
            .Gap(8);
}
