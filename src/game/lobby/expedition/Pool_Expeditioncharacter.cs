/*
 * Shows one selectable portrait in the expedition popup's pool. SetParams fills the cell for an
 * id, SetSelected swaps its frame, and OnOut clears it again. The cell decides nothing itself: the
 * popup registers the tap and passes in what follows the hop.
 */
namespace Tessavolant.Lobby;

/// <summary>A lead who can be taken on the walk. Parameter: his id.</summary>
public sealed class Pool_Expeditioncharacter : GameUI
{
    public const float Side = 184;

    const float HopHeight = 20;
    const float HopSeconds = 0.1f;
    const float HopScale = 1.2f;
    /// <summary>
    /// Up and down take 0.1 seconds each, so the action runs 0.1 seconds after the portrait has
    /// landed.
    /// </summary>
    const float SelectSeconds = 0.3f;

    internal UIButton button = null!;
    Image character = null!;

    public int id { get; private set; }

    public bool selected { get; private set; }

    public override void SetParams(params object?[] parameters)
    {
        id = Convert.ToInt32(parameters[0]);
        AssetManager.inst.SetSprite(AtlasName.Expedition_Atlas, $"Expedition_Role_Select_{id}", character);
        // A reused cell may still count as selected from its last use.
        SetSelected(false);
    }

    public void SetSelected(bool isSelected)
    {
        selected = isSelected;
        button.SetButtonIcon(AtlasName.Expedition_Atlas, "Expedition_Role_Select_Frame_" + (selected ? "On" : "Off"));
    }

    /// <summary>The portrait hops, and then the action runs.</summary>
    public void ShowSelectAnimation(Action action)
    {
        // A second tap in mid-hop starts from rest, not from a raised and enlarged portrait.
        var portrait = StopHopping();
        Tween
            .Sequence(portrait)
            .Append(portrait.TweenJump(new(0, HopHeight), HopHeight, jumps: 1, HopSeconds))
            .Join(portrait.TweenScale(HopScale, HopSeconds))
            .Append(portrait.TweenJump(Vector2.Zero, HopHeight, jumps: 1, HopSeconds))
            .Join(portrait.TweenScale(1, HopSeconds))
            .InsertCallback(SelectSeconds, action);
    }

    public override void OnOut()
    {
        StopHopping();
        character.Sprite = null;
        button.ResetButtonIcon();
        SetActive(false);
    }

    protected override Node Layout()
    {
        var cell = Kit.Box(
                Kit.Picture(out character).Sized(Side - 24).At(Anchor.Center),
                Kit.Picture(out var frame).Fill()
            )
            .Sized(Side)
            .Tappable(out button);
        // The frame, not the portrait, is the button's icon, so SetSelected changes the border and
        // leaves the picture alone.
        button.button_icon = frame;
        return cell;
    }

    Node StopHopping()
    {
        var portrait = character.Node;
        // Killing the tweens leaves the portrait wherever the hop had brought it, so position and
        // scale are put back by hand.
        Tween.KillAll(portrait);
        (portrait.AnchoredPosition, portrait.Scale) = (Vector2.Zero, Vector2.One);
        return portrait;
    }
}
