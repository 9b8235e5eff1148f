namespace Tessavolant.Cafe;

/// <summary>What a walking figure carries.</summary>
public enum SDWalkType
{
    Normal = 0,
    Food = 1,
    Drink = 2,
    TakeOut = 3,
}
