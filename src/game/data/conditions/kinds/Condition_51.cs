namespace Tessavolant.Data;

/// <summary>Stars on one stage, which is given by its catalog and number.</summary>
public sealed class Condition_51 : ConditionBase
{
    /// <summary>The chapters of the survey catalog are the leads, in the order of their ids.</summary>
    private const int SurveyCharacterBase = 100;

    // The event's catalog has no name, which would leave its two spaces side by side.
    public override string GetConditionTitle(ConditionData check) =>
        base.GetConditionTitle(check).Replace("  ", " ").Trim();

    protected override object?[] Arguments(ConditionData check) =>
        DataHelper.GetStageData(check.Target(0)) is { } stage
            ? [LocalizationHelper.GetCatalogIDToName(stage.stagetype), LabelOf(stage)]
            : ["", ""];

    private static string LabelOf(StageRow stage) =>
        (CatalogID)stage.stagetype switch
        {
            CatalogID.Publicity => LocalizationHelper.GetUi_TableLocal("order_publicitystage", stage.stage),
            CatalogID.Activity => LocalizationHelper.GetUi_TableLocal(
                "order_activitystage",
                stage.chapter,
                stage.stage
            ),
            CatalogID.Survey => LocalizationHelper.GetUi_TableLocal(
                "order_stage",
                LocalizationHelper.GetCharacterName(SurveyCharacterBase + stage.chapter),
                stage.stage
            ),
            _ => LocalizationHelper.GetUi_TableLocal("order_stage", stage.chapter, stage.stage),
        };
}
