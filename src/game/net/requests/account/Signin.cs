namespace Tessavolant.Net;

/// <summary>Signs in and fetches the whole of the player's data.</summary>
public sealed class Signin() : Request<MSigninA>(MsgID.Signin)
{
    // The login page has its own way on from these, so they are not shown as errors.
    static readonly ErrID[] specialHandleErrIDs = [ErrID.Unbind, ErrID.Dismiss, ErrID.Deletes, ErrID.Unexist];
    static readonly ErrID[] showErrorMessageErrIDs = [ErrID.Unexist];

    /// <remarks>The fail callback hears of every failure; a time-out reaches it as <see cref="ErrID.Internal"/>.</remarks>
    public void SendRequest(LoginData login, Action? _callback = null, Action<ErrID>? _failCallback = null) =>
        Send(new Call(new MSigninQ { Base = Credential.Of(login), Device = login.device }, _callback, _failCallback));

    protected override void Read(AnswerReader answer) => answer.Then(new SigninRecords(answer).Apply);

    protected override void Answered(Call call) => NetworkManager.headerBase = call.request.Header ?? new Base();

    protected override void Refuse(Call call, ErrID code)
    {
        if (call.apiFailCallback == null || !specialHandleErrIDs.Contains(code))
        {
            base.Refuse(call, code);
            return;
        }

        call.apiFailCallback(code);
        if (showErrorMessageErrIDs.Contains(code))
            APIMessage(code);
    }

    protected override void Report()
    {
        AppsFlyerManager.Instance.AF_SignIn();
        FirebaseManager.Instance.GA_Login();
    }
}
