namespace Tessavolant.Cards;

/// <summary>A mark on a card. Filling it does not show it: the owner switches it on.</summary>
public abstract class CardBadge(Node node_obj)
{
    public bool active
    {
        get => node_obj.Active;
        set => node_obj.Active = value;
    }

    public virtual void Reset() => active = false;
}

/// <summary>A card's rank, as a ribbon or as a small seal.</summary>
public sealed class CardRare(Image rare_image) : CardBadge(rare_image.Node)
{
    public void SetCardRare(int rank, bool isLoadBig)
    {
        if (isLoadBig)
            DataHelper.SetCardRareBigImage(rank, rare_image);
        else
            DataHelper.SetCardRareSmallImage(rank, rare_image);
    }

    public override void Reset()
    {
        rare_image.Sprite = null;
        base.Reset();
    }
}

/// <summary>The dish that a card brings with it.</summary>
public sealed class CardRecipe(Node node, Image recipe_image) : CardBadge(node)
{
    public void SetCardRecipe(int recipeId) => DataHelper.SetCardRecipeImage(recipeId, recipe_image);

    public override void Reset()
    {
        recipe_image.Sprite = null;
        base.Reset();
    }
}

/// <summary>Says that a card is owned already, or in use.</summary>
public sealed class CardTip(Node node, Label tip_text, string tip_key) : CardBadge(node)
{
    public const string OwnedKey = "store_have";
    public const string InUseKey = "playercard_inuse";

    public void SetTip() => tip_text.Text = LocalizationHelper.GetUi_TableLocal(tip_key);

    public override void Reset()
    {
        tip_text.Text = "";
        base.Reset();
    }
}
