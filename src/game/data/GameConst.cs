namespace Tessavolant.Data;

/// <summary>The values that several features share.</summary>
public static class GameConst
{
    public const int PLAYER_CHARACTER_INT_ID = 0;
    public const string PLAYER_CHARACTER_STRING_ID = "player";
    public const int CHARACTER_ID_BASE = LevelRules.AffectionIdBase;
    public const int CLOTH_RENT_ID = 11013;
    public const int PHONESYSTEM_ID = (int)SystemID.Phone;
    public const int SEVENDAY_NEW_DAY_SCORE_KEY = (int)ScoreID.Rookie7;

    /// <summary>The highest café level; -1 until <see cref="DataHelper.IsMaxDizoroLv"/> first needs it.</summary>
    public static int MAX_DIZORO_LV { get; internal set; } = -1;

    /// <summary>The highest affection level; -1 until it is first needed.</summary>
    public static int MAX_LOVE_LV { get; internal set; } = -1;

    // Names in texts.
    public const string PLAYER_NAME_TOKEN = "[playername]";
    public const string CAFE_NAME_TOKEN = "[coffeename]";
    public static readonly IReadOnlyList<string> REPLACE_NAME_KEYS = [PLAYER_NAME_TOKEN, CAFE_NAME_TOKEN];

    /// <summary>What the story editor calls the player.</summary>
    public const string PLAYER = "Player";

    // Addresses.
    public static string PATCHEVENT => GameApp.Settings.EventPictureAddress;
    public static string CUSTOMERSERVICE => GameApp.Settings.CustomerServiceAddress;
    public static string BULLETIN => GameApp.Settings.BulletinAddress;

    // Asset keys and parts of them.
    public const string ADDRESSABLES_LABELS = "Preload";
    public const string JSON_SUFFIX = TableFiles.Suffix;
    public const string RARE_ICON_NAME_PREFIX = "Rank_";
    public const string CHARACTER_RECIPE_ICON_NAME_PREFIX = "TypeTag_";
    public const string CARD_PATH = "Card/";
    public const string ANIMATION_PATH = "Animation/";
    public const string CARD_SMALL_ALTAS_NAME = "Card_small_";
    public const string CARD_SMALL_NAME_FRONT = "s_";
    public const string DIZORO_RESOURCES_PATH = "Tessavolant/";
    public const string TEXTURES_PATH = "Textures/";
    public const string CARD_RAWIMAGE_RESOURCES_PATH = DIZORO_RESOURCES_PATH + TEXTURES_PATH + CARD_PATH;
    public const string HOUSE_BG_NAME = "HouseBg";
    public const string ORDER_BANNER_PREFIX = "Order_Role_Banner";
    public const string ACTIVITY_LOGO_PREFIX = "activitylogo_";
    public const string ACTIVITY_BANNER_PREFIX = "activitybanner_";
    public const string ACTIVITY_BANNER_SUFFIX = "_s";
    public const string BUTTON_ENABLE_SPRITE_NAME = "Button_Feature_Panel_Normal";
    public const string BUTTON_DISABLE_SPRITE_NAME = "Button_Feature_Panel_Disable";
    public const string BUTTON_TAKE_SPRITE_NAME = "Button_Feature_Panel_Take";

    // Nodes and templates of the café.
    public const string MAIN_ACTRESS_AI_MOVED_PIN_NAME = "MainActressAIMovedPin";
    public const string BUILDING_BUTTONS_NODE_NAME = "buildingButtonsNode";
    public const string RECIPE_MAKING_INFO_NAME = "RecipeMakingInformation";
    public const string RECIPE_SELLING_INFO_NAME = "RecipeSellingInformation";
    public const string CHARACTER_CHOICE_NAME = "CharacterChoice";
    public const string FLOOR_NAME = "floor";
    public const string FLOORS_LINE_NAME = "FloorLines";
    public const string WALL_NAME = "wall";
    public const string WALLS_LINE_NAME = "WallLines";
    public const string SD_ACTOR_HEADER = "ActorHeader/";
    public const string SD_ACTOR_HEADER_HEADER = "ActorHeader";
    public const string SD_ACTOR_HEADER_TALK = "Talk";

    // Keys of the save file.
    public const string LOGIN_KEY = "Login";
    public const string HISTORY_KEY = "History";
    public const string RED_KEY = "RedPoint";
    public const string CONTRACT_KEY = "Contract";
    public const string FURNITURE_SUIT_KEY = "FurnitureSuit";
    public const string SOUND_DATA_KEY = "SoundData";
    public const string DIALOGUE_SPEED_KEY = "DialogueSpeed";
    public const string DONOT_SHOW_MAX_FAVORABILITY_DATE = "DoNotShowMaxFavorabilityDate";
    public const string HEAD_ID_KEY = "HeadId";
    public const string HEAD_FRAME_ID_KEY = "HeadFrameId";
    public const string PLAYER_BACKGROUND_ID = "backgroundID";
    public const string SHOP_POP_DO_NOT_SHOW_TODAY_RECORD = "ShopPopDoNotShowTodayRecord";
    public const string BULLETIN_DO_NOT_SHOW_TODAY_RECORD = "BulletinDoNotShowTodayRecord";
    public const string PENDING_NOTIFICATIONS = "PendingNotifications";
    public const string SEVENDAY_NEW_DAY = "SevenDay";
    public const string ACTIVITY_FIRST_IN = "ActivityFirstIn";
    public const string FAVORITE_RECIPES_KEY = "FavoriteRecipes";
    public const string EXPEDITION_KEY = "Expedition";

    /// <summary>The seconds that make a press a long press.</summary>
    public const float PRESS_TIME_CONDITION = 1;

    // The café and its camera, in world units. A camera's size is half the height that it shows.
    public static readonly Vector2 FLOOR_DEFAULT_LOCAL_POSITION = new(0, 6);
    public static readonly Vector2 CAMERA_DEFAULT_POSITION = new(0, 2);
    public const float CAMERA_DEFAULT_SIZE = 6.5f;
    public const float CAMERA_MIN_SIZE = 4.5f;
    public const float CAMERA_MAX_SIZE = 12.5f;

    /// <summary>The rectangle of a story character's picture, in layout units.</summary>
    public static readonly Vector2 CHARACTER_TEXTURE_SIZE = new(2600, 3250);

    /// <summary>Furniture is drawn this much larger than it is shown.</summary>
    public const float DECORATE_TEXTURE_SCALE = 2;
}
