namespace GameFrameWork;

/// <summary>The folders of the built-in sounds.</summary>
public enum SoundType
{
    None,
    Bgm,
    Se,
}
