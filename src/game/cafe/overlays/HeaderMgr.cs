namespace Tessavolant.Cafe;

/// <summary>Holds the hint bubbles over one character, each made when it is first asked for.</summary>
[Template(GameConst.SD_ACTOR_HEADER_HEADER)]
public sealed class HeaderMgr : View
{
    readonly Dictionary<HintType, SDHint> sdHints = [];

    public Node GetHintObj(HintType type) => HintOf(type).Node;

    /// <summary>A bubble that is shrinking away still counts.</summary>
    public bool IsHintActive(HintType type) => sdHints.TryGetValue(type, out var hint) && hint.Node.Active;

    public void SetHintActive(HintType type, bool active)
    {
        if (active)
            HintOf(type).Show();
        else
            SetHintHide(type);
    }

    public void SetHintHide(HintType type) => sdHints.GetValueOrDefault(type)?.OnClickHide();

    /// <summary>Replaces the handler of a tap on the bubble.</summary>
    public void AddHintClickEvent(HintType type, Action handler) => HintOf(type).AddClickEvent(handler);

    /// <summary>Hides at once whatever the body's last owner was showing.</summary>
    public void HideAll()
    {
        foreach (var hint in sdHints.Values)
            hint.Hide();
    }

    SDHint HintOf(HintType type) => sdHints.GetValueOrDefault(type) ?? InitHintByType(type);

    SDHint InitHintByType(HintType type) =>
        sdHints[type] = HouseController.Inst.InstantiateMgrObj($"{type}", Node).GetOrAdd<SDHint>();
}
