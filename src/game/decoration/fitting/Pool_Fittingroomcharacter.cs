/*
 * Shows one character's head as a button. SetParams picks the head and puts the ring out; lighting
 * the ring and answering taps are left to the code that holds the tile.
 */
namespace Tessavolant.Decoration;

/// <summary>A character's head, ringed while he or she is the one on show. Parameter: the character's id.</summary>
public sealed class Pool_Fittingroomcharacter : GameUI
{
    internal UIButton button = null!;
    internal Node selectedImage = null!;
    Image Head = null!;

    public int characterId { get; private set; }

    public static Sprite? HeadOf(int characterId) =>
        AssetManager.inst.GetSprite(
            AtlasName.Common_Atlas,
            GameConst.CHARACTER_RECIPE_ICON_NAME_PREFIX + DataHelper.GetStringCharacterByIntId(characterId)
        );

    /// <summary>
    /// A tile that is used again may still be ringed for its earlier character, so the ring is
    /// cleared along with the new head.
    /// </summary>
    public override void SetParams(params object?[] parameters)
    {
        characterId = Utility.LoadInt(parameters[0]);
        (Head.Sprite, selectedImage.Active) = (HeadOf(characterId), false);
    }

    protected override Node Layout() =>
        Kit.Box(
                Kit.Box().Backed(Theme.Rose).Outlined(Color.White).Fill().As(out selectedImage),
                Kit.Picture(out Head).Fill(11)
            )
            .Sized(124)
            .Tappable(out button);
}
