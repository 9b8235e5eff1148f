/*
 * Runs like Command_11 for the same 0.3 seconds, but with strength 50 instead of 5 and twice the
 * jolts.
 */
namespace DialogueSystem;

/// <summary>Shakes the background once, strongly.</summary>
public sealed class Command_12 : BackgroundCommand
{
    static readonly Shake Jolt = new(Seconds: 0.3f, Strength: 50, Jolts: 30);

    protected override void Perform(Node background) => Animate(background).Append(Jolt.Once(background));
}
