namespace Tessavolant.Cafe;

/// <summary>Walks to a tapped cell. The chain rests afterwards, and the pin stays on a cell that is out of reach.</summary>
public sealed class MainActressWalk(MainActressAI heroine, int targetFloorIndex) : AIActionBase<MainActressAI>(heroine)
{
    public override void Execution() => ai.MoveCharacter(targetFloorIndex, ai.ClearTargets, Arrived);

    void Arrived()
    {
        House.CloseMovedPin();
        ai.ClearTargets();
    }
}
