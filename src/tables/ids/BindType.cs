namespace Tessavolant.Tables;

/// <summary>What an account is bound to.</summary>
public enum BindType
{
    Invalid = 0,
    Token = 1,
    Guest = 2,
    Apple = 3,
    Google = 4,
    Facebook = 5,
}
