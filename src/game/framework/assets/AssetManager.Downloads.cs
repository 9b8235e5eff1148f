namespace GameFrameWork;

// What comes from the patch server. A failing bundle step shows the connection error and calls nothing back.
public sealed partial class AssetManager
{
    const float PauseAfterInitialize = 1;

    static string PatchAddress => GameApp.Settings.PatchAddress.TrimEnd('/');

    /// <summary>Makes sure that there is a place for downloads.</summary>
    public IEnumerator addressInitialize(Action? succeeded = null)
    {
        var folder = AssetUpdates.CacheFolder;
        var preparing = App.RunInBackground(() => Task.FromResult(Directory.CreateDirectory(folder)));
        yield return preparing;
        if (HasFailed(preparing, "Preparing the download cache"))
            yield break;
        yield return Wait.Seconds(PauseAfterInitialize);
        succeeded?.Invoke();
    }

    /// <summary>Updates the catalogue. Reports the bytes to download or, when there are none, a progress of 1.</summary>
    public IEnumerator AddressPreload(Action<float>? progressAction, Action<long>? sizeAction)
    {
        var isReady = false;
        yield return addressInitialize(() => isReady = true);
        if (!isReady)
            yield break;

        var check = AssetUpdates.Check(PatchAddress);
        yield return check;
        if (HasFailed(check, "Updating the catalogue"))
            yield break;

        if (check.Result)
        {
            sizeAction?.Invoke(AssetUpdates.DownloadSize);
            yield break;
        }
        Log.Info("沒有檢測到更新!!");
        progressAction?.Invoke(1);
    }

    /// <summary>Downloads what the catalogue lists as newer. The progress is 1 only once everything is in the cache.</summary>
    public IEnumerator AddressDownload(Action<float>? progressAction)
    {
        var download = AssetUpdates.Download(PatchAddress);
        while (!download.IsCompleted)
        {
            progressAction?.Invoke(MathF.Min(AssetUpdates.Progress, 0.99f));
            yield return null;
        }
        if (HasFailed(download, "Downloading"))
            yield break;
        progressAction?.Invoke(1);
        Log.Info("下載完畢");
    }

    /// <summary>Deletes everything that was downloaded.</summary>
    public IEnumerator AddressClear()
    {
        yield return addressInitialize();
        var wasCleared = AssetUpdates.Clear();
        Log.Info($"Clearing the download cache: {wasCleared}");
        if (wasCleared)
            Log.Info($"清除資料夾成功: {AssetUpdates.CacheFolder}");
    }

    /// <summary>Fetches a text as it stands. Nothing is called back when that fails.</summary>
    public IEnumerator TryLoadUrlText(string name, Action<string>? callback)
    {
        var request = Web.GetText($"{PatchAddress}/{Uri.EscapeDataString(name)}.json");
        yield return request;
        if (request.IsCompletedSuccessfully)
            callback?.Invoke(request.Result);
        else
            Log.Info(FailureOf(request));
    }

    /// <summary>Fetches an event picture in the current language, anew every time.</summary>
    public IEnumerator DownloadImageAsset(string name, Action<Sprite?> callback)
    {
        var language = DataCenter.gameSetting.NOW_LANGUAGE;
        var request = Web.GetSprite($"{GameConst.PATCHEVENT}/{language}/{Uri.EscapeDataString(name)}.png");
        yield return request;
        if (!request.IsCompletedSuccessfully)
            Log.Error($"Failed to download image. Error: {FailureOf(request)}");
        callback(request.IsCompletedSuccessfully ? request.Result : null);
    }

    static bool HasFailed(Task step, string stepName)
    {
        if (step.IsCompletedSuccessfully)
            return false;
        Log.Error($"{stepName} failed: {FailureOf(step)}");
        SystemMessageHelper.ConnectError("server_code_0");
        return true;
    }

    static string FailureOf(Task task) => task.Exception?.GetBaseException().Message ?? "No answer came in time.";
}
