/*
 * Each staged line first completes the picture commands of the line before it, then sets the
 * character, the background and at most one event picture, and last starts its own picture
 * commands. The commands kept from one call are what the next call, or a reset, has to complete,
 * so both begin there. The layers hold their pictures between lines, and the command objects in
 * the table are reused from line to line.
 */
namespace DialogueSystem;

/// <summary>Stages a line on the four picture layers: puts its pictures in place, then runs its picture commands.</summary>
public sealed class DialogueTextureControl(
    CharacterTexture character,
    StoryBackground background,
    StorySmallCG smallCG,
    StoryBigCG bigCG
)
{
    /// <summary>
    /// Doubles as the filter for a line's commands: a type without an entry here is dropped before
    /// it is started or completed, so the lookups by key find what they ask for.
    /// </summary>
    readonly Dictionary<Command, CommandBase> commandMap = new()
    {
        [Command.ShowCharacter] = new Command_1(),
        [Command.CharacterFadeIn] = new Command_2(),
        [Command.CharacterFadeOut] = new Command_3(),
        [Command.CharacterShakeOneTime] = new Command_4(),
        [Command.CharacterLoopShake] = new Command_5(),
        [Command.CharacterStopShake] = new Command_6(),
        [Command.CharacterZoomIn] = new Command_7(),
        [Command.CharacterZoomOut] = new Command_8(),
        [Command.CloseCharacter] = new Command_9(),
        [Command.BgWeakShakeOneTime] = new Command_11(),
        [Command.BgStrongShakeOneTime] = new Command_12(),
        [Command.BgWeakLoopShake] = new Command_13(),
        [Command.BgStrongLoopShake] = new Command_14(),
        [Command.BgStopShake] = new Command_15(),
        [Command.ShowCg] = new Command_31(),
        [Command.CgFadeIn] = new Command_32(),
        [Command.CgFadeOut] = new Command_33(),
        [Command.CloseCg] = new Command_34(),
    };

    /// <summary>The picture commands of the line staged last.</summary>
    List<Command> commands = [];

    public CharacterTexture characterTexture => character;
    public StoryBackground storyBackground => background;
    public StorySmallCG storySmallCG => smallCG;
    public StoryBigCG storyBigCG => bigCG;

    public void ShowTexture(DialogueData line)
    {
        Completed();
        character.ShowTexture(line);
        background.ShowTexture(line);
        if (line.storyCG is { cg: not "", Kind: EventCGType.BigCG })
            bigCG.ShowTexture(line);
        else if (line.storyCG is { cg: not "", Kind: EventCGType.SmallCG })
            smallCG.ShowTexture(line, character);
        UseCommand(line);
    }

    public void Reset()
    {
        Completed();
        character.Reset();
        background.Reset();
        smallCG.Reset();
        bigCG.Reset();
        // Emptied after the commands were completed, so that the next line staged does not
        // complete them a second time.
        commands.Clear();
    }

    void Completed() => commands.ForEach(command => commandMap[command].CompletedCommand());

    void UseCommand(DialogueData line)
    {
        // FindAll builds a new list in the line's own order, repeats included, so clearing it
        // later leaves the line untouched.
        commands = line.commandTypes.FindAll(commandMap.ContainsKey);
        foreach (var command in commands.Select(number => commandMap[number]))
        {
            // The command's base class picks its target: the character layer itself, the
            // background's image or, for the rest, the event picture of the line's kind.
            if (command is CharacterCommand)
                command.StartCommand(line, character);
            else if (command is BackgroundCommand)
                command.StartCommand(line, background.bgRawImage);
            else
                command.StartCommand(line, line.storyCG.Kind == EventCGType.BigCG ? bigCG.rawImage : smallCG.rawImage);
        }
    }
}
