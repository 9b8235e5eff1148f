/*
 * Gives the engine its clock, random seed, folders, clipboard, battery level and notifications,
 * mostly by passing each request on to SDL, the window or the system. It runs no loop of its own:
 * Quit only raises a flag, which the main loop asks for before each frame.
 */
using System.ComponentModel;
using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Tessavolant.Desktop;

/// <summary>The outside world as the engine sees it on a desktop.</summary>
sealed unsafe class DesktopHost(GameWindow window, string dataFolder) : IHost
{
    public TimeProvider Clock => TimeProvider.System;
    public int RandomSeed { get; } = Random.Shared.Next();
    public string ContentFolder { get; } = Installation.ContentFolder;
    public string DataFolder => dataFolder;

    /// <summary>Set from any thread; the main loop ends after the present frame.</summary>
    public bool WantsToQuit { get; private set; }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public float? Battery
    {
        get
        {
            // SDL reports -1 when it cannot tell the charge, which becomes null; 87 becomes 0.87.
            int percent;
            SDL_GetPowerInfo(null, &percent);
            return percent < 0 ? null : percent / 100f;
        }
    }

    public void SetTextEntry(Rect? field) => window.SetTextEntry(field);

    public void OpenAddress(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"No browser could be opened: {SDL_GetError()}");
    }

    public void Notify(string title, string text)
    {
        SDL_FlashWindow(window.Handle, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);
        try
        {
            // The "--" keeps a title that starts with a dash from being read as an option.
            // Disposing lets go of the process handle without waiting for the program; a missing
            // program raises the Win32Exception caught below.
            if (OperatingSystem.IsLinux())
                Process.Start("notify-send", ["--app-name", GameWindow.Title, "--", title, text]).Dispose();
        }
        catch (Win32Exception)
        {
            Log.Info("This desktop shows no notifications.");
        }
    }

    public void Quit() => WantsToQuit = true;
}
