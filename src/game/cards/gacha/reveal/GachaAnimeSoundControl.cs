namespace Tessavolant.Cards;

/// <summary>The sounds that the stage's clips start, as callbacks for their timelines.</summary>
static class GachaAnimeSoundControl
{
    /// <summary>Takes over the effects channel, so that the next step can cut it short.</summary>
    public static Action PlaySe(SeName effect) => () => SoundManager.inst.PlaySe(effect);

    public static Action PlaySeOneShot(SeName effect) => () => SoundManager.inst.PlaySeOneShot(effect);
}
