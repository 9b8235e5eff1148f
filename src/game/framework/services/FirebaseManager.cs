/*
 * Sends each sign-in to Popup_Localsignin.Ask with its own platform and hands the task back
 * unchanged, so the caller awaits the popup's result. The GA and topic methods instead return once
 * EventSink.Record has written their log line. Callers go through Instance, which is null until
 * Awake sets it.
 */
namespace GameFrameWork;

/// <summary>The game's side of federated sign-in, analytics and push topics, all served by local stand-ins.</summary>
public sealed class FirebaseManager : Component
{
    /// <summary>
    /// Shared by both topic methods, so that subscribing and unsubscribing name the same topic.
    /// </summary>
    const string Topic = "/topics/example";

    public static FirebaseManager Instance { get; private set; } = null!;

    /// <summary>Ends with the player's e-mail address, or cancelled.</summary>
    public Task<string> SignInGoogle() => Popup_Localsignin.Ask(PlatformType.Google);

    /// <inheritdoc cref="SignInGoogle"/>
    public Task<string> SignInFacebook() => Popup_Localsignin.Ask(PlatformType.Facebook);

    /// <inheritdoc cref="SignInGoogle"/>
    public Task<string> SignInApple() => Popup_Localsignin.Ask(PlatformType.Apple);

    public void GA_SignUp() => EventSink.Record("sign_up", ("method", DataCenter.gameSetting.deviceType));

    public void GA_Login() => EventSink.Record("login");

    public void GA_LevelUp(int level, string character) =>
        EventSink.Record("level_up", ("level", level), ("character", character));

    public void GA_TutorialComplete(int step) => EventSink.Record("tutorial_complete", ("Tutorial ID", step));

    public void GA_SpendVirtualCurrency(int itemId, CoinID currency, int price) =>
        EventSink.Record(
            "spend_virtual_currency",
            ("item_name", itemId),
            ("virtual_currency_name", currency),
            ("value", price)
        );

    /// <summary>
    /// The success value is the star count rather than a yes or no: 3 stars log success=3.
    /// </summary>
    public void GA_LevelEnd(int levelId, int stars, long score) =>
        EventSink.Record("level_end", ("level_name", levelId), ("success", stars), ("score", score));

    /// <summary>
    /// Keeps no subscription state, so a second call simply logs again.
    /// </summary>
    public void SubscribeTopic() => EventSink.Record("subscribe", ("topic", Topic));

    public void UnsubscribeTopic() => EventSink.Record("unsubscribe", ("topic", Topic));

    protected override void Awake() => Instance = this;
}
