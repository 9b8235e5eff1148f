namespace Tessavolant.UI;

/// <summary>Decoration that moves while its screen is in.</summary>
public abstract class UIAnimationBase : IOnIn, IOnOut
{
    public void OnIn() => StartAnimation();

    public abstract void OnOut();

    public abstract void StartAnimation();
}
