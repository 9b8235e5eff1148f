/*
 * Lets the player preview and confirm a head or a frame, with one grid of cells shared by both
 * tabs. InAnimation opens the heads tab, ShowTab rebuilds ids and the cells for a tab, and
 * SelectTexture moves the selection and redraws the preview. SetTexture then stores the confirmed
 * id and raises the matching event. Cells, ids and selectIndex are matched by position, so they
 * have to be rebuilt together.
 */
using static Tessavolant.Data.LocalizationHelper;

namespace Tessavolant.Quests;

/// <summary>Chooses the head and its frame from those the player owns. The choice is kept on this device only.</summary>
public sealed partial class Popup_Editplayerhead : GamePanel
{
    const int HeadTab = 0;
    const int FrameTab = 1;
    const float HeadCellSize = 162;
    const float FrameCellSize = 178;

    internal List<int> ids = [];
    int selectIndex;
    int toggleIndex;

    static PlayerData Player => DataCenter.playerData;
    static RedDotData Marks => DataCenter.redDotData;

    static IEnumerable<Head_FrameRow> Owned => RowsOf(APIDataCenter.dPlayerHead.head).OrderBy(row => row.id);

    bool ShowsFrames => toggleIndex == FrameTab;
    int WornId => ShowsFrames ? Player.headframeId : Player.headId;

    public override void Register()
    {
        maskBtn.RegisterOnClick(ClosePanel);
        closeBtn.RegisterOnClick(ClosePanel);
        confirmBtn.RegisterOnClick(SetTexture);
        // Ticked silently, because the first ShowTab is left to InAnimation.
        toggles[HeadTab].SetIsOnWithoutNotify(true);
        toggles.ForEach(toggle => toggle.RegisterToggle(ToggleChange, toggleGroup));
        toggleRedDots[HeadTab].Active = Marks.newHeadsList.Count > 0;
        toggleRedDots[FrameTab].Active = Marks.newHeadFramesList.Count > 0;
    }

    public override void SetLocalization()
    {
        toggles[HeadTab].text = GetUi_TableLocal("playercard_changephoto");
        toggles[FrameTab].text = GetUi_TableLocal("playercard_changeframe");
        confirmBtn.text = GetSystem_Message_TableLocal("common_ok");
    }

    public override void InAnimation(Action? finishAction = null)
    {
        ShowTab(HeadTab);
        base.InAnimation(finishAction);
    }

    public override void Reset()
    {
        // Cleared here and not in ShowTab, so switching between the tabs still shows which entries
        // are new.
        Marks.newHeadsList.Clear();
        Marks.newHeadFramesList.Clear();
        GameHelper.SaveRedPointData();
    }

    public override void PanelOut()
    {
        cells.Clear();
        base.PanelOut();
    }

    /// <summary>
    /// OfType passes over nulls, so an id without a row in the table yields no cell.
    /// </summary>
    static IEnumerable<Head_FrameRow> RowsOf(IEnumerable<int> itemIds) =>
        itemIds.Select(DataHelper.GetHead_FrameData).OfType<Head_FrameRow>();

    /// <summary>
    /// Owned rows of type 0 come first, by id. After them come the rows found under the player's
    /// card ids, sorted by order, with id settling ties.
    /// </summary>
    static IEnumerable<Head_FrameRow> GetHeadTextures() =>
        Owned.Where(row => row.type == 0).Concat(RowsOf(Player.cards.Keys).OrderBy(row => (row.order, row.id)));

    static IEnumerable<Head_FrameRow> GetHeadFrameTextures() => Owned.Where(row => row.type is 3 or 4);

    void ToggleChange(Node toggle, bool isOn)
    {
        if (isOn)
            ShowTab(toggles.FindIndex(tab => tab.Node == toggle));
    }

    void ShowTab(int index)
    {
        toggleIndex = index;
        // Copies the tab's own text, so SetLocalization must have run by now.
        titleText.Text = toggles[index].text;
        ids = [.. (ShowsFrames ? GetHeadFrameTextures() : GetHeadTextures()).Select(row => row.id)];
        contentLayoutGroup.CellSize = new(ShowsFrames ? FrameCellSize : HeadCellSize);
        // Both previews return to what is worn, so an unconfirmed pick on the other tab is
        // dropped.
        GameHelper.SetHeadImage(Player.headId, previewHead);
        GameHelper.SetHeadImage(Player.headframeId, previewFrame);

        var unseen = ShowsFrames ? Marks.newHeadFramesList : Marks.newHeadsList;
        // The former tab's cells go first, or their positions would no longer line up with ids.
        cells.OnDestroy();
        foreach (var id in ids)
            cells.Spawn().Show(id, ShowsFrames, unseen.Contains(id), () => SelectTexture(ids.IndexOf(id)));
        if (ids.Count == 0)
            return;

        // IndexOf gives -1 when the worn id is not listed, and Max turns that into the first cell.
        // With ids 3, 7, 9, a worn 7 selects position 1 and a worn 5 selects position 0.
        SelectTexture(Math.Max(0, ids.IndexOf(WornId)));
        // The new cells need their places before the scroll view can move to one of them.
        Node.RebuildLayout();
        uIScrollView.SetPositionToChildPosition(selectIndex);
    }

    void SelectTexture(int index)
    {
        selectIndex = index;
        foreach (var (position, cell) in cells.Cells.Index())
            cell.IsSelected = position == index;
        GameHelper.SetHeadImage(ids[index], ShowsFrames ? previewFrame : previewHead);
    }

    void SetTexture()
    {
        // With an empty tab there is no id to read, so the click does nothing and the popup stays
        // open.
        if (ids.Count == 0)
            return;
        var id = ids[selectIndex];
        // Confirming what is already worn only closes the popup: nothing is stored, and no event
        // or message follows.
        var isChange = id != WornId;
        ClosePanel();
        if (!isChange)
            return;

        if (ShowsFrames)
        {
            // The inner assignment updates the player data and hands the same id to the store, so
            // listeners of the event below already read the new id.
            LocalDataManager.SetData(GameConst.HEAD_FRAME_ID_KEY, Player.headframeId = id);
            DataHelper.OnPlayerFrameChangeEvent.Invoke();
        }
        else
        {
            LocalDataManager.SetData(GameConst.HEAD_ID_KEY, Player.headId = id);
            DataHelper.OnPlayerIconChangeEvent.Invoke();
        }
        SystemMessageHelper.SetPlayerHeadFrameSuccess();
    }
}
