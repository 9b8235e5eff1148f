namespace DialogueSystem;

/// <summary>The event picture that fills the screen.</summary>
public sealed class StoryBigCG(Image image) : EventPictureLayer(image);
