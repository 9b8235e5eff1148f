using Tessavolant.UI;

namespace Tessavolant.Drive;

public sealed partial class Player
{
    internal const int ShotWidth = 540;

    // Long enough for the touch ring to fade and for lists to finish coming in.
    const float PoseSeconds = 0.8f;

    /// <summary>The texts of all shown labels, those of the focused panel first.</summary>
    public List<string> Texts => [.. Sight.Labels().Select(label => label.Text).Where(text => text.Length > 0)];

    /// <summary>The visible texts and controls as an outline, for finding out what there is to tap.</summary>
    public string Outline => FailureReport.Tree(Scenes.Loaded.Select(scene => scene.Root));

    public bool Sees(string text) => Texts.Any(shown => shown.Contains(text));

    public void WaitForText(string text, float seconds = Patience) =>
        WaitUntil(() => Sees(text), seconds, $"the text \"{text}\"");

    /// <summary>The shown components of a type, such as a list's cells, in tree order.</summary>
    public List<T> All<T>()
        where T : class => [.. Sight.Nodes().SelectMany(node => node.Components).OfType<T>()];

    public void Screenshot(string path, int width = ShotWidth) => Write(path, Host.Draw(width));

    /// <summary>
    /// Draws the screen once it has settled. For <c>./dev screens</c> it is saved as the focused panel's name, followed
    /// by the variant if there is one, and labels that overflow are reported, as are labels of body size or more that
    /// shrank below the smallest readable size. Labels designed smaller, such as badges and tags, are left out.
    /// </summary>
    public void Shot(string? variant = null, float after = PoseSeconds)
    {
        if (after > 0)
            Settle();
        Wait(after);
        var picture = Host.Draw(ShotWidth);
        if (run.Start.ShotFolder is not { } folder)
            return;

        var name = variant is null ? FocusedPanel : $"{FocusedPanel}-{variant}".TrimStart('-');
        Write(Path.Combine(folder, $"{name}.png"), picture);
        foreach (var label in Sight.Labels().Where(label => label.Overflowed))
            Console.WriteLine($"{name}: {label.Node.Parent?.Name}/{label.Node.Name} overflows: {label.Text}");
        foreach (var label in Sight.Labels().Where(ShrankTooSmall))
            Console.WriteLine(
                $"{name}: {label.Node.Parent?.Name}/{label.Node.Name} shrinks to {label.FittedFontSize:0.#}: {label.Text}"
            );
    }

    static bool ShrankTooSmall(Label label) =>
        label.FontSize >= TextStyle.Note.Size
        && label.FittedFontSize < TextStyle.Note.Size - 0.05f
        && !label.Overflowed;

    internal static void Write(string path, byte[] picture)
    {
        new FileInfo(path).Directory?.Create();
        File.WriteAllBytes(path, picture);
    }
}
