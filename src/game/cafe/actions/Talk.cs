namespace Tessavolant.Cafe;

/// <summary>Says a line, and ends when its bubble closes.</summary>
public sealed class Talk(HouseCharacterAI character, string text, bool setAnimationToIdle)
    : AIActionBase<HouseCharacterAI>(character)
{
    /// <summary>One of the lines of a gossip key.</summary>
    public static Talk Gossip(HouseCharacterAI character, string key, bool setAnimationToIdle = true) =>
        new(character, DataHelper.GetRandomNpcGossipByKey(key), setAnimationToIdle);

    public override void Execution() => ai.Talk(text, NextAIActions, setAnimationToIdle);
}
