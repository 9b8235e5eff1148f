using System.Runtime.CompilerServices;
using Tessavolant.Server;

namespace Tessavolant.Drive;

/// <summary>Plays as a person does, by pointer and keys. Time passes only inside these calls.</summary>
public sealed partial class Player
{
    /// <summary>How long to wait for something by default, in the game's seconds.</summary>
    public const float Patience = 20;

    const int CalmFrames = 3;

    readonly Run run;

    internal Player(Run run) => this.run = run;

    /// <summary>The clipboard, the clock, and what the game has opened or announced.</summary>
    public HeadlessHost Host => run.Host;

    public LocalServer Server => run.Server ?? throw new JourneyFailure("The server is not running.");

    public IReadOnlyList<string> LogLines => run.Log.Lines;

    /// <summary>Lets errors that contain this text pass, and fails the run if there is none. Call it beforehand.</summary>
    public void ExpectError(string fragment) => run.Log.Expect(fragment);

    /// <summary>Lets errors that contain this text pass, if there are any.</summary>
    public void TolerateError(string fragment) => run.Log.Tolerate(fragment);

    public void StopServer() => run.StopServer();

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Step();
            run.Log.ThrowOnFault();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / HeadlessHost.FrameSeconds));

    public void WaitUntil(
        Func<bool> condition,
        float seconds = Patience,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!TryWaitUntil(condition, seconds))
            throw new JourneyFailure($"Waited {seconds} s in vain for {what}.");
    }

    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (var deadline = Time.RealElapsed + seconds; !condition(); Step())
            if (Time.RealElapsed >= deadline)
                return false;
        return true;
    }

    /// <summary>Waits until no request is under way and no panel is coming or going.</summary>
    public void Settle()
    {
        // One thing often starts the next in the following frame, so a single calm frame proves nothing.
        var calm = 0;
        WaitUntil(() => (calm = Sight.IsCalm ? calm + 1 : 0) > CalmFrames, what: "requests and panel changes to end");
    }

    /// <summary>Moves the wall clock of both client and server ahead, without playing the frames between.</summary>
    public void SkipTime(double hours)
    {
        Host.Clock.Advance(TimeSpan.FromHours(hours));
        Step();
    }
}
