namespace GameFrameWork;

/// <summary>The scenes of the game and of the story editor.</summary>
public enum SceneName
{
    None,
    PreloadScene,
    LoginScene,
    MainScene,
    LoadingScene,
    DialoguedemoScene,
    PhonedemoScene,
    DebugScene,
    CardAnimationScene,
    ActivitydemoScene,
}
