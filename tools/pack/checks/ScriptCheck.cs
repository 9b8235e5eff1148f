/*
 * Reports faults in the lines of one script: missing texts, rewards, sounds or pictures, duplicate
 * ids, and lines that nothing leads to. Run passes the lines through one RowCheck, whose steps
 * report and carry on, and then has CheckFlow walk the script as a graph. The static helpers
 * derive from a row the ids that follow it and the pieces of its picture names.
 */
using Tessavolant.Tables;

namespace Tessavolant.Pack;

/// <summary>Checks one script: what its lines say, show and play, and that each is reached and leads somewhere.</summary>
public sealed class ScriptCheck(Sources sources, IReadOnlyList<SheetRow> lines, Target texts)
{
    const int EndOfScript = -1;
    const int BigPicture = 1;
    const int SmallPicture = 2;
    const int HeadOnly = 6;
    const int NameOnly = 7;
    const string Heroine = "0";

    public void Run(bool onPhone)
    {
        var check = sources
            .Check(lines)
            .RefersTo(texts, "dialogStringId", "choiceTitle")
            .RefersTo(sources.Rewards, "reward")
            .RefersTo(sources.Files("Voice/", ".ogg"), "voice")
            .RefersTo(sources.Files("Tessavolant/Sounds/Bgm/", ".ogg"), "bgm")
            .RefersTo(sources.Files("Tessavolant/Sounds/Se/", ".ogg"), "se");
        // A line with several next ids offers a choice, so it needs as many titles: three ids with
        // two titles are reported.
        check.Where(line => line.Values("nextSequenceId").Count > 1).Parallel("nextSequenceId", "choiceTitle");
        if (!onPhone)
            CheckPictures(check);
        CheckFlow();
    }

    void CheckPictures(RowCheck check)
    {
        check.RefersTo(sources.Backgrounds, "background");
        check.Where(line => line.Number("cgType") == BigPicture).RefersTo(sources.CardPictures, "cg");
        check.Where(line => line.Number("cgType") == SmallPicture).RefersTo(sources.Files("CG/", ".png"), "cg");
        // The chain narrows as it goes. A line with a character needs a head unless it is
        // NameOnly; then the heroine and HeadOnly lines drop out, and the rest need a body and a
        // face too. Character 12 in costume 3 needs Body_12_3 from the folder Body_12.
        check
            .Where(line => line["character"] != "" && line.Number("dialogForm") != NameOnly)
            .Needs(line => Folder("Head", line), line => $"Head_{CostumeOf(line)}_{FaceOf(line)}")
            .Where(line => SpeakerOf(line) != Heroine && line.Number("dialogForm") != HeadOnly)
            .Needs(line => Folder("Body", line), line => $"Body_{CostumeOf(line)}")
            .Needs(line => sources.Atlas($"Face_{CostumeOf(line)}"), line => $"Face_{CostumeOf(line)}_{FaceOf(line)}");

        Target Folder(string part, SheetRow line) => sources.Files($"{part}_{SpeakerOf(line)}/", ".png");
    }

    void CheckFlow()
    {
        var byId = new Dictionary<int, SheetRow>();
        // The filter fills byId as it runs, so this loop must pass over all the lines before byId
        // is used. The first line with an id is kept, and later ones are reported.
        foreach (var line in lines.Where(line => !byId.TryAdd(line.Number("id"), line)))
            sources.Report(line.At, $"Duplicate line {line["id"]}.");

        // Chapters may share a script; each starts at the first line of its target.
        var waiting = new Queue<SheetRow>(lines.DistinctBy(line => line["target"]));
        // Lines are marked as reached when they are queued, so each is visited once and a script
        // that loops back still comes to an end.
        var reached = waiting.ToHashSet();
        while (waiting.TryDequeue(out var line))
        {
            foreach (var id in NextIds(line).Where(id => id != EndOfScript))
            {
                if (!byId.TryGetValue(id, out var next))
                    sources.Report(line.At, $"The next line, {id}, does not exist.");
                else if (reached.Add(next))
                    waiting.Enqueue(next);
            }
        }
        // Looks only at byId, so a duplicate already reported above is not reported here again.
        foreach (var line in byId.Values.Except(reached))
            sources.Report(line.At, $"Line {line["id"]} is never reached.");
    }

    static IEnumerable<int> NextIds(SheetRow line) =>
        line.Values("nextSequenceId") is [] or ["0"]
            ? [line.Number("id") + 1]
            : line.Values("nextSequenceId").Select(id => int.TryParse(id, out var number) ? number : 0);

    /// <summary>
    /// Maps player, in upper or lower case, to the id 0, so the heroine's pictures follow the same
    /// naming pattern as those of other characters.
    /// </summary>
    static string SpeakerOf(SheetRow line) =>
        line["character"].Equals("player", StringComparison.OrdinalIgnoreCase) ? Heroine : line["character"];

    static string CostumeOf(SheetRow line) => $"{SpeakerOf(line)}_{line.Number("costume")}";

    static EmotionType FaceOf(SheetRow line) => (EmotionType)line.Number("emotionType");
}
