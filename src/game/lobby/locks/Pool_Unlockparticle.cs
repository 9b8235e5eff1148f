/*
 * Plays the unlock effect over a control, with effects taken from a pool. A caller yields on
 * PlayOn, which loads the template, takes an effect from the pool, waits for it and gives it back.
 * OnIn starts Play, whose last step runs finishAction and so ends that wait.
 */
namespace Tessavolant.Lobby;

/// <summary>A padlock that shakes and bursts into sparkles, on a control that has just opened.</summary>
[Template(TemplateName)]
public sealed class Pool_Unlockparticle : GameUI
{
    public const string TemplateName = "Particle_IconUnlock";

    const float GrowSeconds = 0.2f;
    const float ShakeSeconds = 0.07f;
    const float BurstSeconds = 0.18f;

    /// <summary>Runs when the last sparkle has gone.</summary>
    public Action? finishAction;

    readonly List<Particles> particles = [];
    Node padlock = null!;

    /// <summary>Plays the effect on a control. It ends early, or at once, when it cannot be seen.</summary>
    public static IEnumerator PlayOn(Node control, PoolObject pool)
    {
        yield return AssetManager.inst.AaLoadCustomObj(Const.CUSTOM_OBJ_PATH + TemplateName, template =>
            GameManager.unlockParticleObj = template
        );
        // Tested after the load, during which the control may have been hidden. Ending here still
        // lets the caller go on to show the new state.
        if (GameManager.unlockParticleObj is not { } loaded || !control.ActiveInTree)
            yield break;

        pool.RegisterPool(TemplateName, loaded, control);
        pool.parent = control;
        var effect = pool.OnCreate(show: true);
        var hasEnded = false;
        // Set anew for each play, so a reused effect reports to its present caller.
        effect.Get<Pool_Unlockparticle>()?.finishAction = () => hasEnded = true;
        // Without the second test, an effect hidden midway could keep the caller waiting with
        // panelLock still set.
        yield return Wait.Until(() => hasEnded || !effect.ActiveInTree);
        pool.OnDespawnObj(effect);
    }

    public override void OnIn()
    {
        StopAllCoroutines();
        StartCoroutine(Play());
    }

    public override void Reset() => SetActive(false);

    protected override Node Layout()
    {
        var root = Kit.Box(
            Kit.Icon(Emblem.Padlock, 84).At(Anchor.Center).As(out padlock),
            Kit.Sparkles(out var sparkles, 150),
            Kit.Sparkles(out var glints, 80)
        );
        sparkles.Lifetime = glints.Lifetime = (0.35f, 0.55f);
        particles.AddRange(sparkles, glints);
        return root.Sized(0).At(Anchor.Center);
    }

    IEnumerator Play()
    {
        // A reused padlock may still have tweens running, which would fight the starting values
        // below.
        Tween.KillAll(padlock);
        (padlock.Scale, padlock.Alpha, padlock.Rotation) = (Vector2.Zero, 1, -12);
        yield return padlock.TweenScale(1, GrowSeconds).SetEase(Ease.OutBack);
        // Three passes, from -12 to 12, back, and to 12 again, take about 0.21 seconds.
        yield return padlock.TweenRotation(12, ShakeSeconds).SetLoops(3, LoopType.Yoyo);
        // Neither tween is waited for, so growing, fading and sparkles overlap.
        padlock.TweenScale(1.7f, BurstSeconds);
        padlock.TweenAlpha(0, BurstSeconds);
        particles.ForEach(burst => burst.Play());
        yield return Wait.While(() => particles.Exists(burst => burst.IsPlaying));
        finishAction?.Invoke();
    }
}
