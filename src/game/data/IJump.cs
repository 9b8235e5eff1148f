namespace Tessavolant.Data;

/// <summary>A panel that can be opened at one of its pages or entries.</summary>
public interface IJump
{
    const int NoJump = -1;

    /// <summary>Where the next such panel is to go. The panel sets it back to <see cref="NoJump"/>.</summary>
    static int jumpIndex = NoJump;

    void JumpAction();
}
