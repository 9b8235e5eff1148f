namespace DialogueSystem;

/// <summary>A line of a story, ready to be played. <c>with</c> makes a shallow copy.</summary>
public record DialogueData
{
    /// <summary>The line's identity for the server.</summary>
    public ulong hashId { get; set; }
    public int id { get; set; }
    public string target { get; set; } = "";
    public Speaker speaker { get; set; } = new();
    public List<Command> commandTypes { get; set; } = [];
    public string backgorund { get; set; } = "";
    public string bgm { get; set; } = "";
    public string se { get; set; } = "";

    /// <summary>Milliseconds before the sound effect starts.</summary>
    public float delayTime { get; set; }
    public string voice { get; set; } = "";
    public StoryCG storyCG { get; set; } = new("", 0);
    public string screenColor { get; set; } = "";
    public string dialogueMsgId { get; set; } = "";
    public NextDialogue nextDialogue { get; set; } = new([0], [""]);
    public int reward { get; set; }

    /// <summary>Whether the line offers the player several options.</summary>
    public bool IsChoice => nextDialogue.msgKey.Count > 1;

    /// <summary>Where the line leads when no option is picked.</summary>
    public int NextId => nextDialogue.nextDialogIds.FirstOrDefault() is not 0 and var next ? next : id + 1;

    public bool Has(Command command) => commandTypes.Contains(command);
}

/// <summary>A line of a chat or a call.</summary>
public sealed record PhoneDialogueData : DialogueData;

/// <summary>Who speaks a line, and how they look. The player's id is "0".</summary>
public sealed record Speaker
{
    public static readonly string PlayerId = $"{GameConst.PLAYER_CHARACTER_INT_ID}";

    public string id = "";
    public int formType;
    public int body;
    public int face;

    /// <summary>1 is left, 2 is right, anything else the centre.</summary>
    public int pos;

    public TalkFocusType Form => (TalkFocusType)formType;

    public bool IsPlayer => id == PlayerId;
}

/// <summary>A line's event picture; the name is empty when it has none.</summary>
public sealed record StoryCG(string cg, int cgType)
{
    public EventCGType Kind => (EventCGType)cgType;
}

/// <summary>Where a line leads: to one line (0 is the following one, -1 the end), or to one for each option.</summary>
public sealed class NextDialogue(List<int> ids, List<string>? keys = null)
{
    public List<int> nextDialogIds = ids;
    public List<string> msgKey = keys ?? [];

    public (int id, string key) GetChoice(int index) => (nextDialogIds[index], msgKey[index]);
}
