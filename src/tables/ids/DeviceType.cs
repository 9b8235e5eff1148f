namespace Tessavolant.Tables;

/// <summary>The kind of device that signs in.</summary>
public enum DeviceType
{
    None = 0,
    Android = 1,
    IOS = 2,
}
