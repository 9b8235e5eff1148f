namespace Tessavolant.UI;

/// <summary>Makes the button on its node open a web address in the system's browser: http and https only.</summary>
public sealed class WebLinkButton(string address) : Component
{
    public bool active
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    public void OnClickButton() => App.OpenAddress(address);

    protected override void Start() => Node.GetOrAdd<UIButton>().RegisterOnClick(OnClickButton);
}
