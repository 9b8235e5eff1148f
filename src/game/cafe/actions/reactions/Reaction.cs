namespace Tessavolant.Cafe;

/// <summary>A lead faces the viewer and remarks on something, with a face and a gesture of his own.</summary>
public abstract class Reaction(ManMainCharacterAI lead) : AIActionBase<ManMainCharacterAI>(lead)
{
    protected const int Ziqing = 101;
    protected const int Moyan = 103;
    protected const int Muchuan = 104;

    /// <summary>What follows his id in the gossip key.</summary>
    protected abstract string KeySuffix { get; }

    /// <summary>Null leaves his face as it is.</summary>
    protected virtual ExpressionType? Expression => ExpressionType.Happy;

    public override void Execution()
    {
        ai.characterSpine.MoveForword(loop: true);
        if (Expression is { } expression)
            ai.ChangeExpression(expression);
        Gesture(ai.characterSpine, ai.characterId);
        Run(Talk.Gossip(ai, ai.characterId + KeySuffix, setAnimationToIdle: false), new AIAction(ai, Relax));
    }

    protected abstract void Gesture(HouseCharacterSpine figure, int id);

    void Relax()
    {
        ai.ChangeToDefaultExpression();
        ai.characterSpine.SetIdleAnimation(loop: false);
    }
}
