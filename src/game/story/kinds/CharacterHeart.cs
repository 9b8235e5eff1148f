namespace Tessavolant.Story;

/// <summary>Affection that a lead has gained, waiting to be shown as a toast.</summary>
public sealed record CharacterHeart(int target, int value, RelationshipPosType posType)
{
    public void ShowHeartAnimation() =>
        GameManager.inst.StartCoroutine(DataCenter.relationshipToastMsgControl.CreateMessage(value, target));
}

/// <summary>The screen on which affection was gained.</summary>
public enum RelationshipPosType
{
    MainStory,
    Phone,
}
