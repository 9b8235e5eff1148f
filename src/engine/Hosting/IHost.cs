namespace Tessavolant.Engine;

/// <summary>Everything that the engine takes from the outside world: the desktop window, or a test's stand-in.</summary>
public interface IHost
{
    /// <summary>The wall clock and the local time zone.</summary>
    TimeProvider Clock { get; }
    int RandomSeed { get; }

    /// <summary>Where the packed content lies.</summary>
    string ContentFolder { get; }

    /// <summary>Where the game may write.</summary>
    string DataFolder { get; }
    string Clipboard { get; set; }

    /// <summary>The charge from 0 to 1, or null when there is no battery.</summary>
    float? Battery { get; }

    /// <summary>Starts text entry with the candidate box at a rectangle of the screen; null ends it.</summary>
    void SetTextEntry(Rect? field);
    void OpenAddress(Uri address);

    /// <summary>Shows a notification of the desktop's own, where there are any.</summary>
    void Notify(string title, string text);
    void Quit();
}
