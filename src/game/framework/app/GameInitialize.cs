/*
 * Brings the managers into being through a scene of their own. Initialize loads that scene, whose
 * node carries this component, and Awake then instantiates the Managers template unless a scene of
 * that name is found.
 */
namespace GameFrameWork;

/// <summary>The one object of the initial scene: makes sure that the managers exist, once.</summary>
public sealed class GameInitialize : Component
{
    public const string SceneName = "InitializeScene";

    static readonly Template manager_obj = new("Managers", BuildManagers);

    public static void Initialize()
    {
        // Calling this while the initial scene is already active does nothing.
        if (Scenes.Active.Name != SceneName)
            Scenes.Load(SceneName);
    }

    protected override void Awake()
    {
        if (Scenes.FindByName(manager_obj.Name) is null)
            InitializeManagerObject();
    }

    /// <summary>
    /// Being placed in the persistent scene lets the managers outlive changes of the main scene.
    /// </summary>
    static void InitializeManagerObject() => Scenes.Persistent.Add(manager_obj.Instantiate());

    static Node BuildManagers()
    {
        var managers = new Node();
        managers.Add<GameManager>();
        managers.Add<GameSceneManager>();
        managers.Add<PanelManager>();
        managers.Add<AssetManager>();
        managers.Add<DataManager>();
        managers.Add<SoundManager>();
        managers.Add<NetworkManager>();
        managers.Add<GuideManager>();
        managers.Add<NotificationManager>();
        managers.Add<FirebaseManager>();
        managers.Add<AppsFlyerManager>();
        return managers;
    }
}
