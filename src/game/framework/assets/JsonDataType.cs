namespace GameFrameWork;

/// <summary>Whether a JSON file is a workbook or story, or a text table.</summary>
public enum JsonDataType
{
    Game,
    Localization,
}
