namespace Tessavolant.Quests;

/// <summary>Asks for a name, checks it and sends it. Until the player has both names it cannot be dismissed.</summary>
public abstract class ChangeNameBase : GamePanel
{
    // Well beyond what is allowed, so that a long name is refused with a reason rather than cut short.
    const int MostCharacters = 35;

    internal UIButton mask = null!,
        confirm = null!;
    internal UIButton? cancel;
    internal InputField inputField = null!;
    protected Label title = null!,
        hint = null!;

    protected static PlayerData Player => DataCenter.playerData;

    protected abstract string CostItemGameSettingTableKey { get; }
    protected abstract string TitleLocalizeKey { get; }
    protected abstract string PlaceholderHintLocalizeKey { get; }
    protected abstract bool FreeChangeTimeUsed { get; }
    protected abstract string CurrentName { get; }

    protected virtual string HintText =>
        FreeChangeTimeUsed
            ? LocalizationHelper.GetUi_TableReplaceLocal("playercard_changename_again", CostItemName, CostAmount)
            : LocalizationHelper.GetUi_TableReplaceLocal("playercard_changename", CostItemName);

    int CostItemId => DataHelper.GetSetting(CostItemGameSettingTableKey)[0];
    int CostAmount => DataHelper.GetSetting(CostItemGameSettingTableKey)[1];
    string CostItemName => LocalizationHelper.GetItemName(CostItemId);
    bool IsSameName => inputField.Text == CurrentName;

    // The first naming is asked for while a story is still covering the screen on its way out.
    public override void SetParams(params object?[] parameters) =>
        Node.GetOrAdd<Canvas>().SortingLayer = Player.nickName == "" ? SortingLayers.SystemMessage : SortingLayers.UI;

    public override void Register()
    {
        var canLeave = Player.nickName != "" && Player.cafeName != "";
        inputField.CharacterLimit = MostCharacters;
        inputField.EditEnded += EditEnd;
        mask.Interactable = canLeave;
        mask.RegisterOnClick(ClosePanel);
        cancel?.active = canLeave;
        cancel?.RegisterOnClick(ClosePanel);
        confirm.RegisterOnClick(ConfirmClicked);
    }

    public override void SetLocalization()
    {
        title.Text = LocalizationHelper.GetUi_TableReplaceLocal(TitleLocalizeKey);
        inputField.PlaceholderLabel.Text = LocalizationHelper.GetUi_TableLocal(PlaceholderHintLocalizeKey);
        InitializeInputFieldText();
        hint.Text = HintText;
        cancel?.text = LocalizationHelper.GetSystem_Message_TableLocal("common_cancel");
        confirm.text = LocalizationHelper.GetSystem_Message_TableLocal("common_ok");
    }

    public override void Reset()
    {
        Node.GetOrAdd<Canvas>().SortingLayer = SortingLayers.UI;
        inputField.EditEnded -= EditEnd;
        GameHelper.RecoverQueue(this);
    }

    protected virtual void InitializeInputFieldText() => inputField.Text = CurrentName;

    /// <summary>Sends the name. The server takes the price, if there is one, and its answer brings the new count.</summary>
    /// <param name="failed">Runs when the name is refused or no answer comes.</param>
    protected abstract void ChangeName(string name, Action? failed);

    protected virtual void ChangeNameSuccess()
    {
        GameHelper.TutorialStep();
        ClosePanel();
    }

    protected Node Dialog(Node picture) =>
        Kit.Popup(
            out mask,
            Kit.Window(
                out title,
                picture,
                Kit.Input(out inputField),
                Kit.Text(out hint, TextStyle.Small.In(Theme.Muted)),
                Kit.Row(Kit.SecondaryButton(out cancel), Kit.PrimaryButton(out confirm))
            )
        );

    void EditEnd(string text) => CheckStringIsValid();

    bool CheckStringIsValid()
    {
        Action? complain = NameRules.Check(DataCenter.tables, inputField.Text) switch
        {
            NameFault.Empty => SystemMessageHelper.StringEmpty,
            NameFault.TooLong => SystemMessageHelper.StringTooLong,
            NameFault.Sensitive => SystemMessageHelper.StringSensitive,
            NameFault.Illegal => SystemMessageHelper.StringIllegal,
            _ => null,
        };
        complain?.Invoke();
        return complain is null;
    }

    void ConfirmClicked()
    {
        if (!CheckStringIsValid())
            return;
        if (IsSameName)
            ClosePanel();
        else if (FreeChangeTimeUsed && DataHelper.GetPlayerItemCount(CostItemId) < CostAmount)
        {
            SystemMessageHelper.RenameItemNotEnoughConfirm(CostItemId);
            ClosePanel();
        }
        else if (FreeChangeTimeUsed)
            PayAndChangeName(CostItemId, CostAmount);
        else
            ChangeName(inputField.Text, null);
    }

    // Shown as paid at once; a refusal gives the price back, since no answer will bring the server's count.
    void PayAndChangeName(int itemId, int amount)
    {
        DataHelper.DecreasePlayerItem(itemId, amount);
        DataHelper.NotifiyCoinChangedEvents(itemId);
        ChangeName(inputField.Text, () => DataHelper.AddPlayerItem(itemId, amount));
    }
}
