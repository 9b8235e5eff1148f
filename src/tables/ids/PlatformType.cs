namespace Tessavolant.Tables;

/// <summary>How a login record signs in.</summary>
public enum PlatformType
{
    None = 0,
    Guest = 1,
    Facebook = 2,
    Google = 3,
    Apple = 4,
}
