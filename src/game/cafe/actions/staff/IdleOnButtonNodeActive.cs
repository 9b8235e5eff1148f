namespace Tessavolant.Cafe;

/// <summary>Holds a lead's chain while his menu is open. The step never ends.</summary>
public sealed class IdleOnButtonNodeActive(ManMainCharacterAI lead) : AIActionBase(lead)
{
    public override void Execution() { }
}
