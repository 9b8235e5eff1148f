namespace Tessavolant.Drive;

/// <summary>Plays the whole game without a window, against the real local server and by a virtual clock.</summary>
public static class Journey
{
    /// <summary>
    /// Plays one run of the game, which has statics of its own: runs may go side by side, and the game can only be
    /// looked at from inside the script. Variables that the script captures are copied in, and out again at the end.
    /// </summary>
    /// <exception cref="Exception">The script failed, or the game logged an error that it did not expect.</exception>
    public static void Play(Start start, Action<Player> script) => Sandbox.Invoke(() => Run.Play(start, script));
}
