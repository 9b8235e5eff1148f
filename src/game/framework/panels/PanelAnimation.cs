namespace GameFrameWork;

/// <summary>Sits beside a panel's in- and out-clips, and tells the panel when the one it asked for has ended.</summary>
public sealed class PanelAnimation : Component
{
    /// <summary>The name of the child that the standard animation pops.</summary>
    public const string WindowName = "Window";

    const float FadeInSeconds = 0.14f;
    const float PopSeconds = 0.22f;
    const float OutSeconds = 0.12f;
    const float ShrunkScale = 0.88f;

    // Once the in-clip has ended the panel is still shown from its picture, which at rest shows it as it is, until its
    // graphics have stood still for as long as the screen's layers wait before they take a stretch in. It then goes
    // into a layer at once, where it would otherwise be drawn graphic by graphic meanwhile.
    const int FramesShownAtRest = 3;

    bool isPlaying;
    string? playing;

    // The standard clips scale and fade the panel as a whole, so it is drawn from one picture while they play.
    MovingLayer? moving;
    Routine? waiting,
        resting;

    /// <summary>Gives a panel's root the standard clips: it fades, and its window, if it has one, pops.</summary>
    public static Node AddStandard(Node root)
    {
        var window = root.Find(WindowName);
        var holder = root.AddChild(new Node("Animation"));
        holder
            .Add<ClipPlayer>()
            .Add(GamePanel.STATE_IN, () => In(root, window))
            .Add(GamePanel.STATE_OUT, () => Out(root, window));
        var moving = (window ?? root).Add<MovingLayer>();
        moving.Enabled = false;
        holder.Add<PanelAnimation>().moving = moving;
        return holder;
    }

    /// <summary>False when the clip is missing or cannot play, so that no end will be reported.</summary>
    public bool Play(string clip)
    {
        waiting?.Stop();
        resting?.Stop();
        (waiting, resting) = (null, null);
        if (
            moving is not null
            && Node.ActiveInTree
            && clip == GamePanel.STATE_IN
            && Texture.Gpu is not null
            && Node.Parent is { } root
        )
        {
            // Unseen until what the panel put on itself as it came in can be drawn without a wait.
            root.Alpha = 0;
            isPlaying = true;
            waiting = StartCoroutine(PlayOncePicturesAreReady(clip, root));
            return true;
        }
        return PlayNow(clip);
    }

    // The cells of a list take their pictures as they start, in the next frame, and are drawn unseen once.
    IEnumerator PlayOncePicturesAreReady(string clip, Node root)
    {
        yield return null;
        if (!Assets.PicturesReady())
            yield return Wait.Until(Assets.PicturesReady);
        if (!Rehearsal.IsDone(root, moving))
            yield return Wait.Until(() => Rehearsal.IsDone(root, moving));
        waiting = null;
        if (!PlayNow(clip))
            AnimationFinish();
    }

    bool PlayNow(string clip)
    {
        playing = clip;
        isPlaying = Node.ActiveInTree && Node.Get<ClipPlayer>()?.Play(clip, AnimationFinish) == true;
        SetMoving(isPlaying);
        return isPlaying;
    }

    public void AnimationFinish()
    {
        isPlaying = false;
        if (playing == GamePanel.STATE_IN && moving is { Enabled: true } && Node.ActiveInTree)
            resting = StartCoroutine(StopMovingAtRest());
        else
            SetMoving(false);
        if (Node.GetInParent<GamePanel>() is { } panel)
            panel.AnimatorPlayFinish();
        else
            Log.Error($"找不到介面！{Node.Parent?.Name}");
    }

    IEnumerator StopMovingAtRest()
    {
        for (var frame = 0; frame < FramesShownAtRest; frame++)
            yield return null;
        resting = null;
        SetMoving(false);
    }

    // Hiding the node stops its clip, and the panel must not wait for it.
    protected override void OnDisable()
    {
        SetMoving(false);
        moving?.Forget();
        if (isPlaying)
            App.Post(FinishIfStopped);
    }

    void SetMoving(bool playing)
    {
        if (moving is { IsDestroyed: false })
            moving.Enabled = playing;
    }

    void FinishIfStopped()
    {
        if (isPlaying && !IsDestroyed && Node.Get<ClipPlayer>()?.IsPlaying() != true)
            AnimationFinish();
    }

    static Tween In(Node root, Node? window)
    {
        root.Alpha = 0;
        var clip = Tween.Sequence().Append(root.TweenAlpha(1, FadeInSeconds));
        if (window is null)
            return clip;
        window.Scale = new(ShrunkScale);
        return clip.Join(window.TweenScale(1, PopSeconds).SetEase(Ease.OutBack));
    }

    static Tween Out(Node root, Node? window)
    {
        var clip = Tween.Sequence().Append(root.TweenAlpha(0, OutSeconds));
        return window is null ? clip : clip.Join(window.TweenScale(ShrunkScale, OutSeconds).SetEase(Ease.InQuad));
    }
}
