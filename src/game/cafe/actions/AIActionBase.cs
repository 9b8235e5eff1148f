namespace Tessavolant.Cafe;

/// <summary>
/// One step of a character's chain. When it is over it hands control on: to its next sub-action, else to its parent,
/// else to its character. That character need not be the one whose chain holds the step.
/// </summary>
public abstract class AIActionBase(HouseCharacterAI ai)
{
    Queue<AIActionBase>? aiActions;
    AIActionBase? aiActionBase;

    protected static HouseController House => HouseController.Inst;

    /// <summary>Starts the step.</summary>
    public abstract void Execution();

    protected void NextAIActions()
    {
        if (aiActions is { Count: > 0 })
            aiActions.Dequeue().Execution();
        else if (aiActionBase is { } parent)
            parent.NextAIActions();
        else
            ai.NextAIActions();
    }

    /// <summary>Runs sub-actions one after another. This step ends with the last of them.</summary>
    protected void Run(params ReadOnlySpan<AIActionBase> steps)
    {
        aiActions ??= new(steps.Length);
        foreach (var step in steps)
        {
            step.aiActionBase = this;
            aiActions.Enqueue(step);
        }
        NextAIActions();
    }
}

/// <summary>A step for one kind of character.</summary>
public abstract class AIActionBase<TCharacter>(TCharacter ai) : AIActionBase(ai)
    where TCharacter : HouseCharacterAI
{
    protected TCharacter ai { get; } = ai;
}
