/*
 * Shows and removes reward icons, with controls registered under a string name.
 */
namespace Tessavolant.UI;

public partial class RewardIconControl
{
    public void RegisterControl(string name) { }

    public IEnumerator ShowRewardIcon(int count, params object?[] parameters)
    {
        yield break;
    }

    public void RemoveIcon(Node icon) { }
}
