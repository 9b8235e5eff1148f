namespace Tessavolant.Quests;

/// <summary>A provider's row: the mark that it is bound, or the button that binds it.</summary>
/// <remarks>Parameters: the <see cref="PlatformType"/>, and whether it is bound.</remarks>
public sealed class ThirdPartyBindObject : GameUI
{
    internal Node binded = null!;
    internal UIButton loginButton = null!;
    Label providerName = null!,
        bindedText = null!;
    PlatformType platformType;

    public override void SetParams(params object?[] parameters)
    {
        platformType = parameters is [PlatformType platform, ..] ? platform : PlatformType.None;
        UpdateBindStatus(parameters is [_, true]);
    }

    public void UpdateBindStatus(bool isBinded)
    {
        binded.Active = isBinded;
        loginButton.active = !isBinded;
    }

    // A row that looks bound registers too: the server may yet say that it is not.
    public override void Register() => loginButton.RegisterOnClick(OnLoginClick);

    public override void SetLocalization()
    {
        providerName.Text = $"{platformType}";
        bindedText.Text = LocalizationHelper.GetUi_TableLocal("setting_accountadd");
        loginButton.text = LocalizationHelper.GetLogin_TableLocal($"login_{platformType}".ToLowerInvariant());
    }

    protected override Node Layout() =>
        Kit.Row(
                Kit.Text(out providerName, TextStyle.Body.Bold.Left.OneLine).Grow(),
                Kit.Row(
                        Kit.Icon(Glyph.Check, 40, Theme.Leaf),
                        Kit.Text(out bindedText, TextStyle.Small.Bold.In(Theme.Leaf).OneLine)
                    )
                    .Gap(8)
                    .Pad(20, 0)
                    .As(out binded),
                Kit.SmallButton(out loginButton, Theme.Sage).Wide(480)
            )
            .Pad(new Insets(28, 0, 12, 0))
            .Backed(Theme.Well, 32)
            .Tall(112);

    void OnLoginClick() => GameHelper.Bind(platformType);
}
