/*
 * Runs the expedition popup from loading to closing. LoadAssets dresses the scene, starts both
 * walkers, spawns the cells and replays the saved choice as if it had been tapped. Later taps go
 * through CharacterClicked, which lets the cell hop, asks for confirmation and then calls
 * ChangeWalkingCharacter to save and show the new companion. characterIdSelected and tabSelected
 * hold the state of this opening, and Reset must clear both before the next one.
 */
namespace Tessavolant.Lobby;

/// <summary>
/// The heroine, a companion of her choice and the dog walk along the sea wall, above a note of what a walk yields. It
/// hands out nothing.
/// </summary>
public sealed partial class Popup_Expedition : GamePanel
{
    const string POOL_TAG_EXPEDITION_CHARACTER = "Expedition right character";
    const float CloudSeconds = 30;
    const float FloorSeconds = 5;

    HouseCharacterSpine? menHouseCharacterSpine;

    /// <summary>0 until a companion is chosen.</summary>
    int characterIdSelected;

    static ExpeditionData Expedition => DataCenter.playerData.expeditionData;

    public override void SetLocalization()
    {
        title.Text = Text("expedition_choise");
        thisTimeRewardsHint.text = Text("expedition_reward");
        afterLvUpRewardsHint.text = Text("expedition_lvup");
        rewardExplainMaxArchive.Text = Text("expedition_lvmax");
    }

    public override void Register()
    {
        mask.RegisterOnClick(ClosePanel);
        close.RegisterOnClick(ClosePanel);
        thisTimeRewardsHint.RegisterOnClick(() => TabSelect(TabStatus.ThisTime));
        afterLvUpRewardsHint.RegisterOnClick(() => TabSelect(TabStatus.NextLv));
        characterPool.RegisterPool(POOL_TAG_EXPEDITION_CHARACTER);
    }

    // Everything is in place before the window comes in, so that nothing pops up in it afterwards.
    public override IEnumerator LoadAssets()
    {
        SetImagesByTime();
        Scroll(cloudNode, CloudSeconds);
        Scroll(floorNode, FloorSeconds);
        Walk(new HouseCharacterSpine(women, GameConst.PLAYER_CHARACTER_INT_ID));
        Walk(menHouseCharacterSpine = new HouseCharacterSpine(men, Expedition.selectedCharacterId));
        // He stays hidden until ChangeWalkingCharacter shows him, so with no saved companion the
        // heroine walks with the dog alone.
        men.Node.Active = false;
        InstacneCharacters();
        // Needs the walker and the cells made above, as it marks a cell and changes the figure. A
        // saved id of 0 equals characterIdSelected and returns at once; another id is taken over
        // without a question, because nothing is selected yet.
        CharacterClicked(Expedition.selectedCharacterId);
        // Takes effect because tabSelected is None; if it still held ThisTime, TabSelect would
        // return before it wrote the note.
        TabSelect(TabStatus.ThisTime);
        yield break;
    }

    public override void PanelOut()
    {
        characterPool.Clear();
        landscape.ForEach(layer => layer.Image.Sprite = null);
        foreach (var strip in new[] { cloudNode, floorNode })
        {
            // The scroll is endless and has to be stopped here. It also moves by a distance, not
            // to a place, so a strip left halfway would start its next run from there and show its
            // edge.
            Tween.KillAll(strip);
            strip.AnchoredPosition = Vector2.Zero;
        }
        base.PanelOut();
    }

    public override void Reset() => (tabSelected, characterIdSelected) = (TabStatus.None, 0);

    static string Text(string key, params object?[] formats) =>
        LocalizationHelper.GetUi_TableReplaceLocal(key, formats);

    /// <summary>
    /// One loop moves the strip right by a picture's width, which brings the left picture to where
    /// the right one began. Linear easing keeps the speed even across the restart.
    /// </summary>
    static void Scroll(Node strip, float seconds) =>
        strip.TweenMoveBy(new(SceneWidth, 0), seconds).SetEase(Ease.Linear).SetLoops(Tween.Endless);

    static void Walk(HouseCharacterSpine walker)
    {
        walker.MoveForword(loop: true);
        walker.SetWalkAnimation(loop: true);
    }

    void SetImagesByTime()
    {
        // Sprite numbers start at 1 and have two digits: period 0 gives expedition_sky01.
        var period = (int)GameHelper.GetNowPeriodOfTime() + 1;
        foreach (var (name, image) in landscape)
            AssetManager.inst.SetSprite(AtlasName.Expedition_Atlas, $"expedition_{name}{period:00}", image);
    }

    void InstacneCharacters()
    {
        foreach (var id in DataHelper.GetCharacterIdsByCharacterTypes(CharacterType.ManMainCharacter))
        {
            var cell = characterPool.Spawn(id);
            // Reads the id from the cell at the moment of the tap, not from the loop.
            cell.button.RegisterOnClick(() => CharacterClicked(cell.id));
        }
    }

    /// <summary>The first companion comes along at once; a change of companion is asked about.</summary>
    void CharacterClicked(int id)
    {
        if (id == characterIdSelected)
            return;
        if (characterIdSelected == 0)
        {
            ChangeWalkingCharacter(id);
            return;
        }
        characterPool
            .Cells.First(cell => cell.id == id)
            .ShowSelectAnimation(() =>
            {
                // The hop's action runs 0.3 seconds after the tap, and the popup may have been
                // reset by then; the question is dropped in that case.
                if (tabSelected != TabStatus.None)
                    SystemMessageHelper.ShowChangeWalkingCharacterChangeConfirm(id, () => ChangeWalkingCharacter(id));
            });
    }

    void ChangeWalkingCharacter(int id)
    {
        // The saved id and the popup's own are set together so that they cannot differ. This also
        // runs when a saved companion is restored, which saves the same id once more.
        Expedition.selectedCharacterId = characterIdSelected = id;
        GameHelper.SaveExpeditionData();
        foreach (var cell in characterPool.Cells)
            cell.SetSelected(cell.id == id);
        // Without a figure the choice is still saved and marked; there is just nobody to redraw.
        if (menHouseCharacterSpine is not { } companion)
            return;
        men.Node.Active = true;
        companion.ChangeCharacter(id);
        Walk(companion);
    }
}
