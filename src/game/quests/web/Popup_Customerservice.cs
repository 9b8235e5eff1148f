using System.Text.Json;

namespace Tessavolant.Quests;

/// <summary>The customer-service page, opened with a key that the site makes for the player. It also works before sign-in.</summary>
public sealed class Popup_Customerservice : GamePanel
{
    const string KeyPath = "externalApi/auth/makeMobileCsAuthKey";
    const string PagePath = "Index/mobile/Service/CustomerMobile?encData=";

    internal UIButton closeBtn = null!;
    PageViewer webObject = null!;
    Label title = null!;

    /// <summary>The page that the site's answer leads to; null when the answer is unreadable or holds no key.</summary>
    public static string? PageAddress(string site, string answer)
    {
        try
        {
            var key = JsonSerializer.Deserialize<CustomerService>(answer, Json.Options)?.encData;
            return string.IsNullOrEmpty(key) ? null : site + PagePath + Uri.EscapeDataString(key);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public override void Register() => closeBtn.RegisterOnClick(ClosePanel);

    public override void SetLocalization()
    {
        title.Text = LocalizationHelper.GetLogin_TableLocal("login_service");
        webObject.ShowWaiting();
    }

    public override void PanelIn()
    {
        StartCoroutine(PostService(GameConst.CUSTOMERSERVICE));
        base.PanelIn();
    }

    protected override Node Layout() =>
        Kit.Popup(Kit.Window(out title, out closeBtn, Kit.View(out webObject)).Tall(1520));

    IEnumerator PostService(string site)
    {
        if (!WebPage.IsAllowed(site))
        {
            Fail("its address is neither HTTPS nor on this machine.");
            yield break;
        }

        var request = Web.PostForm(
            site + KeyPath,
            new() { ["serviceCode"] = GameApp.Settings.ServiceCode, ["uid"] = DataCenter.loginData?.playerID ?? "" }
        );
        yield return request;
        if (request.IsCompletedSuccessfully && PageAddress(site, request.Result) is { } address)
        {
            Log.Info($"Success, open url = {site}{PagePath}");
            yield return webObject.Load(address);
        }
        else
            Fail(request.Exception?.GetBaseException().Message ?? "it gave no key.");
    }

    void Fail(string reason)
    {
        Log.Warning($"Customer service cannot be opened: {reason}");
        webObject.ShowFailure();
    }
}
