/*
 * Loads the built-in atlases, music and effects one after another while reporting progress through
 * two static events. Awake fills a queue with one routine for each group, and PreloadStart runs a
 * routine that empties it and then raises the finish event. The queue is filled only in Awake,
 * which is why a later start has nothing left to load.
 */
namespace GameFrameWork;

public sealed partial class AssetManager
{
    const float PauseAfterGroup = 1;

    /// <summary>The boot preload's progress: the group's label, the items done and the items in the group.</summary>
    public static readonly EventActionBase<string, int, int> preloadUpdateEvent = new();
    public static readonly EventActionBase preloadFinishEvent = new();

    readonly Queue<IEnumerator> preloadActions = [];
    Routine? preloading;

    /// <summary>Loads every built-in atlas and sound, once. After that it only raises the finish event.</summary>
    public void PreloadStart()
    {
        // True when no run was started or the last one has ended; a call during a run changes
        // nothing.
        if (preloading is not { IsDone: false })
            preloading = StartCoroutine(Preload());
    }

    void QueuePreload()
    {
        preloadActions.Enqueue(PreloadGroup<AtlasName>("圖集", TryLoadAtlas));
        preloadActions.Enqueue(PreloadGroup<BgmName>("音樂", name => TryLoadSound(name, SoundType.Bgm)));
        preloadActions.Enqueue(PreloadGroup<SeName>("音效", name => TryLoadSound(name, SoundType.Se)));
    }

    IEnumerator Preload()
    {
        while (preloadActions.TryDequeue(out var group))
            yield return StartCoroutine(group);
        preloadFinishEvent.Invoke();
    }

    static IEnumerator PreloadGroup<TNames>(string loadTarget, Func<string, IEnumerator> load)
        where TNames : struct, Enum
    {
        // AtlasName has 22 names besides None, so its group reports 0 of 22 up to 22 of 22.
        var preloadKeys = Enum.GetNames<TNames>().Where(name => name != "None").ToList();
        var (progress, totalProgress) = (0, preloadKeys.Count);
        preloadUpdateEvent.Invoke(loadTarget, progress, totalProgress);
        foreach (var key in preloadKeys)
        {
            yield return load(key);
            // An item that could not be found counts too, so the bar still reaches its total.
            preloadUpdateEvent.Invoke(loadTarget, ++progress, totalProgress);
        }
        yield return Wait.Seconds(PauseAfterGroup);
    }
}
