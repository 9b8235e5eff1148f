namespace GameFrameWork;

/// <summary>Changes the main scene and opens its first panel; adds and removes sub-scenes.</summary>
public sealed class GameSceneManager : Component
{
    /// <summary>The scene that a change through loading passes.</summary>
    public const SceneName loadScene = SceneName.LoadingScene;

    const string ToastPool = "Message_Pool";

    public static GameSceneManager inst = null!;

    public readonly List<string> subScenes = [];
    public string mainScene = "";

    /// <summary>The target of the last change asked for, until the loading page has handed over to it.</summary>
    public SceneName nextScene;

    Routine? change;

    public PanelName nextPanel
    {
        get
        {
            if (nextScene == SceneName.None)
                Utility.DebugError("不正確的介面!");
            return GetPanelByScene(nextScene);
        }
    }

    public static PanelName GetPanelByScene(SceneName scene) =>
        scene switch
        {
            SceneName.PreloadScene => PanelName.Logo_Main,
            SceneName.LoginScene => PanelName.Login_Main,
            SceneName.MainScene => PanelName.Lobby_Main,
            SceneName.LoadingScene => PanelName.Loading_Main,
            SceneName.DialoguedemoScene => PanelName.Editdialogue_Main,
            SceneName.PhonedemoScene => PanelName.Editphone_Main,
            SceneName.ActivitydemoScene => PanelName.Editactivitydialogue_Main,
            _ => PanelName.None,
        };

    /// <summary>Resets and destroys every panel in this call. The parameters go to the new scene's first panel.</summary>
    public void ChangeScene(SceneName scene, params object?[] parameters)
    {
        nextScene = scene;
        BeginChange(scene, nextPanel, parameters);
    }

    /// <summary>Goes to the loading page, which hands over to the scene with <see cref="LoadSuccess"/>.</summary>
    public void ChangeSceneAfterLoading(SceneName scene, params object?[] parameters)
    {
        nextScene = scene;
        BeginChange(loadScene, GetPanelByScene(loadScene), parameters);
    }

    public void LoadSuccess(params object?[] parameters)
    {
        BeginChange(nextScene, nextPanel, parameters);
        nextScene = SceneName.None;
    }

    /// <summary>Loads a scene beside the main one. The next panel to open waits for it.</summary>
    public void AddSubScene(SceneName scene) => DataManager.inst.AddCoroutine(AddingScene(scene.ToString()));

    public void RemoveSubScene(SceneName scene) => DataManager.inst.AddCoroutine(RemoveScene(scene.ToString()));

    protected override void Awake() => inst = this;

    void BeginChange(SceneName scene, PanelName panel, object?[] parameters)
    {
        if (scene == SceneName.None)
            return;
        change?.Stop();
        change = StartCoroutine(LoadingScene(scene, panel, parameters));
    }

    IEnumerator LoadingScene(SceneName scene, PanelName panel, object?[] parameters)
    {
        PanelManager.inst.ResetAllPanel();
        AssetManager.inst.ClearAllPanel();
        if (PoolManager.HasInstance)
            PoolManager.Inst.ClearAll(ToastPool);
        // Whoever held this lock has just been destroyed, and would never release it.
        GameManager.inst.panelLock = false;

        var keepsSubScenes = subScenes.Count > 0;
        mainScene = scene.ToString();
        if (keepsSubScenes)
        {
            // The caller may be a part of the old scene, so that goes only in the next frame.
            yield return null;
            foreach (var old in Scenes.Loaded.Where(IsMainScene).ToList())
                Scenes.Unload(old);
        }
        var loading = Scenes.Load(mainScene, additive: keepsSubScenes);
        yield return loading;
        Scenes.Active = loading.Result;

        yield return DataCenter.maskControl.LoadMaskImage();
        // Without a panel to come in, nothing else would release a lock that the old scene held.
        if (panel == PanelName.None)
            GameManager.inst.SetSystemLock(false);
        else
            PanelManager.inst.ShowPanel(panel, parameters);
    }

    bool IsMainScene(Scene scene) => scene != Scenes.Persistent && !subScenes.Contains(scene.Name);

    IEnumerator AddingScene(string name)
    {
        if (subScenes.Contains(name))
            yield break;
        subScenes.Add(name);
        var loading = Scenes.Load(name, additive: true);
        yield return loading;
        // It may have been removed again while it loaded.
        if (!subScenes.Contains(name))
            Scenes.Unload(loading.Result);
    }

    IEnumerator RemoveScene(string name)
    {
        if (subScenes.Remove(name) && Scenes.Get(name) is { } scene)
        {
            yield return Wait.EndOfFrame;
            Scenes.Unload(scene);
        }
    }
}
