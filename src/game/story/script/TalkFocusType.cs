namespace DialogueSystem;

/// <summary>How a line's speaker is presented.</summary>
public enum TalkFocusType
{
    None,
    Narrator,
    Character,
    Player,
    Thinking,

    /// <summary>A character whose name the player does not know yet.</summary>
    MysteriousCharacter,

    /// <summary>A minor character with a head picture but no body.</summary>
    Supporting_Role,

    /// <summary>A minor character without any picture.</summary>
    Supporting_Role_2,
}
