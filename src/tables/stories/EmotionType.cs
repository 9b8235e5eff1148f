namespace Tessavolant.Tables;

/// <summary>A speaker's face. The member's name is part of the names of the head and face pictures.</summary>
public enum EmotionType
{
    Normal = 0,
    Smile = 1,
    Angry = 2,
    Sad = 3,
    Laugh = 4,
    Surprise = 5,
    Worried = 6,
    Blushing = 7,
    Awkward = 8,
    Serious = 9,
    Speechless = 10,
    Smirk = 20,
}
