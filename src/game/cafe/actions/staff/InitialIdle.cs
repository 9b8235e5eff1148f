namespace Tessavolant.Cafe;

/// <summary>Stands for a while before the first stroll, and for as long as there is a story to offer.</summary>
public sealed class InitialIdle(ManMainCharacterAI lead) : AIActionBase<ManMainCharacterAI>(lead)
{
    public override void Execution()
    {
        var seconds = DataHelper.GetSetting(GameSettingTableKey.AILobbyWait);
        ai.Idle(Rng.Range(seconds[0], seconds[1]), GoOn, setAnimationToIdle: true);
    }

    void GoOn()
    {
        if (ai.HaveDizoroStory())
            Execution();
        else
            Run(ai.NewStroll());
    }
}
