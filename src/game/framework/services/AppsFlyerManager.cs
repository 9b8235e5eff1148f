/*
 * Turns sign-up, sign-in, tutorial and level results into named events with key-value pairs and
 * passes them to EventSink.Record, which writes them to the log. Callers go through Instance,
 * which is null until Awake has run.
 */
namespace GameFrameWork;

/// <summary>The attribution events, which go to the local <see cref="EventSink"/>.</summary>
public sealed class AppsFlyerManager : Component
{
    public enum Turorial
    {
        /// <summary>
        /// Later members count up from 1, so 3 is Turorial_Decor; reordering them would change the
        /// names reported.
        /// </summary>
        Turorial_Dizoro = 1,
        Turorial_Quest,
        Turorial_Decor,
        Turorial_Story,
        Turorial_Gacha,
        Turorial_Card,
        Turorial_Order,
        Turorial_Boost,
        Turorial_Shard,
        Turorial_DizoroStory,
    }

    public static AppsFlyerManager Instance { get; private set; } = null!;

    public void AF_SignUp() =>
        EventSink.Record(
            "af_complete_registration",
            ("af_registration_method", (PlatformType)(DataCenter.loginData?.platform ?? 0))
        );

    public void AF_SignIn() => EventSink.Record("af_login");

    /// <summary>
    /// The id comes from the player's tour data; the argument only picks the content name.
    /// </summary>
    public void AF_TurorialCompletion(bool success, int tutorial) =>
        EventSink.Record(
            "af_tutorial_completion",
            ("af_success", GetSuccessStr(success)),
            ("af_tutorial_id", APIDataCenter.dPlayerTour.tour),
            ("af_content", GetTurorialName(tutorial))
        );

    public void AF_LevelAchieved(int levelId, long score) =>
        EventSink.Record("af_level_achieved", ("af_level", levelId), ("af_score", score));

    protected override void Awake() => Instance = this;

    static string GetSuccessStr(bool success) => success ? "Success" : "Fail";

    /// <summary>
    /// A number outside the enum comes out as its digits, so 11 gives "11".
    /// </summary>
    static string GetTurorialName(int tutorial) => ((Turorial)tutorial).ToString();
}
