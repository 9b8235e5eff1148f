namespace GameFrameWork;

/// <summary>The constants of this build, with the language and the sound settings in use.</summary>
public sealed class GameSettings
{
    public readonly string VERSION = "1.1.40";
    public readonly int VERSION_CODE = 40;
    public readonly int CONTRACT_VERSION = 1;
    public readonly string APP_NAME = "晴檐拾光";
    public readonly string APP_PACKAGE_NAME = "org.tessavolant.sunnyeaves";
    public Language NOW_LANGUAGE = Language.Zh_TW;
    public DeviceType deviceType = DeviceType.Android;
    public SoundData soundSetting = new();
    public DebugLevel DEBUG_TYPE = DebugLevel.None;
}

public enum DebugLevel
{
    None,
    Info,
    Warring,
    Error,
    All,
}
