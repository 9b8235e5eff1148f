namespace Tessavolant.Drive;

/// <summary>Makes a data folder that holds the seasoned player, the same one that journeys start with.</summary>
static class AccountCommand
{
    public static int Run(string folder)
    {
        if (Directory.Exists(folder) && Directory.EnumerateFileSystemEntries(folder).Any())
            throw new ArgumentException($"{folder} is not empty.");

        // The game is only launched, which writes its save file; the first sign-in is left to the person.
        var start = Start.Seasoned with { SignsIn = false, Folder = folder, Now = TimeProvider.System.GetLocalNow() };
        Journey.Play(start, static _ => { });
        Console.WriteLine($"Play it with: ./play --data-dir {folder}");
        return 0;
    }
}
