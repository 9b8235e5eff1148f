namespace Tessavolant.Editor;

/// <summary>The developer's way into the three scenes that play stories from the local tables, with nobody signed in.</summary>
public static class StoryEditor
{
    const float ToastDelay = 0.2f;

    static readonly Dictionary<SceneName, Func<IEnumerator>> Loaders = new()
    {
        [SceneName.DialoguedemoScene] = DialogueHelper.LoadMainStoryData,
        [SceneName.PhonedemoScene] = DialogueHelper.LoadPhoneData,
        [SceneName.ActivitydemoScene] = DialogueHelper.LoadActivityStoryData,
    };

    public static bool Owns(SceneName? scene) => Loaders.ContainsKey(scene ?? SceneName.None);

    /// <summary>Does what the title page and the lobby would have done, and goes to the scene by way of the loading page.</summary>
    public static void Enter(SceneName scene)
    {
        GameManager.closeAppMessageEvent.Events += () => SystemMessageHelper.QuitMessage();
        DataCenter.relationshipToastMsgControl.RegisterControl(Pool_Relationshiptoast.TemplateName, ToastDelay);

        var hasSounds = false;
        AssetManager.preloadFinishEvent.Events += () => hasSounds = true;
        AssetManager.inst.PreloadStart();

        Loading_Main.loadAction = Load();
        GameSceneManager.inst.ChangeSceneAfterLoading(scene);

        IEnumerator Load()
        {
            yield return Loaders[scene]();
            yield return Wait.Until(() => hasSounds);
        }
    }
}
