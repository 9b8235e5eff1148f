namespace DialogueSystem;

/// <summary>The strong endless shake, which has the same values as <see cref="Command_13"/>.</summary>
public sealed class Command_14 : BackgroundCommand
{
    protected override void Perform(Node background) => Rumble.Loop(background);
}
