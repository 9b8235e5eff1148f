/*
 * Checks how locked controls open once their feature becomes available, and how the opening effect
 * holds the input meanwhile. Shut removes the feature records from APIDataCenter.cPlayerSystem and
 * returns an action that puts them back. Each test calls Shut before it shows and registers its
 * controls, then restores the records and asks for a check. Controls registered with the same
 * ButtonLockManager open one after the other.
 */
namespace Tessavolant.Tests;

public sealed class LockTests
{
    [Fact]
    public void LockedTabsExplainThemselvesAndOpenOneAfterTheOther() => Journey.Play(Start.Seasoned, player =>
        {
            var manager = new ButtonLockManager();
            List<string> heard = [];
            var opened = Shut(SystemID.Quest, SystemID.Stage);
            Show(Kit.Tabs(out _, Kit.SystemTab(out var quests), Kit.SystemTab(out var orders)).Wide(600));
            foreach (var (tab, system) in new[] { (quests, SystemID.Quest), (orders, SystemID.Stage) })
            {
                tab.SetParams(system);
                tab.Register((_, isOn) => heard.Add($"{system} {isOn}"), () => heard.Add("locked"), manager);
            }

            player.Tap(orders);
            player.ConfirmMessage();
            // A tap on a shut tab calls the locked callback only, so the list has no entry for a
            // tab being switched.
            Assert.Equal(["locked"], heard);

            player.Settle();
            opened();
            quests.UpdateToggle();
            orders.UpdateToggle();
            player.WaitUntil(() => quests.baseUnlockStatus);
            // The quest tab already counts as unlocked while the order tab still shows its lock;
            // the input is released only when both are open.
            Assert.True(GameManager.inst.panelLock);
            Assert.True(orders.lockObj!.Active);
            player.WaitUntil(() => !GameManager.inst.panelLock);
            Assert.False(orders.lockObj.Active);
        });

    [Fact]
    public void AnEffectThatIsCutShortStillReleasesTheInput() => Journey.Play(Start.Seasoned, player =>
        {
            var manager = new ButtonLockManager();
            var opened = Shut(SystemID.Quest);
            Show(Kit.PrimaryButton(out _).Lockable(out var button));
            button.SetParams(SystemID.Quest);
            button.Register(null, null, manager);
            var laterSteps = 0;
            manager.checkActions.Add(() => laterSteps++);

            opened();
            manager.CheckButtonUnlock();
            player.Wait(0.2f);
            // A second check during the running effect must neither release the input nor run the
            // later step early.
            manager.CheckButtonUnlock();
            Assert.Equal((true, 0), (GameManager.inst.panelLock, laterSteps));

            // Deactivating the button cuts the effect off. The manager still has to release
            // panelLock, run the later step once and mark the button unlocked, or the game would
            // go on ignoring input.
            button.active = false;
            player.Wait(0.2f);
            Assert.Equal((false, 1, true), (GameManager.inst.panelLock, laterSteps, button.baseUnlockStatus));
        });

    static void Show(Node control) => GameScenes.Spawn.AddChild(control.At(Anchor.Center));

    /// <summary>Makes the client forget that the features are open, and returns what reminds it.</summary>
    static Action Shut(params SystemID[] systems)
    {
        // The records are gathered into a dictionary of their own before the removal, so the
        // returned action can put the same ones back.
        var records = systems.ToDictionary(system => (int)system, system => APIDataCenter.cPlayerSystem[(int)system]);
        records.Keys.ToList().ForEach(id => APIDataCenter.cPlayerSystem.Remove(id));
        return () => records.ToList().ForEach(record => APIDataCenter.cPlayerSystem[record.Key] = record.Value);
    }
}
