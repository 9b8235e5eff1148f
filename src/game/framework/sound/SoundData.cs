namespace GameFrameWork;

/// <summary>The player's stored sound settings. Volumes run from 0 to 1.</summary>
public sealed class SoundData
{
    public float bgm_volume = 1;
    public float voice_volume = 1;
    public float se_volume = 1;
    public bool playBgm = true;
    public bool playVoice = true;
    public bool playSe = true;
}
