using System.Text.RegularExpressions;

namespace Tessavolant.Drive;

/// <summary>Plays at random, favouring what it has tried least, and fails when it finds itself stranded.</summary>
public sealed partial class Monkey(Player player, int seed)
{
    const float StrandedSeconds = 45;
    const int MostStepsOnOnePanel = 600;
    const int StepsBetweenDrawings = 40;
    const int DrawingWidth = 108;
    const int StepsRemembered = 14;
    const string RefusalMark = "_serverCode:";

    static readonly string[] Words =
    [
        "Ann",
        "小雨",
        "はな",
        "42",
        "a@example.com",
        "{0}",
        "<color=red>x",
        "☕",
        " ",
        new('長', 80),
    ];

    readonly Random random = new(seed);
    readonly Dictionary<string, int> tries = [];
    readonly Queue<string> recent = new();
    readonly HashSet<string> secrets = [];
    (string Panel, int Steps) stay;

    /// <summary>The panels that have had the focus.</summary>
    public HashSet<string> Reached { get; } = [];

    /// <summary>Each refusal with the step before it. One may be a check that the client lacks, or a wrong server rule.</summary>
    public List<string> Refusals { get; } = [];

    /// <summary>The seed decides everything: the language, and whether the player is new, seasoned, or still has guides ahead.</summary>
    public static Start StartFor(int seed)
    {
        var tour = seed / 4 % (int)GuideType.Order;
        var start = (seed % 4) switch
        {
            0 => Start.Fresh,
            2 => Start.Seasoned with { Prepare = owner => owner.State.Tour = tour },
            _ => Start.Seasoned,
        };
        return start with { Seed = seed, Language = (Language)(seed % 5), KeepsGreetings = true };
    }

    public void Play(int steps)
    {
        // Refusals and lost connections are the server's to send and the client's to survive.
        player.TolerateError(RefusalMark);
        player.TolerateError(nameof(Tarnex.DisconnectException));
        Log.Written += NoteRefusal;
        try
        {
            for (var step = 1; step <= steps; step++)
                TakeStep(step);
            ThrowOnLoggedSecret();
        }
        catch (JourneyFailure failure)
        {
            throw new JourneyFailure($"{failure.Message}\n\nLast steps:\n{string.Join('\n', recent)}", failure);
        }
        finally
        {
            Log.Written -= NoteRefusal;
        }
    }

    void NoteRefusal(LogLevel level, string line)
    {
        if (line.StartsWith(RefusalMark))
            Refusals.Add($"{line[RefusalMark.Length..].Trim()}, after step {recent.LastOrDefault()?.Trim()}");
    }

    void TakeStep(int step)
    {
        NoteSecrets();
        var panel = player.FocusedPanel;
        Reached.Add(panel);
        stay = (panel, panel == stay.Panel ? stay.Steps + 1 : 0);
        if (stay.Steps > MostStepsOnOnePanel && panel != nameof(PanelName.Lobby_Main))
            throw new JourneyFailure($"Stranded: nothing leads away from {panel}.");

        var (description, act) = Choose();
        recent.Enqueue($"  {step} on {player.FocusedPanel}: {description}");
        if (recent.Count > StepsRemembered)
            recent.Dequeue();
        act();

        var isImpatient = random.Next(4) == 0;
        Pause(isImpatient ? random.Next(12) : random.Next(20, 50));
        // In a window every frame is drawn on the graphics card already; drawn again on the processor, the screen would
        // read its textures back from the card and build their mipmaps anew, for a picture that nobody looks at.
        if (step % StepsBetweenDrawings == 0 && Texture.Gpu is null)
            player.Host.Draw(DrawingWidth);
    }

    /// <summary>
    /// Plays so many frames, leaving out those in which a screen held back for its pictures or for drawing unseen what
    /// it never drew, which only a window has: so the monkey acts at the same moment of a panel's opening in the window
    /// as without one.
    /// </summary>
    void Pause(int frames)
    {
        for (var (played, heldBack) = (0, 0); played < frames; )
        {
            var awaited = Assets.PicturesAwaited + Rehearsal.HeldBack;
            player.Step();
            heldBack = Assets.PicturesAwaited + Rehearsal.HeldBack == awaited ? 0 : heldBack + 1;
            played += heldBack == 0 ? 1 : 0;
            if (heldBack * HeadlessHost.FrameSeconds > StrandedSeconds)
                throw new JourneyFailure(
                    $"Stranded: {player.FocusedPanel} waited {StrandedSeconds} s for its pictures or its first drawing."
                );
        }
    }

    // A sign-in or a binding may change them, so each one met on the way is looked for in the log at the end.
    void NoteSecrets()
    {
        string?[] current = [DataCenter.loginData?.password, DataCenter.loginData?.token, APIDataCenter.dSignin.token];
        secrets.UnionWith(current.OfType<string>().Where(secret => secret.Length > 0));
    }

    void ThrowOnLoggedSecret()
    {
        NoteSecrets();
        var line = player.LogLines.FirstOrDefault(line => secrets.Any(line.Contains) || Address().IsMatch(line));
        if (line is not null)
            throw new JourneyFailure($"The log holds a password, a token or an address: {line}");
    }

    [GeneratedRegex(@"[^\s@]+@[^\s@]+\.\w+")]
    private static partial Regex Address();

    (string Description, Action Act) Choose()
    {
        if (player.Host.TextEntry is not null && random.Next(2) == 0)
        {
            var word = Words[random.Next(Words.Length)];
            return ($"type \"{word}\"", () => Retype(word));
        }

        if (player.FocusedPanel == nameof(PanelName.Lobby_Main) && random.Next(8) == 0 && AnyStation() is { } station)
            return ($"tap the station at {station}", () => player.TapAt(station));

        var (here, there, amount) = (AnyPoint(), AnyPoint(), random.Next(-4, 5));
        return random.Next(1000) switch
        {
            < 2 => ("lose the next answer", player.Server.DropNextAnswer),
            < 8 => ($"skip {Math.Pow(3, amount):0.##} hours", () => player.SkipTime(Math.Pow(3, amount))),
            < 30 => ($"wheel {amount} at {here}", () => player.WheelAt(here, amount)),
            < 90 => ($"drag from {here} to {there}", () => player.Drag(here, there, 0.15f)),
            < 150 => ("back", () => player.PressKey(Key.Escape)),
            < 270 => ($"tap at {here}", () => player.TapAt(here)),
            _ => UseControl(),
        };
    }

    (string, Action) UseControl()
    {
        var (node, point) = LeastTried(WaitForControls());
        tries[KindOf(node)] = tries.GetValueOrDefault(KindOf(node)) + 1;
        var name = $"{node.Parent?.Name}/{node.Name}";
        return random.Next(30) switch
        {
            0 => ($"hold {name}", () => Hold(point)),
            1 => ($"tap {name} twice", () => TapTwice(point)),
            _ => ($"tap {name}", () => player.TapAt(point)),
        };
    }

    void Retype(string word)
    {
        player.PressKey(Key.A, Modifiers.Control);
        player.Type(word);
    }

    void Hold(Vector2 point)
    {
        player.Press(point);
        player.Wait(1.2f);
        player.Release();
    }

    void TapTwice(Vector2 point)
    {
        player.TapAt(point);
        player.TapAt(point);
    }

    List<(Node Node, Vector2 Point)> WaitForControls()
    {
        for (var deadline = Time.RealElapsed + StrandedSeconds; Time.RealElapsed < deadline; player.Wait(0.25f))
            if (Sight.Lock is null && Controls() is [_, ..] controls)
                return controls;
        throw new JourneyFailure($"Stranded: nothing could be tapped for {StrandedSeconds} s. {Sight.Lock}");
    }

    static List<(Node, Vector2)> Controls() =>
        [
            .. from control in Scenes.FindAll<Component>()
            where
                control
                    is (IPointerDownHandler or IPointerClickHandler)
                        and { Enabled: true }
                        and not Selectable { Interactable: false }
            let aim = Sight.Aim(control.Node)
            where aim.Obstacle is null
            select (control.Node, aim.Point),
        ];

    // The cells of a list count as one kind of control, so that a long list does not drown out a lone button.
    (Node, Vector2) LeastTried(List<(Node Node, Vector2 Point)> controls)
    {
        var kind = controls
            .GroupBy(control => KindOf(control.Node))
            .MinBy(group => random.NextDouble() * (1 + tries.GetValueOrDefault(group.Key)))!
            .ToList();
        return kind[random.Next(kind.Count)];
    }

    static string KindOf(Node node) => node.Path;

    // Machines and stands are no controls, and a blind tap seldom finds them.
    Vector2? AnyStation() =>
        Scenes.FindAll<StationBuilding>().ToList() is [_, ..] stations
            ? Camera.WorldToScreen(
                stations[random.Next(stations.Count)].spriteRenderer.WorldBounds.Center + new Vector2(0, 0.3f)
            )
            : null;

    Vector2 AnyPoint() => new(random.Next((int)Stage.Width), random.Next((int)Stage.Height));
}
