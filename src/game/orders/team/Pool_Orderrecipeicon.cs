/*
 * Shows a selectable recipe icon that reports clicks through onRecipeSelected. SetParams stores
 * the id that SetLocalization turns into a name, so the parameters must come first. Layout creates
 * the mark that SetSelected and Reset switch, so it must precede both.
 */
namespace Tessavolant.Orders;

/// <summary>A recipe that can join the team. Parameter: its id.</summary>
public sealed class Pool_Orderrecipeicon : Pool_Commonicon
{
    public const float Side = 208;

    public readonly EventActionBase<Pool_Orderrecipeicon> onRecipeSelected = new();

    Node selected = null!;

    public Pool_Orderrecipeicon() => Size = Side;

    public int recipeId { get; private set; }

    public override void SetParams(params object?[] parameters)
    {
        base.SetParams(parameters);
        // The first parameter is required; an empty array fails here.
        recipeId = Utility.LoadInt(parameters[0]);
    }

    public override void SetLocalization() => SetName(LocalizationHelper.GetItemName(recipeId));

    public override void Register() => info_btn.RegisterOnClick(() => onRecipeSelected.Invoke(this));

    public override void Reset()
    {
        SetSelected(false);
        onRecipeSelected.Clear();
    }

    public void SetSelected(bool isSelected) => selected.Active = isSelected;

    protected override Node Layout()
    {
        var root = base.Layout();
        // The mark goes over the frame, not the root, and base.Layout runs before frame_trans is
        // used.
        frame_trans.With(ChosenMark.Over(out selected));
        return root;
    }
}
