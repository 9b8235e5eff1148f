namespace Tessavolant.Quests;

/// <summary>A celebration within a chain of rewards. However it is closed, the chain goes on, and only once.</summary>
public abstract class LevelUpPopup : GamePanel
{
    protected const string LevelUpAtlas = nameof(AtlasName.Caffeelvup_Atlas);

    internal UIButton close = null!;

    /// <summary>The rest of the chain.</summary>
    protected Action? clickedAction;

    public override void OnBack() => CarryOn();

    public override void PanelOut()
    {
        base.PanelOut();
        // Somebody else has closed the popup. The chain may want this very popup again, so it waits until it has gone.
        if (TakeFollowUp() is { } followUp)
            App.Post(followUp);
    }

    protected static Sprite? DigitSprite(char digit) => AssetManager.inst.GetSprite(LevelUpAtlas, $"LvUp_Text_{digit}");

    protected static string LevelText(int level) => LocalizationHelper.GetUi_TableReplaceLocal("player_lv") + level;

    protected static Node Ribbon(out Label title) =>
        Kit.Picture(LevelUpAtlas, "LvUp_Ribbon")
            .Sized(900, 190)
            .With(
                Kit.Text(out title, TextStyle.Title.White.Rimmed(Theme.Rose.Shade()).OneLine)
                    .Fill(new(120, 20, 120, 72))
            );

    protected void CarryOn()
    {
        TakeFollowUp()?.Invoke();
        ClosePanel();
    }

    Action? TakeFollowUp()
    {
        var followUp = clickedAction;
        clickedAction = null;
        return followUp;
    }
}
