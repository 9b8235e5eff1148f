namespace Tessavolant.Quests;

/// <summary>A tab of the quest panel. Parameters: the system that unlocks it, and its <see cref="QuestType"/>.</summary>
public sealed class Pool_Questtoggle : GameUI
{
    internal MainSystemToggle toggle = null!;

    public QuestType questType { get; private set; }

    public static string TitleOf(QuestType type) =>
        LocalizationHelper.GetUi_TableLocal($"quest_{type}".ToLowerInvariant());

    public override void SetParams(params object?[] parameters)
    {
        questType = (QuestType)Utility.LoadInt(parameters[1]);
        toggle.SetParams(parameters[0]);
        Node.Name = $"Type_{questType}";
    }

    public override void SetLocalization() => toggle.text = TitleOf(questType);

    public override void Register() => toggle.Register(ToggleClick, null, Popup_Quest.buttonLockManager);

    public override void InAnimation(Action? finishAction = null)
    {
        toggle.toggle.SetToggleIcon(AtlasName.Mission_Atlas, $"Mission_Button_Icon_{questType}");
        base.InAnimation(finishAction);
    }

    public override void Reset()
    {
        toggle.Unregister();
        SetActive(false);
    }

    /// <summary>The panel hears of it even when the tab is hidden or locked.</summary>
    public void SetToggleIsOn(bool isOn)
    {
        toggle.toggle.IsOn = isOn;
        ToggleClick(Node, isOn);
    }

    protected override Node Layout()
    {
        var icon = Kit.Picture(out var image).Sized(60);
        var tab = Kit.SystemTab(out toggle).Gap(8).With(icon);
        // Over the rose mark, before the caption.
        icon.SiblingIndex = 1;
        toggle.toggle.toggle_icon = image;
        return tab;
    }

    static void ToggleClick(Node tab, bool isOn) => Popup_Quest.toggleClickEvent.Invoke(tab, isOn);
}
