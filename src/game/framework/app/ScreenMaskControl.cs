namespace GameFrameWork;

/// <summary>Fades the whole screen out and in. Requests run one after another, in the order made.</summary>
/// <remarks>The texture type would choose a patterned wipe; the game has only type 0, the plain fade.</remarks>
public sealed class ScreenMaskControl
{
    public const string OBJ_NAME = "ScreenMask_Image";

    const string baseMaskColor = "#000000";

    readonly Queue<MaskAnimationSeq> animationQueue = [];
    FadeImage? maskFadeImage;

    /// <summary>Whether the mask is loaded and no fade runs.</summary>
    public bool finish { get; private set; }

    /// <summary>Whether any of the screen is hidden.</summary>
    public bool IsCovering => maskFadeImage?.Range > 0;

    /// <summary>Makes the mask, once. It outlives every scene.</summary>
    public IEnumerator LoadMaskImage()
    {
        if (Component.Exists(maskFadeImage))
            yield break;
        maskFadeImage = Templates.Build<FadeImage>();
        Scenes.Persistent.Add(maskFadeImage.Node).Name = OBJ_NAME;
        ResetColor();
        RunNext();
    }

    /// <summary>Covers the screen.</summary>
    public void FadeOut(float duration, int textureType = 0, Action? finishAction = null) =>
        Request(new(0, duration, textureType, finishAction));

    /// <summary>Uncovers the screen.</summary>
    public void FadeIn(float duration, int textureType = 0, Action? finishAction = null) =>
        Request(new(1, duration, textureType, finishAction));

    /// <summary>Uncovers the screen.</summary>
    public void FadeInOut(float duration, Action? finishAction = null) => FadeIn(duration, 0, finishAction);

    public void SetMaskColor(Color color) => maskFadeImage?.SetColor(color);

    public void ResetColor() => SetMaskColor(Utility.HexToColor(baseMaskColor));

    void Request(MaskAnimationSeq request)
    {
        animationQueue.Enqueue(request);
        if (finish)
            RunNext();
    }

    void RunNext()
    {
        finish = animationQueue.Count == 0;
        if (maskFadeImage is { } mask && animationQueue.TryDequeue(out var request))
            Animation(mask, request);
    }

    void Animation(FadeImage mask, MaskAnimationSeq request) =>
        Tween
            .Value(mask.Range, 1 - request.startValue, request.duration, range => mask.Range = range)
            .SetEase(Ease.Linear)
            .OnComplete(() =>
            {
                RunNext();
                request.finishAction?.Invoke();
            });

    sealed record MaskAnimationSeq(float startValue, float duration, int textureType, Action? finishAction);
}
