namespace GameFrameWork;

/// <summary>The framework's asset paths, stored-setting keys and tags.</summary>
public static class Const
{
    public const string PREFAB_PATH = "Tessavolant/Prefabs/{0}/{1}";
    public const string ATLAS_PATH = "Tessavolant/Atlas/{0}";
    public const string SOUND_PATH = "Tessavolant/Sounds/{0}/{1}";
    public const string ANIMATION_PATH = "Tessavolant/Animation/{0}/{1}";
    public const string JSON_PATH = "Jsons/{0}{1}{2}";
    public const string CUSTOM_OBJ_PATH = "Common/Prefabs/";

    public const string LANGUAGE_KEY = "language";
    public const string PLAYER_KEY = "playerData";
    public const string SOUND_KEY = "soundSetting";

    /// <summary>The tag of the scene's node under which panels, toasts and effects are placed.</summary>
    public const string SPAWN = "Spawn";

    /// <summary>The panels that have music of their own. Any other panel keeps what is playing.</summary>
    public static readonly IReadOnlyDictionary<string, BgmName> PANEL_BGM_DIC = new Dictionary<string, BgmName>
    {
        [nameof(PanelName.Lobby_Main)] = BgmName.BGM_Main_lbby,
        [nameof(PanelName.Popup_Storylist)] = BgmName.BGM_Story_lobby,
        [nameof(PanelName.Popup_Gashaponlobby)] = BgmName.BGM_Gacha,
    };
}
