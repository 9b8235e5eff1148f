namespace Tessavolant.Tables;

/// <summary>The app store through which a purchase is made.</summary>
public enum PlatformID
{
    Invalid,
    Apple,
    Google,
}
