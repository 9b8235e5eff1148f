namespace Tessavolant.Cafe;

/// <summary>The heroine or a lead: someone who is in the café from the start, and may have a story to tell.</summary>
public abstract class MainCharacterAI : HouseCharacterAI
{
    public bool HaveDizoroStory() => DialogueHelper.CheckHaveNewDizoroStory(characterId) is not null;

    protected virtual void ShowChapterHint() => SetHintActive(HintType.HintStory, HaveDizoroStory());

    protected override void SetPathFindingStartIndex() => pathFindingStartIndex = House.GetRandomFloorIndexSDCanStand();

    protected override void InitialCharacter()
    {
        Node.WorldPosition = House.GetFloorPosition(pathFindingStartIndex);
        SetMirrored(false);
        DrawInside(pathFindingStartIndex);
    }

    protected override void Start()
    {
        base.Start();
        characterSpine.SetIdleAnimation(loop: false);
        GameHelper.updateCharacterHintEvent.Events += ShowChapterHint;
        ShowChapterHint();
    }

    protected override void OnDestroy() => GameHelper.updateCharacterHintEvent.Events -= ShowChapterHint;
}
