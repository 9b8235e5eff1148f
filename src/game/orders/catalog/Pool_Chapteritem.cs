namespace Tessavolant.Orders;

/// <summary>Whether a chapter can be chosen.</summary>
public enum ChapterState
{
    Normal,
    Locked,
}

/// <summary>A chapter in the drawer. Parameters: its index, counted from 0, and its <see cref="CatalogID"/>.</summary>
public sealed class Pool_Chapteritem : GameUI
{
    public readonly EventActionBase<int> onOptionClick = new();

    internal UIButton button = null!;
    ChapterBanner banner = null!;
    Node lockIcon = null!;
    int chapterIndex;
    ChapterState state;

    public override void SetParams(params object?[] parameters)
    {
        chapterIndex = Utility.LoadInt(parameters[0]);
        banner.Show((CatalogID)parameters[1]!, chapterIndex + 1, unknownName: "不明章節名稱");
    }

    public override void Register() => button.RegisterOnClick(InvokeOnClickEvent, SeName.sfx_common_03_1);

    public override void Reset()
    {
        onOptionClick.Clear();
        SetActive(false);
    }

    public void SetState(ChapterState newState) => lockIcon.Active = (state = newState) == ChapterState.Locked;

    protected override Node Layout() =>
        Kit.Box(Kit.View(out banner).Fill(), LockCover().As(out lockIcon)).Tall(256).Tappable(out button);

    // The padlock sits below the chapter's name, where the catalogue keeps its own chapter button, so the name stays legible.
    static Node LockCover() =>
        Kit.Box(Kit.Icon(Emblem.Padlock, 88).At(Anchor.BottomLeft, 48, 22))
            .Backed(Theme.Veil, Theme.CardRadius - 8)
            .Fill(10);

    void InvokeOnClickEvent()
    {
        if (state == ChapterState.Locked)
            Stages.ToastNotOpen();
        else
            onOptionClick.Invoke(chapterIndex);
    }
}
