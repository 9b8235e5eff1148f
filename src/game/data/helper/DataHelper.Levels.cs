namespace Tessavolant.Data;

// The café level and the leads' affection levels, which follow from the server's experience records.
public static partial class DataHelper
{
    private const int FirstCafeLevel = 1;

    /// <summary>The level that the player has been shown on a track; 0 for a lead she has not met.</summary>
    public static int GetLevel(LevelID track) =>
        track == LevelID.Dizoro ? Player.lv : Player.characterLv.GetValueOrDefault(track);

    public static void InitLevel()
    {
        Player.lv = LevelRules.CafeLevel(Master, Player.exp);
        foreach (var (track, record) in APIDataCenter.cPlayerLevel.Where(level => level.Key != LevelID.Dizoro))
            SetCharacterLv(track, LevelRules.LoveLevel(Master, record.exp));
    }

    public static void SetCharacterLv(LevelID lvid, int newlv) => Player.characterLv[lvid] = newlv;

    public static bool IsMaxDizoroLv()
    {
        if (GameConst.MAX_DIZORO_LV < 0)
            GameConst.MAX_DIZORO_LV = LevelRules.MaxCafeLevel(Master);
        return Player.lv >= GameConst.MAX_DIZORO_LV;
    }

    public static bool IsMaxLoveLv(int characterId) => IsMaxLoveLv(CharacterID(characterId));

    public static bool IsMaxLoveLv(LevelID lvid)
    {
        if (GameConst.MAX_LOVE_LV < 0)
            GameConst.MAX_LOVE_LV = LevelRules.MaxLoveLevel(Master);
        return GetLevel(lvid) >= GameConst.MAX_LOVE_LV;
    }

    /// <summary>The café experience gained within the current level.</summary>
    public static int GetNowExp() => Player.exp - GetAllLevelData()[Player.lv].exp;

    /// <summary>The café experience from the current level to the next; 0 at the highest.</summary>
    public static int GetNextLvExp() =>
        GetLevelData(Player.lv + 1) is { } next ? next.exp - GetAllLevelData()[Player.lv].exp : 0;

    public static void UpdateExpProgress(UIProgress bar)
    {
        var (now, next) = IsMaxDizoroLv() ? (1, 1) : (GetNowExp(), GetNextLvExp());
        bar.SetProgress(now, next);
    }

    /// <summary>Catches up with the café experience, celebrates a new level, and then runs the action.</summary>
    public static void UpdateDizoroLv(Action? action = null)
    {
        var previous = Player.lv;
        if (!IsMaxDizoroLv())
            Player.lv = LevelRules.CafeLevel(Master, Player.exp);
        if (Player.lv <= previous)
        {
            action?.Invoke();
            return;
        }
        RecordCafeLevel();
        GameHelper.SaveExpeditionData();
        FirebaseManager.Instance.GA_LevelUp(Player.lv, nameof(LevelID.Dizoro));
        var finish = HoldBackKey(PanelName.Popup_Playerlevelup, action);
        PanelManager.inst.ShowPanel(PanelName.Popup_Playerlevelup, previous, Player.lv, finish);
    }

    /// <summary>Notes this moment as the one when the café reached its level, unless that level is noted.</summary>
    public static void RecordCafeLevel()
    {
        var record = Player.lvUpTimeRecord;
        if (Player.lv > (record.Count == 0 ? FirstCafeLevel : record.Values.Last()))
            record[Time.LocalNow] = Player.lv;
    }

    /// <summary>Catches up with one lead's affection.</summary>
    /// <returns>What to run next: the action, preceded by a celebration when the level rose.</returns>
    public static Action? UpdateLoveLv(LevelID lvid, Action? action)
    {
        if (IsMaxLoveLv(lvid) || !APIDataCenter.cPlayerLevel.TryGetValue(lvid, out var record))
            return action;

        var (previous, level) = (GetLevel(lvid), LevelRules.LoveLevel(Master, record.exp));
        SetCharacterLv(lvid, level);
        if (level <= previous)
            return action;

        FirebaseManager.Instance.GA_LevelUp(level, lvid.ToString());
        return () =>
        {
            var finish = HoldBackKey(PanelName.Popup_Lovelevelup, action);
            PanelManager.inst.ShowPanel(PanelName.Popup_Lovelevelup, lvid, previous, level, finish);
        };
    }

    /// <summary>Celebrates the new levels of several leads one after another, then runs the action.</summary>
    public static void UpdateLoveLv(Action? finishAction, params LevelID[] updateList)
    {
        var steps = new Queue<Action?>();
        foreach (var track in updateList)
            steps.Enqueue(UpdateLoveLv(track, NextStep));
        steps.Enqueue(finishAction);
        NextStep();

        void NextStep()
        {
            if (steps.TryDequeue(out var step))
                step?.Invoke();
        }
    }

    /// <summary>Raises a record whose <c>levelID</c> holds an affection level to what its experience gives.</summary>
    /// <param name="useBase">Sets the level even when it has not risen.</param>
    /// <returns>Whether the level was set.</returns>
    public static bool CaculateCharacterLv(DLevel record, bool useBase)
    {
        var level = LevelRules.LoveLevel(Master, record.Exp);
        if (record.LevelID >= LevelRules.MaxLoveLevel(Master) || (!useBase && record.LevelID >= level))
            return false;
        record.LevelID = level;
        return true;
    }

    /// <summary>The total experience of the next affection level; 0 at the highest.</summary>
    public static int GetCharacterNextLvExp(DLevel record) =>
        GetAllIntimacyData().Values.FirstOrDefault(row => row.exp > record.Exp)?.exp ?? 0;
}
