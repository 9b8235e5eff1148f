/*
 * Turns the state of a failed run into text and a picture. It draws the screen to a PNG, then
 * combines the input lock, the recent log and an indented tree of the nodes. The tree is gathered
 * by a recursive walk that writes a line only for nodes with something to tell. All of it reads
 * the live stage, so it must run before the stage is stopped.
 */
using System.Text;

namespace Tessavolant.Drive;

/// <summary>Describes the screen at the moment of a failure.</summary>
static class FailureReport
{
    const int MostLines = 90;

    public static string Of(Run run)
    {
        var picture = Path.Combine(Path.GetTempPath(), "journey-failures", $"{Guid.NewGuid():N}.png");
        Player.Write(picture, run.Host.Draw(Player.ShotWidth));
        return $"""
            After {Time.RealElapsed:0.0} s. Screenshot: {picture}
            Open panels: {string.Join(", ", PanelManager.openedPanels)}. {Sight.Lock ?? "Input is not locked."}
            Last log lines:
            {run.Log.Recent}
            On the screen:
            {Tree(Sight.FocusedPanel is { } panel ? [panel] : Scenes.Loaded.Select(scene => scene.Root))}
            """;
    }

    /// <summary>The visible texts and controls, each under those of its ancestors that have a behaviour.</summary>
    public static string Tree(IEnumerable<Node> roots)
    {
        List<string> lines = [];
        foreach (var root in roots)
            Describe(root, depth: 1, lines);
        // Of 100 lines the first 90 are kept, followed by "and 10 more".
        var text = new StringBuilder().AppendJoin('\n', lines.Take(MostLines));
        return (lines.Count > MostLines ? text.Append($"\n  and {lines.Count - MostLines} more") : text).ToString();
    }

    static void Describe(Node node, int depth, List<string> lines)
    {
        if (!node.Active || node.Alpha <= 0)
            return;
        var notes = node.Components.Select(NoteOn).OfType<string>().ToList();
        // The depth grows only when a line is written, so a node without notes adds no indentation
        // to its children.
        if (notes.Count > 0)
            lines.Add($"{new string(' ', 2 * depth++)}{node.Name}: {string.Join(' ', notes)}");
        foreach (var child in node.Children)
            Describe(child, depth, lines);
    }

    /// <summary>
    /// The disabled case must come before the general one, which would match the same component.
    /// </summary>
    static string? NoteOn(Component component) =>
        component switch
        {
            Label { Text.Length: > 0 } label => $"\"{label.Text.ReplaceLineEndings(" ")}\"",
            Selectable { Interactable: false } => $"{component.GetType().Name} (disabled)",
            Selectable or View or ScrollView or IPointerClickHandler => component.GetType().Name,
            _ => null,
        };
}
