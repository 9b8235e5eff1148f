namespace Tessavolant.Story;

/// <summary>Affection that a lead has gained, waiting to be shown as a toast.</summary>
public sealed record CharacterHeart(int target, int value, RelationshipPosType posType)
{
    /// <summary>What an option of a line would earn, going by its reward row alone. Null when the row has nothing for it.</summary>
    public static CharacterHeart? OfOption(int rewardId, int option, RelationshipPosType posType)
    {
        var row = DataHelper.GetRewardData(rewardId);
        return option < row?.itemid?.Count && option < row.count?.Count && Enum.IsDefined((LevelID)row.itemid[option])
            ? new(DataHelper.CharacterID((LevelID)row.itemid[option]), row.count[option], posType)
            : null;
    }

    public void ShowHeartAnimation() =>
        GameManager.inst.StartCoroutine(DataCenter.relationshipToastMsgControl.CreateMessage(value, target));
}

/// <summary>The screen on which affection was gained.</summary>
public enum RelationshipPosType
{
    MainStory,
    Phone,
}
