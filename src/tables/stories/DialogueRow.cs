namespace Tessavolant.Tables;

/// <summary>One line of a story script.</summary>
public class DialogueRow
{
    public int id;

    /// <summary>The chapter of the table that the line belongs to.</summary>
    public string target = "";
    public List<int>? command;
    public int dialogForm;

    /// <summary>1 is left, 2 is right, anything else the centre.</summary>
    public int speakerPos;
    public string character = "";
    public int costume;
    public int emotionType;
    public string background = "";
    public string bgm = "";
    public string voice = "";
    public string se = "";

    /// <summary>Milliseconds before the sound effect starts.</summary>
    public float delayTime;
    public string cg = "";
    public int cgType;
    public string screenColor = "";
    public string dialogStringId = "";

    /// <summary>The next line (0 the following one, -1 the end), or one line for each option.</summary>
    public List<int>? nextSequenceId;
    public List<string>? choiceTitle;

    /// <summary>Not zero on a check point, which is reported to the server once.</summary>
    public int reward;

    /// <summary>The line's identity between client and server, the same in every language.</summary>
    public ulong Hash() => Fnv1a.Hash(FormattableString.Invariant($"{id}{dialogStringId}"));
}
