using Tessavolant.Pack;

// Runs in the repository's root: `pack` packs, and `pack sheet OUT.png PATTERN...` also draws a contact sheet.
var folders = new PackFolders("content", Path.Combine("artifacts", "content"), PictureCache.DefaultFolder);
if (args is not ([] or ["sheet", _, _, ..]))
{
    Console.Error.WriteLine("Usage: pack [sheet OUT.png [--cell PIXELS] PATTERN...]");
    return 2;
}

var problems = Packer.Run(folders);
foreach (var problem in problems)
    Console.Error.WriteLine(problem);

if (args is ["sheet", var picture, .. var patterns] && !ContactSheet.Write(folders.Output, picture, patterns))
    return 1;
return problems.Count == 0 ? 0 : 1;
