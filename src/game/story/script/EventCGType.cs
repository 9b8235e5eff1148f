namespace DialogueSystem;

/// <summary>The kinds of event picture. Only the big and the small one are ever shown.</summary>
public enum EventCGType
{
    None,
    BigCG,
    SmallCG,
    Skeleton,
    Movie,
}
