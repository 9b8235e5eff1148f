/*
 * Sends a sign-up credential with the device, then applies the same records as a sign-in and keeps
 * the request's header as the base for later ones.
 */
namespace Tessavolant.Net;

/// <summary>Creates an account and signs in to it.</summary>
public sealed class Signup() : Request<MSignupA>(MsgID.Signup)
{
    public void SendRequest(LoginData login, Action? _callback = null, Action? _failCallback = null) =>
        Send(new MSignupQ { Base = Credential.ForSignup(login), Device = login.device }, _callback, _failCallback);

    protected override void Read(AnswerReader answer)
    {
        // DSignup must be taken before SigninRecords gets the same reader, and it is stored only
        // after Apply.
        var created = answer.Next<DSignup>();
        answer.Then(new SigninRecords(answer).Apply).Then(() => APIDataCenter.dSignup.Change(created));
    }

    protected override void Answered(Call call) => NetworkManager.headerBase = call.request.Header ?? new Base();

    protected override void Report()
    {
        AppsFlyerManager.Instance.AF_SignUp();
        FirebaseManager.Instance.GA_SignUp();
    }
}
