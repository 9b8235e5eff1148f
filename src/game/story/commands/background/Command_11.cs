/*
 * Plays a 0.3-second shake through the command's sequence, so IsPlaying covers it and
 * CompletedCommand can cut it short.
 */
namespace DialogueSystem;

/// <summary>Shakes the background once, weakly.</summary>
public sealed class Command_11 : BackgroundCommand
{
    static readonly Shake Nudge = new(Seconds: 0.3f, Strength: 5, Jolts: 15);

    protected override void Perform(Node background) => Animate(background).Append(Nudge.Once(background));
}
