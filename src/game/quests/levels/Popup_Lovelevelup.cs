/*
 * Shows a lead's old level as text and the new one as digit images, beside his body and face art.
 * SetParams has to come first, because LoadAssets and SetLocalization build asset names and texts
 * from the id and levels it stores. PanelIn then grows the new level from nothing, and the end of
 * that tween switches on effectObj. That node doubles as the flag that lets a tap on the close
 * button carry on.
 */
namespace Tessavolant.Quests;

/// <summary>Celebrates a new level of affection with one lead.</summary>
/// <remarks>Parameters: his <see cref="LevelID"/>, the previous level, the new level, and optionally what to do next.</remarks>
public sealed partial class Popup_Lovelevelup : LevelUpPopup
{
    const float RevealSeconds = 0.35f;

    internal int characterID;
    int beforeLv;
    /// <summary>
    /// Kept as text because SetLocalization walks it character by character to pick the digit
    /// images.
    /// </summary>
    string afterLv = "";
    Tween? reveal;

    public bool CanTouch => effectObj.Active;

    public override void SetParams(params object?[] parameters)
    {
        characterID = DataHelper.CharacterID((LevelID)Utility.LoadInt(parameters.ElementAtOrDefault(0)));
        beforeLv = Utility.LoadInt(parameters.ElementAtOrDefault(1));
        afterLv = Utility.LoadString(parameters.ElementAtOrDefault(2));
        clickedAction = parameters.ElementAtOrDefault(3) as Action;
        // With the effect off CanTouch is false, so taps do nothing until the reveal has
        // completed.
        effectObj.Active = false;
        newLevel.Scale = Vector2.Zero;
    }

    public override void Register() =>
        close.RegisterOnClick(() =>
        {
            if (CanTouch)
                CarryOn();
        });

    public override IEnumerator LoadAssets()
    {
        // For id 3 these become "Body_3" and "Face_3_1", giving the texture "Body_3/Body_3_1.png"
        // and the sprite "Face_3_1_Smile".
        var (body, face) = ($"Body_{characterID}", $"Face_{characterID}_1");
        var assets = AssetManager.inst;
        DataManager.inst.AddCoroutine(
            assets.AaLoadTexture($"{body}/{body}_1.png", sprite => bodyRawImage.Sprite = sprite)
        );
        DataManager.inst.AddCoroutine(assets.AaLoadSprite(face, $"{face}_Smile", sprite => faceImage.Sprite = sprite));
        return DataManager.inst.WhenAllCoroutine();
    }

    public override void SetLocalization()
    {
        var name = LocalizationHelper.GetCharacterName(characterID);
        title.Text = LocalizationHelper.GetUi_TableLocal("levelup_love", name);
        touchScreen.Text = LocalizationHelper.GetUi_TableLocal("common_touchscreen");
        oldLv.Text = LevelText(beforeLv);
        GameHelper.SetHeartImage($"Favorability_Icon_{characterID}", heart);

        // The tip covers two cases, a first level and a maximum one. A previous level of 0 wins if
        // both hold.
        objTip.Active = beforeLv == 0 || DataHelper.IsMaxLoveLv(characterID);
        if (objTip.Active)
            tip.Text = LocalizationHelper.GetUi_TableReplaceLocal(
                beforeLv == 0 ? "sns_unlock_character" : "sns_intimacy_max",
                name
            );

        // Level "12" fills the first two images and hides the rest with no sprite. Characters
        // beyond the number of images are not drawn.
        foreach (var (index, digit) in lvNums.Index())
        {
            digit.Node.Active = index < afterLv.Length;
            digit.Sprite = digit.Node.Active ? DigitSprite(afterLv[index]) : null;
        }
    }

    public override void PanelIn()
    {
        SoundManager.inst.PlaySe(SeName.Order_bonus);
        reveal = newLevel.TweenScale(1, RevealSeconds).SetEase(Ease.OutBack).OnComplete(() => effectObj.Active = true);
        base.PanelIn();
    }

    public override void Reset() => reveal?.Kill();

    public override void PanelOut()
    {
        bodyRawImage.Sprite = faceImage.Sprite = null;
        base.PanelOut();
    }
}
