namespace Tessavolant.UI;

/// <summary>Starts one clip of each of several players, a moment apart.</summary>
public sealed class StarAnimation(string clip, params ClipPlayer[] animations) : UIAnimationBase
{
    private const float IntervalSeconds = 0.3f;

    private Routine? starting;

    public override void StartAnimation()
    {
        OnOut();
        // The root manager's routines go on while the owner is still hidden.
        starting = GameManager.inst.StartCoroutine(StartInTurn());
    }

    public override void OnOut()
    {
        starting?.Stop();
        foreach (var player in animations)
            player.Stop();
    }

    private IEnumerator StartInTurn()
    {
        foreach (var player in animations)
        {
            player.Play(clip);
            yield return Wait.Seconds(IntervalSeconds);
        }
    }
}
