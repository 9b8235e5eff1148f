namespace GameFrameWork;

// What the back key does in place of closing the top panel.
public static partial class GameHelper
{
    /// <summary>While this holds anything, the back key runs its first action. An action runs once.</summary>
    public static readonly Queue<Action> panelActions = [];

    /// <summary>One entry for each take-over of the back key, oldest first, with the actions that it displaced.</summary>
    private static readonly List<TakeOver> backupPanelActions = [];

    public static void Enqueue(Action action) => panelActions.Enqueue(action);

    public static void NextQueue() => RunNext(panelActions);

    public static void ClearQueue() => panelActions.Clear();

    /// <summary>Withdraws an action that has not run, also when it is set aside.</summary>
    public static void RemoveFromQueue(Action action)
    {
        ReplaceQueue([.. panelActions.Where(queued => queued != action)]);
        foreach (var takeOver in backupPanelActions)
            takeOver.SetAside.RemoveAll(queued => queued == action);
    }

    /// <summary>Takes the back key over, setting the queued actions aside until <see cref="RecoverQueue"/>.</summary>
    /// <param name="owner">Usually the panel. Owners may then give the key back in any order, and more than once.</param>
    public static void BackupAndClearQueue(object? owner = null)
    {
        if (owner is not null)
            RecoverQueue(owner);
        backupPanelActions.Add(new TakeOver(owner, [.. panelActions]));
        panelActions.Clear();
    }

    /// <summary>Ends a take-over: drops what its owner queued and brings back exactly what it set aside.</summary>
    public static void RecoverQueue(object? owner = null)
    {
        var index = backupPanelActions.FindLastIndex(backup => backup.Owner == owner);
        if (index < 0)
        {
            if (owner is null)
                panelActions.Clear();
            return;
        }

        var setAside = backupPanelActions[index].SetAside;
        backupPanelActions.RemoveAt(index);
        // When someone has taken the key over since, it is theirs to bring these actions back.
        if (index < backupPanelActions.Count)
            backupPanelActions[index].SetAside = setAside;
        else
            ReplaceQueue(setAside);
    }

    /// <summary>Takes the back key over so that it always asks whether to quit.</summary>
    public static void SetBackAction_Quit(object? owner = null)
    {
        BackupAndClearQueue(owner);
        var takeOver = backupPanelActions[^1];
        Arm();

        // The question may outlive its owner, as when the loading page hands over behind it.
        void Arm()
        {
            if (backupPanelActions.Contains(takeOver))
                Enqueue(() => SystemMessageHelper.QuitMessage(Arm));
        }
    }

    private static void ForgetBackActions()
    {
        panelActions.Clear();
        backupPanelActions.Clear();
    }

    private static void ReplaceQueue(List<Action> actions)
    {
        panelActions.Clear();
        actions.ForEach(panelActions.Enqueue);
    }

    private static void RunNext(Queue<Action> queue)
    {
        if (queue.TryDequeue(out var action))
            action();
    }

    private sealed class TakeOver(object? owner, List<Action> setAside)
    {
        public object? Owner => owner;
        public List<Action> SetAside { get; set; } = setAside;
    }
}
