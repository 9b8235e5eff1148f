/*
 * Kills the loop, then sets the position to zero, even if no loop was running.
 */
namespace DialogueSystem;

/// <summary>Stops the background's shaking.</summary>
public sealed class Command_15 : BackgroundCommand
{
    protected override void Perform(Node background)
    {
        Shake.StopLoop(background);
        background.AnchoredPosition = Vector2.Zero;
    }
}
