namespace GameFrameWork;

/// <summary>The folders of the built-in animations.</summary>
public enum AnimationType
{
    UIAnimation,
}
