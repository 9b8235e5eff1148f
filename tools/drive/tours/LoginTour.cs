namespace Tessavolant.Drive;

/// <summary>A new installation, from the logo through the terms to the loading page.</summary>
sealed class LoginTour : ScreenTour
{
    public override Start Start => Start.Fresh;

    public override void Play(Player player)
    {
        player.WaitFor<Logo_Main>();
        player.Shot(after: 3);

        var login = player.WaitFor<Login_Main>();
        player.WaitUntil(() => player.CanTap(login.guestLoginBtn));
        player.Shot();
    }
}
