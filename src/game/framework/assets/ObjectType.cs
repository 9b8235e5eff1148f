namespace GameFrameWork;

/// <summary>The folders of the built-in templates.</summary>
public enum ObjectType
{
    Panels,
    Commons,
    Toast,
    Coin,
    Character,
    Dialogue,
    GashaponBg,
    House,
    Spine,
}
