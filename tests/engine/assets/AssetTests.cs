/*
 * Checks how assets are looked up by key and how newer files are fetched from a patch server,
 * kept, refused and cleared. Offer writes a one-file patch and starts a local server on it; a
 * Journey then plays the engine against that address, and Finish keeps it running until a task is
 * over. What is downloaded lives in the journey's folder, so two journeys on one folder act as two
 * launches of the game.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Tessavolant.Server;

namespace Tessavolant.Tests;

public sealed class AssetTests
{
    /// <summary>
    /// Also exists among the built-in content, so a downloaded version can be told from the
    /// built-in one.
    /// </summary>
    const string ShippedKey = "Jsons/ItemJson.json";

    [Fact]
    public void KeysAreExactAndLeadNowhereOutsideTheCatalogue() => Journey.Play(Start.EmptyStage, _ =>
        {
            Assert.NotNull(Assets.ReadText("Jsons/ItemJson"));
            Assert.Equal(new Vector2(128), Assets.GetSprite("App/icon")?.Size);
            // A key in the wrong case, one that returns to a real file through "..", and two that
            // point at settings files: each must find nothing.
            string[] strays =
            [
                "jsons/itemjson",
                "Jsons/../Jsons/ItemJson",
                "../../settings.json",
                Installation.SettingsFile,
            ];
            Assert.All(strays, key => Assert.Null(Assets.ReadText(key)));
        });

    [Fact]
    public async Task ANewerFileIsDownloadedOnceAndGoesWithTheCache()
    {
        using var folder = new TemporaryFolder();
        var start = Start.EmptyStage with { Folder = folder.Path };
        await using var server = await Offer(folder.Path, ShippedKey, listed: "newer", served: "newer");
        var address = server.Apply(new Settings()).PatchAddress;

        Journey.Play(start, player =>
        {
            Assert.True(Finish(player, AssetUpdates.Check(address)).Result);
            Assert.Equal("newer".Length, AssetUpdates.DownloadSize);
            Assert.Null(Finish(player, AssetUpdates.Download(address)).Exception);
            Assert.Equal(1, AssetUpdates.Progress);
        });
        // The second launch finds the download in the same folder and has nothing left to fetch,
        // while the built-in text stays readable beside it.
        Journey.Play(start, _ =>
        {
            Assert.Equal(0, AssetUpdates.DownloadSize);
            Assert.Equal("newer", Assets.ReadText(ShippedKey));
            Assert.NotEqual("newer", Assets.ReadBuiltInText(ShippedKey));

            // With the cache gone, the same key falls back to the built-in text.
            AssetUpdates.Clear();
            Assert.NotEqual("newer", Assets.ReadText(ShippedKey));
        });
    }

    /// <summary>
    /// "forge" is as long as "right", so the size matches and the hash alone gives it away.
    /// </summary>
    [Theory]
    [InlineData("extra.json", "forge", typeof(InvalidDataException))]
    [InlineData("../extra.json", "right", typeof(JsonException))]
    public async Task AForgedFileOrAnEscapingKeyIsRefused(string key, string served, Type refusal)
    {
        using var folder = new TemporaryFolder();
        await using var server = await Offer(folder.Path, key, listed: "right", served);
        var address = server.Apply(new Settings()).PatchAddress;

        Journey.Play(Start.EmptyStage, player =>
        {
            // The download is tried only if the check raised nothing, so the refusal may come from
            // either step.
            var failure = Finish(player, AssetUpdates.Check(address)).Exception
                ?? Finish(player, AssetUpdates.Download(address)).Exception;
            Assert.IsType(refusal, failure?.GetBaseException());
            Assert.False(Assets.Has(key));
        });
    }

    /// <summary>
    /// Returns the completed task without throwing, so callers can read its result or its
    /// exception.
    /// </summary>
    static T Finish<T>(Player player, T task)
        where T : Task
    {
        player.WaitUntil(() => task.IsCompleted);
        return task;
    }

    /// <summary>
    /// The catalogue describes the listed text while the file holds the served one; giving two
    /// different texts makes a forgery.
    /// </summary>
    static Task<LocalServer> Offer(string dataFolder, string key, string listed, string served)
    {
        var patch = Path.Combine(dataFolder, "patch");
        var file = new FileInfo(Path.Combine(patch, key));
        // Created on its own because a key with ".." puts the file outside this folder, where the
        // catalogue still has to go.
        Directory.CreateDirectory(patch);
        file.Directory?.Create();
        File.WriteAllText(file.FullName, served);

        var hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(listed)));
        var entries = new Dictionary<string, object> { [key] = new { size = listed.Length, hash } };
        File.WriteAllText(Path.Combine(patch, "catalogue.json"), JsonSerializer.Serialize(new { entries }));
        return LocalServer.StartAsync(
            new ServerOptions
            {
                DataFolder = dataFolder,
                ContentFolder = Installation.ContentFolder,
                Settings = SettingsFile.Read(Installation.SettingsFile),
            }
        );
    }
}
