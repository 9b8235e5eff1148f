namespace GameFrameWork;

/// <summary>Plays music, voice, effects and story effects on a channel each, and keeps the player's volumes.</summary>
public sealed class SoundManager : Component
{
    public const float FADE_DURATION = 0.5f;

    /// <summary>The count that makes an effect loop.</summary>
    public const int Loop = -1;

    const float maxBgmPercentages = 0.8f;

    public static SoundManager inst = null!;

    internal SoundChannel bgmSource = null!,
        voiceSource = null!,
        seSource = null!,
        storySeSource = null!;

    /// <summary>What plays, or will once the track before it has faded out.</summary>
    BgmName wantedBgm;

    public enum SoundEffectType
    {
        None,
        FadeIn,
        FadeOut,
    }

    static SoundData Setting => DataCenter.gameSetting.soundSetting;

    /// <summary>The clip's name of a <see cref="SeName"/> or text, or null when it stands for no sound.</summary>
    public static string? NameOf(object? effect) =>
        Utility.LoadString(effect) is not ("" or nameof(SeName.None)) and var name ? name : null;

    public void Initialize()
    {
        bgmSource ??= NewChannel();
        voiceSource ??= NewChannel();
        seSource ??= NewChannel();
        storySeSource ??= NewChannel();
        DataCenter.gameSetting.soundSetting = LocalDataManager.GetData<SoundData>(GameConst.SOUND_DATA_KEY) ?? new();
        ApplyVolumes();
    }

    /// <summary>Fades out whatever else plays, then plays the track. The latest request wins.</summary>
    public void PlayBGM(BgmName track, SoundEffectType type = SoundEffectType.FadeIn)
    {
        if (!Setting.playBgm || track == wantedBgm)
            return;

        wantedBgm = track;
        if (GetBgmName() == track.ToString())
            bgmSource.VolumeFadeControl(1, SecondsOf(type));
        else
            bgmSource.Stop(bgmSource.Source.IsPlaying ? FADE_DURATION : 0, () =>
            {
                bgmSource.Play(AssetManager.inst.GetSound(track.ToString()), loop: true);
                bgmSource.VolumeFadeControl(1, SecondsOf(type));
            });
    }

    /// <summary>The finish action runs when the fade would end, even if another track has taken over meanwhile.</summary>
    public void StopBgm(SoundEffectType type, Action? finishAction = null)
    {
        wantedBgm = BgmName.None;
        Stop(bgmSource, type, finishAction);
    }

    public void PuaseBGM() => bgmSource.Source.Pause();

    /// <summary>The name of the clip in the music channel, or the empty text.</summary>
    public string GetBgmName() => bgmSource.Source.Clip?.Name ?? "";

    /// <summary>Plays a panel's own music, if it has any.</summary>
    public void PlayPanelBgm(string panelName)
    {
        if (Const.PANEL_BGM_DIC.TryGetValue(panelName, out var track))
            PlayBGM(track, SoundEffectType.FadeIn);
    }

    public void PlayVoice(AudioClip? clip)
    {
        if (!Setting.playVoice)
            return;
        voiceSource.Play(clip, loop: false);
        voiceSource.VolumeFadeControl(1, 0);
    }

    public void StopVoice(Action? finishAction = null) => voiceSource.Stop(0, finishAction);

    public bool VoiceIsPlaying() => voiceSource.Source.IsPlaying;

    /// <param name="effect">A <see cref="SeName"/> or a clip's name.</param>
    public void PlaySe(object? effect, int count = 1, SoundEffectType type = SoundEffectType.None) =>
        PlayOn(seSource, effect, count, type);

    /// <inheritdoc cref="PlaySe"/>
    public void PlayStorySe(object? effect, int count = 1, SoundEffectType type = SoundEffectType.None) =>
        PlayOn(storySeSource, effect, count, type);

    /// <summary>Plays an effect over whatever the effects channel plays.</summary>
    public void PlaySeOneShot(object? effect)
    {
        if (!IsAudible(effect))
            return;
        if (seSource.Source.Clip is null)
            seSource.VolumeFadeControl(1, 0);
        seSource.Source.PlayOneShot(ClipOf(effect), Setting.se_volume);
    }

    /// <summary>The finish action runs only after a fade, not with <see cref="SoundEffectType.None"/>.</summary>
    public void StopSe(SoundEffectType type, Action? finishAction = null) =>
        Stop(seSource, type, type == SoundEffectType.None ? null : finishAction);

    /// <inheritdoc cref="StopSe"/>
    public void StopStorySe(SoundEffectType type, Action? finishAction = null) =>
        Stop(storySeSource, type, type == SoundEffectType.None ? null : finishAction);

    public void SetBgmVolume(float volume) => SaveVolume(ref Setting.bgm_volume, volume);

    public void SetVoiceVolume(float volume) => SaveVolume(ref Setting.voice_volume, volume);

    public void SetSeVolume(float volume) => SaveVolume(ref Setting.se_volume, volume);

    public void CloseAllVolume()
    {
        SetBgmVolume(0);
        SetSeVolume(0);
    }

    public void OpenAllVolume()
    {
        SetBgmVolume(1);
        SetSeVolume(1);
    }

    protected override void Start()
    {
        inst = this;
        Initialize();
    }

    static float SecondsOf(SoundEffectType type) => type == SoundEffectType.None ? 0 : FADE_DURATION;

    static bool IsAudible(object? effect) => Setting.playSe && NameOf(effect) is not null;

    static AudioClip? ClipOf(object? effect) => AssetManager.inst.GetSound(Utility.LoadString(effect));

    static void PlayOn(SoundChannel channel, object? effect, int count, SoundEffectType type)
    {
        if (!IsAudible(effect))
            return;
        channel.Play(ClipOf(effect), loop: count == Loop);
        channel.VolumeFadeControl(
            1,
            SecondsOf(type),
            count > 1 ? () => PlayOn(channel, effect, count - 1, SoundEffectType.None) : null
        );
    }

    static void Stop(SoundChannel channel, SoundEffectType type, Action? finishAction)
    {
        channel.Stop(SecondsOf(type), null);
        if (type == SoundEffectType.None)
            finishAction?.Invoke();
        else
            Tween.Call(FADE_DURATION, finishAction);
    }

    SoundChannel NewChannel() => new(Node.Add<AudioSource>());

    void SaveVolume(ref float stored, float volume)
    {
        stored = volume;
        ApplyVolumes();
        LocalDataManager.SetData(GameConst.SOUND_DATA_KEY, Setting);
    }

    void ApplyVolumes()
    {
        bgmSource.Volume = Setting.bgm_volume * maxBgmPercentages;
        voiceSource.Volume = Setting.voice_volume;
        seSource.Volume = storySeSource.Volume = Setting.se_volume;
    }
}
